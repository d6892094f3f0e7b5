/*
 * Builds the Look for a backdrop in open space, where the sky's colours reach as far below zero as
 * above it. Create nests sky, far, middle and stands layers and passes the painters in as
 * delegates. Each painter draws in local coordinates, about an origin or across one tile of a
 * strip, so its numbers must agree with the size declared in Create.
 */
using static Axleball.Content.SceneryLayer;

namespace Axleball.Content;

/// <summary>Deep space, where the fans watch from a string of shuttles.</summary>
internal static class OuterSpace
{
    private static readonly Shade Hull = new(0x4c5490, 0x2c3060);

    public static Look Create() =>
        new(
            "Space",
            Sky(
                Wash.Sky((260, 0x070820), (60, 0x181448), (-40, 0x281858), (-260, 0x070820)),
                Prop.Round("Nebula", 130, PaintNebula).At(120, 10),
                Heavens.Stars(bottom: -380, top: 380, count: 190)
            ) with
            {
                Life = order => Weather.Glints(Color.Hex(0xc8d8ff), y: 0, height: 500, rate: 14, order),
            },
            Far(
                Prop.Round("RingedPlanet", 84, PaintRingedPlanet).At(-190, 84),
                Heavens.FullMoon(15, new Shade(0x88c8d0, 0x386c94)).At(215, 112),
                Heavens.FullMoon(30, new Shade(0xa06088, 0x482c64)).At(260, -130)
            ),
            Middle(
                new Strip(
                    "Asteroids",
                    760,
                    -190,
                    30,
                    p => p.Scatter(4, 12, new Rect(0, -170, 760, 180), (0.3f, 1.2f), PaintAsteroid)
                )
                {
                    Drift = -4,
                }
            ),
            Stands(
                new Scoreboard(Hull, 0x88f0ff, p => p.Both(PaintSolarWing)),
                new Strip("Cabins", 128, 6, 36, p => p.Fill(Figure.Box(4, 8, 122, 22, 11), Color.Hex(0x88b8ff, 0.14f))),
                new Crowd(new Seating(12, 1, Shadow: 0x383c74)),
                new Strip("Shuttles", 128, 0, 16, PaintShuttle)
            )
        );

    /// <summary>
    /// Each halo reaches about 130 from the origin, the size Create gives the prop: an offset of 22
    /// plus a radius of 108, and 47 plus 84. Widen one and that size must grow too.
    /// </summary>
    private static void PaintNebula(Painter p) =>
        p.Halo(-20, 10, 108, Color.Hex(0x8838a8, 0.4f)).Halo(40, -24, 84, Color.Hex(0x2878c0, 0.35f));

    private static void PaintRingedPlanet(Painter p) =>
        p.At(
            0,
            0,
            planet =>
            {
                // The hole sits 1 above the ring's centre, so the near band is thicker than the
                // far one: 8 at the bottom (-17 to -9) against 6 at the top (11 to 17).
                var (globe, ring) = (
                    Figure.Circle(0, 0, 40),
                    Figure.Ellipse(0, 0, 80, 17) - Figure.Ellipse(0, 1, 56, 10)
                );
                // The order threads the globe through the ring: the whole ring first, the globe
                // over it, then the ring's lower half again in front.
                planet
                    .Fill(ring, 0x786898)
                    .Fill(globe, new Shade(0xc88c78, 0x68406c))
                    .Inside(
                        globe,
                        bands =>
                            bands
                                .Stroke(
                                    "M-40 24 Q0 16 40 24 M-40 8 Q0 0 40 8 M-40 -20 Q0 -28 40 -20",
                                    Color.Hex(0xffe0c0, 0.16f),
                                    6
                                )
                                .Fill(globe - globe.Moved(-12, 9), Color.Hex(0x181448, 0.35f))
                    )
                    .Fill(ring & Figure.Box(-80, -20, 160, 20), 0x9480ac);
            },
            degrees: 18
        );

    private static void PaintAsteroid(Painter p) =>
        p.Fill("M-13 2 L-8 10 L3 12 L12 5 L13 -4 L4 -11 L-8 -9Z", new Shade(0x484078, 0x2c2858))
            .Fill(Figure.Circle(-4, 3, 3) + Figure.Circle(5, -3, 2), 0x2c2858);

    /// <summary>
    /// Drawn for the right side only, as Both supplies the other. The strut runs on to 80, 4 under
    /// the panel's edge, so no gap shows.
    /// </summary>
    private static void PaintSolarWing(Painter p) =>
        p.Stroke("M60 0 H80", Hull.Light, 3)
            .Fill(Figure.Box(76, -28, 22, 56, 1), new Shade(0x3860b0, 0x283c80))
            .Stroke("M87 -28 V28 M76 -14 H98 M76 0 H98 M76 14 H98", 0x6088d0, 0.6f);

    /// <summary>
    /// One hull ends at 127 and the next tile's begins at 131, so the bar across the tile's edge
    /// links them. The eight lamps sit from 23 to 107, centred like the hull on 65.
    /// </summary>
    private static void PaintShuttle(Painter p) =>
        p.Stroke("M-4 10 H4", Hull.Dark, 2)
            .Fill("M3 14 H127 Q124 3 110 3 H20 Q6 3 3 14Z", Hull)
            .At(23, 8, lights => lights.Every(12, 96, (lamp, _) => lamp.Fill(Figure.Circle(0, 0, 1.2f), 0x88f0ff)));
}
