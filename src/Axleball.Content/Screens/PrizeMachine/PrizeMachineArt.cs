/*
 * Draws the sprites of the prize machine and the casino and registers them by name. The public
 * sizes are shared measures: painters derive their shapes from them, and layouts can place
 * windows, reels and frames to match the painted openings. Register ties each name to a painter
 * and a size, and the variants of a window or button reuse one painter with other arguments.
 * Painters work round the picture's middle with y upwards and build from back to front, so the
 * order of their calls decides what covers what.
 */
namespace Axleball.Content;

/// <summary>The prize machine and the casino: cabinets, reel windows, bulbs, buttons and the prizes' coin piles.</summary>
internal static class PrizeMachineArt
{
    public const string Cabinet = "PrizeMachine/Cabinet";
    public const string Window = "PrizeMachine/Window";
    public const string WindowGloss = "PrizeMachine/WindowGloss";
    public const string Bulb = "PrizeMachine/Bulb";
    public const string Lever = "PrizeMachine/Lever";
    public const string CasinoCabinet = "Casino/Cabinet";
    public const string ReelFrame = "Casino/ReelFrame";
    public const string ReelWindow = "Casino/ReelWindow";
    public const string Display = "Casino/Display";
    public const string Start = "Casino/Start";
    public const string StartDown = "Casino/StartDown";
    public const string StartOff = "Casino/StartOff";
    public const string FreeSpinUp = "button_casino_spin_free_up";
    public const string FreeSpinDown = "button_casino_spin_free_down";

    /// <summary>
    /// The cabinet's place in a layout, without its light: the sprite itself is painted larger by
    /// GlowRoom on each side.
    /// </summary>
    public const float CabinetWidth = 150;
    public const float CabinetHeight = 178;
    public const float WindowWidth = 78;
    public const float WindowHeight = 62;

    /// <summary>
    /// How far a window's ink outline reaches in from the edge of its box, to where the cream glass begins: a reel shows
    /// its pictures only inside that, never over the outline.
    /// </summary>
    public const float WindowRim = 2;

    /// <summary>
    /// The window's middle above the cabinet's, low enough that its gold frame leaves the marquee between the frame and
    /// the bulbs to the machine's lettering.
    /// </summary>
    public const float WindowY = 23;
    public const float CasinoWidth = 200;
    public const float CasinoHeight = 150;

    /// <summary>
    /// The casino's gold frame round its three reels, with its stroke. It hugs them, so that the marquee between it and
    /// the bulbs above has room for the lettering.
    /// </summary>
    public const float ReelFrameWidth = 174;

    /// <summary>
    /// Seven above and below the reels: 1 that the frame is inset, 5 of gold and 1 of dark gap, as
    /// PaintReelFrame draws them. Another border there needs another number here.
    /// </summary>
    public const float ReelFrameHeight = ReelHeight + 14;
    public const float ReelWidth = 46;
    public const float ReelHeight = 52;
    /// <summary>
    /// Both the width and the height of the play button's picture; its ellipses are worked out from
    /// it.
    /// </summary>
    public const float ButtonSize = 44;

    /// <summary>How far the light round a cabinet reaches past its body.</summary>
    private const float CabinetGlow = 6;

    /// <summary>
    /// The room round a cabinet's picture that its light fades out in, rather than end in a hard edge at the picture's
    /// own: the picture stands out of its place by as much on every side.
    /// </summary>
    public const float GlowRoom = 3 * CabinetGlow;

    /// <summary>A bulb is 7 across, with room for its light to fade out in.</summary>
    private const float BulbSize = 14;

    /// <summary>The five looks of the play button, by the look's name.</summary>
    public static readonly (string Name, Shade Shade, bool Down)[] ButtonLooks =
    [
        ("PrizeMachine/ButtonUp", Palette.Red, false),
        ("PrizeMachine/ButtonDown", Palette.Red, true),
        ("PrizeMachine/ButtonFreeUp", Palette.Green, false),
        ("PrizeMachine/ButtonFreeDown", Palette.Green, true),
        ("PrizeMachine/ButtonUnavailable", new Shade(0x9aa1bd, 0x5d6482), true),
    ];

    /// <summary>What the reel turns past.</summary>
    public static readonly string[] Fillers =
    [
        "PrizeMachine/FillerStar",
        "PrizeMachine/FillerSeven",
        "PrizeMachine/FillerBell",
        "PrizeMachine/FillerCherry",
        "PrizeMachine/FillerDiamond",
    ];

