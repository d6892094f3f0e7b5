namespace Axleball.Game;

/// <summary>The toss of a coin that sends a movement one way or the other.</summary>
internal static class RandomDirection
{
    public static float Sign() => Rng.Range(0, 2) == 0 ? -1 : 1;
}
