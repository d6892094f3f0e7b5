/*
 * Draws a grandstand backdrop and equips it with a crowd, towers and balloons. Look holds the
 * scenery layers; Backdrop builds a node tree from them, adds the separate sprites and hands those
 * to the ArenaBackground and ArenaBackgroundMotorsports components. The sprites are static and
 * shared by the trees, while nodes and components are new at each call. The Paint methods supply
 * the drawings.
 */
using static Axleball.Content.SceneryLayer;

namespace Axleball.Content;

/// <summary>The motor-sports backdrop: a lakeside circuit's grandstand, just after sunrise.</summary>
public static class Circuit
{
    /// <summary>
    /// Standing adds its own order to this. Wavers lie at BackdropOrder + 35, towers one above them
    /// at 36, and balloons at 27, behind both.
    /// </summary>
    private const int FansOrder = Content.Look.BackdropOrder + 35;
    /// <summary>
    /// Taken from the component, so that the painted strip is as wide as the component reckons it
    /// to be.
    /// </summary>
    private const float StripWidth = ArenaBackgroundMotorsports.AudienceMiddleWidth;

    /// <summary>The copied row of flag wavers starts here, so that it reaches past the finish. A fixed row leads up to it.</summary>
    private const float AudienceStart = 200;
    /// <summary>
    /// A whole number of strips, so the lead-in ends exactly at AudienceStart without cutting a
    /// flag in two.
    /// </summary>
    private const float LeadInWidth = 16 * StripWidth;
    private const float RestingOpacity = 0.3f;

    /// <summary>
    /// Steel and Seats stand above the sprites and Look because initialisers run in order and the
    /// Paint methods read both.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0x7f8cb8);
    private static readonly Seating Seats = new(-27, 4, Shadow: 0x6670a4) { Terrace = new Shade(0x56609a, 0x454e86) };
    private static readonly Sprite Wavers = Picture.Sprite(
        "Circuit/Wavers",
        new Rect(0, -28, StripWidth, 56),
        PaintWavers
    );
    /// <summary>
    /// The area ends at 100, which leaves room for the pennant above the roof's top at 80.
    /// </summary>
    private static readonly Sprite Tower = Picture.Sprite("Circuit/Tower", new Rect(-40, -30, 80, 130), PaintTower);
    /// <summary>
    /// The area runs from -26 to 18. The basket's bottom is at -25 and the envelope's top at 4 + 13
    /// = 17, so each has 1 to spare.
    /// </summary>
    private static readonly Sprite Balloon = Picture.Sprite(
        "Circuit/Balloon",
        new Rect(-16, -26, 32, 44),
        PaintBalloon
    );

    public static Look Look { get; } =
        new(
            "Motorsports",
            Sky(
                Wash.Sky((300, 0x4f74c8), (170, 0x86a4e4), (100, 0xd4bce4), (55, 0xffd6c0), (20, 0xfff0b8)),
                Heavens.Sun(20, new Shade(0xfffef0, 0xffe9a0)).At(170, 72),
                Heavens.Streaks(12, 85, 170, Color.Hex(0xffe4e0, 0.45f))
            ),
            Far(Landscape.Peaks(7, 0, (62, 112), new Shade(0x9c9cd8, 0xd4bcd8), Color.Hex(0xfff0ec))),
            Middle(
                Landscape.Hills(
                    5,
                    (22, 52),
                    new Shade(0x7ea8b0, 0x6c94a8),
                    14,
                    p => p.Pine(new Shade(0x6490a0, 0x5c849c))
                )
            ),
            Stands(
                new Scoreboard(new Shade(0x6670a4, 0x454e86), 0xffe08a, Scoreboard.Legs(0x6670a4, foot: 20)),
                new Strip("Grandstand", 2 * Seating.BlockWidth, -30, 62, PaintGrandstand),
                new Wash((-39, 0x5f9c7c), (-110, 0x3c7068), (-300, 0x1c3448)),
                Structures.Boards(-40, 0x454e86, 0xa8546c, 0xd4daf4)
            )
        );