    /// <summary>
    /// Constant names, the looks in ButtonLooks and the literal names below all share one library,
    /// so a name used twice would stand for two pictures.
    /// </summary>
    public static void Register(SpriteLibrary sprites)
    {
        // The glow's room is added on both sides, which makes the cabinet's picture 150 + 36 = 186
        // wide and 178 + 36 = 214 high. Whoever shows it has to let it stand out of its place by
        // 18 a side, or the body shrinks.
        sprites
            .Paint(Cabinet, CabinetWidth + 2 * GlowRoom, CabinetHeight + 2 * GlowRoom, PaintCabinet)
            .Paint(Window, WindowWidth, WindowHeight, p => PaintWindow(p, WindowWidth, WindowHeight))
            .Paint(WindowGloss, WindowWidth, WindowHeight, p => PaintGloss(p, WindowWidth, WindowHeight))
            .Paint(Bulb, BulbSize, BulbSize, PaintBulb)
            .Paint(Lever, 26, 80, PaintLever)
            .Paint(CasinoCabinet, CasinoWidth + 2 * GlowRoom, CasinoHeight + 2 * GlowRoom, PaintCasino)
            .Paint(ReelFrame, ReelFrameWidth, ReelFrameHeight, PaintReelFrame)
            .Paint(ReelWindow, ReelWidth, ReelHeight, p => PaintWindow(p, ReelWidth, ReelHeight))
            .Paint(Display, 80, 18, PaintDisplay)
            .Paint(Start, 92, 30, p => PaintStart(p, Palette.Green, down: false))
            .Paint(StartDown, 92, 30, p => PaintStart(p, Palette.Green, down: true))
            .Paint(StartOff, 92, 30, p => PaintStart(p, new Shade(0x9aa1bd, 0x5d6482), down: true))
            .Paint(FreeSpinUp, 92, 30, p => PaintStart(p, Palette.Gold, down: false))
            .Paint(FreeSpinDown, 92, 30, p => PaintStart(p, Palette.Gold, down: true))
            .Paint("Casino/Dim", 8, 8, p => p.Fill(Figure.Box(-4, -4, 8, 8), Palette.Ink.WithAlpha(0.62f)))
            .Paint("PrizeMachine/Rotor", 120, 16, PaintRotor)
            .Paint("coins50", 60, 50, p => PaintCoins(p, 3, "50"))
            .Paint("coins75", 60, 50, p => PaintCoins(p, 5, "75"));
        // The loop's variables are new in each round, so each painter keeps its own shade and
        // position even if it runs later.
        foreach (var (name, shade, down) in ButtonLooks)
            sprites.Paint(name, ButtonSize, ButtonSize, p => PaintButton(p, shade, down));
        // Painters are matched to Fillers by index. Reordering that array without these lines puts
        // a drawing under the wrong name, and a new entry needs its own line here.
        sprites
            .Paint(
                Fillers[0],
                40,
                40,
                p => p.Inked(Figure.Star(0, 0, 17, 8), Palette.Gold, 2).Highlight("M-3 10 L0 14")
            )
            .Paint(Fillers[1], 40, 40, PaintSeven)
            .Paint(Fillers[2], 40, 40, PaintBell)
            .Paint(Fillers[3], 40, 40, PaintCherry)
            .Paint(Fillers[4], 40, 40, PaintDiamond);
    }

