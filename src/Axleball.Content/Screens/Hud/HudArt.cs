/*
 * Draws the HUD's pictures in code and registers them with the sprite library under names that the
 * panels ask for. Register is the way in: it gives the library a name, a size and a painting
 * method for a picture. The painting methods work around the origin with y pointing up, and lay
 * shapes from back to front, so the order of their calls decides what covers what. Pictures needed
 * in both team colours go through PaintTwins, which passes the shade in.
 */
namespace Axleball.Content;

/// <summary>The HUD's own pictures, as sprites under "Hud/".</summary>
internal static class HudArt
{
    /// <summary>
    /// The frame names, the registration and the angle of the beam all follow from this count.
    /// </summary>
    private const int BeaconFrameCount = 4;

    public static readonly Shade Skin = new(0xffdcb8, 0xf2b184);
    private static readonly Shade Hair = new(0x9a6240, 0x5f3824);

    /// <summary>
    /// Names the blue twins of the frames that Register paints, so the prefix and the numbering
    /// must agree with the loop there. A new array is built at each reading.
    /// </summary>
    public static string[] BeaconFrames =>
        [.. Enumerable.Range(0, BeaconFrameCount).Select(i => $"Hud/Beacon{i}_blue")];

    public static void Register(SpriteLibrary sprites)
    {
        // Plate and badge give their size twice, once for the canvas and once for the drawing, and
        // the two must agree. The plate's slice border of 9 takes in its corner radius of 8, so
        // the corners keep their shape when a panel stretches it, for example to 74 by 30.
        sprites
            .Paint("Hud/Plate", 30, 24, p => Plate(p, 30, 24, Palette.Panel), new SliceBorder(9))
            .Paint("Hud/Badge", 50, 28, p => Plate(p, 50, 28, new Shade(0x4c59a8, 0x2b3470)))
            .Paint("Hud/Band", 8, 48, Band, new SliceBorder(2, 6, 2, 6))
            .Paint("Hud/Bubble", 48, 24, Bubble)
            .Paint("Hud/Dial", 34, 34, Dial)
            .Paint("Hud/StarSlot", 17, 17, p => p.Inked(Star(), 0x1b2148, 1.2f))
            .PaintTwins(
                "Hud/Star",
                Square(17),
                (p, team) => p.Inked(Star(), team, 1.2f).Highlight("M-3.2 1.2 L-1.2 1.4 L0 3.4", 0.8f)
            )
            .PaintTwins("Hud/Spinner", Square(48), Spinner)
            .Paint("Hud/Coins", 48, 48, p => Coins(p, (-10, 3), (10, 2)))
            .Paint("Hud/CoinHoard", 48, 48, p => Coins(p, (0, 7), (-13, 4), (13, 5)))
            .Paint("Hud/Teams", 48, 48, Teams)
            .Paint("Hud/CommentatorHead", 100, 100, Head)
            .Paint("Hud/CommentatorBody", 92, 68, Body);
        foreach (var frame in Enumerable.Range(0, BeaconFrameCount))
            sprites.PaintTwins($"Hud/Beacon{frame}", Square(60), (p, team) => Beacon(p, team, frame));
    }

    /// <summary>
    /// Centred on the origin: a side of 17 runs from -8.5 to 8.5.
    /// </summary>
    private static Rect Square(float side) => new(-side / 2, -side / 2, side, side);

    /// <summary>
    /// Shared by the empty slot and the filled star, so that one fits exactly over the other.
    /// </summary>
    private static Figure Star() => Figure.Star(0, -0.4f, 7, 3.6f);

    private static void Plate(Painter painter, float width, float height, Shade shade)
    {
        // Inset by 1.5 all round, which leaves the ink beneath as an outline. The corner radius
        // shrinks by the same amount, from 8 to 6.5, to keep that outline even.
        var face = Figure.Box(1.5f - width / 2, 1.5f - height / 2, width - 3, height - 3, 6.5f);
        painter
            .Fill(Figure.Box(-width / 2, -height / 2, width, height, 8), Palette.Ink)
            .Fill(face, shade)
            .Fill(face - face.Moved(0, -1), Color.White.WithAlpha(0.18f));
    }

    /// <summary>
    /// From the edge inwards come 1.5 of ink, 2 of gold and 1.2 of ink, 4.7 in all. The slice
    /// border of 6 covers them, so the rims keep their thickness when the band is made taller.
    /// </summary>
    private static void Band(Painter painter) =>
        painter
            .Fill(Figure.Box(-4, -24, 8, 48), Palette.Ink)
            .Fill(Figure.Box(-4, -22.5f, 8, 2), Palette.Gold)
            .Fill(Figure.Box(-4, 20.5f, 8, 2), Palette.Gold)
            .Fill(Figure.Box(-4, -19.3f, 8, 38.6f), Palette.Panel);

