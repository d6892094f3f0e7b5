namespace Axleball.Content;

/// <summary>The commentator's wardrobe and speech bubble. Headgear is drawn round the middle of his head.</summary>
internal static class CommentatorArt
{
    public const string Bubble = "Bobblehead/Bubble";

    /// <summary>How far the bubble's tail sticks out to the left.</summary>
    public const float Tail = 9;

    private const string Wardrobe = SportsBobbleHeadManager.Wardrobe;
    private const string Torso = "M-38 -32 C-38 6 -28 22 0 24 C28 22 38 6 38 -32 Z";

    private static readonly Shade White = new(0xffffff, 0xd5dcf2);
    private static readonly Shade Leather = new(0xc9773f, 0x8a4522);

    public static void Register(SpriteLibrary sprites) =>
        sprites
            .Paint(Bubble, 60, 60, PaintBubble, new SliceBorder(24, 14, 14, 14))
            .Paint(Wardrobe + "legs", 92, 44, Legs)
            .Paint(Wardrobe + "top", 92, 68, p => p.Sprite(ArtCatalogue.Sprites.Get("Hud/CommentatorBody")))
            .Paint(Wardrobe + "football_top", 92, 68, Jersey)
            .Paint(Wardrobe + "golfer_top", 92, 68, Pullover)
            .Paint(Wardrobe + "middle", 92, 30, p => Trousers(p, new Shade(0x5a68b8, 0x333d78)))
            .Paint(Wardrobe + "football_middle", 92, 30, p => Trousers(p, White))
            .Paint(Wardrobe + "golfer_middle", 92, 30, p => Trousers(p, new Shade(0xf0d9a8, 0xc9a566)))
            .Paint(Wardrobe + "hands", 116, 100, p => Hands(p, HudArt.Skin, Microphone))
            .Paint(Wardrobe + "hands_hockey", 116, 130, p => Hands(p, Palette.Blue, Stick))
            .Paint(Wardrobe + "football_hands", 116, 100, p => Hands(p, HudArt.Skin, Ball))
            .Paint(Wardrobe + "golfer_hands", 116, 130, p => Hands(p, White, Club))
            .Paint(Wardrobe + "icehockey_helmet", 104, 110, HockeyHelmet)
            .Paint(Wardrobe + "football_helmet", 104, 110, FootballHelmet)
            .Paint(Wardrobe + "golfer_helmets", 116, 116, Cap);

    private static void PaintBubble(Painter painter) =>
        painter.Inked(Figure.Box(Tail - 29, -28.5f, 57.5f - Tail, 57, 10) + "M-19 7 L-28 -3 L-19 -5 Z", White, 1.8f);

    private static void Legs(Painter painter)
    {
        painter.Inked(Figure.Box(-42, -20, 84, 11, 5), Palette.Gold, 2).Highlight("M-35 -13 H-14");
        foreach (var mirrored in new[] { false, true })
            painter.At(
                0,
                0,
                p => p.Inked(Figure.Box(8, -3, 18, 22), White, 2).Inked("M6 -10 V1 H25 Q37 0 37 -10 Z", Leather, 2),
                mirrored: mirrored
            );
    }

    private static void Trousers(Painter painter, Shade cloth) =>
        painter.Inked("M-33 12 V-13 H-3 L0 -5 L3 -13 H33 V12 Z", cloth, 2);

    private static void Jersey(Painter painter) =>
        painter
            .Inked(Torso, Palette.Red, 2)
            .Inked(Figure.Ellipse(-28, 8, 15, 12), White, 2)
            .Inked(Figure.Ellipse(28, 8, 15, 12), White, 2)
            .Stroke("M-26 -32 V-5 M26 -32 V-5", Palette.Ink, 1.6f)
            .Inked("M-7 -3 L0 3 H5 V-24 H-3 V-7 H-7 Z", White, 1.4f);

    private static void Pullover(Painter painter)
    {
        painter.Inked(Torso, Palette.Green, 2).Stroke("M-26 -32 V-8 M26 -32 V-8", Palette.Ink, 1.6f);
        foreach (var x in new[] { -15, 0, 15 })
            painter.At(x, -13, p => p.Fill("M0 12 L7.5 0 L0 -12 L-7.5 0 Z", x == 0 ? Palette.Gold : White));
    }

    /// <summary>What he holds is drawn round the middle of his fist.</summary>
    private static void Hands(Painter painter, Shade glove, Action<Painter> held) =>
        painter
            .At(33, -14, held)
            .Inked(Figure.Circle(33, -14, 8.5f), glove, 2)
            .Inked(Figure.Circle(-33, -19, 8.5f), glove, 2);

    private static void Microphone(Painter painter) =>
        painter
            .Inked(Figure.Box(-3.5f, -13, 7, 32, 2), Palette.Rubber, 1.8f)
            .Inked(Figure.Circle(0, 24, 9), Palette.Red, 2)
            .Highlight("M-5 25 Q-4 29 0 30");

    private static void Stick(Painter painter) => painter.Inked("M-3 34 H3 V-36 L21 -38 V-46 H-3 Z", Leather, 1.8f);

    private static void Ball(Painter painter) =>
        painter
            .Inked("M-17 6 Q-6 32 19 24 Q10 -4 -17 6 Z", Leather, 2)
            .Stroke("M-6 14 L8 21 M-3 19 L0 13 M2 21 L5 15", 0xffffff, 1.6f);

    private static void Club(Painter painter) =>
        painter
            .Inked(Figure.Box(-2, -40, 4, 56, 2), Palette.Steel, 1.6f)
            .Inked("M-2 -36 L16 -33 Q21 -46 10 -46 H-2 Z", Palette.Steel, 1.8f);

    private static void Shell(Painter painter, Shade shade) =>
        painter
            .Inked("M-43 4 C-50 66 50 66 43 4 H33 Q32 20 22 21 H-22 Q-32 20 -33 4 Z", shade, 2.2f)
            .Highlight("M-31 28 Q-25 41 -11 44", 2.4f);

    private static void HockeyHelmet(Painter painter)
    {
        Shell(painter, Palette.Blue);
        painter
            .Stroke("M-6 31 V39 M3 31 V40 M12 31 V39", Palette.Ink, 3)
            .Inked(Figure.Box(-33, 18, 66, 6, 3), White, 1.8f);
    }

    private static void FootballHelmet(Painter painter)
    {
        const string mask = "M-40 -10 Q-34 -44 0 -44 Q34 -44 40 -10 M-36 -26 Q0 -42 36 -26";

        Shell(painter, Palette.Red);
        painter
            .Inked(Figure.Box(-5, 21, 10, 29.5f), White, 1.4f)
            .Stroke(mask, Palette.Ink, 6)
            .Stroke(mask, White, 2.8f);
    }

    private static void Cap(Painter painter) =>
        painter
            .Inked(Figure.Circle(-4, 50, 5.5f), Palette.Red, 1.8f)
            .Inked("M-38 22 C-58 52 40 58 40 24 Z", White, 2.2f)
            .Inked("M-38 19 V27 H30 Q50 28 54 17 Q30 15 20 19 Z", Palette.Green, 2);
}
