/*
 * Tests the store, IAPManager, from its catalogue to the goods a purchase puts into the save. Most
 * purchases begin with a BuyItem event, sent by Order; Buy also confirms the prompt and waits for
 * the result. The outcome is read from the save, from the recorded events and from whether a
 * payment is still marked as under way, which must not stay set after any answer. A new save
 * starts with 200 coins, and the expected sums build on that.
 */
using static Axleball.Game.SKUEnum;

namespace Axleball.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly TestGame _game = new();

    private static IAPManager Store => IAPManager.Instance;

    private PlayerDataObject Save => _game.Save;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_is_offered_every_product_with_a_title_a_price_and_skins_that_exist()
    {
        // sku_custom is left out because no product stands behind it.
        foreach (var sku in Enum.GetValues<SKUEnum>().Where(sku => sku != sku_custom))
        {
            var product = Store.GetIapInfo(sku)!;
            Assert.True(Store.CanPurchaseProduct(sku), $"{sku} is not offered");
            Assert.True(LocalizationManager.Instance.HasString(product.LocalizationKey));
            Assert.NotEqual(
                IAPManager.priceError,
                ZorbexStoreAssets.GetMarketPriceAndCurrencyForItem(product.ProductId)
            );
            Assert.All(
                product.ContentPackage.SelectMany(content => content.SkinIDs),
                id => Assert.Contains(id, SkinManager.Instance.foundSkinSets)
            );
        }
    }

    [Fact]
    public void Packs_hold_only_cars_and_arenas_that_can_be_played_and_all_that_is_sold_nowhere_else()
    {
        var contents = Store.AllIAPInfos.SelectMany(product => product.ContentPackage).ToList();
        HashSet<int> cars = [.. contents.SelectMany(content => content.Cars).Select(car => (int)car)];
        HashSet<int> arenas = [.. contents.SelectMany(content => content.Levels).Select(arena => (int)arena)];
        HashSet<int> soldOnly = [.. _game.State.GetLockedItems(ItemType.Car, UnlockedBy.IAP)];

        // The expected set comes first in these checks. Every car sold only by the store must be
        // in some pack, and a pack may otherwise hold only cars that the slot machine also gives.
        // Arenas in packs must all come from the slot machine's list.
        Assert.Superset(soldOnly, cars);
        Assert.Subset(
            soldOnly.Union(_game.State.GetLockedItems(ItemType.Car, UnlockedBy.SlotMachine)).ToHashSet(),
            cars
        );
        Assert.Subset(_game.State.GetLockedItems(ItemType.Level, UnlockedBy.SlotMachine).ToHashSet(), arenas);
    }

    [Fact]
    public void Coins_can_be_bought_again_and_again_even_over_a_dialog()
    {
        var heard = BusRecorder.Record(SportsEvents.Store_Answered, SportsEvents.ItemBought);
        DialogManager.Instance.GetDialog<OkDialog>()!.Show("An offer");

        Buy(sku_coin_pack_recruit);
        Buy(sku_coin_pack_recruit);

        // Each purchase sends two events, so skipping the first two checks the second purchase.
        // Two packs of 1000 on top of 200 make 2200 coins, and the save keeps one entry with an
        // amount of 2 instead of two entries.
        Assert.Equal(["Store_Answered", "ItemBought sku_coin_pack_recruit"], heard[2..]);
        Assert.Equal((2200, 2), (Save.coins, Assert.Single(Save.PurchasedProducts).Amount));
        Assert.True(Store.HasBoughtIAPThisSession());
        Assert.False(Store.ProcessingPayment());
    }

    [Fact]
    public void A_refill_is_not_sold_while_the_tickets_are_full_and_the_player_is_told_why()
    {
        var heard = BusRecorder.Record(SportsEvents.Store_Answered, SportsEvents.ItemBought);
        Save.tickets = Save.MaxTickets;

        // Order and not Buy, since no prompt appears that could be confirmed.
        Order(sku_refresh_tickets);
        _game.WaitFor("Your tickets are full already, so a refill would add none.");
        Assert.Null(Stage.Find<PurchaseConfirmation>());
        // A refusal is answered too, so that whoever waits for the store can go on, but nothing
        // counts as bought.
        Assert.Equal(["Store_Answered"], heard);
        Assert.Empty(Save.PurchasedProducts);
        Assert.False(Store.ProcessingPayment());

        _game.Choose("OK");
        // With three tickets missing the refill has something to add, so the same order now goes
        // through.
        Save.tickets -= 3;
        Buy(sku_refresh_tickets);
        Assert.Equal((Save.MaxTickets, 1), (Save.tickets, Assert.Single(Save.PurchasedProducts).Amount));
    }

    [Fact]
    public void The_back_key_cancels_the_one_purchase_under_way()
    {
        var heard = BusRecorder.Record(SportsEvents.Store_Answered, SportsEvents.ItemBought);
        Order(sku_coin_pack_legend);
        // Sent while the first order is still open and dropped: only one answer follows, and no
        // prompt is left after a single press of the back key.
        Order(sku_coin_pack_recruit);
        _game.WaitFor("Legend coin pack");

        _game.Press(Key.Escape);
        _game.Seconds(0.5f);

        Assert.Equal(["Store_Answered"], heard);
        Assert.Null(Stage.Find<PurchaseConfirmation>());
        Assert.Equal((200, false), (Save.coins, Store.ProcessingPayment()));
    }

    [Fact]
    public void The_checkouts_dim_covers_the_menu_and_the_mascot_and_only_the_checkout_and_the_focus_frame_lie_over_it()
    {
        var bubble = Stage.Get<MenuHandler>().BobbleheadUI!;
        // The bubble has to be on screen before the checkout opens, or there would be nothing for
        // the dim to cover.
        _game.RunUntil(() => bubble.IsOnScreen, awaited: "the mascot's bubble");
        Order(sku_coin_pack_legend);
        _game.WaitFor("Legend coin pack");
        _game.Seconds(1);
        var checkout = Stage.Get<PurchaseConfirmation>().Node;
        // What only the bubble shows, so that a picture of the checkout's own is not taken for it.
        var bubbleOnly = FrameOverDim.PicturesOf(bubble.Node);
        bubbleOnly.ExceptWith(FrameOverDim.PicturesOf(checkout));
        var over = FrameOverDim.PicturesOf(checkout);
        over.UnionWith(FrameOverDim.PicturesOf(Stage.Get<FocusMarker>().Node));

        // The dim's own opacity is passed in so that the frame can be divided into what was drawn
        // under it and over it.
        var frame = new FrameOverDim(checkout.GetChild("Dim").Get<Image>().Color.A);

        // Makes sure that the bubble really was drawn under the dim; the check after it would also
        // pass if the bubble were missing.
        Assert.Contains(frame.Under, bubbleOnly.Contains);
        Assert.All(frame.Over, picture => Assert.Contains(picture, over));
    }

    [Fact]
    public void A_lasting_pack_refunds_what_was_owned_and_is_sold_only_once()
    {
        // Owning the tank takes the pack off offer, but an order for it still goes through and
        // pays for the tank in coins.
        Save.openCarIds.Add((int)CarID.tank);
        Assert.False(Store.CanPurchaseProduct(sku_starter_pack_2));
        var heard = BusRecorder.Record(
            SportsEvents.Car_Gained,
            SportsEvents.Level_Gained,
            SportsEvents.MaxTickets_Gained,
            SportsEvents.Store_Answered
        );

        Buy(sku_starter_pack_2);
        Order(sku_starter_pack_2);
        _game.Frames(2);

        // No Car_Gained, as the tank was owned already. The last answer belongs to the second
        // order, which gets no prompt and gives nothing.
        Assert.Equal(["Store_Answered", "Level_Gained 117", "MaxTickets_Gained 10", "Store_Answered"], heard);
        Assert.Null(Stage.Find<PurchaseConfirmation>());
        // 200 coins and a refund of 400 for the tank make 600. The ticket limit has reached 20, so
        // the product that raises it to 20 is no longer offered either.
        Assert.Equal((600, 20, false), (Save.coins, Save.MaxTickets, Store.ProcessingPayment()));
        Assert.False(Store.CanPurchaseProduct(sku_20_max_tickets));
    }

    [Fact]
    public void A_paint_pack_whose_every_set_is_owned_shows_the_coins_it_pays_instead()
    {
        var sets = Store.GetIapInfo(sku_skin_pack_1)!.ContentPackage.SelectMany(content => content.SkinIDs).ToList();
        foreach (var set in sets)
            Save.UnlockedParts.UnionWith(SkinIds.Groups.Select(group => SkinIds.OwnershipKey(set, group)));

        Buy(sku_skin_pack_1);
        _game.Seconds(1);

        // Each set already owned pays 150 coins, and the dialog must show the sum, not one line
        // for each set.
        var paid = 150 * sets.Count;
        Assert.Equal(200 + paid, Save.coins);
        var shown = Assert.IsType<CoinsPurchasedDialog>(DialogManager.Instance.ActiveDialog);
        Assert.Equal("+" + Amounts.Write(paid), shown.coinText.Text);
        _game.Choose("Collect");
        _game.Seconds(1);
        Assert.Null(DialogManager.Instance.ActiveDialog);
    }

    [Fact]
    public void Every_look_that_only_the_store_sells_is_in_one_pack()
    {
        var sold = Store
            .AllIAPInfos.SelectMany(product => product.ContentPackage)
            .SelectMany(content => content.SkinIDs);
        var storeOnly = SkinManager
            .Instance.foundSkinSets.Values.Where(set => set.SkinUnlockType == SkinUnlockType.IAP)
            .Select(set => set.Id);

        // Sorted lists are compared, not sets, so a look that sits in two packs fails as well as
        // one in none.
        Assert.Equal(storeOnly.Order(), sold.Order());
    }

    [Fact]
    public void Content_is_refunded_and_its_consumables_are_granted_only_when_asked_for()
    {
        var heard = BusRecorder.Record(SportsEvents.Car_Outfit_Gained);
        var content = new IAPContent
        {
            Cars = [CarID.formula],
            Levels = [LevelID.bowl],
            SkinIDs = ["NeonformulaSkin"],
            Coins = 5,
            RefillTickets = true,
            FreeSpins = 2,
        };

        // The first call grants the car, the arena and the skin but leaves coins, tickets and
        // spins alone. That makes all three duplicates for the second call.
        Assert.Equal(0, Store.GiveContent(content, giveRefundsFromDuplicates: false, giveConsumables: false));
        Assert.Equal((200, 0, 0), (Save.coins, Save.tickets, Save.freeSpins));
        Assert.Equal(
            400 + 200 + 150,
            Store.GiveContent(content, giveRefundsFromDuplicates: true, giveConsumables: true)
        );
        // The refund of 750 is only returned, not paid in: the coins grow just by the content's
        // own 5, from 200 to 205. The outfit event came once, from the first call.
        Assert.Equal((205, 10, 2), (Save.coins, Save.tickets, Save.freeSpins));
        Assert.Equal(["Car_Outfit_Gained 5,NeonformulaSkin"], heard);
        Assert.False(Store.CanPurchaseProduct(sku_refresh_tickets));
    }

    [Fact]
    public void A_timed_bundle_runs_out_a_day_after_it_was_first_shown()
    {
        const string bundle = nameof(sku_starter_pack3);
        // MinValue marks a bundle that has not been seen, whose clock is not running.
        Assert.Equal(TimeSpan.MinValue, Store.TimeUntilBundleExpires(bundle));
        Store.SawBundle(bundle);

        _game.Calendar.Advance(TimeSpan.FromHours(23));
        // Seeing the bundle again after 23 hours must not restart the clock, so one hour is left.
        Store.SawBundle(bundle);
        Assert.Equal(
            (TimeSpan.FromHours(1), true),
            (Store.TimeUntilBundleExpires(bundle), Store.CanPurchaseProduct(bundle))
        );

        // 23 hours and 61 minutes come to one minute past the day.
        _game.Calendar.Advance(TimeSpan.FromMinutes(61));
        Assert.False(Store.CanPurchaseProduct(bundle));
        Store.ResetIAPTime(bundle);
        Assert.True(Store.CanPurchaseProduct(bundle));
    }

    [Fact]
    public void An_unknown_product_is_an_error_and_no_purchase()
    {
        var heard = BusRecorder.Record(SportsEvents.ItemBought);
        // Set by hand as if a payment were under way, to show that an unknown product also ends
        // it.
        Store._processingPayment = true;

        Store.PurchaseCompleted("sku_unicorn");

        Assert.Contains("NO IAP WITH SKU sku_unicorn FOUND!", Assert.Single(_game.TakeErrors()));
        Assert.Empty(heard);
        Assert.Empty(Save.PurchasedProducts);
        Assert.Equal((false, false), (Store.HasBoughtIAPThisSession(), Store.ProcessingPayment()));
    }

    /// <summary>
    /// Only sends the event, with the product and the place it was bought from. The prompt comes
    /// later, so the caller has to wait for it.
    /// </summary>
    private static void Order(SKUEnum sku) =>
        SportsEventManager.AddSportsEvent(SportsEvents.BuyItem, new[] { $"{sku}", "NewStore" });

    /// <summary>
    /// Confirms the prompt and then gives the store half a second to answer and hand over the
    /// goods.
    /// </summary>
    private void Buy(SKUEnum sku)
    {
        Order(sku);
        _game.Choose("Get it");
        _game.Seconds(0.5f);
    }
}
