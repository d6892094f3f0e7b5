namespace Axleball.Game;

/// <summary>How a value grows with upgrades: each level covers a fixed share of the way that is left.</summary>
public static class UpgradeCurve
{
    public static float At(int level, float start, float limit, float growth) =>
        level <= 0 ? start : limit - (limit - start) * MathF.Pow(1 - growth, level);
}
