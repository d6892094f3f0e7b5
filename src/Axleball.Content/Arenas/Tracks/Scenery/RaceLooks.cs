/*
 * Builds the looks, each held in a static property that is filled once, when the class is
 * initialised. Every one goes through Country, which sorts a list of sky pieces and three pieces
 * of land into depth layers and adds a scoreboard. Towers, Pines and PaintWindmill supply what the
 * shared landscape pieces do not. The painting lambdas are only handed over here and run when a
 * piece is painted, drawing around their own origin.
 */
using static Axleball.Content.SceneryLayer;

namespace Axleball.Content;

/// <summary>The open country that races run through away from the circuit. Each repeats for as long as a track goes on.</summary>
internal static partial class RaceLooks
{
    /// <summary>
    /// The ranges given to the three layers step down without overlapping, from 30 to 62, then -8
    /// to 20, then -46 to -24, so a nearer layer leaves the farther ones in view.
    /// </summary>
    public static Look Prairie { get; } =
        Country(
            "Prairie",
            [
                Wash.Sky((280, 0x2f86c8), (130, 0x78c0e0), (20, 0xe8f0d0)),
                Heavens.Clouds(3, 80, 170, new Shade(0xffffff, 0xc8e0f0)),
            ],
            Landscape.Peaks(4, 0, (30, 62), new Shade(0x8ca4c8, 0xc0d0cc)),
            Landscape.Hills(
                8,
                (-8, 20),
                new Shade(0xd0c484, 0xb8ac70),
                3,
                p => p.House(new Shade(0xc07868, 0xa86860), 0x806060, Color.Hex(0xf0e4c0))
            ),
            Landscape.Hills(
                2,
                (-46, -24),
                new Shade(0xa8a860, 0x78844c),
                7,
                p => p.Tree(new Shade(0x84a05c, 0x648850), 0x786848)
            )
        );

    /// <summary>
    /// With foot and height added, the rows top out at 96, 80 and 14, so each nearer row stands
    /// lower. The farthest has null for its windows, and the other two have translucent ones.
    /// </summary>
    public static Look NeonCity { get; } =
        Country(
            "NeonCity",
            [
                Wash.Sky((280, 0x0c0c34), (130, 0x2a1868), (20, 0xa03890)),
                Heavens.Stars(bottom: 80),
                Heavens.Sun(42, new Shade(0xffc070, 0xff4c98)).At(90, 78),
            ],
            Towers(21, 0, (40, 96), 0x582880, 0x74308c, windows: null),
            Towers(5, -30, (50, 110), 0x34206c, 0x48247c, Color.Hex(0xff90e0, 0.6f)),
            Towers(14, -70, (34, 84), 0x201a54, 0x1c1648, Color.Hex(0x70e8ff, 0.5f))
        );

    /// <summary>
    /// The near plant is three strokes that all cross at (0, 7), which makes six arms with their
    /// lowest ends at -2, just under the origin.
    /// </summary>
    public static Look Dunes { get; } =
        Country(
            "Dunes",
            [
                Wash.Sky((280, 0x58789c), (130, 0xb0a8a0), (20, 0xf4c890)),
                Heavens.Sun(24, new Shade(0xfff8e0, 0xffe0a8)).At(-90, 112),
            ],
            Landscape.Hills(6, (14, 56), new Shade(0xe0b088, 0xd8a880)),
            Landscape.Hills(
                11,
                (-14, 28),
                new Shade(0xc89468, 0xb88460),
                3,
                p => p.At(0, 0, q => q.Palm(new Shade(0x8c9060, 0x788058), new Shade(0x9c7454, 0x8c684c)), scale: 0.42f)
            ),
            Landscape.Hills(
                4,
                (-48, -22),
                new Shade(0xa87450, 0x885c48),
                9,
                p => p.Stroke("M-9 -2 L9 16 M9 -2 L-9 16 M0 -2 V18", 0x6c5048, 2.4f)
            )
        );

    /// <summary>
    /// Far and middle pines take the exact upper colour of their own hills, so they read as part of
    /// the ridge. From far to near the count falls from 60 to 44 to 22 while the scale grows from
    /// 0.6 to 1.25.
    /// </summary>
    public static Look Forest { get; } =
        Country(
            "Forest",
            [
                Wash.Sky((280, 0x5c8898), (130, 0x9cc0b8), (20, 0xe0ecd0)),
                Heavens.Streaks(5, 50, 150, Color.White.WithAlpha(0.35f)),
            ],
            Landscape.Hills(9, (30, 72), new Shade(0x98bcac, 0xa8c8b4), 60, Pines(0x98bcac, 0.6f)),
            Landscape.Hills(3, (-6, 30), new Shade(0x689c8c, 0x70a08c), 44, Pines(0x689c8c, 1)),
            Landscape.Hills(7, (-50, -28), new Shade(0x3c7468, 0x2c5854), 22, Pines(0x407c6c, 1.25f))
        );

    /// <summary>
    /// The peaks darken from layer to layer as they come nearer, which gives the depth here, since
    /// all three are the same kind of piece.
    /// </summary>
    public static Look Gorge { get; } =
        Country(
            "Gorge",
            [
                Wash.Sky((280, 0x3c3c8c), (140, 0x9060a8), (70, 0xe88890), (20, 0xffc488)),
                Heavens.Sun(26, new Shade(0xfff0c0, 0xffb878)).At(60, 62),
                Heavens.Streaks(2, 80, 150, Color.Hex(0xffc0b0, 0.3f)),
            ],
            Landscape.Peaks(12, -6, (44, 92), new Shade(0xb070a0, 0xdc8c94)),
            Landscape.Peaks(3, -44, (60, 110), new Shade(0x845090, 0xa86088)),
            Landscape.Peaks(9, -100, (50, 96), new Shade(0x5c3874, 0x643868))
        );

