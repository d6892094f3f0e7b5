/*
 * Builds the ready-made surfaces once and hands out the same objects from then on. Each pairs a
 * cap and a soil shade with patterns, which TerrainPicture paints in a fixed order: fringe, cap,
 * cap pattern, soil, soil pattern. Surface.Body copies the friction and bounce into the material
 * of its colliders. What a surface leaves out keeps the default from Surface, such as 11 for the
 * cap's depth and 0.6 for friction. A with expression makes a copy, so a variant leaves the shared
 * surface as it was.
 */
using static Axleball.Content.Patterns;

namespace Axleball.Content;

/// <summary>The surfaces that arenas share. An arena can vary one with <c>with</c>.</summary>
public static class Surfaces
{
    /// <summary>
    /// These colours must stay above the surfaces: static initialisers run from top to bottom, so a
    /// surface built earlier would take in a default colour without any error.
    /// </summary>
    private static readonly Color Chalk = Color.White.WithAlpha(0.85f);
    /// <summary>
    /// Translucent, so that the soil's gradient, which is filled first, still shows through.
    /// </summary>
    private static readonly Color Shadow = Palette.Ink.WithAlpha(0.13f);
    private static readonly Color Sheen = Color.White.WithAlpha(0.16f);

    /// <summary>
    /// The fringe is painted before the body, so only what stands out past the outline stays
    /// visible.
    /// </summary>
    public static Surface Turf { get; } =
        new(Palette.Green, new Shade(0x6b4452, 0x34233f))
        {
            OnCap = Stripes(32, Color.Hex(0x0b6b3a, 0.22f)),
            InSoil = Strata(Shadow, 36, 66) + Pebbles(30, Color.Hex(0x8d6470, 0.6f)) + Scallops(9),
            Fringe = Tufts(17, Palette.Green.Middle),
        };

    /// <summary>
    /// The stripes and the first ticks share a spacing of 40, five times that of the short ticks;
    /// change them together to keep the marks in step.
    /// </summary>
    public static Surface Gridiron { get; } =
        new(new Shade(0x6fd05a, 0x268a48), new Shade(0x7a4b38, 0x3b2430))
        {
            CapDepth = 13,
            OnCap =
                Stripes(40, Color.Hex(0x0b5a34, 0.2f), slant: 0)
                + Ticks(40, Chalk, 2)
                + Ticks(8, Chalk, 0.8f, length: 4.5f),
            InSoil = Strata(Shadow, 40, 70) + Pebbles(34, Color.Hex(0x9c6a50, 0.6f)),
        };

    public static Surface Fairway { get; } =
        new(new Shade(0xb4ee62, 0x52b846), new Shade(0xa06e48, 0x553538))
        {
            CapDepth = 12,
            OnCap = Stripes(14, Color.Hex(0x2a8a3a, 0.16f), slant: 0.9f),
            InSoil = Strata(Shadow, 30, 52, 80) + Pebbles(38, Color.Hex(0xc79a6c, 0.6f)) + Scallops(12),
            Fringe = Tufts(11, Color.Hex(0x86d653)),
        };

    /// <summary>
    /// Grips a fifth as well as the default, 0.12 against 0.6. The depths colour shows only on land
    /// that is painted with a floor.
    /// </summary>
    public static Surface Ice { get; } =
        new(new Shade(0xffffff, 0xa5e2ff), new Shade(0x5aaee8, 0x27509e))
        {
            CapDepth = 9,
            Friction = 0.12f,
            Dust = GroundType.Snow,
            Depths = Color.Hex(0x162452),
            OnCap = Stripes(5, Color.White.WithAlpha(0.3f), slant: 1.2f),
            InSoil = Strata(Shadow, 30, 60) + Glints(32, Color.White.WithAlpha(0.3f)) + Specks(19, Sheen),
        };

    public static Surface Snow { get; } =
        new(new Shade(0xffffff, 0xcfe0fa), new Shade(0x66739f, 0x2f3563))
        {
            CapDepth = 13,
            Friction = 0.4f,
            Dust = GroundType.Snow,
            InSoil = Strata(Shadow, 40, 68) + Pebbles(32, Color.Hex(0x97a5cf, 0.6f)) + Scallops(14),
        };

    public static Surface Parquet { get; } =
        new(new Shade(0xffd58a, 0xd98a3d), new Shade(0x5b3a5e, 0x2d2147))
        {
            CapDepth = 10,
            OnCap = Stripes(22, Color.Hex(0x9c4f1f, 0.16f), slant: 0) + Ticks(22, Color.Hex(0x7a3d1c, 0.55f), 0.7f),
            InSoil = Blocks(44, 14),
        };

    /// <summary>
    /// The gold dash is 18 long for a spacing of 36, so dash and gap are equal. It spans -7.4 to
    /// -5.4, well within the cap's depth of 12.
    /// </summary>
    public static Surface Asphalt { get; } =
        new(new Shade(0x8f96b5, 0x4a4f6e), new Shade(0x8a4a48, 0x41283e))
        {
            CapDepth = 12,
            Friction = 0.8f,
            OnCap =
                Specks(6, Sheen)
                + Along(36, (painter, _) => painter.Fill(Figure.Box(-9, -7.4f, 18, 2, 1), Palette.Gold.Light)),
            InSoil = Blocks(24, 11),
        };

    public static Surface Sand { get; } =
        new(new Shade(0xfff0b8, 0xf2c672), new Shade(0xdca25c, 0x8f5a48))
        {
            CapDepth = 12,
            Dust = GroundType.Sand,
            Depths = Color.Hex(0x4a2f3c),
            OnCap = Specks(7, Color.Hex(0xb9803f, 0.5f)),
            InSoil =
                Strata(Color.Hex(0x7a4330, 0.13f), 28, 48, 76) + Specks(11, Color.Hex(0xfff0b8, 0.45f)) + Scallops(18),
        };

    public static Surface Rock { get; } =
        new(new Shade(0xb7b2d6, 0x7c76a6), new Shade(0x5d5685, 0x332e57))
        {
            CapDepth = 6,
            InSoil = Strata(Shadow, 24, 50) + Pebbles(22, Color.Hex(0x837cb0, 0.6f)),
        };

    public static Surface Wood { get; } =
        new(new Shade(0xf0b46c, 0xc47d3c), new Shade(0xa8622f, 0x6e3d2b)) { CapDepth = 4, InSoil = Blocks(46, 8) };

    public static Surface Steel { get; } =
        new(Palette.Steel, new Shade(0x6672ad, 0x39427c))
        {
            CapDepth = 6,
            Friction = 0.3f,
            InSoil = Rivets(16),
        };

    /// <summary>Throws back whatever hits it.</summary>
    public static Surface Rubber { get; } =
        new(Palette.Gold, new Shade(0xff6fa8, 0xb52f86))
        {
            CapDepth = 5,
            Bounce = 0.95f,
            OnCap = Stripes(7, Palette.Ink.WithAlpha(0.7f), slant: 0.8f),
        };
}
