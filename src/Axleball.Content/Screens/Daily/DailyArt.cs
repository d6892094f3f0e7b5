namespace Axleball.Content;

/// <summary>
/// The names of the daily challenge's pictures, its rewards' and the achievements'. Most are files under Art/Daily;
/// the tickets are the kit's icon twice over, and the pumpkin is the graveyard's.
/// </summary>
internal static class DailyArt
{
    public const string Crown = "Daily/Crown";
    public const string Tickets = "Daily/Tickets";
    public const string UpgradePoint = "Daily/UpgradePoint";
    public const string Tick = "Daily/Tick";
    public const string Medal = "Daily/Medal";
    public const string Pumpkin = "Daily/Pumpkin";

    public static void Register(SpriteLibrary sprites) =>
        sprites.Paint(Tickets, 48, 48, PaintTickets).Paint(Pumpkin, new Rect(-14, -4, 28, 26), Graveyard.PaintPumpkin);

    private static void PaintTickets(Painter painter)
    {
        var ticket = IconArt.SpriteOf(Icon.Ticket);
        painter.At(-3, 6, p => p.Sprite(ticket), 16, 1.55f).At(3, -5, p => p.Sprite(ticket), -10, 1.55f);
    }
}