    /// <summary>
    /// The tail starts at -3, inside the box that ends at -4, so the two join into one figure with
    /// a single outline.
    /// </summary>
    private static void Bubble(Painter painter) =>
        painter.Inked(Figure.Box(-22, -4, 44, 14.5f, 5) + "M-4.5 -3 L0 -10 L4.5 -3 Z", Palette.Gold, 1.3f);

    /// <summary>
    /// The smaller disc covers the middle of the gold one and leaves a ring 3 wide.
    /// </summary>
    private static void Dial(Painter painter) =>
        painter.Inked(Figure.Circle(0, 0, 15), Palette.Gold).Inked(Figure.Circle(0, 0, 12), Palette.Panel, 1.2f);

    /// <summary>Open in the middle, where the star is.</summary>
    private static void Spinner(Painter painter, Shade team)
    {
        // The ray fades to the team's light shade at zero alpha, so its outer end dissolves
        // without a hard edge.
        var ray = Brush.Across(Color.White, team.Light, team.Light.WithAlpha(0));
        // Steps of 36 degrees give ten rays, the last at 324; 360 would repeat the first.
        for (var angle = 0; angle < 360; angle += 36)
            painter.At(0, 0, p => p.Fill("M8.5 0.7 L23 3.4 V-3.4 L8.5 -0.7 Z", ray), angle);
    }

    private static void Beacon(Painter painter, Shade team, int frame)
    {
        Figure dome = "M-11 -10 V3 A11 11 0 0 0 11 3 V-10 Z";
        // The four frames give 1, 0, -1 and 0: beam to the right, towards the viewer, to the left,
        // and away. Rounding leaves the zeros slightly off, so the test below compares with 0.5
        // instead of with zero.
        var turn = MathF.Cos(frame * MathF.Tau / BeaconFrameCount);
        var beam = Brush.Across(Color.White.WithAlpha(0.9f), team.Light.WithAlpha(0.6f), team.Light.WithAlpha(0));
        if (MathF.Abs(turn) > 0.5f)
            painter.At(0, 2, p => p.Fill("M0 0 L29 14 V-14 Z", beam), mirrored: turn < 0);
        else
            painter.Glow(Figure.Circle(0, 2, 15), team.Light, 5);
        // The dome is painted after the beam and hides its root. The bright spot inside shifts by
        // up to 5 with the turn and is clipped to the dome, and the steel foot covers the dome's
        // lower edge.
        painter
            .Inked(dome, team)
            .Inside(dome, p => p.Glow(Figure.Circle(turn * 5, 1, 5), Color.White, 2))
            .Highlight("M-7.5 3 Q-7 8.5 -2.5 10.3")
            .Inked(Figure.Box(-14, -16, 28, 7, 2.5f), Palette.Steel);
    }

    private static void Coins(Painter painter, params (float X, int Count)[] piles)
    {
        // The bound leaves room for rounding and yields exactly count coins. For 3 it is -1.2, so
        // y takes -14, -9.4 and -4.8 and stops before -0.2. Going upwards lets a coin cover the
        // top of the one beneath.
        foreach (var (x, count) in piles)
            for (var y = -14f; y < count * 4.6f - 15; y += 4.6f)
                painter
                    .Inked(Figure.Box(x - 9.5f, y - 3, 19, 7.5f, 3.6f), Palette.Gold.Dark, 1.3f)
                    .Inked(Figure.Ellipse(x, y + 2.4f, 9.5f, 3.4f), Palette.Gold, 1.1f);
        // Painted last, so the large coin stands in front of the piles.
        painter.At(0, -9, p => p.Sprite(IconArt.SpriteOf(Icon.Coin)), scale: 1.15f);
    }

    private static void Teams(Painter painter)
    {
        // The upper pair is drawn first, so the lower pair overlaps it as the front row. Red is
        // mirrored, which makes the teams face one another.
        foreach (var (x, y) in new[] { (13f, 9f), (11.5f, -9f) })
        {
            painter.At(-x, y, p => Helmet(p, Palette.Blue));
            painter.At(x, y, p => Helmet(p, Palette.Red), mirrored: true);
        }

        // The face opening is the overlap of the shell with a box reaching to x = 13, so it ends
        // at the shell's edge at 10.
        static void Helmet(Painter painter, Shade team) =>
            painter
                .Inked(Figure.Circle(0, 0, 10), team, 1.3f)
                .Inked(Figure.Circle(0, 0, 10) & Figure.Box(-1, -5, 14, 9, 4), Skin, 1.1f)
                .Fill(Figure.Circle(5, 0.3f, 1.3f), Palette.Ink)
                .Highlight("M-7 2 Q-6 6.5 -1.5 7.4", 1.2f);
    }

