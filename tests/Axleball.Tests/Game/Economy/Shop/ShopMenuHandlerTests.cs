/*
 * Tests the panel that switches between the coin packs and the prize machine. Panel builds it
 * switched off, so a test can set the shared game state first; switching the node on then runs the
 * opening step that reads that state. After that the views are changed through the handler's
 * methods.
 */
namespace Axleball.Tests;

public sealed class ShopMenuHandlerTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private ShopMenuHandler Panel(out Button play)
    {
        var (casino, shop) = (new Node("Casino"), new Node("Shop"));
        // Starts disabled, so that finding it usable later shows that the panel made it ready.
        play = new Button { Interactable = false };
        casino.AddChild(new Node("Play").With(play));
        var (packsTab, prizeTab) = (new Button(), new Button());
        var handler = new ShopMenuHandler
        {
            casino = casino,
            shop = shop,
            showShopButton = packsTab,
            showCasinoButton = prizeTab,
        };
        var node = new Node("Panel") { Active = false }.With(handler);
        foreach (
            var part in (Node[])[casino, shop, new Node("PacksTab").With(packsTab), new Node("PrizeTab").With(prizeTab)]
        )
            node.AddChild(part);
        Stage.Add(node);
        return handler;
    }

    [Fact]
    public void Asked_for_the_prize_machine_the_panel_opens_on_it_once_with_its_buttons_ready()
    {
        var handler = Panel(out var play);
        // Has to be set before the panel is switched on. The panel uses it up, so the next opening
        // is not sent to the prize machine again.
        _game.State.showPrizeInsteadOfShop = true;
        handler.Node.Active = true;

        Assert.Equal(
            (true, false, false),
            (handler.casino.Active, handler.shop.Active, _game.State.showPrizeInsteadOfShop)
        );
        Assert.True(play.Interactable);
        // The tab of the view on show is the one that is disabled; ShowShop swaps the two.
        Assert.Equal((true, false), (handler.showShopButton.Interactable, handler.showCasinoButton.Interactable));
        handler.ShowShop();
        Assert.Equal((false, true), (handler.casino.Active, handler.shop.Active));
        Assert.Equal((false, true), (handler.showShopButton.Interactable, handler.showCasinoButton.Interactable));
    }

    [Fact]
    public void The_prize_machine_alone_hides_both_tabs_and_the_packs()
    {
        var handler = Panel(out _);
        handler.Node.Active = true;
        handler.HideShopAndShowJustPrizeMachine();

        Assert.Equal((true, false), (handler.casino.Active, handler.shop.Active));
        // Here the tabs are hidden altogether and not just disabled, which leaves no way back to
        // the packs.
        Assert.False(handler.showShopButton.Node.Active || handler.showCasinoButton.Node.Active);
    }
}
