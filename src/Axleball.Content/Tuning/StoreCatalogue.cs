using static Axleball.Game.SKUEnum;

namespace Axleball.Content;

/// <summary>The store's products. The text "sku_x" is a product's title and "sku_x_price" its price.</summary>
/// <remarks>A pack is not offered once anything in it is owned, so none holds what a new player has or soon wins.</remarks>
public static class StoreCatalogue
{
    /// <summary>The look of every car in the hot paint pack.</summary>
    public const string HotPaint = "Inferno";

    /// <summary>The look of every car in the galaxy paint pack.</summary>
    public const string GalaxyPaint = "Galaxy";

    /// <summary>Each paint pack and the look that it gives every car, for the pictures painted before the shop is made.</summary>
    public static readonly (SKUEnum Product, string Look)[] PaintPacks =
    [
        (sku_skin_pack_1, HotPaint),
        (sku_soccer_skin_pack_1, GalaxyPaint),
    ];

    public static IReadOnlyList<IAPInfo> Products(IEnumerable<SkinSet> skins)
    {
        SkinSet[] sets = [.. skins];
        return
        [
            Consumable(sku_coin_pack_recruit, new() { Coins = 1000 }),
            Consumable(sku_coin_pack_contender, new() { Coins = 2500 }),
            Consumable(sku_coin_pack_challenger, new() { Coins = 7000 }),
            Consumable(sku_coin_pack_talent, new() { Coins = 15_000 }),
            Consumable(sku_coin_pack_master, new() { Coins = 35_000 }),
            Consumable(sku_coin_pack_champion, new() { Coins = 60_000 }),
            Consumable(sku_coin_pack_legend, new() { Coins = 120_000 }),
            Consumable(sku_refresh_tickets, new() { RefillTickets = true }),
            Lasting(sku_20_max_tickets, new() { MaxTickets = 10 }),
            Lasting(
                sku_starter_pack_2,
                new()
                {
                    Cars = [CarID.tank],
                    Levels = [LevelID.bumper_cave],
                    MaxTickets = 10,
                }
            ),
            Lasting(sku_character_fox, new() { Cars = [CarID.fox] }),
            Lasting(sku_skin_pack_1, Paint(sets, HotPaint)),
            Lasting(
                sku_starter_pack3,
                new() { Cars = [CarID.dragster], Levels = [LevelID.viking_ship, LevelID.pinball] }
            ) with
            {
                MinutesTheOfferLasts = 24 * 60,
            },
            Lasting(sku_soccer_skin_pack_1, Paint(sets, GalaxyPaint)),
            Consumable(sku_energy_pack_1, new() { Energy = SaveDefaults.EnergyCapacity }),
        ];
    }

    /// <summary>Every car's set in a look that only the store sells, so that the pack's name says what it holds.</summary>
    private static IAPContent Paint(SkinSet[] sets, string look) => new() { SkinIDs = [.. PaintedSets(sets, look)] };

    /// <summary>The sets that a paint pack gives: every car's in its look.</summary>
    public static IEnumerable<string> PaintedSets(IEnumerable<SkinSet> sets, string look) =>
        sets.Where(set => set.SkinUnlockType == SkinUnlockType.IAP && set.Id == SkinIds.Of(look, set.Character))
            .Select(set => set.Id);

    private static IAPInfo Consumable(SKUEnum product, IAPContent content) =>
        new()
        {
            Id = (int)product,
            SkuEnum = product,
            SKU = $"{product}",
            LocalizationKey = $"{product}",
            ContentPackage = [content],
        };

    private static IAPInfo Lasting(SKUEnum product, IAPContent content) =>
        Consumable(product, content) with
        {
            NonConsumable = true,
        };
}
