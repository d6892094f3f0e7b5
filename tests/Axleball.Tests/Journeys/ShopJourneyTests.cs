/*
 * Plays whole purchase journeys through a running game by clicks and key presses, then checks the
 * save, the stage, the dialogs and the focus. Most tests go through OpenShop first, then Spread or
 * Buy, which act on slots by the node name built from their pack ID. These helpers return as soon
 * as a state is reached, so tests wait for rewards themselves and let extra time pass before they
 * measure positions or press keys.
 */
using System.Globalization;

namespace Axleball.Tests;

public sealed class ShopJourneyTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each starts with its own
    /// game and Dispose ends it.
    /// </summary>
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up on the stage at each use, so after a restart it yields the shop then on the stage
    /// and not one kept from before.
    /// </summary>
    private NewIAPShop Shop => Stage.Get<NewIAPShop>();

    private void OpenShop()
    {
        _game.OpenTab(Menus.IAPShop);
        _game.RunUntil(() => Stage.Find<NewIAPShop>() is { IsInitialized: true });
        _game.Seconds(1);
    }

    private IAPSlot Spread(IAPPackID pack)
    {
        // The wait ends once the shop names an active slot, which can be before the slot has come
        // to rest; callers that compare rectangles or press keys let a second pass.
        _game.Click($"Slot{pack}");
        _game.RunUntil(() => Shop.ActiveSlot is not null);
        return Shop.ActiveSlot!;
    }

    /// <summary>
    /// Returns once the purchase is confirmed, without waiting for what it brings.
    /// </summary>
    private void Buy(IAPPackID pack)
    {
        Spread(pack);
        _game.Click($"Slot{pack}/Buy");
        _game.Choose("Confirm");
    }

    [Fact]
    public void A_coin_pack_bought_in_the_shop_flies_its_coins_into_the_counter_which_ends_on_the_balance()
    {
        OpenShop();
        Buy(IAPPackID.CoinChallenger);
        var counter = Stage.FindAll<CoinCountUpdater>().Single(counter => counter.Node.IsActiveOnStage);
        _game.RunUntil(() => _game.Save.coins == 7200);
        // The save already holds 7200 here while the coins are still on their way, so the counter
        // must show less. The range stops at 7199 so that a counter jumping straight to the
        // balance fails.
        _game.Frames(10);

        Assert.InRange(
            int.Parse(counter.CoinText.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture),
            200,
            7199
        );
        _game.RunUntil(() => counter.CoinText.Text == "7,200", 10);
        Assert.Contains(Shop.Slots, slot => slot.IAPPackID == IAPPackID.CoinChallenger);
    }

    [Fact]
    public void The_fox_bought_in_the_shop_is_announced_and_its_slot_shows_its_backup_also_after_a_restart()
    {
        OpenShop();
        // The slot's ID is noted before buying because the pack in that slot changes, and the ID
        // is what finds the same place again, even after the restart.
        var place = Shop.Slots.Single(slot => slot.IAPPackID == IAPPackID.Fox).SlotID;
        Buy(IAPPackID.Fox);
        _game.RunUntil(() => Stage.Find<CharacterPurchasedDialog>() is { ElementsComing: 0 });
        _game.Choose("Collect");

        _game.RunUntil(() => Shop.Slots.Any(slot => slot.SlotID == place && slot.IAPPackID == IAPPackID.CoinChampion));
        Assert.Contains((int)CarID.fox, _game.Save.openCarIds);
        _game.Restart();
        OpenShop();
        Assert.Equal(IAPPackID.CoinChampion, Shop.Slots.Single(slot => slot.SlotID == place).IAPPackID);
    }

    [Theory]
    [InlineData(IAPPackID.SkinPack1, StoreCatalogue.HotPaint)]
    [InlineData(IAPPackID.SoccerSkinPack1, StoreCatalogue.GalaxyPaint)]
    public void A_paint_pack_dresses_the_cars_on_its_card_in_its_look_and_shows_each_part_of_each_once(
        IAPPackID id,
        string look
    )
    {
        var pack = ShopPacks.Designs.Single(pack => pack.Id == id);
        var sets = SkinManager.Instance.foundSkinSets;
        // Recording starts before the purchase so that no outfit event is missed.
        var outfits = BusRecorder.Record(SportsEvents.Car_Outfit_Gained);
        OpenShop();
        Buy(id);
        List<string> titles = [];
        // Collects dialogs until none has settled within the time allowed. Waiting for the active
        // dialog to change after each click keeps one dialog from being counted twice.
        while (
            _game.TryRunUntil(() => DialogManager.Instance.ActiveDialog is SkinGainedDialog { ElementsComing: 0 }, 2)
        )
        {
            var shown = (SkinGainedDialog)DialogManager.Instance.ActiveDialog!;
            titles.Add(shown._title.Text);
            _game.Click("Collect");
            _game.RunUntil(() => DialogManager.Instance.ActiveDialog != shown);
        }

        // With a single car, a dialog sequence that left out the other cars would go unnoticed.
        Assert.True(pack.Dressed.Count > 1);
        Assert.All(pack.Dressed, set => Assert.Equal(SkinIds.Of(look, sets[set].Character), set));
        Assert.Equal(pack.Dressed.Select(set => $"Car_Outfit_Gained {(int)sets[set].Character},{set}"), outfits);
        string[] parts =
        [
            .. SkinIds.Groups.Select(group => LocalizationManager.Instance.GetString(SkinGainedDialog.TitleKey(group))),
        ];
        // Expects the full run of part titles once per car, in order: two cars with parts A, B and
        // C give A, B, C, A, B, C.
        Assert.Equal(pack.Dressed.SelectMany(_ => parts), titles);
    }

    [Fact]
    public void Bought_with_the_keys_a_pack_leaves_the_highlight_on_the_pack_that_takes_its_place()
    {
        OpenShop();
        var place = Shop.Slots.Single(slot => slot.IAPPackID == IAPPackID.Fox).SlotID;
        Spread(IAPPackID.Fox);
        _game.Seconds(1);
        _game.Press(Key.Enter);
        _game.WaitFor("Get it");
        _game.Press(Key.Enter);
        _game.RunUntil(() => Stage.Find<CharacterPurchasedDialog>() is { ElementsComing: 0 });
        _game.Press(Key.Enter);
        _game.RunUntil(() => DialogManager.Instance.ActiveDialog is null);
        _game.Seconds(1);

        // If nothing is focused both values are null, so the comparison below fails with a
        // readable message instead of throwing.
        var highlighted = UiSystem.Current.Focus.Focused?.Node.FindInParents<IAPSlot>();
        Assert.Equal((place, IAPPackID.CoinChampion), (highlighted?.SlotID, highlighted?.IAPPackID));
    }

    [Fact]
    public void Without_the_coins_for_an_arena_the_player_is_led_to_the_shop()
    {
        _game.Save.coins = 999;
        _game.OpenSetUp();
        _game.PickArena(LevelID.slam_dunk_center);
        _game.Choose("Buy");
        _game.WaitFor("Not enough coins");
        _game.Seconds(1);
        _game.Click("Button2");

        _game.RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu == Menus.IAPShop);
        Assert.Equal(999, _game.Save.coins);
    }

    [Fact]
    public void Short_of_tickets_for_a_mission_the_player_can_refill_them_from_the_tree()
    {
        const int cleanSheet = 102;
        _game.Save.tickets = 1;
        _game.OpenTree();
        // The states are written with the tree open, then the tree is left and opened again so
        // that the node clicked belongs to a tree opened on them.
        _game.Save.NodeStates[101].NState = TreeNodeDataObject.NodeStateEnum.Done;
        _game.Save.NodeStates[cleanSheet].NState = TreeNodeDataObject.NodeStateEnum.Unlockable;
        _game.Click("Back");
        _game.RunUntil(() => Stage.Get<MenuHandler>().CurrentMenu == Menus.GameModesMenu);
        _game.OpenTree();
        _game.Click($"Node{cleanSheet}");
        _game.Choose("Unlock");
        _game.WaitFor(LocalizationManager.Instance.GetString("iap_ticket_refill"));
        _game.Seconds(1);
        _game.Click("Button2");
        _game.Choose("Confirm");
        _game.Seconds(1);

        // The refill opens the mission that it was offered for, out of the tickets that it brought.
        Assert.Equal((8, "SportsTree"), (_game.Save.tickets, IAPManager.Instance.purchaseLocation));
        Assert.Equal(TreeNodeDataObject.NodeStateEnum.Unlocked, _game.Save.NodeStates[cleanSheet].NState);
    }

    [Fact]
    public void A_pack_spread_with_the_keys_lies_where_the_mouse_spreads_it_and_the_focus_goes_to_its_buy_button()
    {
        OpenShop();
        var byMouse = Spread(IAPPackID.StarterPack);
        _game.Seconds(1);
        // Taken after the slot has settled, since the keyboard's result must equal it exactly.
        var whole = UiSystem.ScreenRect(byMouse.Node)!.Value;
        _game.Press(Key.Escape);
        _game.RunUntil(() => Shop.ActiveSlot is null);
        _game.Seconds(1);

        _game.Press(Key.Up);
        _game.Seconds(0.5f);
        var focus = UiSystem.Current.Focus;
        Assert.Equal($"Slot{IAPPackID.StarterPack}", focus.Focused?.Node.FindInParents<IAPSlot>()?.Node.Name);
        _game.Press(Key.Enter);
        _game.RunUntil(() => Shop.ActiveSlot is not null);
        _game.Seconds(1);

        var slot = Shop.ActiveSlot!;
        Assert.Equal(whole, UiSystem.ScreenRect(slot.Node)!.Value);
        Assert.Same(slot.Interactions[0], focus.Focused);
    }

    [Fact]
    public void Up_from_a_spread_packs_buy_button_goes_to_its_close_button_and_not_round_the_whole_pack()
    {
        OpenShop();
        var slot = Spread(IAPPackID.Fox);
        _game.Seconds(1);
        var focus = UiSystem.Current.Focus;
        _game.Press(Key.Up);
        Assert.Same(slot.Interactions[0], focus.Focused);

        _game.Press(Key.Up);
        // The close button is told by its component, as it is reached by moving up from the first
        // interaction.
        Assert.NotNull(focus.Focused?.Node.Find<CloseIAPSlotButton>());
        _game.Press(Key.Enter);
        _game.RunUntil(() => Shop.ActiveSlot is null);
        _game.Seconds(1);

        Assert.Same(slot, focus.Focused?.Node.FindInParents<IAPSlot>());
        // Focus must return to the folded slot itself, not stay on a control that belongs to its
        // spread form.
        Assert.DoesNotContain(focus.Focused, slot.Interactions);
    }

    [Fact]
    public void The_back_key_folds_a_spread_pack_and_stays_in_the_shop()
    {
        OpenShop();
        var slot = Spread(IAPPackID.StarterPack);
        // Anchors from zero to one stretch the slot over its whole parent, and the higher sorting
        // order draws it above slots at 5.
        Assert.Equal((Vector2.Zero, Vector2.One), (slot.Node.Rect.AnchorMin, slot.Node.Rect.AnchorMax));
        Assert.Equal(10, slot.Node.Get<Canvas>().SortingOrder);

        _game.Press(Key.Escape);
        _game.Seconds(1);

        Assert.Null(Shop.ActiveSlot);
        Assert.Equal((slot.anchorMin, slot.anchorMax), (slot.Node.Rect.AnchorMin, slot.Node.Rect.AnchorMax));
        Assert.Equal(5, slot.Node.Get<Canvas>().SortingOrder);
        Assert.Equal(Menus.IAPShop, Stage.Get<MenuHandler>().CurrentMenu);
        // The one key press must only fold the pack, without also raising the prompt to leave the
        // game.
        Assert.False(ScreenView.Shows(LocalizationManager.Instance.GetString("prompt_exit")));
    }
}