    private static void PaintCabinet(Painter p)
    {
        // Half the body's size, 73 by 87: the 2 left on each side take the outer half of the
        // outline, which is 2.4 wide.
        var (w, h) = (CabinetWidth / 2 - 2, CabinetHeight / 2 - 2);
        // Starts at the bottom left and runs round the small lower corners; the sides rise
        // straight to h - 44 = 43 and then curve to meet in an arch at the top middle.
        Figure body =
            $"M{-w + 8} {-h} H{w - 8} Q{w} {-h} {w} {-h + 8} V{h - 44} Q{w} {h} 0 {h} Q{-w} {h} {-w} {h - 44} V{-h + 8} Q{-w} {-h} {-w + 8} {-h} Z";
        // Shading is clipped to the body, and the outline follows so that it covers the cut edges.
        // The gold ellipse with the dark one on it forms the marquee in the arch. The gold frame
        // and its dark opening are both centred on WindowY; the opening of 84 by 66 leaves 3
        // beside and 2 above and below a window of 78 by 62.
        p.Glow(body, Palette.Gold.Light.WithAlpha(0.35f), CabinetGlow)
            .Fill(body, Palette.Red)
            .Inside(
                body,
                inner =>
                    inner
                        .Fill(Figure.Box(-w, -h, 2 * w, 28), new Shade(0x8e1e3a, 0x5c1328))
                        .Fill(Figure.Box(w - 16, -h, 16, 2 * h), Palette.Ink.WithAlpha(0.14f))
                        .Fill(Figure.Ellipse(0, h - 18, w - 10, 34), Palette.Gold)
                        .Fill(Figure.Ellipse(0, h - 20, w - 22, 26), new Shade(0x46205e, 0x2a1342))
            )
            .Stroke(body, Palette.Ink, 2.4f)
            .Highlight($"M{-w + 8} {h - 52} V{-h + 40}", 2.4f)
            .Inked(Figure.Box(-w + 10, -h + 6, 2 * w - 20, 14, 5), Palette.Panel, 1.6f)
            .Inked(Figure.Box(-48, WindowY - 39, 96, 78, 10), Palette.Gold, 2)
            .Fill(Figure.Box(-42, WindowY - 33, 84, 66, 7), Palette.Ink);
    }

    /// <summary>
    /// Serves the prize machine's window and the casino's reels, so a change shows on both.
    /// </summary>
    private static void PaintWindow(Painter p, float width, float height)
    {
        // The outline's inner edge is the rim: half the stroke in from the box it is drawn on.
        var box = Figure.Box(
            -width / 2 + WindowRim / 2,
            -height / 2 + WindowRim / 2,
            width - WindowRim,
            height - WindowRim,
            5
        );
        // The dark bands at the top and bottom make the flat glass look rounded. For a width of 78
        // the box runs from -38 to 38 and its stroke from 39 to 37 on each side, so the ink ends
        // exactly at the picture's edge.
        p.Fill(box, Brush.Down(Color.Hex(0xfffaf0), Color.Hex(0xf3e2c4), Color.Hex(0xd9bf95)))
            .Inside(
                box,
                inner =>
                    inner
                        .Fill(Figure.Box(-width / 2, height / 2 - 10, width, 10), Palette.Ink.WithAlpha(0.28f))
                        .Fill(Figure.Box(-width / 2, -height / 2, width, 10), Palette.Ink.WithAlpha(0.28f))
            )
            .Stroke(box, Palette.Ink, WindowRim);
    }

    /// <summary>The glass over a window: a line on each side of the middle, and a sheen.</summary>
    private static void PaintGloss(Painter p, float width, float height) =>
        p.Fill(
                Figure.Polygon(
                    new(-width / 2 + 4, height / 2 - 3),
                    new(-width / 2 + 20, height / 2 - 3),
                    new(-width / 2 + 4, height / 2 - 20)
                ),
                Color.White.WithAlpha(0.45f)
            )
            .Stroke(Figure.Line(new(-width / 2 + 2, 0), new(-width / 2 + 8, 0)), Palette.Red.Dark, 2.2f)
            .Stroke(Figure.Line(new(width / 2 - 8, 0), new(width / 2 - 2, 0)), Palette.Red.Dark, 2.2f);

    /// <summary>
    /// The glow starts at radius 3.4 and spreads by 1.2; three times that spread, as in GlowRoom,
    /// gives 3.4 + 3.6 = 7, half of BulbSize. A wider glow needs a larger picture.
    /// </summary>
    private static void PaintBulb(Painter p) =>
        p.Glow(Figure.Circle(0, 0, 3.4f), Palette.Gold.Light, 1.2f)
            .Inked(Figure.Circle(0, 0, 2.8f), Brush.Radial(Color.White, Palette.Gold.Light, Palette.Gold.Dark), 0.9f);

    /// <summary>
    /// The rod goes first, so that the knob hides its top and the base its foot.
    /// </summary>
    private static void PaintLever(Painter p) =>
        p.Inked(Figure.Box(-4, -36, 8, 60, 4), Palette.Steel, 1.6f)
            .Inked(Figure.Circle(0, 28, 10), Palette.Red, 1.8f)
            .Highlight("M-5 31 Q-3 35 1 35", 1.8f)
            .Inked(Figure.Box(-9, -40, 18, 12, 4), Palette.Rubber, 1.6f);

