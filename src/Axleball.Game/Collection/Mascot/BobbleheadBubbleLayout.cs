namespace Axleball.Game;

/// <summary>
/// Lays out the inside of a mascot's bubble from what it says: the title's letters stand a margin under the bubble's
/// outline, however high the marks over its capitals reach in its language, and the text's letters start a gap under
/// the title's, and end above the button or, where there is none, a margin above the outline's foot. It keeps the sides
/// as authored, and lays out again whenever the title, the text, their fonts or the button change.
/// </summary>
public sealed class BobbleheadBubbleLayout : Component
{
    /// <summary>The title, one line.</summary>
    public required Label Title { get; init; }

    /// <summary>The text under it, aligned to the top of the box that it fills.</summary>
    public required Label Text { get; init; }

    /// <summary>The box that the text fills.</summary>
    public required Node TextBox { get; init; }

    /// <summary>The buttons at the bubble's foot, when the message has one.</summary>
    public Node? Buttons { get; init; }

    /// <summary>How far the outline of the bubble's picture reaches in from the top and the foot of this node.</summary>
    public required float Rim { get; init; }

    /// <summary>What the letters keep between them and the outline: the room that the text keeps beside it.</summary>
    public required float Margin { get; init; }

    /// <summary>What the text's letters keep under the title's.</summary>
    public required float Gap { get; init; }

    /// <summary>How far above this node's foot the text ends while the button shows, clear of its top.</summary>
    public required float ButtonRoom { get; init; }

    /// <summary>The text on one line at its full size, to find how high its letters reach.</summary>
    private readonly TextLayout _measured = new();

    private (
        string Title,
        FontRole TitleFont,
        float Size,
        string Text,
        FontRole Font,
        bool Titled,
        bool Button,
        float Height
    )? _laidOut;

    protected override void OnLateFrame()
    {
        var height = Node.Rect.Height;
        var titled = Title.Node.Active && Title.Text.Length > 0;
        var button = Buttons is { Active: true };
        var now = (Title.Text, Title.Font, Title.Layout.FontSize, Text.Text, Text.Font, titled, button, height);
        if (now == _laidOut)
            return;
        _laidOut = now;

        var letters = Rim + Margin;
        if (titled)
        {
            var (above, below) = Title.Reach;
            var middle = letters + above;
            var half = Title.Node.Rect.Height / 2;
            SetTopAndFoot(Title.Node, middle - half, height - middle - half);
            letters = middle + below + Gap;
        }
        // The text's first line may hold letters that reach higher than its capitals, as any line of it may.
        var line = _measured.Set(Text.Text, Text.Style with { Wrap = false }, new Vector2(float.PositiveInfinity));
        var overLetters = line.Size.Y / 2 - line.Reach(0).Above;
        SetTopAndFoot(TextBox, letters - overLetters, button ? ButtonRoom : Rim + Margin);
    }

    /// <summary>Moves a box that spans this node to lie that far under its top and above its foot.</summary>
    private static void SetTopAndFoot(Node box, float top, float foot)
    {
        var rect = box.Rect;
        rect.SetOffsets(rect.OffsetMin with { Y = foot }, rect.OffsetMax with { Y = -top });
    }
}
