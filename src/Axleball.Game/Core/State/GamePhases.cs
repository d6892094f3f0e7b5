namespace Axleball.Game;

/// <summary>Milestones of <see cref="PlayerDataObject.gamePhase"/>.</summary>
public static class GamePhases
{
    /// <summary>From here on the shop may be opened.</summary>
    public const int ShopOpens = 5;

    /// <summary>The last phase of the guided first run.</summary>
    public const int LastGuided = 29;
}