    private static void PaintButton(Painter p, Shade shade, bool down)
    {
        // Radius 20 for the socket, with 2 left at each side for its outline.
        var r = ButtonSize / 2 - 2;
        // Height of the cap over its socket: pressing lowers it by 3.
        var lift = down ? 1.5f : 4.5f;
        // Socket, side and face from back to front. The face's middle lies 5 above the side's in
        // either position, at 5.5 over 0.5 when up and 2.5 over -2.5 when down, so the cap keeps
        // its thickness and only sinks.
        p.Inked(Figure.Ellipse(0, -4, r, r - 6), new Shade(0x3a3f5c, 0x1e2238), 1.8f)
            .Inked(Figure.Ellipse(0, -4 + lift, r - 3, r - 8), shade.Dark, 1.6f)
            .Inked(Figure.Ellipse(0, lift + 1, r - 3, r - 8), shade, 1.6f);
        // Only a raised button catches the light, which also tells the two positions apart.
        if (!down)
            p.Highlight($"M{-r + 9} {lift + 6} Q{-r + 14} {lift + 10} {-r + 20} {lift + 10}", 2);
    }

    private static void PaintCasino(Painter p)
    {
        // Half the body's size, 98 by 73, with the same 2 kept free for the outline as on the
        // cabinet.
        var (w, h) = (CasinoWidth / 2 - 2, CasinoHeight / 2 - 2);
        var body = Figure.Box(-w, -h, 2 * w, 2 * h, 14);
        // The highlight runs from 37 down to -25 and so stays 6 clear of the dark bands, which end
        // at 43 above and -31 below; it has to move with them.
        p.Glow(body, Palette.Purple.Light.WithAlpha(0.35f), CabinetGlow)
            .Fill(body, Palette.Purple)
            .Inside(
                body,
                inner =>
                    inner
                        .Fill(Figure.Box(-w, h - 30, 2 * w, 30), new Shade(0x5a2aa8, 0x3c1a78))
                        .Fill(Figure.Box(-w, -h, 2 * w, 42), new Shade(0x3c1a78, 0x2a115a))
                        .Fill(Figure.Box(w - 14, -h, 14, 2 * h), Palette.Ink.WithAlpha(0.14f))
            )
            .Stroke(body, Palette.Ink, 2.4f)
            .Highlight($"M{-w + 6} {h - 36} V{-h + 48}", 2.2f);
    }

    /// <summary>A gold frame with a dark inside that leaves a unit round the reels.</summary>
    private static void PaintReelFrame(Painter p)
    {
        // The frame's half height is 66 / 2 - 1 = 32 and the dark inside is 64 - 10 = 54 high,
        // which gives the reels of 52 their unit above and below.
        var (w, h) = (ReelFrameWidth / 2 - 1, ReelFrameHeight / 2 - 1);
        p.Inked(Figure.Box(-w, -h, 2 * w, 2 * h, 9), Palette.Gold, 2)
            .Fill(Figure.Box(-w + 5, -h + 5, 2 * w - 10, 2 * h - 10, 6), Palette.Ink);
    }

    /// <summary>The drone's rotors, over the cabinet that it carries.</summary>
    private static void PaintRotor(Painter p) =>
        p.Inked(Figure.Box(-40, -6, 80, 6, 3), Palette.Steel, 1.4f)
            .Inked(Figure.Box(-46, -2, 12, 8, 3), Palette.Rubber, 1.4f)
            .Inked(Figure.Box(34, -2, 12, 8, 3), Palette.Rubber, 1.4f)
            .Fill(Figure.Ellipse(-40, 5, 18, 2), Palette.Ink.WithAlpha(0.45f))
            .Fill(Figure.Ellipse(40, 5, 18, 2), Palette.Ink.WithAlpha(0.45f));

    /// <summary>
    /// The box is a unit smaller than the picture on each side, for its outline. The pale strip
    /// lies in the upper half as a gleam.
    /// </summary>
    private static void PaintDisplay(Painter p) =>
        p.Inked(Figure.Box(-39, -8, 78, 16, 5), new Shade(0x1a1f3d, 0x0d1024), 1.4f)
            .Fill(Figure.Box(-36, 1, 72, 4, 2), Color.White.WithAlpha(0.08f));

    private static void PaintStart(Painter p, Shade shade, bool down)
    {
        // The dark base stays at -14 to 10 while the face moves over it: raised by 4 it shows a
        // thick edge and reaches 14, pressed by 1 it nearly hides the base. The top of 14 fits the
        // picture's 15.
        var lift = down ? 1 : 4;
        p.Inked(Figure.Box(-45, -14, 90, 24, 9), shade.Dark, 1.8f)
            .Inked(Figure.Box(-45, -14 + lift, 90, 24, 9), shade, 1.8f);
        if (!down)
            p.Highlight($"M-36 {lift + 5} H20", 2);
    }

