namespace Axleball.Content;

/// <summary>
/// The pictures of the season's prizes, one for each <see cref="PrizeIcon"/> and each custom name that a ladder uses,
/// with the round badges that they sit on along the prize bar.
/// </summary>
internal static class PrizeIconArt
{
    /// <summary>The custom icon of a season's grand prize.</summary>
    public const string GrandPrize = "GrandPrize";

    public const string SmallBadge = "Tournament/PrizeBadge";
    public const string BigBadge = "Tournament/GrandPrizeBadge";
    public const string Tick = "Tournament/PrizeTick";

    /// <summary>The side of a small tier's icon, which is drawn on a grid of 28.</summary>
    public const float Size = 14;

    /// <summary>The side of the grand prize's icon, which is drawn on a grid of 36.</summary>
    public const float GrandSize = 21;

    private const float Shrink = Size / 28;

    private static readonly Shade Night = new(0x4a3b9e, 0x2a2064);
    private static readonly Color DeepGold = Color.Hex(0xd9820f);

    public static void Register(SpriteLibrary sprites)
    {
        sprites
            .Paint(Name(PrizeIcon.QuestionMark), Size, Size, p => p.At(0, 0, QuestionMark, scale: Shrink))
            .Paint(Name(PrizeIcon.Skin), Size, Size, p => p.At(0, 0, Helmet, scale: Shrink))
            .Paint(Name(PrizeIcon.Spin), Size, Size, p => p.At(0, 0, Wheel, scale: Shrink))
            .Paint(Name(PrizeIcon.Coins), Size, Size, p => p.At(0, 0, Coins, scale: Shrink))
            .Paint(
                TournamentPrizeUI.IconName(PrizeIcon.Custom, GrandPrize),
                GrandSize,
                GrandSize,
                p => p.At(0, 0, Cup, scale: GrandSize / 36)
            )
            .Paint(SmallBadge, 30, 30, p => Badge(p, 13.5f, Night))
            .Paint(BigBadge, 40, 40, p => Badge(p, 18.5f, Palette.Purple))
            .Paint(Tick, 14, 14, TickMark);
    }

    private static string Name(PrizeIcon icon) => TournamentPrizeUI.IconName(icon, "");

    private static void Badge(Painter p, float radius, Shade shade) =>
        p.Fill(Figure.Circle(0, -1, radius + 1.5f), Palette.Ink)
            .Inked(Figure.Circle(0, 0, radius), shade)
            .Highlight(
                $"M{-radius * 0.6f} {radius * 0.35f} Q{-radius * 0.35f} {radius * 0.7f} 0 {radius * 0.75f}",
                1.4f
            );

    private static void QuestionMark(Painter p) =>
        p.Inked(Figure.Box(-9, -11, 18, 22, 4), Palette.Purple)
            .Stroke("M-3.6 4 C-3.2 8.4 4.4 8.4 4.2 3.8 C4 1 0 1.2 0 -2.2", Palette.Ink, 6.4f)
            .Stroke("M-3.6 4 C-3.2 8.4 4.4 8.4 4.2 3.8 C4 1 0 1.2 0 -2.2", Color.White, 3.2f)
            .Fill(Figure.Circle(0, -7, 2.6f), Palette.Ink)
            .Fill(Figure.Circle(0, -7, 1.6f), Color.White);

    /// <summary>A driver's helmet with its visor, as a skin prize.</summary>
    private static void Helmet(Painter p)
    {
        Figure shell = "M-11 -7 C-12 6 -5 11 1 11 C8 11 12 5 11 -2 L11 -7 Z";
        p.Inked(shell, Palette.Red)
            .Fill("M-2 -1 H11 V4 C9 7 5 7 2 6 Z", Palette.Ink)
            .Fill("M0 0.4 H9.6 V3.4 C8 5.4 5 5.4 2.6 4.8 Z", Palette.Blue)
            .Stroke("M-9 -4.5 H9", Palette.Gold.Light, 2)
            .Highlight("M-7.5 4 Q-6 8.6 -1 9.4", 1.4f);
    }

    /// <summary>The prize wheel of a free spin.</summary>
    private static void Wheel(Painter p)
    {
        Color[] wedges = [Palette.Red.Light, Palette.Gold.Light, Palette.Blue.Light, Palette.Green.Light];
        p.Fill(Figure.Circle(0, 0, 12.4f), Palette.Ink);
        for (var wedge = 0; wedge < 8; wedge++)
            p.Fill(((Figure)"M0 0 L0 10.8 A10.8 10.8 0 0 1 7.64 7.64 Z").Turned(45 * wedge), wedges[wedge % 4]);
        p.Fill(Figure.Circle(0, 0, 3.4f), Palette.Ink)
            .Fill(Figure.Circle(0, 0, 2), Palette.Gold)
            .Inked("M-2.6 14 L2.6 14 L0 9 Z", Palette.Steel);
    }

    private static void Coins(Painter p)
    {
        foreach (var (x, y) in new[] { (-4f, -6f), (4f, -6f), (0f, -2f), (-4f, 2f), (4f, 2f), (0f, 6f) })
            Coin(p, x, y);
    }

    private static void Coin(Painter p, float x, float y) =>
        p.Fill(Figure.Ellipse(x, y - 1.2f, 6.6f, 5.2f), Palette.Ink)
            .Fill(Figure.Ellipse(x, y - 0.6f, 5.4f, 4), DeepGold)
            .Fill(Figure.Ellipse(x, y + 0.4f, 5.4f, 4), Palette.Gold)
            .Fill(Figure.Star(x, y + 0.4f, 2.4f, 1.1f), DeepGold);

    /// <summary>A golden cup, the season's grand prize.</summary>
    private static void Cup(Painter p) =>
        p.Stroke("M-8 10 H-13 Q-14 2 -6 0 M8 10 H13 Q14 2 6 0", Palette.Ink, 5.2f)
            .Stroke("M-8 10 H-13 Q-14 2 -6 0 M8 10 H13 Q14 2 6 0", Palette.Gold.Dark, 2.4f)
            .Inked(
                "M-9 14 H9 C9.3 4 7 -1 2.2 -3.2 V-7.8 L7.2 -9.6 V-13.4 H-7.2 V-9.6 L-2.2 -7.8 V-3.2 C-7 -1 -9.3 4 -9 14 Z",
                Palette.Gold
            )
            .Fill(Figure.Star(0, 6, 4, 1.8f), DeepGold)
            .Highlight("M-5.4 10.6 Q-5.4 5 -3.4 2.4", 1.6f);

    private static void TickMark(Painter p) =>
        p.Inked(Figure.Circle(0, 0, 6), Palette.Green)
            .Stroke("M-3 0 L-0.8 -2.4 L3.2 2.2", Palette.Ink, 3.4f)
            .Stroke("M-3 0 L-0.8 -2.4 L3.2 2.2", Color.White, 1.6f);
}
