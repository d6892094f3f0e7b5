namespace Axleball.Game;

/// <summary>
/// How coins, tickets, energy and points are added: a sum past what an <see cref="int"/> holds stops at its limit
/// instead of wrapping round to the other sign.
/// </summary>
public static class Saturating
{
    // Clamped by hand: the generic conversion would be compiled at every start for this one use.
    public static int Add(int balance, int amount) =>
        (int)Math.Clamp((long)balance + amount, int.MinValue, int.MaxValue);
}
