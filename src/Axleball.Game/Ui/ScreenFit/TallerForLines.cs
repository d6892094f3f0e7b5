namespace Axleball.Game;

/// <summary>
/// Makes a node taller by the room that a label's lines after its first take, so that a text that wraps keeps the
/// margins of a single line instead of running down to the node's foot. The label's box stretches with the node.
/// </summary>
public sealed class TallerForLines : Component
{
    public required Label Text { get; init; }

    /// <summary>The node's height while the label takes a single line.</summary>
    public required float OneLineHeight { get; init; }

    protected override void OnLateFrame()
    {
        var layout = Text.Layout;
        var height = OneLineHeight + MathF.Max(0, layout.Size.Y - TextLayout.LineHeight * layout.FontSize);
        if (height != Node.Rect.Height)
            Node.Rect.Height = height;
    }
}
