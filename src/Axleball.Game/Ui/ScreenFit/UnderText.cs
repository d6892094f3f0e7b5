namespace Axleball.Game;

/// <summary>
/// Keeps the top edge of a node under the lines of a label above it, so that a picture takes the room that a title of
/// fewer lines leaves. The label is aligned to the top of its box, and both hang from the same top anchor.
/// </summary>
public sealed class UnderText : Component
{
    public required Label Text { get; init; }

    /// <summary>Between the last line and the node's top edge.</summary>
    public float Gap { get; init; }

    private float _textHeight = -1;

    protected override void OnLateFrame()
    {
        var height = Text.Layout.Size.Y;
        if (height == _textHeight)
            return;
        _textHeight = height;
        var rect = Node.Rect;
        rect.OffsetMax = new Vector2(rect.OffsetMax.X, Text.Node.Rect.OffsetMax.Y - height - Gap);
    }
}
