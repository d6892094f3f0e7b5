/*
 * Gathers the store's constants and gives access to prices that live elsewhere. Pack contents and
 * ticket limits are fixed at compile time, while the car and arena price tables are read from the
 * current catalogue on each access, and market prices come from the purchase service. It holds no
 * mutable state of its own, so there is no order of calls to keep.
 */
using System.Collections.Frozen;

namespace Axleball.Game;

/// <summary>The coin prices of cars and arenas, and the store's fixed amounts.</summary>
public static class ZorbexStoreAssets
{
    public const int CHARACTER_COMMON = 2000;
    public const int CHARACTER_UNCOMMON = 2000;
    public const int CHARACTER_EPIC = 2000;
    public const int LEVEL_COMMON = 1000;
    public const int LEVEL_UNCOMMON = 1000;
    public const int LEVEL_EPIC = 1000;

    public const int STARTER_PACK_COIN_AMOUNT = 10_000;
    public const int STARTER_PACK_TICKET_AMOUNT = 30;
    public const int STARTER_PACK_SMALL_COIN_AMOUNT = 5000;
    public const int STARTER_PACK_SMALL_TICKET_AMOUNT = 15;

    /// <summary>
    /// Cast from the enum, so the id follows its member if the enum is renumbered and the code
    /// rebuilt.
    /// </summary>
    public const int BASKETBALL_PACK_CHARACTER_ID = (int)CarID.basketballplayer;
    public const int BASKETBALL_PACK_LEVEL1_ID = (int)LevelID.slam_dunk_center;
    public const int BASKETBALL_PACK_LEVEL2_ID = (int)LevelID.hoop_garden;
    public const int BASKETBALL_PACK_LEVEL3_ID = (int)LevelID.viking_ship;
    public const int BASKETBALL_PACK_TICKET_AMOUNT = 10;

    public const int CHARACTER_PACK_1_ID = (int)CarID.monster;
    public const int CHARACTER_PACK_2_ID = (int)CarID.sportscar;
    public const int CHARACTER_PACK_3_ID = (int)CarID.motocross2;
    public const int CHARACTER_PACK_4_ID = (int)CarID.quadknight;
    public const int CHARACTER_FOX_ID = (int)CarID.fox;

    /// <summary>
    /// DailyTicketScript.MaxBubbles is a separate constant, also 3, shown as the total beside the
    /// bubble count, so change both together.
    /// </summary>
    public const int MAX_UNCLAIMED_TICKETS = 3;
    public const int MAX_TICKETS = SaveDefaults.TicketCapacity;
    public const int HOURS_BETWEEN_TICKETS = 8;

    public static readonly VirtualCurrency COIN_CURRENCY = new("Coin", "Coin currency", "coin_currency_id");

    /// <summary>By car id, as the cars' designs give them.</summary>
    public static FrozenDictionary<int, int> CHARACTERPRIZES => Catalogues.Current.CarPrices;

    /// <summary>By arena id, as the arenas' designs give them. Menu backgrounds and the arenas of challenges and missions have none.</summary>
    public static FrozenDictionary<int, int> LEVELPRICES => Catalogues.Current.ArenaPrices;

    /// <summary>
    /// Looks the service up at each call, so the text comes from the source in place at that
    /// moment.
    /// </summary>
    public static string GetMarketPriceAndCurrencyForItem(string productId) =>
        Service<IPurchaseSource>().PriceText(productId);

    public static int GetVersion() => 19;

    /// <summary>
    /// Builds a new array per call, around the one shared COIN_CURRENCY.
    /// </summary>
    public static VirtualCurrency[] GetCurrencies() => [COIN_CURRENCY];
}
