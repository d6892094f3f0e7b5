namespace Axleball.Game;

/// <summary>
/// Keeps the origin of its rectangle a set height above the rectangle's bottom edge, or at its middle where that is
/// lower, without moving the rectangle: children placed from the origin then keep their distance from the bottom at
/// any height of screen.
/// </summary>
public sealed class RaisedOrigin : Component
{
    /// <summary>In the units of the rectangle's canvas.</summary>
    public required float Height { get; init; }

    protected override void OnEnable() => Raise();

    protected override void OnLateFrame() => Raise();

    private void Raise()
    {
        var rect = Node.Rect;
        if (rect.Height <= 0)
            return;
        var share = MathF.Min(0.5f, Height / rect.Height);
        if (rect.Pivot.Y == share)
            return;
        var (min, max) = (rect.OffsetMin, rect.OffsetMax);
        rect.Pivot = rect.Pivot with { Y = share };
        rect.SetOffsets(min, max);
    }
}
