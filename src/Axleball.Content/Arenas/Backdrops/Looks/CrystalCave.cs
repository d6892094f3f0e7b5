/*
 * Builds a cave from two shells of rock, one behind the other, with crystals and mining gear in
 * front. Cavern returns the pieces of one shell, which Create uses alone for the far layer and
 * spreads together with the crystals into the middle one. Every part of a shell is placed relative
 * to its roof or floor, so a cavern can be moved by changing those two arguments.
 */
using static Axleball.Content.SceneryLayer;

namespace Axleball.Content;

/// <summary>An old mine in a cavern, lit by its crystals.</summary>
internal static class CrystalCave
{
    private static readonly Shade Timber = new(0x604850, 0x3c2c3f);

    public static Look Create() =>
        new(
            "Cave",
            Sky(Wash.Sky((200, 0x101830), (90, 0x184058), (20, 0x2c8088), (-40, 0x184058))),
            Far(Cavern(3, floor: 0, roof: 135, rock: 0x1a4460)),
            Middle([
                .. Cavern(8, floor: -8, roof: 165, rock: 0x182a4a),
                new Strip("Crystals", 560, -20, 60, PaintCrystals),
            ]) with
            {
                Life = order => Weather.Glints(Color.Hex(0x98f8f0, 0.7f), y: 50, height: 140, rate: 10, order),
            },
            Stands(
                new Scoreboard(Timber, 0xffc868, Scoreboard.Posts(Timber, foot: -10)),
                new Strip("Props", 128, -8, 30, PaintPitProps),
                new Crowd(new Seating(-29, 2, Shadow: 0x303858) { Terrace = new Shade(0x242848, 0x1c1c38) }),
                new Floor(-31, new Shade(0x384468, 0x242848), depths: 0x0c0c20, stripeWidth: 54, contrast: 0.05f),
                Structures.Fence(-33, 0x584450)
            )
        );

    /// <summary>
    /// The wash fills everything above the roof and stops one unit below it. With roof 135 that is
    /// plain rock from 155 down to 134, darkening further up. Scattered lumps then break the
    /// straight edge: they hang at most 18 × 1.2, about 22, below the roof, within the strip's 24.
    /// </summary>
    private static Piece[] Cavern(int seed, float floor, float roof, int rock)
    {
        // The base lies at -2, so it sinks into the rock when the spike stands and, once flipped,
        // when it hangs. The tip at 66 reaches about 79 at the largest scale, inside the 82 that
        // both strips allow.
        const string Spike = "M-26 -2 Q-12 6 -9 30 L-5 36 Q-3 62 0 66 Q4 58 6 28 L10 22 Q13 4 26 -2Z";
        return
        [
            Wash.Above((roof + 200, 0x0c1228), (roof + 20, rock), (roof - 1, rock)),
            new Strip(
                "Vault",
                520,
                roof - 24,
                roof + 170,
                p =>
                    PaintVault(
                        p.Scatter(
                            seed,
                            22,
                            new Rect(0, roof, 520, 0),
                            (0.7f, 1.2f),
                            at => at.Fill(Figure.Ellipse(0, 0, 30, 18), rock)
                        ),
                        roof
                    )
            ),
            new Strip(
                "Stalactites",
                520,
                roof - 82,
                roof,
                p =>
                    p.Scatter(
                        seed,
                        16,
                        new Rect(0, roof, 520, 0),
                        (0.3f, 1.2f),
                        at => at.Fill(((Figure)Spike).Scaled(1, -1), rock)
                    )
            ),
            new Strip(
                "Stalagmites",
                470,
                floor,
                floor + 82,
                p => p.Scatter(seed + 1, 11, new Rect(0, floor, 470, 0), (0.3f, 1.2f), at => at.Fill(Spike, rock))
            )
            {
                // The same colour as the spikes, so that they grow out of solid ground.
                Below = rock,
            },
        ];
    }

    /// <summary>
    /// Runs on the painter that comes back from the lumps' scatter, so the lights lie on top of
    /// them. They start 20 above the roof, where the wash is solid rock, and end at 160, which
    /// leaves room for a halo of 7 below the strip's top at 170.
    /// </summary>
    private static void PaintVault(Painter p, float roof) =>
        p.Scatter(
            2,
            26,
            new Rect(0, roof + 20, 520, 140),
            (0.5f, 1.4f),
            worm => worm.Halo(0, 0, 5, Color.Hex(0x68dcd8, 0.3f)).Fill(Figure.Circle(0, 0, 0.9f), 0x68dcd8)
        );

    private static void PaintCrystals(Painter p)
    {
        // Each colour has its own seed, so that the two sets of three clusters do not share their
        // places.
        foreach (var (seed, gem) in ((int, Shade)[])[(1, new(0x68dcd8, 0x286c94)), (6, new(0xb080e8, 0x50409c))])
            p.Scatter(
                seed,
                3,
                new Rect(0, -4, 560, 0),
                (0.7f, 1.2f),
                cluster =>
                {
                    // The glow goes first, behind the shards. Its top at the largest scale is -4 +
                    // 50 × 1.2 = 56, just inside the strip's 60.
                    cluster.Halo(0, 18, 32, gem.Light.WithAlpha(0.3f));
                    // The two leaning shards come first, and the tall, nearly upright one is
                    // painted over their feet.
                    foreach (var (degrees, size) in ((float, float)[])[(32, 0.65f), (-28, 0.75f), (4, 1)])
                        cluster.At(
                            0,
                            -4,
                            shard =>
                                shard
                                    .Fill("M-4 0 L-6 34 L0 44 L6 34 L4 0Z", gem)
                                    .Fill("M0 0 V44 L6 34 L4 0Z", Color.Black.WithAlpha(0.16f)),
                            degrees,
                            size
                        );
                }
            );
    }

    /// <summary>
    /// The prop straddles the strip's edge, and the lights span the full 128 to the next copy's
    /// prop.
    /// </summary>
    private static void PaintPitProps(Painter p) =>
        p.Fill(Figure.Box(-2, -8, 4, 30), Timber).At(0, 20, line => line.FairyLights(128, 9, Timber.Dark, 0xffc868));
}