    /// <summary>
    /// Relies on Look.Backdrop returning a root that carries an ArenaBackground and has a child
    /// named Sky.
    /// </summary>
    public static Node Backdrop()
    {
        // Sits on the Audience node above both rows and is also given to ArenaBackground as
        // crowdOpacity, so that one object governs the lead-in and the wavers together.
        var fans = new ChildOpacity();
        var wavers = Standing("Wavers", Wavers).At(AudienceStart, 0);
        var leadIn = Standing("LeadIn", Wavers).At(AudienceStart - LeadInWidth, 0);
        var row = leadIn.Get<SpriteRenderer>();
        (row.Size, row.Fit) = (Wavers.Size.WithX(LeadInWidth), SpriteFit.Tiled);
        // Both rows get the same colour, or a step in brightness would show where they meet.
        row.Color = wavers.Get<SpriteRenderer>().Color = Color.White.WithAlpha(RestingOpacity);
        // Gets no position here, unlike the left tower at -300; the component receives it as
        // audienceEnd.
        var lastTower = Standing("motorsports_audience_right", Tower, order: 1);
        // The scales are 0.7, 0.85, 1 and 1.15. All four start at the same point and are passed on
        // as the component's clouds.
        Node[] balloons =
        [
            .. Enumerable.Range(0, 4).Select(i => Standing("Balloon", Balloon, order: -8).Scaled(0.7f + 0.15f * i)),
        ];
        var root = Look.Backdrop();
        root.Get<ArenaBackground>().crowdOpacity = fans;
        return root.With(balloons)
            .With(
                new Node("Audience").With(fans, leadIn, wavers),
                Standing(ArenaBackgroundMotorsports.AudienceLeft, Tower, order: 1).At(-300, 0),
                lastTower,
                new ArenaBackgroundMotorsports
                {
                    audienceMiddle = wavers,
                    audienceEnd = lastTower,
                    sky = root.GetChild("Sky"),
                    clouds = balloons,
                }
            );
    }

    private static Node Standing(string name, Sprite sprite, int order = 0) =>
        new Node(name).With(
            new SpriteRenderer
            {
                Sprite = sprite,
                SortingLayer = SortingLayers.Background,
                SortingOrder = FansOrder + order,
            }
        );

    /// <summary>
    /// Posts and awning panels repeat over a literal 256, so a change to Seating.BlockWidth does
    /// not reach them. The 16 panels are an even number, which keeps the two colours alternating
    /// where one strip meets the next.
    /// </summary>
    private static void PaintGrandstand(Painter p) =>
        p.Every(
                Seating.BlockWidth,
                2 * Seating.BlockWidth,
                (block, i) =>
                {
                    Seats.PaintBlock(block, i + 1, lit: 0);
                    // Uses the same block number as the seats, and a tint of 20% that keeps the
                    // seated fans faint.
                    block.Tinted(Color.White.WithAlpha(0.2f), lit => Seats.PaintFans(lit, i + 1, cheer: null));
                }
            )
            .Every(
                64,
                256,
                (post, _) =>
                    post.Truss(0, 17, 34, 5, Steel).At(0, 40, top => top.Pennant(18, Steel, Color.Hex(0xf4e4e0)))
            )
            .Every(
                16,
                256,
                (panel, i) =>
                    panel.Fill(
                        "M-0.3 42 H16.3 V33 A8.3 4 0 0 0 -0.3 33Z",
                        i % 2 == 0 ? new Shade(0xf8f0f4, 0xd8d0e4) : new Shade(0xe88890, 0xc8687c)
                    )
            );

    private static void PaintWavers(Painter p)
    {
        // The rightmost cloth reaches x = 38 + 14 = 52, so the strip must be wider than that to
        // hold it.
        foreach (
            var (x, y, cloth) in ((float, float, Shade)[])
                [(4, -20, Palette.Blue), (22, 2, Palette.Gold), (38, -10, Palette.Red)]
        )
            p.At(x, y, q => q.Stroke("M0 0 L2 16", Color.White, 1).Fill("M2 16 Q7 19 14 15 L13 7 Q6 11 1 8Z", cloth));
    }

    private static void PaintTower(Painter p)
    {
        // Only one leg is described, at x = 16; Both mirrors it to the other side.
        p.Both(half => half.Truss(16, -30, 52, 7, Steel));
        p.Fill("M-26 50 H26 L32 76 H-32Z", new Shade(0xf0ecf8, 0xb8bcdc))
            .Fill("M-25 60 H25 L28 72 H-28Z", new Shade(0x7ca8d8, 0x5c78b8));
        // The eaves start at 75, one below the cabin's top at 76, so that no gap shows between
        // them.
        p.Fill(Figure.Box(-36, 75, 72, 5, 2), 0xd8707c).At(0, 80, top => top.Pennant(18, Steel, Color.White));
    }

    private static void PaintBalloon(Painter p)
    {
        // One outline serves as both the fill and the clip. The stripe's ellipse reaches 19 up and
        // down, past the envelope's ends at 17 and -16, and is trimmed to its shape.
        Figure envelope = "M-4 -16 Q-15 -4 -14 4 A14 13 0 0 0 14 4 Q15 -4 4 -16Z";
        p.Stroke("M-3 -16 L-2 -21 M3 -16 L2 -21", Steel, 0.7f).Fill(Figure.Box(-3, -25, 6, 4, 1), 0xa88c94);
        p.Fill(envelope, new Shade(0xffe0c8, 0xe8a8b0))
            .Inside(envelope, q => q.Fill(Figure.Ellipse(0, 0, 6, 19), new Shade(0xf098a0, 0xc878a0)));
    }
}
