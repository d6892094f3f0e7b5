namespace Axleball.Game;

/// <summary>How a player comes by a skin set.</summary>
public enum SkinUnlockType
{
    /// <summary>Owned from the start.</summary>
    None,
    IAP,
    PrizeMachine,

    /// <summary>Earned by upgrading the car.</summary>
    Achievement,
    Tournament,

    /// <summary>Bought with coins.</summary>
    DirectPurchase,
}
