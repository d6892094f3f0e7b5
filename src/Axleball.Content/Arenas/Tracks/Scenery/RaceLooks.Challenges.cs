/*
 * Composes the backdrops of the daily challenges' tracks, which ChallengeCourses assigns as
 * Scenery. Each look passes Country a name, a list for the sky and then the land from far to near,
 * with heights falling from layer to layer. Lollipop and DeadTree return drawing actions that
 * Landscape.Hills takes for the things standing on a ridge.
 */
namespace Axleball.Content;

// The country round the daily challenges' tracks.
internal static partial class RaceLooks
{
    public static Look Candyland { get; } =
        Country(
            "Candyland",
            [
                Wash.Sky((280, 0x5848b8), (130, 0xa888e8), (20, 0xffd8e8)),
                Heavens.Clouds(21, 70, 170, new Shade(0xffe8f8, 0xe8b0e8)),
            ],
            Landscape.Peaks(22, -4, (44, 90), new Shade(0xb898e0, 0xe0b8e8), Color.Hex(0xfff0fa)),
            Landscape.Hills(23, (-14, 26), new Shade(0x98c8dc, 0x88b0d8), 7, Lollipop(0xf4b8d8, 7)),
            Landscape.Hills(24, (-50, -24), new Shade(0x7890cc, 0x6068b0), 5, Lollipop(0xe890c0, 11))
        );

    /// <summary>
    /// A flat wash takes the place of near hills. The ripples stay within its height, and a drift
    /// of 0 keeps them still, where Sunset leaves the drift at its default.
    /// </summary>
    public static Look SaltFlats { get; } =
        Country(
            "SaltFlats",
            [
                Wash.Sky((280, 0x1c64c0), (120, 0x60b0ec), (10, 0xf0f4f0)),
                Heavens.Sun(15, new Shade(0xffffff, 0xfff4c8)).At(130, 130),
                Heavens.Streaks(25, 70, 160, Color.White.WithAlpha(0.4f)),
            ],
            Landscape.Peaks(26, -8, (22, 54), new Shade(0x9890c0, 0xd0c4d4)),
            new Wash((-6, 0xf0ece4), (-90, 0xb8b4c8)),
            Landscape.Ripples(-90, -14, Color.White.WithAlpha(0.6f), drift: 0)
        );

    /// <summary>
    /// Pines on the near ridge are drawn at 1.2 against 0.8 and in a darker colour, which gives the
    /// slopes depth.
    /// </summary>
    public static Look Alps { get; } =
        Country(
            "Alps",
            [
                Wash.Sky((280, 0x24489c), (130, 0x5c90d8), (20, 0xc8dcf4)),
                Heavens.Clouds(27, 100, 180, new Shade(0xffffff, 0xb8d0f0)),
            ],
            Landscape.Peaks(28, -6, (70, 140), new Shade(0x7890cc, 0xa8bce4), Color.Hex(0xe8f0ff)),
            Landscape.Hills(29, (-12, 26), new Shade(0x98b0dc, 0x88a0d0), 30, Pines(0x6888bc, 0.8f)),
            Landscape.Hills(30, (-50, -26), new Shade(0x7088c0, 0x5068a4), 14, Pines(0x3c6090, 1.2f))
        );

    /// <summary>
    /// The middle ridge's trees share its upper colour, 0x506860, so they merge with their own hill
    /// and stand out against the paler one behind.
    /// </summary>
    public static Look Storm { get; } =
        Country(
            "Storm",
            [
                Wash.Sky((280, 0x182430), (130, 0x3c5458), (20, 0xa8b488)),
                Heavens.Clouds(31, 70, 170, new Shade(Color.Hex(0x4c6068, 0.9f), Color.Hex(0x283440, 0.8f))),
            ],
            Landscape.Hills(32, (8, 44), new Shade(0x708874, 0x84947c)),
            Landscape.Hills(33, (-16, 18), new Shade(0x506860, 0x485c58), 5, DeadTree(0x506860)),
            Landscape.Hills(34, (-50, -26), new Shade(0x384c4c, 0x283840), 4, DeadTree(0x344848))
        );

    /// <summary>
    /// The wash starts at -4, above the hills' lowest height of -8, so no sky shows through where
    /// they dip.
    /// </summary>
    public static Look Sunset { get; } =
        Country(
            "Sunset",
            [
                Wash.Sky((300, 0x343884), (150, 0xa05ca8), (70, 0xf48c8c), (5, 0xffd490)),
                Heavens.Sun(34, new Shade(0xfff4c8, 0xffb070)).At(110, 34),
                Heavens.Streaks(35, 60, 170, Color.Hex(0xffd0c0, 0.35f)),
            ],
            Landscape.Hills(36, (-8, 20), new Shade(0xb874a4, 0xd088a0)),
            new Wash((-4, 0xf0a498), (-90, 0x6858a8)),
            Landscape.Ripples(-90, -14, Color.Hex(0xffe8c0, 0.5f))
        );

    /// <summary>
    /// The stick ends at 2r - 3 and the sweet begins at 1.4r, so they join only from a radius of 5
    /// up. At 7 the stick reaches 11 and the sweet starts at 9.8. The foot begins at -3 to stay
    /// sunk in sloping ground.
    /// </summary>
    private static Action<Painter> Lollipop(int sugar, float radius) =>
        p =>
            p.Fill(Figure.Box(-0.8f, -3, 1.6f, radius * 2), 0xe8dcf4)
                .Fill(Figure.Circle(0, radius * 2.4f, radius), sugar)
                .Stroke(Figure.Circle(0, radius * 2.4f, radius * 0.5f), Color.White.WithAlpha(0.5f), radius * 0.25f);

    /// <summary>
    /// One stroke draws the trunk and two branches. The left branch leaves the trunk exactly at (0,
    /// 22); the right one starts a little beside it, within the line's width of 2.4.
    /// </summary>
    private static Action<Painter> DeadTree(int bark) =>
        p => p.Stroke("M0 -3 L1 18 L-3 34 M1 14 L10 24 L11 31 M0 22 L-10 27", bark, 2.4f);
}
