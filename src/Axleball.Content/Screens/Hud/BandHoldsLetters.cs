namespace Axleball.Content;

/// <summary>
/// Keeps an announcement's letters between the gold rims of the band behind it. Two lines, or the marks over a
/// language's capitals and the tails under them, can reach further than the band is high: then the band grows, and
/// the twinkles on its rims move out with them.
/// </summary>
internal sealed class BandHoldsLetters : Component
{
    /// <summary>How far the band's gold rims reach in from each of its long edges.</summary>
    public const float RimDepth = 3.5f;

    /// <summary>What the letters keep clear of the rims.</summary>
    public const float Clearance = 0.5f;

    /// <summary>The centred label whose letters the band holds, standing at the band's middle.</summary>
    public required Label Letters { get; init; }

    public required Node Band { get; init; }

    /// <summary>The twinkles along the band's rims, with a child for each rim.</summary>
    public required Node Sparkle { get; init; }

    /// <summary>The band's height while its letters fit in it.</summary>
    public required float LeastHeight { get; init; }

    protected override void OnLateFrame()
    {
        var layout = Letters.Layout;
        var (above, below) = Letters.Reach;
        // The middles of the first line and the last, from the middle of the label.
        var middles = layout.Size.Y / 2 - TextLayout.LineHeight * layout.FontSize / 2;
        var reach = middles + MathF.Max(above, below) + Clearance + RimDepth;
        var height = MathF.Max(LeastHeight, 2 * reach);
        Band.Rect.ExtraSize = Band.Rect.ExtraSize with { Y = height };
        Sparkle.GetChild("Top").LocalPosition = new Vector2(0, height / 2 + 1);
        Sparkle.GetChild("Foot").LocalPosition = new Vector2(0, -(height / 2 + 1));
    }
}
