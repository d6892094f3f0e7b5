using static Axleball.Game.SKUEnum;

namespace Axleball.Content;

/// <summary>The store's products. The text "sku_x" is a product's title and "sku_x_price" its price.</summary>
/// <remarks>A pack is not offered once anything in it is owned, so none holds what a new player has or soon wins.</remarks>
public static class StoreCatalogue
{
    private static readonly string SoccerSkin = SkinIds.Of("Galaxy", CarID.formula);

    public static IReadOnlyList<IAPInfo> Products(IEnumerable<SkinSet> skins) =>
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
            Lasting(
                sku_skin_pack_1,
                new()
                {
                    SkinIDs =
                    [
                        .. skins
                            .Where(set => set.SkinUnlockType == SkinUnlockType.IAP && set.Id != SoccerSkin)
                            .Select(set => set.Id),
                    ],
                }
            ),
            Lasting(
                sku_starter_pack3,
                new() { Cars = [CarID.dragster], Levels = [LevelID.viking_ship, LevelID.pinball] }
            ) with
            {
                MinutesTheOfferLasts = 24 * 60,
            },
            Lasting(sku_soccer_skin_pack_1, new() { SkinIDs = [SoccerSkin] }),
            Consumable(sku_energy_pack_1, new() { Energy = SaveDefaults.EnergyCapacity }),
        ];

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
