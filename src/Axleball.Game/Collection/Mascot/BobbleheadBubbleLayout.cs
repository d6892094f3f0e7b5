namespace Axleball.Game;

/// <summary>
/// Lays out the inside of a bubble of the mascot's picture from what it says: the title's letters stand a margin under
/// the bubble's outline, however high the marks over its capitals reach in its language, and the text's letters start
/// a gap under the title's, or a margin under the outline where there is no title, and end above the button or, where
/// there is none, a margin above the outline's foot. A centred bubble stands what it says in the middle of that room,
/// as evenly above as below. It keeps the sides as authored, and lays out again whenever the title, the text, their
/// fonts or the button change.
/// </summary>
public sealed class BobbleheadBubbleLayout : Component
{
    /// <summary>The title, one line, if the bubble has one.</summary>
    public Label? Title { get; init; }

    /// <summary>The text under it, aligned to the top of the box that it fills.</summary>
    public required Label Text { get; init; }

    /// <summary>The box that the text fills: the text's own node, or one that holds it.</summary>
    public required Node TextBox { get; init; }

    /// <summary>The buttons at the bubble's foot, when the message has one.</summary>
    public Node? Buttons { get; init; }

    /// <summary>How far the outline of the bubble's picture reaches in from the top and the foot of this node.</summary>
    public required float Rim { get; init; }

    /// <summary>What the letters keep between them and the outline: the room that the text keeps beside it.</summary>
    public required float Margin { get; init; }

    /// <summary>What the text's letters keep under the title's, where there is one.</summary>
    public float Gap { get; init; }

    /// <summary>How far above this node's foot the text ends while the button shows, clear of its top.</summary>
    public float ButtonRoom { get; init; }

    /// <summary>What it says stands in the middle of the room between the margins, rather than from the top down.</summary>
    public bool Centred { get; init; }

    /// <summary>
    /// The bubble grows down from its top to hold what it says at the text's full size, up to twice the height that it
    /// was made with, rather than have the text shrink to fit; it goes back to that height for a shorter message.
    /// </summary>
    public bool GrowsToText { get; init; }

    /// <summary>
    /// The width that a bubble that grows to its text stands at, from its left, narrower than it was made where it
    /// keeps clear of what lies beside it; null for the width that it was made with.
    /// </summary>
    public float? Width { get; set; }

    /// <summary>The width that the bubble was made with.</summary>
    public float MadeWidth => Made.Width;

    /// <summary>The text on one line at its full size, to find how high its letters reach.</summary>
    private readonly TextLayout _measured = new();

    /// <summary>The whole text, wrapped at its full size, to find the height that it needs.</summary>
    private readonly TextLayout _wrapped = new();

    private (float Width, float Height, Vector2 At)? _made;

    private (float Width, float Height, Vector2 At) Made =>
        _made ??= (Node.Rect.Width, Node.Rect.Height, Node.LocalPosition);

    private (
        string Title,
        FontRole TitleFont,
        float Size,
        string Text,
        FontRole Font,
        bool Titled,
        bool Written,
        bool Button,
        float Height
    )? _laidOut;

    protected override void OnLateFrame()
    {
        var titled = Title is { Node.Active: true, Text.Length: > 0 };
        var written = Text.Node.Active && Text.Text.Length > 0;
        var button = Buttons is { Active: true };
        if (GrowsToText)
            Grow(titled, written, button);
        var height = Node.Rect.Height;
        var now = (
            Title?.Text ?? "",
            Title?.Font ?? default,
            Title?.Layout.FontSize ?? 0,
            Text.Text,
            Text.Font,
            titled,
            written,
            button,
            height
        );
        if (now == _laidOut)
            return;
        _laidOut = now;

        var top = Rim + Margin;
        var foot = button ? ButtonRoom : Rim + Margin;
        var letters = top;
        var (titleTop, titleFoot, inkEnd) = (0f, 0f, top);
        if (titled)
        {
            var (above, below) = Title!.Reach;
            var middle = letters + above;
            var half = Title.Node.Rect.Height / 2;
            (titleTop, titleFoot) = (middle - half, height - middle - half);
            SetTopAndFoot(Title.Node, titleTop, titleFoot);
            inkEnd = middle + below;
            letters = inkEnd + Gap;
        }
        // The text's first line may hold letters that reach higher than its capitals, as any line of it may.
        var line = _measured.Set(Text.Text, Text.Style with { Wrap = false }, new Vector2(float.PositiveInfinity));
        var overLetters = line.Size.Y / 2 - line.Reach(0).Above;
        var (textTop, textFoot) = (letters - overLetters, foot);
        SetTopAndFoot(TextBox, textTop, textFoot);
        if (!Centred)
            return;

        if (written)
            inkEnd = letters + InkHeight(line);
        // Both move down together by half the room left under them, and keep their sizes, so the text fits as it did.
        var down = MathF.Max(0, (height - foot - inkEnd) / 2);
        if (titled)
            SetTopAndFoot(Title!.Node, titleTop + down, titleFoot - down);
        SetTopAndFoot(TextBox, textTop + down, textFoot - down);
    }

