namespace Axleball.Lab;

/// <summary>The shop's tab: fresh, with a pack spread open, and once its lasting packs are owned.</summary>
public static class ShopExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            new("screens", "Shop", Open),
            new("screens", "ShopSpread", game => Spread(game, $"Slot{IAPPackID.StarterPack}")),
            new("screens", "ShopSpreadCoins", game => Spread(game, $"Slot{IAPPackID.CoinChallenger}")),
            new("screens", "ShopOwned", OwnedAll),
        ];

    private static void Open(GameSession game)
    {
        game.OpenTab(Menus.IAPShop);
        game.Seconds(1.5f);
    }

    private static void Spread(GameSession game, string slot)
    {
        Open(game);
        game.Click(slot);
        game.Seconds(1.5f);
    }

    private static void OwnedAll(GameSession game)
    {
        var save = GameManager.Instance.PlayerData;
        save.openCarIds.UnionWith([(int)CarID.fox, (int)CarID.tank, (int)CarID.dragster]);
        save.MaxTickets = 20;
        Open(game);
    }
}
