namespace Axleball.Game;

/// <summary>The event names that belong to no enumeration.</summary>
public static class BusEvents
{
    /// <summary>Payload: the name of the menu screen to show.</summary>
    public const string MenuTransition = nameof(MenuTransition);
    public const string OpponentNameChanged = nameof(OpponentNameChanged);
    public const string MatchStart = nameof(MatchStart);
    public const string MatchEnd = nameof(MatchEnd);
    public const string PowerSoccerTournamentTutorial = nameof(PowerSoccerTournamentTutorial);
    public const string ShowTopBar = nameof(ShowTopBar);
    public const string HideTopBar = nameof(HideTopBar);
    public const string BringTopBarOnFront = nameof(BringTopBarOnFront);
    public const string BringTopBarOnDefaultOrder = nameof(BringTopBarOnDefaultOrder);
    public const string ShowReplay = nameof(ShowReplay);
    public const string ReplayShared = nameof(ReplayShared);

    /// <summary>Payload: the coins paid, as an int, for what a bought pack held that the player owned already.</summary>
    public const string PackRefunded = nameof(PackRefunded);

    /// <summary>Payload: the product id. The store was not asked, since the product would add nothing now.</summary>
    public const string PurchaseRefused = nameof(PurchaseRefused);

    /// <summary>Payload: the versions, as "old → new". The store page has a newer one than this game.</summary>
    public const string UpdateAvailable = nameof(UpdateAvailable);

    /// <summary>Payload: the question. The player's answer goes to <see cref="NotificationHandler"/>.</summary>
    public const string AskNotifications = nameof(AskNotifications);
}
