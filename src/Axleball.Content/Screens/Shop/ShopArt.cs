namespace Axleball.Content;

/// <summary>
/// The shop's pictures that are drawn by code: coin piles that grow with the pack, a fan of tickets, the cars that a
/// paint pack dresses, and the car and arena pictures it borrows by name.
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

    /// <summary>The room of a car in a paint pack's picture; each fills it, so that a small car shows as large as a big one.</summary>
    private static readonly Vector2 FleetCar = new(76, 58);

    /// <summary>From one car's middle to the next's in a row of the fleet, so that neighbours overlap a little.</summary>
    private const float FleetStep = 70;

    /// <summary>The fleet stands in rows of three and two by turns, each in the gaps of the one before it.</summary>
    private const int LongRow = 3;

    /// <summary>Each row of the fleet stands this much higher than the one before it, and smaller by the shrink.</summary>
    private const float RowRise = 38;

    private const float RowShrink = 0.9f;

    public static string Pile(int size) => $"Shop/Coins{size}";

    public static string CarPicture(CarID car) => $"{car}_blue_built";

    public static string Portrait(CarID car) => $"Character Portraits/character_portrait_{(int)car}_blue";

    public static string ArenaPicture(LevelID arena) => $"level{(int)arena}";

    /// <summary>Every car that a paint pack dresses, each in the look that the pack gives it.</summary>
    public static string Painted(SKUEnum product) => $"Shop/Painted/{product}";

    public static void Register(SpriteLibrary sprites)
    {
        for (var size = 1; size <= PileSizes; size++)
        {
            var each = size;
            sprites.Paint(Pile(each), 100, 84, p => PaintPile(p, each));
        }
        sprites.Paint(TicketFan, 72, 56, PaintTicketFan);
        // From the store's looks rather than the shop's packs, which are made with the shop and not at start.
        foreach (var (product, look) in StoreCatalogue.PaintPacks)
        {
            var fleet = Fleet([.. StoreCatalogue.PaintedSets(CarCatalogue.SkinSets, look)]);
            if (fleet.Count == 0)
                continue;
            // Added up in a loop: a query over rectangles had the runtime compile its steps on the spot at start.
            var bounds = fleet[0].Bounds;
            foreach (var car in fleet)
                bounds = bounds.Union(car.Bounds);
            sprites.Paint(Painted(product), bounds, p => PaintFleet(p, fleet));
        }
    }

    /// <summary>The cars of the sets, the first in the front row, and where and how large each stands.</summary>
    private static List<FleetCarAt> Fleet(IReadOnlyList<string> sets)
    {
        var fleet = new List<FleetCarAt>();
        for (var (row, first) = (0, 0); first < sets.Count; row++)
        {
            var count = Math.Min(row % 2 == 0 ? LongRow : LongRow - 1, sets.Count - first);
            var shrink = MathF.Pow(RowShrink, row);
            for (var i = 0; i < count; i++)
            {
                var (design, livery) = Wearing(sets[first + i]);
                var whole = CarSprites.Bounds(design);
                var scale = shrink * MathF.Min(FleetCar.X / whole.Width, FleetCar.Y / whole.Height);
                var middle = new Vector2(
                    (i - (count - 1) / 2f) * FleetStep * shrink,
                    row * RowRise + scale * whole.Height / 2
                );
                fleet.Add(new(design, livery, row, middle, scale, Rect.Around(middle, whole.Size * scale)));
            }
            first += count;
        }
        return fleet;
    }

    /// <summary>The back rows first, so that the front ones stand before them.</summary>
    private static void PaintFleet(Painter painter, List<FleetCarAt> fleet)
    {
        foreach (var car in fleet.OrderByDescending(car => car.Row))
        {
            var whole = CarSprites.Bounds(car.Design);
            painter.At(
                car.Middle.X,
                car.Middle.Y,
                p => CarSprites.PaintSlots(p, car.Design.Slots, car.Livery, whole.Center),
                scale: car.Scale
            );
        }
    }

    private static (CarDesign Design, Livery Livery) Wearing(string set)
    {
        foreach (var design in CarCatalogue.Designs)
        foreach (var livery in design.Liveries)
            if (SkinIds.Of(livery.Name, design.Id) == set)
                return (design, livery);
        throw new InvalidOperationException($"The shop pictures the set {set}, which no car has.");
    }

    private sealed record FleetCarAt(
        CarDesign Design,
        Livery Livery,
        int Row,
        Vector2 Middle,
        float Scale,
        Rect Bounds
    );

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
