namespace Axleball.Game;

/// <summary>
/// The guided run's first play of the prize machine, or of the casino beside it, is on the house: the screen gives the
/// coins of one play as it opens and the play takes them back. The counters leave those coins out until they are
/// spent, so that the balance neither jumps up nor falls back, and the machine's button says that the play is free.
/// </summary>
public static class GuidedPlay
{
    /// <summary>The coins given for that play: exactly one.</summary>
    public const int Coins = PrizeMachineUI.Price;

    private static readonly GameLocal<bool> Paid = new();

    /// <summary>The guided run waits for that play.</summary>
    public static bool IsDue(PlayerDataObject save) => save.gamePhase == CasinoMenu.FirstTimePhase;

    /// <summary>The part of the balance that the counters leave out: the gift, until a play has taken it.</summary>
    public static int HeldCoins(PlayerDataObject save) => IsDue(save) && !Paid.Value ? Math.Min(Coins, save.coins) : 0;

    /// <summary>A play has been paid from the balance; in the guided step it is the gift that paid.</summary>
    public static void Pay(PlayerDataObject save)
    {
        if (IsDue(save))
            Paid.Value = true;
    }

    /// <summary>The gift has just been given: no play has taken it yet.</summary>
    public static void Given() => Paid.Value = false;
}
