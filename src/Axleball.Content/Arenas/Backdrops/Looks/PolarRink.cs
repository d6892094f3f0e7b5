/*
 * Assembles an ice rink backdrop as a Look, from night sky and mountains down to the glass and ice
 * markings. Create sets where each piece goes and how wide it repeats; the painters draw single
 * tiles or props to fit. The aurora is computed column by column, while the rest is fixed shapes,
 * and tiled art must meet itself at both edges of its width.
 */
using static Axleball.Content.SceneryLayer;

namespace Axleball.Content;

/// <summary>An open-air rink under the northern lights.</summary>
internal static class PolarRink
{
    private static readonly Color Steel = Color.Hex(0x24507a);

    public static Look Create() =>
        new(
            "Icehockey",
            Sky(
                Wash.Sky((260, 0x06122e), (150, 0x0b2a4e), (70, 0x125a72), (20, 0x35a09c)),
                Heavens.Stars(bottom: 70),
                new Strip("Aurora", 640, 70, 200, PaintAurora) { Drift = 4 }
            ),
            Far(Landscape.Peaks(6, 0, (70, 118), new Shade(0x2c6490, 0x2a7690), Color.Hex(0x9fd4e6))),
            Middle(
                Landscape.Hills(
                    2,
                    (22, 44),
                    new Shade(0x4688ac, 0x2a5c88),
                    34,
                    p => p.Pine(new Shade(0x1c5070, 0x143a5c))
                )
            ),
            Stands(
                new Prop("Mast", new Rect(-70, 0, 110, 105), PaintMast)
                    .Lit(Color.Hex(0xd8f6ff, 0.25f), new(-12, 70), new(-68, 0), new(10, 0), new(12, 66))
                    .InPairs(12, 170, 426, 682, 938),
                new Crowd(new Seating(-26, 4, Shadow: 0x265480) { Terrace = new Shade(0x1b4068, 0x143054) }),
                new Strip("Roof", 128, 10, 36, PaintSnowyRoof),
                new Scoreboard(new Shade(0x28588a, 0x183a62), 0x9ff0ff, Scoreboard.Legs(0x1d4470, foot: 29)),
                new Floor(-39, new Shade(0x86bcd8, 0x4c88b8), depths: 0x0c2040, stripeWidth: 46, contrast: 0.03f),
                Structures.Boards(-40, 0x6a9cc0, 0x2c6098, 0xbfe0f4),
                new Strip("Glass", 128, -27, -10, PaintGlass),
                Structures.Markings(Color.White.WithAlpha(0.45f), PaintMarkings)
            )
        );

    /// <summary>Two curtains of the northern lights, whose hems wave between 100 and 160.</summary>
    internal static void PaintAurora(Painter p)
    {
        const float Ray = 4;
        // The violet curtain is painted first, so the green one lies over it. The phase also lifts
        // the violet hem by 6 * 2.2 = 13.2.
        foreach (var (phase, glow) in ((float, int)[])[(2.2f, 0x8f7cff), (0, 0x4dffb8)])
            for (var x = 0f; x < 640; x += Ray)
            {
                // One full turn spans the strip's 640, and the sines below use whole multiples of
                // it, so the right edge joins the left. A fractional multiple would leave a
                // visible step.
                var turn = MathF.Tau * x / 640;
                // The waves add at most 29 either way, which keeps the hem between 79 and about
                // 150. With the ray's 6 below and 48 above, that is 73 to 198, inside the strip's
                // 70 to 200.
                var hem = 108 + 6 * phase + 20 * MathF.Sin(2 * turn + phase) + 9 * MathF.Sin(5 * turn);
                // Opacity stays between 0.05 and 0.35, so a curtain thins out but does not break.
                // The 37-fold wave spans about four rays and gives the fine streaks.
                var light = Color.Hex(
                    glow,
                    0.2f + 0.12f * MathF.Sin(3 * turn + phase * 2) + 0.03f * MathF.Sin(37 * turn)
                );
                var none = light.WithAlpha(0);
                // Rays are twice as wide as their step, so neighbours overlap by half and blend
                // into a sheet.
                p.Fill(
                    Figure.Box(x, hem - 6, Ray * 2, 54),
                    Brush.Down(none, light.WithAlpha(light.A * 0.2f), light.WithAlpha(light.A * 0.5f), light, none)
                );
            }
    }

    private static void PaintMast(Painter p) =>
        p.Fill(Figure.Box(-1.5f, 0, 3, 68), Steel)
            .At(0, 70, head => head.Lamps(3, 1, Steel, Color.Hex(0xe4faff)), degrees: 10);

    /// <summary>
    /// The snow's edge is at 30 on both sides of the tile, so copies join. The scatter area has no
    /// height, which hangs the icicles from one line.
    /// </summary>
    private static void PaintSnowyRoof(Painter p) =>
        p.Fill(Figure.Box(-1, 19, 130, 7), 0x183a62)
            .Fill("M-1 24 H129 V30 H128 Q112 34 96 31 T64 31 T32 31 T0 30 H-1Z", new Shade(0xb4dcee, 0x7fb0d4))
            .Scatter(3, 16, new Rect(2, 24.5f, 124, 0), (0.5f, 1.2f), at => at.Fill("M-1.5 0 H1.5 L0 -8Z", 0x7fb0d4));

    /// <summary>
    /// The rail runs to 33, where the next pane's post stands; the fourth pane's ends at 129, on
    /// the next tile's first post.
    /// </summary>
    private static void PaintGlass(Painter p) =>
        p.Fill(Figure.Box(0, -26, 128, 14), Color.Hex(0xbfeaff, 0.1f))
            .Every(
                32,
                128,
                (pane, _) =>
                    pane.Stroke("M1 -26 V-12 H33 M9 -23 L15 -15 M14 -23 L17 -19", Color.Hex(0xbfeaff, 0.35f), 0.8f)
            );

    /// <summary>
    /// The centre line and circle lie on the axis, so they stay outside Both, which would paint
    /// them twice.
    /// </summary>
    private static void PaintMarkings(Painter p) =>
        p.Stroke(Figure.Ellipse(0, -66, 50, 11), 0x2058c0, 1.5f)
            .Stroke("M0 -40 V-128", 0xd03050, 3)
            .Both(half =>
                half.Stroke("M76 -40 L127 -128", 0x2058c0, 3).Stroke(Figure.Ellipse(170, -54, 34, 7), 0xd03050, 1.3f)
            );
}
