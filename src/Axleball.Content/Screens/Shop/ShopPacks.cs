using static Axleball.Game.SKUEnum;

namespace Axleball.Content;

/// <summary>
/// Every pack that the shop's grid can show, with what it shows of its product. A pack gives way to its backup once it
/// may not be offered, or once another rectangle shows it; each chain of backups ends in a coin pack, which never runs out.
/// </summary>
public static class ShopPacks
{
    /// <summary>The grid's rectangles: the tall starter pack on the left, then two rows of five.</summary>
    public static IapLayoutAsset Layout { get; } = new([new(0, 0.25f, 0, 1), .. Cells()]);

    /// <summary>What each rectangle asks for, by its index.</summary>
    public static IReadOnlyList<IAPPackID> Requested { get; } =
    [
        IAPPackID.StarterPack,
        IAPPackID.ClassicPack,
        IAPPackID.Fox,
        IAPPackID.SkinPack1,
        IAPPackID.SoccerSkinPack1,
        IAPPackID.TicketMax20,
        IAPPackID.CoinRecruit,
        IAPPackID.CoinContender,
        IAPPackID.CoinChallenger,
        IAPPackID.CoinTalent,
        IAPPackID.TicketRefill,
    ];

    public static IReadOnlyList<ShopPack> Designs { get; } = List();

    public static IReadOnlyList<IAPShopPackTemplates> All { get; } = Link(Designs);

    private static IEnumerable<AnchorPoints> Cells()
    {
        const float left = 0.25f;
        const float width = (1 - left) / 5;
        for (var row = 1; row >= 0; row--)
        for (var column = 0; column < 5; column++)
            yield return new(left + column * width, left + (column + 1) * width, row * 0.5f, (row + 1) * 0.5f);
    }

    private static List<ShopPack> List()
    {
        var products = StoreCatalogue.Products(CarCatalogue.SkinSets);
        IAPInfo Product(SKUEnum sku) => products.Single(product => product.SkuEnum == sku);
        ShopPack Paint(IAPPackID id, SKUEnum sku, IAPPackID backup) =>
            new(id, Product(sku), Hue.Blue, ShopArt.Painted(sku), backup)
            {
                Title = $"{sku}",
                Dressed = [.. Product(sku).ContentPackage.SelectMany(content => content.SkinIDs)],
            };
        ShopPack Coins(IAPPackID id, SKUEnum sku, int pile, IAPPackID? backup = null) =>
            new(id, Product(sku), Hue.Gold, ShopArt.Pile(pile), backup)
            {
                Title = $"{sku}",
                Badge = Product(sku).ContentPackage[0].Coins,
            };
        return
        [
            Coins(IAPPackID.CoinRecruit, sku_coin_pack_recruit, 1),
            Coins(IAPPackID.CoinContender, sku_coin_pack_contender, 2),
            Coins(IAPPackID.CoinChallenger, sku_coin_pack_challenger, 3),
            Coins(IAPPackID.CoinTalent, sku_coin_pack_talent, 4),
            // The three packs that stand in for lost ones lead on from the largest, so that two lost packs that
            // ask for the same one both find one that no other rectangle shows.
            Coins(IAPPackID.CoinMaster, sku_coin_pack_master, 5),
            Coins(IAPPackID.CoinChampion, sku_coin_pack_champion, 6, IAPPackID.CoinMaster),
            Coins(IAPPackID.CoinLegend, sku_coin_pack_legend, 7, IAPPackID.CoinChampion),
            new(IAPPackID.TicketRefill, Product(sku_refresh_tickets), Hue.Red, ShopArt.TicketFan)
            {
                Title = $"{sku_refresh_tickets}",
            },
            new(IAPPackID.TicketMax20, Product(sku_20_max_tickets), Hue.Red, ShopArt.TicketFan, IAPPackID.CoinMaster)
            {
                Title = $"{sku_20_max_tickets}",
                Badge = 20,
                BadgeBelow = true,
            },
            new(
                IAPPackID.StarterPack,
                Product(sku_starter_pack_2),
                Hue.Purple,
                ShopArt.CarPicture(CarID.tank),
                IAPPackID.CoinLegend
            )
            {
                Title = $"{sku_starter_pack_2}",
                Backdrop = ShopArt.ArenaPicture(LevelID.bumper_cave),
            },
            new(
                IAPPackID.ClassicPack,
                Product(sku_starter_pack3),
                Hue.Purple,
                ShopArt.CarPicture(CarID.dragster),
                IAPPackID.CoinChampion
            )
            {
                Title = $"{sku_starter_pack3}",
                Backdrop = ShopArt.ArenaPicture(LevelID.viking_ship),
                Timed = sku_starter_pack3,
            },
            new(
                IAPPackID.Fox,
                Product(sku_character_fox),
                Hue.Blue,
                ShopArt.CarPicture(CarID.fox),
                IAPPackID.CoinChampion
            )
            {
                Title = $"{sku_character_fox}",
            },
            Paint(IAPPackID.SkinPack1, sku_skin_pack_1, IAPPackID.CoinChampion),
            Paint(IAPPackID.SoccerSkinPack1, sku_soccer_skin_pack_1, IAPPackID.CoinLegend),
        ];
    }

    /// <summary>Each pack's design, with its backup's, made after the backup's.</summary>
    private static List<IAPShopPackTemplates> Link(IReadOnlyList<ShopPack> designs)
    {
        var made = new Dictionary<IAPPackID, IAPShopPackTemplates>();
        IAPShopPackTemplates Make(ShopPack pack) =>
            made.TryGetValue(pack.Id, out var done)
                ? done
                : made[pack.Id] = new IAPShopPackTemplates
                {
                    IAPPackID = pack.Id,
                    Info = pack.Product,
                    Small = ShopSlots.Template(pack, IAPSlotSize.Small),
                    Wide = ShopSlots.Template(pack, IAPSlotSize.Wide),
                    Tall = ShopSlots.Template(pack, IAPSlotSize.Tall),
                    Large = ShopSlots.Template(pack, IAPSlotSize.Large),
                    _backupPack = pack.Backup is { } backup ? Make(designs.Single(each => each.Id == backup)) : null,
                };
        return [.. designs.Select(Make)];
    }
}

/// <summary>A pack of the shop as a designer sees it: its product, its colour, its picture and its backup.</summary>
public sealed record ShopPack(IAPPackID Id, IAPInfo Product, Hue Hue, string Picture, IAPPackID? Backup = null)
{
    /// <summary>The text key of its name.</summary>
    public required string Title { get; init; }

    /// <summary>An arena's picture behind the car, for a pack that holds one.</summary>
    public string? Backdrop { get; init; }

    /// <summary>A number on the picture, on the foot that a coin pile's picture leaves free for it.</summary>
    public int? Badge { get; init; }

    /// <summary>
    /// Whether the number stands under the picture, whose foot it would cover, rather than on it, in the showcase too.
    /// On a card, whose picture is too small to hold it clear of what it shows, every number stands under it.
    /// </summary>
    public bool BadgeBelow { get; init; }

    /// <summary>The skin sets that its picture shows, each on its car: those that the pack gives.</summary>
    public IReadOnlyList<string> Dressed { get; init; } = [];

    /// <summary>The product whose offer runs out, when it does.</summary>
    public SKUEnum? Timed { get; init; }
}
