namespace Axleball.Content;

/// <summary>
/// The shop's pictures that are drawn by code: coin piles that grow with the pack, a fan of tickets, and the car
/// and arena pictures it borrows by name.
/// </summary>
internal static class ShopArt
{
    /// <summary>From the smallest pack's pile to the largest's.</summary>
    public const int PileSizes = 7;

    public const string TicketFan = "Shop/TicketFan";

    private const float CoinRadius = 10;
    private const float CoinStep = 4;

    /// <summary>Where the bottoms of the back and front rows of stacks stand.</summary>
    private const float BackRow = -14;

    private const float FrontRow = -26;

    /// <summary>How far above its ground the middle of a loose coin on its edge lies: about its radius.</summary>
    private const float LooseCoinRise = 10;

    public static string Pile(int size) => $"Shop/Coins{size}";

    public static string CarPicture(CarID car) => $"{car}_blue_built";

    public static string Portrait(CarID car) => $"Character Portraits/character_portrait_{(int)car}_blue";

    public static string ArenaPicture(LevelID arena) => $"level{(int)arena}";

    /// <summary>A car in the colours of a look that the store sells.</summary>
    public static string Painted(CarID car, string look) => $"Shop/Painted/{look}/{car}";

    public static void Register(SpriteLibrary sprites)
    {
        for (var size = 1; size <= PileSizes; size++)
        {
            var each = size;
            sprites.Paint(Pile(each), 100, 84, p => PaintPile(p, each));
        }
        sprites.Paint(TicketFan, 72, 56, PaintTicketFan);
        foreach (var car in CarCatalogue.Designs)
        foreach (var livery in PrizeLiveries.All.Where(livery => livery.Unlock == SkinUnlockType.IAP))
        {
            var (design, look, whole) = (car, livery, CarSprites.Bounds(car));
            sprites.Paint(
                Painted(car.Id, livery.Name),
                whole.Width,
                whole.Height,
                p => CarSprites.PaintSlots(p, design.Slots, look, whole.Center)
            );
        }
    }

    /// <summary>A back row of tall stacks and a front row of short ones; the larger piles have more of both.</summary>
    private static void PaintPile(Painter painter, int size)
    {
        var back = Math.Min(size, 4);
        for (var i = 0; i < back; i++)
        {
            var middle = 1 - MathF.Abs(i - (back - 1) / 2f) / 2;
            Stack(painter, (i - (back - 1) / 2f) * 19, BackRow, 2 + size + (int)(middle * 2));
        }
        // The loose coins stand on the back row's ground and lean on the pile, above the amount that the shop writes
        // over the front of it; the front row stands before them.
        if (size >= 2)
            painter.At(
                -30,
                BackRow + LooseCoinRise,
                p => p.Sprite(IconArt.SpriteOf(Icon.Coin)),
                degrees: 14,
                scale: 1.05f
            );
        if (size >= 5)
            painter.At(
                33,
                BackRow + LooseCoinRise,
                p => p.Sprite(IconArt.SpriteOf(Icon.Coin)),
                degrees: -16,
                scale: 1.05f
            );
        var front = Math.Clamp(size - 2, 0, 4);
        for (var i = 0; i < front; i++)
            Stack(painter, (i - (front - 1) / 2f) * 21 + 4, FrontRow, 1 + size / 2 + i % 2);
    }

    private static void Stack(Painter painter, float x, float bottom, int coins)
    {
        for (var i = 0; i < coins; i++)
        {
            var (left, y) = (x + i % 2 * 0.8f, bottom + i * CoinStep);
            var edge =
                Figure.Ellipse(left, y, CoinRadius, 3.8f) + Figure.Box(left - CoinRadius, y, 2 * CoinRadius, 3.4f);
            painter
                .Inked(edge, Palette.Gold.Dark, 1.2f)
                .Inked(Figure.Ellipse(left, y + 3.4f, CoinRadius, 3.8f), Palette.Gold.Light, 1.2f)
                .Stroke(Figure.Ellipse(left, y + 3.4f, 6, 1.9f), Palette.Gold.Dark, 0.9f);
        }
    }

    private static void PaintTicketFan(Painter painter)
    {
        var ticket = IconArt.SpriteOf(Icon.Ticket);
        foreach (var (x, y, degrees) in ((float, float, float)[])[(-14, -4, 24), (14, -4, -24), (0, 4, 0)])
            painter.At(x, y, p => p.Sprite(ticket), degrees: degrees, scale: 1.7f);
    }
}