    /// <summary>
    /// Water takes the place of the nearer land: the middle layer is a wash from -4 down to -90,
    /// and the ripples, from -14 to -90, must stay within it.
    /// </summary>
    public static Look Lagoon { get; } =
        Country(
            "Lagoon",
            [
                Wash.Sky((280, 0x2478d0), (120, 0x68c4f0), (10, 0xd8f8f0)),
                Heavens.Clouds(9, 50, 150, new Shade(0xffffff, 0xc8e8f8)),
            ],
            Landscape.Hills(
                13,
                (-10, 34),
                new Shade(0x84c4c0, 0x98d4d0),
                6,
                p => p.At(0, 0, q => q.Palm(new Shade(0x70b8b0, 0x68b0b0), new Shade(0x80b0b0, 0x80b0b0)), scale: 0.35f)
            ),
            new Wash((-4, 0x58c8d8), (-90, 0x2880b8)),
            Landscape.Ripples(-90, -14, Color.White.WithAlpha(0.4f))
        );

    public static Look Meadow { get; } =
        Country(
            "Meadow",
            [
                Wash.Sky((280, 0x5890e0), (130, 0xa0d0f4), (20, 0xfcf4d8)),
                Heavens.Sun(16, new Shade(0xfffef0, 0xfff0b0)).At(-140, 124),
                Heavens.Clouds(14, 80, 170, new Shade(0xffffff, 0xe0e8f8)),
            ],
            Landscape.Hills(1, (10, 64), new Shade(0xa8d0c4, 0xb8dcc0)),
            Landscape.Hills(10, (-16, 34), new Shade(0x94c498, 0x84b890), 3, PaintWindmill),
            Landscape.Hills(
                6,
                (-52, -16),
                new Shade(0x64a484, 0x447c70),
                8,
                p => p.Tree(new Shade(0xf0c4d4, 0xd098b8), 0x687068)
            )
        );

    /// <summary>
    /// The clouds' shade is made from two colours with alpha, as the plain hex numbers used
    /// elsewhere have no place for it.
    /// </summary>
    public static Look Volcano { get; } =
        Country(
            "Volcano",
            [
                Wash.Sky((280, 0x140c28), (140, 0x401c40), (70, 0x943038), (15, 0xf07c3c)),
                Heavens.Clouds(4, 90, 170, new Shade(Color.Hex(0x301830, 0.8f), Color.Hex(0x803038, 0.7f))),
            ],
            Landscape.Peaks(6, -4, (56, 118), new Shade(0x50203c, 0xa03c38), Color.Hex(0xff8c38)),
            Landscape.Peaks(17, -40, (36, 76), new Shade(0x48284a, 0x84485c)),
            Landscape.Hills(5, (-56, -36), new Shade(0x7c5468, 0x5c405c))
        );

    /// <summary>
    /// The scoreboard shares the Stands layer with the near piece, so a change to it shows in every
    /// look made here. Its legs end at -45, which lies within the range of the near hills wherever
    /// a look has them; keep that in mind when lowering or raising those.
    /// </summary>
    private static Look Country(string name, Piece[] sky, Piece far, Piece middle, Piece near) =>
        new(
            name,
            Sky(sky),
            Far(far),
            Middle(middle),
            Stands(new Scoreboard(Palette.Panel, 0xffe08a, Scoreboard.Legs(0x454e86, foot: -45)), near)
        );

    /// <summary>
    /// The skyline is drawn from zero and shifted by foot, so heights count from the foot. The
    /// strip's top leaves 26 above the tallest tower: foot 0 and heights of 40 to 96 give 122. Both
    /// 480s must agree, or the towers would not fill the repeating width.
    /// </summary>
    private static Strip Towers(int seed, float foot, Between height, int top, int bottom, Color? windows) =>
        new(
            "Towers",
            480,
            foot,
            foot + height.Max + 26,
            p => p.At(0, foot, q => q.Skyline(seed, 480, height, new Shade(top, bottom), windows))
        )
        {
            // This is the colour that the towers end in, so that no edge shows along their foot.
            Below = bottom,
        };

    /// <summary>
    /// Giving the shade one colour twice makes a flat silhouette. At is there for the scale, which
    /// works from the origin and so leaves the tree's foot in place.
    /// </summary>
    private static Action<Painter> Pines(int needles, float scale) =>
        p => p.At(0, 0, q => q.Pine(new Shade(needles, needles)), scale: scale);

    private static void PaintWindmill(Painter p)
    {
        // The mill starts 4 below the origin, which sinks its base into the hill. Its rounded cap
        // peaks at 27.5, not at the curve's control point of 31.
        p.Fill("M-8 -4 L-5 24 Q0 31 5 24 L8 -4Z", new Shade(0xe8e4dc, 0xc0ccc0));
        // Four sails, at 30, 120, 210 and 300 degrees, turn about the hub at (0, 24). Each is a
        // thin spar out to 5 and a broad blade from there to 19.
        for (var angle = 30; angle < 360; angle += 90)
            p.At(0, 24, sail => sail.Fill("M0 -0.6 H19 V4.4 H5 V0.6 H0Z", 0xa8988c), angle);
    }
}
