namespace Axleball.Host;

/// <summary>All that decides where the characters of a text go.</summary>
public readonly record struct TextStyle()
{
    public FontRole Font { get; init; }

    /// <summary>The font size, in the units of the box.</summary>
    public float Size { get; init; } = 14;

    /// <summary>Text that does not fit its box shrinks, down to this share of <see cref="Size"/>. 1 never shrinks.</summary>
    public float SmallestShare { get; init; } = 0.3f;

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Breaks lines that are wider than the box.</summary>
    public bool Wrap { get; init; } = true;

    public float LineSpacing { get; init; } = 1;

    /// <summary>Obeys <c>&lt;color=#rrggbb&gt;</c> tags instead of showing them.</summary>
    public bool RichText { get; init; } = true;
}
