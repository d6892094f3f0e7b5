namespace Axleball.Content;

/// <summary>A colour as its lit and its shaded tone. As a brush it runs from light at the top to dark at the bottom.</summary>
public readonly record struct Shade(Color Light, Color Dark)
{
    public Shade(int light, int dark)
        : this(Color.Hex(light), Color.Hex(dark)) { }

    public Color Middle => Color.Lerp(Light, Dark, 0.5f);
}
