namespace Axleball.Game;

/// <summary>
/// Sizes four corner pieces so that together they cover a panel and its padding, for a frame built of four pieces round
/// a panel that changes size.
/// </summary>
public sealed class NineSliceThis : Component
{
    public required UiRect UpperLeft { get; init; }

    public required UiRect UpperRight { get; init; }

    public required UiRect LowerRight { get; init; }

    public required UiRect LowerLeft { get; init; }

    public required UiRect SliceToThis { get; init; }

    public Edges Padding { get; init; }

    /// <summary>The lower pieces keep the height of their padding, and the upper ones cover the panel.</summary>
    public bool lockDown { get; init; }

    /// <summary>The upper pieces keep the height of their padding, and the lower ones cover the panel.</summary>
    public bool lockUp { get; init; }

    protected override void OnFrame()
    {
        var share = SliceToThis.Size * new Vector2(0.5f, lockDown || lockUp ? 1 : 0.5f);
        var (left, right) = (Padding.Left + share.X, Padding.Right + share.X);
        var (upper, lower) = (Padding.Top + (lockUp ? 0 : share.Y), Padding.Bottom + (lockDown ? 0 : share.Y));
        UpperLeft.Size = new Vector2(left, upper);
        UpperRight.Size = new Vector2(right, upper);
        LowerLeft.Size = new Vector2(left, lower);
        LowerRight.Size = new Vector2(right, lower);
    }
}