    /// <summary>
    /// The number of coins and the amount are independent: one sets how high the pile is, the other
    /// is only lettering.
    /// </summary>
    private static void PaintCoins(Painter p, int coins, string amount)
    {
        p.Glow(Figure.Circle(0, 2, 22), Palette.Gold.Light.WithAlpha(0.5f), 4);
        for (var i = 0; i < coins; i++)
        {
            // The remainder is taken after the multiplication, so x steps through -12, -6, 0 and 6
            // and starts again at -12 with the fifth coin, while y rises by 3.2 each time. For
            // five coins the last lies at -12, -1.2.
            var (x, y) = (-12 + i * 6 % 24, -14 + i * 3.2f);
            // A lower ellipse joined with a box makes the coin's rim, 3.6 high, and the light
            // ellipse closes it on top. Later coins lie over earlier ones, which stacks the pile
            // upwards.
            p.Inked(Figure.Ellipse(x, y, 11, 4.2f) + Figure.Box(x - 11, y, 22, 3.6f), Palette.Gold.Dark, 1.2f)
                .Inked(Figure.Ellipse(x, y + 3.6f, 11, 4.2f), Palette.Gold.Light, 1.2f);
        }
        // The lettering is outlined first and filled afterwards, so that the ink shows only round
        // the digits. Both calls must use the same figure or the two drift apart.
        p.At(12, 4, inner => inner.Sprite(IconArt.SpriteOf(Icon.Coin)), degrees: -10, scale: 1.3f)
            .Stroke(Figure.Text(amount, 0, -16, 16).Slanted(0.15f), Palette.Ink, 3.2f)
            .Fill(Figure.Text(amount, 0, -16, 16).Slanted(0.15f), Color.White);
    }

    private static void PaintSeven(Painter p)
    {
        // Like the other fillers, drawn to stay inside a picture of 40 by 40, that is within 20 of
        // the middle, outline included.
        Figure seven = "M-11 14 H12 V8 Q2 -2 0 -15 H-8 Q-6 -2 4 8 H-11 Z";
        p.Inked(seven, Palette.Red, 2).Highlight("M-8 11 H6", 1.6f);
    }

    private static void PaintBell(Painter p)
    {
        Figure bell = "M-14 -8 Q-12 12 0 14 Q12 12 14 -8 L16 -11 H-16 Z";
        // Clapper and knob are painted over the bell's body. The knob is the tight spot: 16 + 2.6
        // and half its outline reach 19.3 of the 20 there are.
        p.Inked(bell, Palette.Gold, 2)
            .Inked(Figure.Circle(0, -13, 3.5f), Palette.Gold.Dark, 1.6f)
            .Inked(Figure.Circle(0, 16, 2.6f), Palette.Gold.Dark, 1.4f)
            .Highlight("M-8 -4 Q-7 6 -2 9", 1.8f);
    }

    /// <summary>
    /// The stalks come first, so the cherries cover their lower ends. Both stalks and the leaf meet
    /// at 6 15, which has to be moved in all three paths at once.
    /// </summary>
    private static void PaintCherry(Painter p) =>
        p.Stroke("M-7 -4 Q-2 8 6 15 M7 -6 Q6 6 6 15", Palette.Green.Dark, 2)
            .Inked("M6 15 Q12 18 14 12 Q9 10 6 15 Z", Palette.Green, 1.2f)
            .Inked(Figure.Circle(-7, -8, 7.5f), Palette.Red, 1.8f)
            .Inked(Figure.Circle(8, -10, 7.5f), Palette.Red, 1.8f)
            .Highlight("M-11 -6 Q-10 -3 -7 -3", 1.6f)
            .Highlight("M4 -8 Q5 -5 8 -5", 1.6f);

    private static void PaintDiamond(Painter p)
    {
        Figure gem = "M-15 4 L-8 12 H8 L15 4 L0 -15 Z";
        // The facet lines repeat the outline's corners, such as -15 4 and 0 -15, and must be
        // changed with it.
        p.Inked(gem, Palette.Blue, 2)
            .Stroke("M-15 4 H15 M-8 12 L-3 4 L0 -15 L3 4 L8 12", Palette.Blue.Dark, 1)
            .Highlight("M-9 7 L-5 11", 1.6f);
    }
}