    /// <summary>
    /// Sets the bubble's width, and its height to what its text needs at full size at that width, its top left where it
    /// was made.
    /// </summary>
    private void Grow(bool titled, bool written, bool button)
    {
        var (madeWidth, made, at) = Made;
        var width = Width ?? madeWidth;
        if (MathF.Abs(width - Node.Rect.Width) >= 0.01f)
            Node.Rect.Width = width;
        var height = written ? Math.Clamp(Needed(width, titled, button), made, 2 * made) : made;
        if (MathF.Abs(height - Node.Rect.Height) >= 0.01f)
            Node.Rect.Height = height;
        var pivot = Node.Rect.Pivot;
        var place = new Vector2(at.X - (madeWidth - width) * pivot.X, at.Y - (height - made) * (1 - pivot.Y));
        if (Vector2.Distance(place, Node.LocalPosition) >= 0.01f)
            Node.LocalPosition = place;
    }

    /// <summary>
    /// The height that the bubble takes at a width to hold what it says at full size, the title on its one line; null
    /// where that width cannot, as the title would shrink or the text needs more than twice the height it was made with.
    /// </summary>
    public float? HeightAt(float width)
    {
        var made = Made.Height;
        var titled = Title is { Node.Active: true, Text.Length: > 0 };
        if (titled)
        {
            var oneLine = Title!.Style with { Wrap = false };
            var title = _measured.Set(Title.Text, oneLine, new Vector2(float.PositiveInfinity));
            if (title.Size.X > Title.Node.Rect.Width + width - Node.Rect.Width)
                return null;
        }
        if (!(Text.Node.Active && Text.Text.Length > 0))
            return made;
        var needed = Needed(width, titled, Buttons is { Active: true });
        return needed > 2 * made ? null : MathF.Max(needed, made);
    }

    /// <summary>The height that what it says needs at full size at a width of the bubble, however tall.</summary>
    private float Needed(float width, bool titled, bool button)
    {
        var top = Rim + Margin;
        if (titled)
        {
            var (above, below) = Title!.Reach;
            top += above + below + Gap;
        }
        var line = _measured.Set(Text.Text, Text.Style with { Wrap = false }, new Vector2(float.PositiveInfinity));
        top -= line.Size.Y / 2 - line.Reach(0).Above;
        var foot = button ? ButtonRoom : Rim + Margin;
        var style = Text.Style with { SmallestShare = 1 };
        var textWidth = TextBox.Rect.Width + width - Node.Rect.Width;
        var needed = _wrapped.Set(Text.Text, style, new Vector2(textWidth, float.PositiveInfinity)).Size.Y;
        return top + needed + foot + Slack;
    }

    /// <summary>What the grown bubble keeps over the text's own height, against rounding in its line breaks.</summary>
    private const float Slack = 0.5f;

    /// <summary>How far the text's letters reach from the top of its first line's to the foot of its last's.</summary>
    private float InkHeight(TextLayout line)
    {
        var laid = Text.Layout;
        var (above, below) = Text.Reach;
        // A line's height at the size that the text was shrunk to, between the middles of its first and last lines.
        var lineHeight = line.Size.Y * laid.FontSize / line.FontSize;
        return above + laid.Size.Y - lineHeight + below;
    }

    /// <summary>Moves a box that spans this node to lie that far under its top and above its foot.</summary>
    private static void SetTopAndFoot(Node box, float top, float foot)
    {
        var rect = box.Rect;
        rect.SetOffsets(rect.OffsetMin with { Y = foot }, rect.OffsetMax with { Y = -top });
    }
}
