/*
 * Opens the shop as a new player finds it, with one pack spread open, or with its lasting packs
 * owned, and shows the ticket offer that starts from the mission tree. Open is the common first
 * step of the shop's own exhibits.
 */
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
            new("screens", "TicketRefillOffer", TicketRefill),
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

    /// <summary>A mission on the tree that the player is two tickets short of.</summary>
    private static void TicketRefill(GameSession game)
    {
        const int cleanSheet = 102;
        var save = GameManager.Instance.PlayerData;
        save.tickets = 0;
        game.OpenTree();
        // The states are changed only after the tree has been opened once, since these lines need
        // the nodes' entries to exist. Going back and opening it again shows the tree with the new
        // states.
        save.NodeStates[101].NState = TreeNodeDataObject.NodeStateEnum.Done;
        save.NodeStates[cleanSheet].NState = TreeNodeDataObject.NodeStateEnum.Unlockable;
        game.Click("Back");
        game.RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu == Menus.GameModesMenu);
        game.OpenTree();
        game.Click($"Node{cleanSheet}");
        game.Choose("Unlock");
        game.Seconds(1);
    }

    private static void OwnedAll(GameSession game)
    {
        var save = GameManager.Instance.PlayerData;
        // Ownership is written before the tab opens, so the packs are already owned when the shop
        // first shows.
        save.openCarIds.UnionWith([(int)CarID.fox, (int)CarID.tank, (int)CarID.dragster]);
        save.MaxTickets = 20;
        Open(game);
    }
}
