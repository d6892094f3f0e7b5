namespace Axleball.Content;

/// <summary>The pictures of the daily challenge, its rewards and the achievements.</summary>
internal static class DailyArt
{
    public const string Crown = "Daily/Crown";
    public const string Tickets = "Daily/Tickets";
    public const string UpgradePoint = "Daily/UpgradePoint";
    public const string Tick = "Daily/Tick";
    public const string Medal = "Daily/Medal";
    public const string Pumpkin = "Daily/Pumpkin";

    public static void Register(SpriteLibrary sprites) =>
        sprites
            .Paint(Crown, 48, 40, PaintCrown)
            .Paint(Tickets, 48, 48, PaintTickets)
            .Paint(UpgradePoint, 24, 24, PaintUpgradePoint)
            .Paint(Tick, 16, 16, PaintTick)
            .Paint(Medal, 36, 36, PaintMedal)
            .Paint(Pumpkin, new Rect(-14, -4, 28, 26), Graveyard.PaintPumpkin);

    private static void PaintCrown(Painter painter)
    {
        painter.Inked("M-16 -11 L-20 10 L-9 1 L0 14 L9 1 L20 10 L16 -11 Z", Palette.Gold, 1.8f);
        foreach (var (x, y) in new[] { (-19.5f, 11f), (0f, 15f), (19.5f, 11f) })
            painter.Inked(Figure.Circle(x, y, 3), Palette.Gold, 1.5f);
        painter
            .Highlight("M-15.5 3 L-14 -6")
            .Inked("M0 4 L4 -2 L0 -8 L-4 -2 Z", Palette.Red, 1.3f)
            .Inked(Figure.Box(-18, -17.5f, 36, 7.5f, 3), Palette.Gold, 1.8f);
        foreach (var x in new[] { -10, 0, 10 })
            painter.Inked(Figure.Circle(x, -13.7f, 1.7f), Palette.Blue, 0.8f);
    }

    private static void PaintTickets(Painter painter)
    {
        var ticket = ArtCatalogue.Sprites.Get(IconArt.NameOf(Icon.Ticket));
        painter.At(-3, 6, p => p.Sprite(ticket), 16, 1.55f).At(3, -5, p => p.Sprite(ticket), -10, 1.55f);
    }

    private static void PaintUpgradePoint(Painter painter) =>
        painter
            .Inked("M0 10.6 L9.4 5.3 V-5.3 L0 -10.6 L-9.4 -5.3 V5.3 Z", Palette.Green)
            .Inked("M0 6.6 L5.6 0 H2.4 V-5.4 H-2.4 V0 H-5.6 Z", 0xffffff, 1.1f);

    private static void PaintTick(Painter painter) =>
        painter
            .Inked(Figure.Circle(0, 0, 6.6f), Palette.Green, 1.3f)
            .Stroke("M-3 0 L-0.8 -2.4 L3.2 2.4", 0xffffff, 1.9f);

    private static void PaintMedal(Painter painter) =>
        painter
            .Inked(Figure.Star(0, 0, 16.5f, 14, 14), Palette.Gold, 1.4f)
            .Inked(Figure.Circle(0, 0, 11.5f), Palette.Purple, 1.2f);
}
