namespace Axleball.Game;

/// <summary>News of the game around the matches.</summary>
public enum SportsEvents
{
    Feel_Good,
    Game_Won_Against_AI,
    Game_Lost_Against_AI,

    /// <summary>Payload: integer.</summary>
    Saw_Car_For_First_Time,

    /// <summary>Payload: a SpecialOffers value.</summary>
    Special_Offer,

    /// <summary>Payload: array of two strings: product name, store location.</summary>
    BuyItem,

    /// <summary>Payload: integer.</summary>
    Saw_AI_Car,

    /// <summary>Payload: integer.</summary>
    Car_Unlocked,

    /// <summary>Payload: string: product name.</summary>
    ItemBought,

    /// <summary>Payload: string: product name.</summary>
    IAPTimeEnded,
    Level_Unlocked,

    /// <summary>Payload: integer.</summary>
    Level_Gained,

    /// <summary>Payload: integer.</summary>
    MaxTickets_Gained,

    /// <summary>Payload: integer.</summary>
    Car_Gained,

    /// <summary>Payload: array of two integers: character, amount of upgrade points.</summary>
    Upgrade_Points_Gained,

    /// <summary>Payload: array of three strings: character number as text, skin id, skin group name.</summary>
    Car_Skin_Gained,

    /// <summary>Payload: array of two strings: car number as text, outfit name.</summary>
    Car_Outfit_Gained,
    Car_Unlocked_Directly,
    Level_Unlocked_Directly,

    /// <summary>Payload: string: "introduction" or "end".</summary>
    FTUE,

    /// <summary>Payload: a Menus value.</summary>
    Navigate,

    /// <summary>Payload: a SKUEnum value.</summary>
    Show_Special_Offer_Dialog,

    /// <summary>Payload: the car component that has just started.</summary>
    Car_Spawned,
    Store_Answered,

    /// <summary>Payload: integer.</summary>
    FreeSpinsUpdated,
    HoldCounters,
    ResumeCounters,
}
