/*
 * Tests how the shop grid, NewIAPShop, fills its slots and swaps out packs that can no longer be
 * sold. Some tests open the real shop tab, with its full layout; others use Grid, which sets up a
 * single slot with chosen packs. A pack is lost by changing the save or the clock, and the grid
 * then looks along the chain of backup packs for one that may take the slot. The last tests cover
 * opening and folding a slot.
 */
namespace Axleball.Tests;

public sealed class ShopGridTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static IAPShopPackTemplates Pack(IAPPackID id) => ShopPacks.All.Single(pack => pack.IAPPackID == id);

    /// <summary>
    /// One rectangle, so one slot, which asks for the first pack; the others are only known to the
    /// shop as possible backups. The shop must be on the stage before OpenSlots, and the second
    /// that follows lets the slot finish popping in.
    /// </summary>
    private NewIAPShop Grid(params IAPShopPackTemplates[] packs)
    {
        var shop = new NewIAPShop
        {
            _layout = new([new(0, 0.5f, 0, 1)]),
            _iapPackInfos = packs,
            _requestedIAPS = [packs[0].IAPPackID],
            _slotInAnimation = Tweens.PopIn,
            _slotOutAnimation = Tweens.PopOut,
        };
        Stage.Add(Kit.Screen(order: 5).With(Kit.Layer("Grid").With(shop)));
        shop.OpenSlots();
        _game.Seconds(1);
        return shop;
    }

    /// <summary>
    /// Areas of 0.54, 0.30, 0.28, 0.25 and 0.18 in turn: the largest is Large, the middle two are
    /// Wide or Tall by their longer side, and the rest are Small. The last case is much taller than
    /// wide, yet its small area decides. The left edge at 0.1 makes sure that the width is measured
    /// between the edges.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.9f, IAPSlotSize.Large)]
    [InlineData(0.6f, 0.5f, IAPSlotSize.Wide)]
    [InlineData(0.4f, 0.7f, IAPSlotSize.Tall)]
    [InlineData(0.5f, 0.5f, IAPSlotSize.Small)]
    [InlineData(0.2f, 0.9f, IAPSlotSize.Small)]
    public void A_rectangle_picks_its_slot_by_its_area_and_its_longer_side(
        float width,
        float height,
        IAPSlotSize size
    ) => Assert.Equal(size, NewIAPShop.CalculateSize(new(0.1f, 0.1f + width, 0, height)));

    [Fact]
    public void Packs_already_owned_give_way_to_their_backups_and_a_timed_one_starts_its_clock_once_shown()
    {
        // The fox and the tank take the Fox and StarterPack packs off sale, so their slots must
        // show backups.
        _game.Save.openCarIds.UnionWith([(int)CarID.fox, (int)CarID.tank]);
        _game.OpenTab(Menus.IAPShop);
        _game.RunUntil(() => Stage.Find<NewIAPShop>() is { IsInitialized: true });
        _game.Seconds(1);
        var shown = Stage.Get<NewIAPShop>().Slots.Select(slot => slot.IAPPackID).ToList();

        Assert.Equal(ShopPacks.Layout.AnchorPoints.Count, shown.Count);
        Assert.DoesNotContain(IAPPackID.Fox, shown);
        Assert.DoesNotContain(IAPPackID.StarterPack, shown);
        Assert.Equal([IAPPackID.CoinLegend, IAPPackID.ClassicPack, IAPPackID.CoinChampion], shown[..3]);
        // The entry exists only if showing the pack started its clock; a missing key would throw
        // here.
        var first = _game.Save.TimedBundleSeen[nameof(SKUEnum.sku_starter_pack3)];
        _game.Calendar.Advance(TimeSpan.FromMinutes(5));
        // Leaving and coming back five minutes later must not start the clock again.
        _game.OpenTab(Menus.Settings);
        _game.OpenTab(Menus.IAPShop);
        Assert.Equal(first, _game.Save.TimedBundleSeen[nameof(SKUEnum.sku_starter_pack3)]);
    }

    private List<IAPPackID> ShownPacks() => [.. Stage.Get<NewIAPShop>().Slots.Select(slot => slot.IAPPackID)];

    /// <summary>
    /// Puts two packs out of sale in different ways: the fox by ownership, the timed pack by a
    /// first sight two days ago, well past its 24 hours.
    /// </summary>
    private void LoseTheFoxAndTheTimedPack()
    {
        _game.Save.openCarIds.Add((int)CarID.fox);
        _game.Save.TimedBundleSeen[nameof(SKUEnum.sku_starter_pack3)] = GameManager.GetServerOrDeviceTime().AddDays(-2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_lost_packs_with_the_same_backup_show_two_packs_and_never_one_twice(bool whileTheShopIsAway)
    {
        _game.OpenTab(Menus.IAPShop);
        _game.RunUntil(() => Stage.Find<NewIAPShop>() is { IsInitialized: true });
        if (whileTheShopIsAway)
            _game.OpenTab(Menus.Settings);
        LoseTheFoxAndTheTimedPack();
        // The save is changed before the event, because the event makes the shop check its packs
        // against the save. It names only the fox, yet the expired pack has to go as well.
        SportsEventManager.AddSportsEvent(SportsEvents.ItemBought, nameof(SKUEnum.sku_character_fox));
        if (whileTheShopIsAway)
            _game.OpenTab(Menus.IAPShop);
        _game.Seconds(2);

        var shown = ShownPacks();
        Assert.Equal(shown.Count, shown.Distinct().Count());
        Assert.DoesNotContain(IAPPackID.Fox, shown);
        Assert.DoesNotContain(IAPPackID.ClassicPack, shown);
        // Both lost packs lead to CoinChampion. One slot takes it, and the other has to go one
        // further, to CoinMaster.
        Assert.Contains(IAPPackID.CoinChampion, shown);
        Assert.Contains(IAPPackID.CoinMaster, shown);
    }

    /// <summary>Every lasting pack of the grid bought, or run out: more than there are coin packs to stand in.</summary>
    private void LoseEveryLastingPack()
    {
        LoseTheFoxAndTheTimedPack();
        _game.Save.openCarIds.Add((int)CarID.tank);
        _game.Save.MaxTickets = 20;
        // A paint pack counts as owned only when each of its sets is unlocked for every group, so
        // all pairs of set and group are added.
        foreach (var sku in new[] { SKUEnum.sku_skin_pack_1, SKUEnum.sku_soccer_skin_pack_1 })
        foreach (var set in IAPManager.Instance.FindProduct($"{sku}")!.ContentPackage.SelectMany(pack => pack.SkinIDs))
        foreach (var group in SkinIds.Groups)
            _game.Save.UnlockedParts.Add(SkinIds.OwnershipKey(set, group));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_the_stand_ins_run_short_a_coin_pack_shows_twice_rather_than_a_lost_pack_stay_on_sale(
        bool boughtWhileOpen
    )
    {
        // The packs are lost either before the grid is first made or while it is open, which
        // covers both filling the slots and replacing what is in them.
        if (!boughtWhileOpen)
            LoseEveryLastingPack();
        _game.OpenTab(Menus.IAPShop);
        _game.RunUntil(() => Stage.Find<NewIAPShop>() is { IsInitialized: true });
        if (boughtWhileOpen)
        {
            LoseEveryLastingPack();
            SportsEventManager.AddSportsEvent(SportsEvents.ItemBought, nameof(SKUEnum.sku_skin_pack_1));
        }
        _game.Seconds(3);

        var shown = ShownPacks();
        Assert.Equal(ShopPacks.Layout.AnchorPoints.Count, shown.Count);
        // Distinct packs are not asked for here: repeating a coin pack is accepted, while showing
        // a pack that cannot be bought is not.
        Assert.All(shown, pack => Assert.True(Stage.Get<NewIAPShop>().PackAvailable(pack), $"{pack} is on sale"));
    }

    [Fact]
    public void A_grid_made_with_packs_already_lost_shows_each_pack_once()
    {
        // Here the slots are filled for the first time with the packs already gone, so nothing is
        // replaced and the choice of backups alone must avoid repeats.
        LoseTheFoxAndTheTimedPack();
        _game.Save.openCarIds.Add((int)CarID.tank);
        _game.OpenTab(Menus.IAPShop);
        _game.RunUntil(() => Stage.Find<NewIAPShop>() is { IsInitialized: true });
        _game.Seconds(1);

        var shown = ShownPacks();
        Assert.Equal(ShopPacks.Layout.AnchorPoints.Count, shown.Count);
        Assert.Equal(shown.Count, shown.Distinct().Count());
        Assert.Equal([IAPPackID.CoinLegend, IAPPackID.CoinChampion, IAPPackID.CoinMaster], shown[..3]);
    }

    [Fact]
    public void Backups_that_lead_round_to_a_pack_already_passed_stop_there()
    {
        _game.Save.openCarIds.UnionWith([(int)CarID.fox, (int)CarID.tank]);
        var fox = Pack(IAPPackID.Fox);
        // The chain runs from the fox to the starter pack and back to a fox. That last fox is the
        // unaltered record, with another backup than the one in the grid, so the two have only
        // their pack in common. Both packs are owned, and the search ends at the starter pack.
        var roundAgain = Pack(IAPPackID.StarterPack) with { _backupPack = fox };
        var shop = Grid(fox with { _backupPack = roundAgain }, roundAgain);

        Assert.Equal(IAPPackID.StarterPack, Assert.Single(shop.Slots).IAPPackID);
    }

    [Fact]
    public void A_lasting_pack_without_a_backup_keeps_its_slot_once_bought()
    {
        var shop = Grid(Pack(IAPPackID.Fox) with { _backupPack = null });
        var slot = Assert.Single(shop.Slots);
        _game.Save.openCarIds.Add((int)CarID.fox);
        SportsEventManager.AddSportsEvent(SportsEvents.ItemBought, nameof(SKUEnum.sku_character_fox));
        _game.Seconds(1);

        // The very same slot object must remain: with nothing to take its place, the slot is not
        // rebuilt.
        Assert.Same(slot, Assert.Single(shop.Slots));
    }

    [Fact]
    public void An_offer_that_runs_out_gives_way_to_its_backup()
    {
        var shop = Grid(Pack(IAPPackID.ClassicPack), Pack(IAPPackID.CoinChampion));
        // Opening the grid started the offer's clock. No purchase event is sent, so the shop must
        // notice the end by itself.
        _game.Calendar.Advance(TimeSpan.FromHours(24) + TimeSpan.FromSeconds(1));
        _game.Seconds(2);

        Assert.Equal(IAPPackID.CoinChampion, Assert.Single(shop.Slots).IAPPackID);
    }

    [Fact]
    public void A_slot_without_details_to_bring_in_still_spreads_and_becomes_the_active_one()
    {
        var shop = Grid(Pack(IAPPackID.CoinRecruit));
        var slot = Assert.Single(shop.Slots);
        // Leaves the slot nothing to animate inside, so that its opening cannot depend on such an
        // animation finishing. The frame afterwards lets the removal take effect.
        foreach (var element in slot._uiElements)
            element.Destroy();
        _game.Frames(1);
        slot.OpenIAPSlot();
        _game.Seconds(1);

        Assert.Same(slot, shop.ActiveSlot);
        // True means that a slot was open and is now closing; the second call finds none and
        // returns false.
        Assert.True(shop.CloseActiveSlot());
        _game.Seconds(1);
        Assert.False(shop.CloseActiveSlot());
    }

    [Fact]
    public void A_tap_while_a_slot_spreads_folds_it_back_into_its_rectangle()
    {
        var shop = Grid(Pack(IAPPackID.CoinRecruit));
        var slot = Assert.Single(shop.Slots);
        slot.OnIAPPackOnClick();
        // Six frames stop partway through the spreading, so the second tap has to turn a running
        // animation round.
        _game.Frames(6);
        slot.OnIAPPackOnClick();
        _game.Seconds(1);

        Assert.Null(shop.ActiveSlot);
        Assert.False(slot.IsSlotActive);
        Assert.Equal((slot.anchorMin, slot.anchorMax), (slot.Node.Rect.AnchorMin, slot.Node.Rect.AnchorMax));
    }
}
