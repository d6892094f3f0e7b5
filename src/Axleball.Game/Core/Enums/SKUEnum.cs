/*
 * Lists what a car or arena design can name as its product; renaming a member changes the product
 * id.
 */
namespace Axleball.Game;

/// <summary>The store's products. A member's name is its product id.</summary>
public enum SKUEnum
{
    sku_custom = -1,
    /// <summary>
    /// Zero is a real product, so a design that is not sold for money holds null instead.
    /// </summary>
    sku_coin_pack_recruit = 0,
    sku_coin_pack_contender = 1,
    sku_coin_pack_challenger = 2,
    sku_coin_pack_talent = 3,
    sku_coin_pack_master = 4,
    sku_coin_pack_champion = 5,
    sku_coin_pack_legend = 6,
    sku_refresh_tickets = 7,
    sku_20_max_tickets = 8,
    sku_starter_pack_2 = 9,
    sku_character_fox = 10,
    sku_skin_pack_1 = 11,
    sku_starter_pack3 = 12,
    sku_soccer_skin_pack_1 = 13,
    sku_energy_pack_1 = 14,
}
