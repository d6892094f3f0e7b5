namespace Axleball.Host;

/// <summary>The colours of a text. Widths and offsets are shares of the font size, so that they shrink with it.</summary>
public readonly record struct TextPaint(Color Color)
{
    public Color OutlineColor { get; init; }

    /// <summary>About 0.12 suits a title.</summary>
    public float OutlineWidth { get; init; }

    public Color ShadowColor { get; init; }

    public Vector2 ShadowOffset { get; init; }
}
