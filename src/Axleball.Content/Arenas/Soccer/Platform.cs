/*
 * Assembles the rooftop arena: two banks with an open shaft between them, a hoist of lifts in the
 * shaft, and the masts, winch and windows painted around it. Shaft and Reach tie the parts
 * together, since the lifts, the car returns, the winch and the mast bracing take their places
 * from them. Some path strings repeat those numbers as plain text, so a change to a constant has
 * to be carried into them by hand.
 */
namespace Axleball.Content;

/// <summary>Two rooftops, and between them a builder's hoist whose platforms never stop rising.</summary>
internal static class Platform
{
    /// <summary>
    /// Half the width of the gap. The banks' path starts at the same x, 40, written out as a
    /// number.
    /// </summary>
    private const float Shaft = 40;
    /// <summary>
    /// How far the hoist extends above and below y 0. The masts' area and posts end at this height
    /// too, as a literal 120.
    /// </summary>
    private const float Reach = 120;
    private const int Decks = 3;
    private const float BehindBackstops = 345;

    private static readonly Shade Girder = new(0xffc93d, 0xe08a1a);

    private static readonly Surface Roof = Surfaces.Asphalt with
    {
        Cap = new Shade(0xd9def0, 0x8f96b5),
        CapDepth = 9,
        Friction = 0.6f,
        OnCap = Patterns.Ticks(30, Palette.Ink.WithAlpha(0.3f), 1),
    };

    private static readonly Decor Masts = new(new Rect(-50, -140, 100, 260), p => p.Both(PaintMast), order: -2);
    private static readonly Decor Winch = new(new Rect(-54, -12, 108, 40), PaintWinch, order: 25);

    /// <summary>
    /// The car returns stand at half of Shaft, x 20 and its mirror image, so the pair shares the
    /// gap between the roofs. The limits lie at 345, which is 42 beyond the fences at 303.
    /// </summary>
    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.platform, "Going Up", Sport.Soccer)
            .In(Looks.Street)
            .MadeOf(Roof)
            .Banks("M40 -6 Q120 0 200 0 H330")
            .Goals(x: 240, y: 0)
            .Backstops(x: 303, y: 0)
            // A ball that the hoist flings over a fence comes to rest behind it, where no car can follow.
            .Limits(new Rect(new Vector2(-BehindBackstops, -300), new Vector2(BehindBackstops, 900)))
            .Spawns(x: 135, y: 34)
            .With(Hoist)
            .With(Masts.Build)
            .With(() => Winch.At(0, Reach))
            .WithPair(() => Hazards.CarReturn(Shaft, 40, spawn: new Vector2(115, 215)).At(Shaft / 2, -180))
            .Over(new Rect(-330, -110, 660, 92), painter => painter.Both(PaintWindows))
            .Ambience(seconds: 8, "Chain_move_long1", "Chain_move_long2")
            .Cannon(y: 245)
            .Framed(680, y: 80);

    /// <summary>
    /// Lifts are 76 wide in a gap of 80, which leaves 2 on either side. Their starting heights are
    /// the middles of equal shares of the travel: for three decks -80, 0 and 80. The spacing of 80
    /// is the whole 240 divided by Decks, so it stays even if Decks changes.
    /// </summary>
    private static Node Hoist() =>
        new Node("Hoist").With(
            Enumerable
                .Range(0, Decks)
                .Select(deck => Hazards.Lift(2 * Shaft - 4, Reach).At(0, ((deck + 0.5f) * 2 / Decks - 1) * Reach))
        );

    private static void PaintMast(Painter p)
    {
        // Thirteen braces of 20 units fill the 260 from -140 to 120 exactly. A step that does not
        // divide 260 would push the last brace past the posts.
        for (var y = -140; y < Reach; y += 20)
            p.Stroke(Figure.Line(new(26, y), new(36, y + 10), new(26, y + 20)), Girder.Dark.WithAlpha(0.8f), 1.4f);
        p.Stroke("M26 -140 V120 M36 -140 V120", Girder, 2.4f).Stroke("M8 -140 V120", Palette.Steel.Dark, 0.8f);
    }

    /// <summary>
    /// Drawn about its own origin and then set at height Reach, where the box spans 110 to 129 and
    /// covers the mast tops at 120.
    /// </summary>
    private static void PaintWinch(Painter p) =>
        p.Inked(Figure.Box(-52, -10, 104, 19, 2), Girder)
            .Inside(Figure.Box(-50, -8, 100, 7), band => HazardArt.WarningStripes(band, new Rect(-50, -8, 100, 7)));

    private static void PaintWindows(Painter p)
    {
        for (var floor = 0; floor < 2; floor++)
        for (var bay = 0; bay < 6; bay++)
        {
            var pane = new Rect(68 + bay * 44, -54 - floor * 44, 22, 28);
            // Leaves every third pane dark, shifted between floors: bays 2 and 5 on the upper row,
            // 0 and 3 on the lower.
            var isLit = (bay * 2 + floor) % 3 != 1;
            p.Inked(Figure.Box(pane, 2), isLit ? new Shade(0xffdf8a, 0xe0934a) : Palette.Panel, 1.2f)
                .Stroke(Figure.Line(pane.Center.WithY(pane.Min.Y), pane.Center.WithY(pane.Max.Y)), Palette.Ink, 1)
                .Fill(Figure.Box(pane.Min.X - 3, pane.Min.Y - 4, pane.Width + 6, 3.5f, 1), Roof.Cap.Dark);
        }
    }
}
