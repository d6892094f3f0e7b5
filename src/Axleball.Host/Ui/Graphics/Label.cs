using System.Text;

namespace Axleball.Host;

/// <summary>A text that wraps and shrinks to fit its rectangle. Unlike an image, it lets the pointer through.</summary>
public sealed class Label : Graphic, IForeseesSprites
{
    /// <summary>Whether this game's language is Turkish, as its language sets it.</summary>
    private static readonly GameLocal<bool> TurkishGame = new();

    private readonly TextLayout _layout = new();
    private (string Text, bool Turkish, string Shown)? _capitals;

    public Label() => TakesPointer = false;

    public string Text { get; set; } = "";

    /// <summary>
    /// Whether capitals follow Turkish, where dotted and dotless i each keep their own capital. The game's language
    /// sets it, so that every label in capitals follows it, whoever wrote its text; outside a game they never do.
    /// </summary>
    public static bool TurkishCapitals
    {
        get => Engine.IsRunning && TurkishGame.Value;
        set => TurkishGame.Value = value;
    }

    /// <summary>Shows the text in capitals, leaving <see cref="Text"/> as it is.</summary>
    public bool AllCaps { get; set; }

    public TextStyle Style { get; set; } = new();

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public TextAlign Align
    {
        get => Style.Align;
        set => Style = Style with { Align = value };
    }

    public FontRole Font
    {
        get => Style.Font;
        set => Style = Style with { Font = value };
    }

    public Color OutlineColor { get; set; }

    /// <summary>As a share of the font size.</summary>
    public float OutlineWidth { get; set; }

    public Color ShadowColor { get; set; }

    /// <summary>As a share of the font size.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>The text as it lies in the rectangle: its size, and whether it fits.</summary>
    public TextLayout Layout => _layout.Set(Shown, Style, Area.Size);

    /// <summary>
    /// How far its letters, with their outline and shadow, reach above the middle of its first line and below the
    /// middle of its last, as they lie in its rectangle.
    /// </summary>
    public (float Above, float Below) Reach
    {
        get
        {
            var layout = Layout;
            var (above, below) = layout.Reach(OutlineColor.A > 0 ? OutlineWidth : 0);
            // The shadow is the outlined letters again, a little aside.
            var shadow = ShadowColor.A > 0 ? ShadowOffset.Y * layout.FontSize : 0;
            return (above + MathF.Max(shadow, 0), below + MathF.Max(-shadow, 0));
        }
    }

    /// <summary>The text as it is drawn: in the language's capitals where the label asks for them.</summary>
    public string Shown
    {
        get
        {
            if (!AllCaps)
                return Text;
            var turkish = TurkishCapitals;
            if (_capitals is not { } capitals || capitals.Text != Text || capitals.Turkish != turkish)
                _capitals = capitals = (Text, turkish, Capitals(Text, turkish));
            return capitals.Shown;
        }
    }

    /// <summary>
    /// The text in capitals. Markup between angle brackets keeps its letters. A sharp s has no capital of its own in
    /// common use and is written SS, in whichever language it stands.
    /// </summary>
    public static string Capitals(string text, bool turkish)
    {
        var capitals = new StringBuilder(text.Length);
        var inMarkup = false;
        foreach (var character in text)
        {
            inMarkup = character == '<' || (inMarkup && character != '>');
            if (inMarkup)
                capitals.Append(character);
            else if (character == 'ß')
                capitals.Append("SS");
            else
                capitals.Append(
                    turkish && character == 'i' ? 'İ'
                    : turkish && character == 'ı' ? 'I'
                    : char.ToUpperInvariant(character)
                );
        }
        return capitals.ToString();
    }

    /// <summary>Its text as one sprite, once it has stood unchanged for a while.</summary>
    public void Foresee(List<Sprite> sprites)
    {
        if (_layout.ForeseenLettering is { } lettering)
            sprites.Add(lettering);
    }

    protected internal override void Draw(DrawList list, Rect area, Color color)
    {
        if (color.A <= 0 || Text.Length == 0)
            return;
        var paint = new TextPaint(color)
        {
            OutlineColor = OutlineColor,
            OutlineWidth = OutlineWidth,
            ShadowColor = ShadowColor,
            ShadowOffset = ShadowOffset,
        };
        Layout.Draw(list, area, paint);
    }
}