    private static void Head(Painter painter)
    {
        Figure face = "M-33 8 C-33 34 33 34 33 8 V-8 C33 -30 18 -41 0 -41 C-18 -41 -33 -30 -33 -8 Z";
        Figure mouth = "M-15 -18 Q2 -22 19 -17 Q16 -34 2 -34 Q-12 -34 -15 -18 Z";
        // The headband is stroked twice, 8 wide in ink and 4.4 in steel, which leaves 1.8 of
        // outline on either side. It comes before the face, so the head covers its inner parts.
        // Tongue and teeth are clipped to the mouth but still cover the inner half of its outline,
        // so that is stroked again afterwards.
        painter
            .Stroke("M-38 0 C-42 54 42 54 38 0", Palette.Ink, 8)
            .Stroke("M-38 0 C-42 54 42 54 38 0", Palette.Steel, 4.4f)
            .Inked(face, Skin, 2)
            .Inked(
                "M-34 4 C-40 32 -18 42 2 41 C18 48 40 42 38 30 Q37 14 33 6 Q30 19 21 22 Q-4 15 -24 21 Q-31 16 -34 4 Z",
                Hair,
                2
            )
            .Highlight("M-20 31 Q-6 38 16 37", 2.2f)
            .Inked(mouth, 0x7c1f35, 1.8f)
            .Inside(
                mouth,
                p => p.Fill(Figure.Ellipse(3, -34, 9, 5.5f), 0xff7f8d).Fill(Figure.Box(-16, -24.5f, 36, 9), 0xffffff)
            )
            .Stroke(mouth, Palette.Ink, 1.8f)
            .Inked(
                "M2 -12 C-6 -8 -16 -10 -21 -17 C-12 -21 -3 -19 2 -16 C8 -19 17 -20 25 -15 C19 -9 10 -8 2 -12 Z",
                Hair,
                1.6f
            )
            .Inked(Figure.Ellipse(2.5f, -7.5f, 6.5f, 5), new Shade(0xffc9a3, 0xee9a72), 1.6f);
        // Mirrors eyes, brows and ear pads. The eyes are centred on x = 2, at -10.5 and 14.5,
        // while the pupils stand at -8 and 16, so he looks a little to the right. The pads at -37
        // and 37 cover the ends of the headband.
        foreach (var side in new[] { -1, 1 })
            painter
                .Inked(Figure.Ellipse(2 + side * 12.5f, 3, 6.6f, 7.6f), 0xffffff, 1.6f)
                .Fill(Figure.Circle(4 + side * 12, 2.4f, 3.4f), Palette.Ink)
                .Fill(Figure.Circle(5 + side * 12, 3.8f, 1.1f), 0xffffff)
                .Stroke(Figure.Line(new(2 + side * 7, 15), new(2 + side * 18, 13.4f)), Hair.Dark, 3)
                .Inked(Figure.Box(side * 37 - 6.5f, -14, 13, 25, 6), Palette.Red, 2)
                .Highlight(Figure.Line(new(side * 37 - 2, 5), new(side * 37 - 2, -2)));
        // After the loop, so that the microphone's arm lies over the pad it starts from.
        painter
            .Stroke("M-37 -14 Q-36 -31 -23 -31", Palette.Ink, 2.6f)
            .Inked(Figure.Ellipse(-21, -31, 5.5f, 4), Palette.Rubber);
    }

    /// <summary>
    /// The lapels come after shirt and tie and share the shirt's slanting edges, so they frame it.
    /// CommentatorArt draws this sprite as his everyday top on a canvas of the same 92 by 68;
    /// change both sizes together.
    /// </summary>
    private static void Body(Painter painter) =>
        painter
            .Inked("M-38 -32 C-38 6 -28 22 0 24 C28 22 38 6 38 -32 Z", Palette.Purple, 2)
            .Inked("M-12 23 L0 -22 L12 23 Z", 0xffffff)
            .Inked("M0 15 L-4.5 9 L-2.5 5 L-5 -9 L0 -21 L5 -9 L2.5 5 L4.5 9 Z", Palette.Gold, 1.4f)
            .Inked("M-12 23 L-20 15 L-14 8 L-17 3 L0 -22 Z", Palette.Purple.Dark)
            .Inked("M12 23 L20 15 L14 8 L17 3 L0 -22 Z", Palette.Purple.Dark)
            .Stroke("M-26 -32 V-8 M26 -32 V-8 M0 -22 V-32", Palette.Ink, 1.6f)
            .Inked(Figure.Star(19, -14, 5, 2.5f), Palette.Gold, 1.1f)
            .Highlight("M-32 -6 Q-30 7 -24 13");
}
