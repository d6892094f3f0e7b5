/*
 * Holds the shared colours, which drawing code reads as fields and SvgSprites looks up by name
 * through Named. Blue and Red are also the two team shades, which PaintTwins and SvgSprites use
 * for paired sprites.
 */
namespace Axleball.Content;

/// <summary>The game's colours. SVG files know each as <c>var(--ink)</c>, <c>url(#gold)</c>, <c>var(--gold-dark)</c>.</summary>
public static class Palette
{
    /// <summary>The outline of whatever collides or can be pressed.</summary>
    public static readonly Color Ink = Color.Hex(0x151a30);

    public static readonly Shade Blue = new(0x56c2ff, 0x1f6fe0);
    public static readonly Shade Red = new(0xff8069, 0xdc2f45);
    public static readonly Shade Green = new(0x7ee35a, 0x2fa845);
    public static readonly Shade Gold = new(0xffe566, 0xffa51f);
    public static readonly Shade Purple = new(0xc58bff, 0x7a3fe0);
    public static readonly Shade Panel = new(0x333d78, 0x222954);
    public static readonly Shade Steel = new(0xf1f5ff, 0xa3afd0);
    public static readonly Shade Rubber = new(0x434a68, 0x272c44);

    /// <summary>
    /// A shade must be listed here before SVG files can use it: SvgSprites replaces only these
    /// names, "team" and the ink, and reports any var(--…) left over as malformed.
    /// </summary>
    internal static (string Name, Shade Shade)[] Named =>
        [
            ("blue", Blue),
            ("red", Red),
            ("green", Green),
            ("gold", Gold),
            ("purple", Purple),
            ("panel", Panel),
            ("steel", Steel),
            ("rubber", Rubber),
        ];
}
