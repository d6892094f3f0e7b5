namespace Axleball.Game;

/// <summary>What the back key does on a screen of the menu, when no dialog or popup is open.</summary>
public enum BackKey
{
    /// <summary>Asks whether to leave the game.</summary>
    AsksToLeave,

    /// <summary>Goes back to the screen before.</summary>
    StepsBack,
}
