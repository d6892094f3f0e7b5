namespace Axleball.Game;

/// <summary>The drive values. They follow the tyres' turn, so counter-clockwise, leftwards, is positive.</summary>
public static class Drive
{
    public const float Left = 1;
    public const float None = 0;
    public const float Right = -1;
}
