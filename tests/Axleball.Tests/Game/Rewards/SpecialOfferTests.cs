/*
 * Drives the special offers through the event bus and checks which dialogs they open, when they
 * are held back and what their buttons do. Most tests raise an event with Sight or Offer and then
 * count the waiting dialogs, or record the events that follow. Offers share one gate of a quarter
 * hour, so the tests move the calendar by 10 minutes to stay inside it and by 16 to get past it.
 * The starter pack has a dialog and a clock of its own but is held back by the same gate.
 */
namespace Axleball.Tests;

public sealed class SpecialOfferTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the development build test swaps in a game with other settings.
    /// </summary>
    private TestGame _game = new();

    private PlayerDataObject Save => _game.Save;

    /// <summary>
    /// Inactive dialogs are included, so an offer that is queued behind another one counts as well.
    /// </summary>
    private static int OffersWaiting => Stage.FindAll<SpecialOfferDialog>(includeInactive: true).Count;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_fox_on_an_opponent_is_offered_at_most_once_a_quarter_hour_while_it_can_be_bought()
    {
        var heard = BusRecorder.Record(SportsEvents.Saw_Car_For_First_Time, SportsEvents.Special_Offer);
        Sight(CarID.fox);
        _game.Calendar.Advance(TimeSpan.FromMinutes(10));
        Sight(CarID.fox);
        Assert.Equal(1, OffersWaiting);

        _game.Calendar.Advance(TimeSpan.FromMinutes(6));
        // Sixteen minutes after the first offer but six after the refused one, so a refused offer
        // does not start the quarter hour again.
        Sight(CarID.fox);
        Assert.Equal(2, OffersWaiting);
        // All three sightings are announced although two dialogs came of them: the gate holds back
        // the dialog, not the event.
        Assert.Equal(3, heard.Count(line => line == "Saw_Car_For_First_Time 14"));
        Assert.Equal(3, heard.Count(line => line == "Special_Offer Fox"));
        // The fox is not noted as seen while it can be bought, which is why each sighting
        // announces it afresh.
        Assert.DoesNotContain((int)CarID.fox, Save.seenCars);
    }

    [Fact]
    public void An_owned_car_on_an_opponent_is_noted_once_and_an_unsellable_fox_is_not_offered()
    {
        var heard = BusRecorder.Record(SportsEvents.Saw_Car_For_First_Time, SportsEvents.Special_Offer);
        Save.seenCars.Clear();
        Sight(CarID.formula);
        Sight(CarID.formula);
        Assert.Equal([(int)CarID.formula], Save.seenCars);
        Assert.Empty(heard);

        // Bought once, the fox is not offered again, whatever happens to the car.
        Save.PurchasedProducts = [new SKUDataObject(nameof(SKUEnum.sku_character_fox), 1)];
        Sight(CarID.fox);
        // The bought fox is still announced as a car seen for the first time, but no Special_Offer
        // follows.
        Assert.Equal(["Saw_Car_For_First_Time 14"], heard);
        Assert.Equal(0, OffersWaiting);
    }

    /// <summary>
    /// Coins are offered below 300, and a balance of exactly 300 is already enough to go without.
    /// </summary>
    [Theory]
    [InlineData(299, 1)]
    [InlineData(300, 0)]
    public void A_car_won_on_few_coins_offers_coins(int coins, int offers)
    {
        Save.coins = coins;
        SportsEventManager.AddSportsEvent(SportsEvents.Car_Unlocked, (int)CarID.offroad_sheriff);
        Assert.Equal(offers, OffersWaiting);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_development_build_forces_an_offer_through_the_gate(bool development, int offers)
    {
        // The game from the field initializer has to go before another one takes its place.
        _game.Dispose();
        _game = new TestGame(new() { IsDevelopmentBuild = development });
        Offer(SpecialOffers.CoinsChallenger);
        _game.Calendar.Advance(TimeSpan.FromMinutes(10));
        // Ten minutes on, the gate is still shut, so a second dialog can come only from the
        // development build's override.
        Offer(SpecialOffers.CoinsChallenger);

        Assert.Equal(offers, OffersWaiting);
        if (development)
            _game.Seconds(1);
    }

    /// <summary>
    /// The event without a kind does nothing. TicketRefill opens no dialog but still shuts the
    /// gate, so the fox right after it is refused; had the gate stayed open, one dialog would be
    /// waiting.
    /// </summary>
    [Fact]
    public void An_offer_without_an_entry_uses_up_the_gate_and_one_without_a_kind_is_ignored()
    {
        SportsEventManager.AddSportsEvent(SportsEvents.Special_Offer);
        Offer(SpecialOffers.TicketRefill);
        Offer(SpecialOffers.Fox);
        Assert.Equal(0, OffersWaiting);
    }

    [Fact]
    public void The_back_key_declines_an_offer_and_its_yes_asks_the_store_for_the_pack()
    {
        var heard = BusRecorder.Record(SportsEvents.BuyItem);
        Offer(SpecialOffers.CoinsChallenger);
        _game.WaitFor("7,000");
        _game.Press(Key.Escape);
        _game.Seconds(1);
        Assert.Equal((0, false), (OffersWaiting, DialogManager.Instance.IsShowingDialog));

        // The declined offer used the gate too, so the next one needs more than a quarter hour.
        _game.Calendar.Advance(TimeSpan.FromMinutes(16));
        Offer(SpecialOffers.CoinsChallenger);
        // The buy button carries the store's price as its text, so it is found by that price; "Get
        // it" then confirms the purchase.
        _game.Choose(ZorbexStoreAssets.GetMarketPriceAndCurrencyForItem(nameof(SKUEnum.sku_coin_pack_challenger)));
        _game.Choose("Get it");
        _game.Seconds(1);

        Assert.Equal(["BuyItem sku_coin_pack_challenger,SpecialOffer"], heard);
        Assert.Equal(200 + 7000, Save.coins);
        Assert.Equal(0, OffersWaiting);
    }

    [Fact]
    public void The_starter_pack_starts_its_clock_and_can_be_bought_once_every_part_is_in()
    {
        const string pack = nameof(SKUEnum.sku_starter_pack3);
        Assert.All(
            IAPManager.Instance.GetIapInfo(SKUEnum.sku_starter_pack3)!.ContentPackage,
            content =>
                Assert.True(content is { Coins: 0, Tickets: 0, RefillTickets: false }, "it holds coins or tickets")
        );
        // An old time is put in first, so that finding the current time after the dialog opens
        // proves that the dialog wrote it.
        Save.TimedBundleSeen[pack] = GameManager.GetServerOrDeviceTime().AddHours(-1);
        Save.gamePhase = StarterPackSpecialOfferDialog.OfferPhase;
        SportsEventManager.AddSportsEvent(SportsEvents.Show_Special_Offer_Dialog, SKUEnum.sku_starter_pack3);
        var dialog = Stage.Find<StarterPackSpecialOfferDialog>(includeInactive: true)!;
        Assert.Equal(GameManager.GetServerOrDeviceTime(), Save.TimedBundleSeen[pack]);

        // While parts are still coming in, the buy button must not react; it becomes usable once
        // they are all there.
        _game.RunUntil(() => dialog.ElementsComing > 0);
        Assert.False(dialog._button.Interactable);
        _game.WaitFor("Buy");
        Assert.True(dialog._button.Interactable);

        // Recording starts just before the click, so the list holds only what closing the dialog
        // sets off.
        var heard = BusRecorder.Record(SportsEvents.Navigate);
        _game.Click("Close");
        _game.Seconds(1);
        Assert.Equal(["Navigate IAPShop"], heard);
        Assert.Equal(StarterPackSpecialOfferDialog.OfferPhase + 1, Save.gamePhase);
    }

    [Fact]
    public void The_starter_pack_that_opens_as_home_does_hides_the_mascot_until_it_has_gone()
    {
        (Save.gamePhase, Save.FirstTimeFlowDone) = (StarterPackSpecialOfferDialog.OfferPhase, true);
        // The phase and the flag must be in the save before the menu loads, since the pack opens
        // as part of its start.
        Stage.LoadScene(SceneNames.Menu);
        _game.RunUntil(() => DialogManager.Instance.ActiveDialog is StarterPackSpecialOfferDialog);
        var bubble = Stage.Get<MenuHandler>().BobbleheadUI!;
        // The pack hides the container's parent, not the bubble itself, so the bubble can finish
        // its entrance and report itself on screen while nothing of it shows.
        var shown = bubble.MessageContainer.Parent!;

        // His greeting comes in all the same, unseen, and waits.
        _game.RunUntil(() => bubble is { IsOnScreen: true, animationFinished: true });
        Assert.False(shown.IsActiveOnStage);

        Assert.True(DialogManager.Instance.CloseDialogWithBackButton());
        _game.RunUntil(() => !DialogManager.Instance.IsShowingDialog);
        Assert.True(shown.IsActiveOnStage);
        Assert.True(bubble.IsOnScreen);
    }

    [Fact]
    public void In_every_language_the_starter_packs_sentence_stands_clear_of_its_cards()
    {
        SportsEventManager.AddSportsEvent(SportsEvents.Show_Special_Offer_Dialog, SKUEnum.sku_starter_pack3);
        _game.Seconds(2.5f);
        var dialog = Stage.Get<StarterPackSpecialOfferDialog>().Node;
        // Found by its key and not by its text, which changes with each language.
        var sentence = dialog
            .FindAllInChildren<LocalizedLabel>()
            .Single(label => label.localizationKey == "starter_pack_text")
            .Node.Get<Label>();
        // The cards are measured once, up front; only the sentence is measured again for each
        // language.
        var cards = dialog
            .SelfAndDescendants()
            .Single(node => node.Name == "Contents")
            .Children.Select(ScreenRects.Of)
            .ToList();
        var texts = LocalizationManager.Instance;
        // Faults are gathered instead of failing at the first, so one run names every language
        // that runs under the cards.
        List<string> faults = [];
        foreach (var language in LanguageCheck.Shipped)
        {
            texts.LoadLanguage($"{language}");
            var lettering = ScreenRects.Lettering(sentence);
            if (cards.Any(lettering.Overlaps))
                faults.Add($"{language} \"{sentence.Text}\" at {lettering} runs under the cards");
        }
        // English comes back before the assertion, so a failure does not leave the shared manager
        // in another language.
        texts.LoadLanguage($"{LocalizationManager.Languages.English}");

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_starter_pack_is_not_shown_within_a_quarter_hour_of_another_offer_nor_once_owned()
    {
        Offer(SpecialOffers.Fox);
        // Refused because the fox offer has just used the gate. The second request comes after the
        // gate has opened and is refused because the dragster is owned.
        SportsEventManager.AddSportsEvent(SportsEvents.Show_Special_Offer_Dialog, SKUEnum.sku_starter_pack3);
        _game.Calendar.Advance(TimeSpan.FromMinutes(16));
        Save.openCarIds.Add((int)CarID.dragster);
        SportsEventManager.AddSportsEvent(SportsEvents.Show_Special_Offer_Dialog, SKUEnum.sku_starter_pack3);

        Assert.Null(Stage.Find<StarterPackSpecialOfferDialog>(includeInactive: true));
        // A refused pack must not start its clock either.
        Assert.Empty(Save.TimedBundleSeen);
    }

    [Fact]
    public void A_starter_pack_dialog_without_animated_parts_can_be_bought_at_once()
    {
        var buy = new Node("Buy").With(new Button());
        var close = new Node("Close").With(new Button());
        var dialog = new StarterPackSpecialOfferDialog
        {
            _button = buy.Get<Button>(),
            _closeButton = close.Get<Button>(),
        };
        // The dialog is put together by hand from two buttons and nothing that animates, so there
        // is nothing for the buy button to wait for.
        DialogManager.Instance.QueueDialog(_game.Spawn(dialog).With(buy, close).Get<StarterPackSpecialOfferDialog>());
        _game.Frames(30);

        Assert.Equal(0, dialog.ElementsComing);
        Assert.True(dialog._button.Interactable);
        DialogManager.Instance.CloseDialog();
        _game.Seconds(1);
    }

    [Fact]
    public void Either_button_of_the_offer_drone_sends_it_away_half_a_second_later()
    {
        var (watch, close) = (new Node("WatchAd").With(new Button()), new Node("Close").With(new Button()));
        var drone = new DroneSpecialOffer { WatchAd = watch.Get<Button>(), Close = close.Get<Button>() };
        var node = _game.Spawn(drone).With(watch, close);
        foreach (var button in new[] { drone.WatchAd, drone.Close })
        {
            // Showing it again brings the drone back for the second button, after the first has
            // sent it away.
            drone.Show();
            button.Click();
            _game.Seconds(0.4f);
            Assert.True(node.Active);
            _game.Seconds(0.2f);
            Assert.False(node.Active);
        }
    }

    [Fact]
    public void Three_wins_in_a_row_against_the_computer_would_offer_coins_and_a_loss_starts_the_streak_again()
    {
        var heard = BusRecorder.Record(SportsEvents.Special_Offer);
        var offers = SpecialOfferManager.Instance;
        var result = new HVEvent(nameof(SportsEvents.Game_Won_Against_AI), null);
        offers.WonAgainstAIFired(result);
        offers.WonAgainstAIFired(result);
        offers.LostAgainstAIFired(result);
        offers.WonAgainstAIFired(result);
        offers.WonAgainstAIFired(result);
        // Four wins so far, but the loss after the second cleared the count, so the streak stands
        // at two. Without that reset the next win after the loss would already have raised an
        // offer.
        Assert.Empty(heard);

        offers.WonAgainstAIFired(result);
        Assert.Equal(["Special_Offer CoinsRecruit"], heard);
        // The offer sets the count back to zero, so another one takes three more wins.
        Assert.Equal(0, offers.timesWon);
    }

    private static void Sight(CarID car) => SportsEventManager.AddSportsEvent(SportsEvents.Saw_AI_Car, (int)car);

    private static void Offer(SpecialOffers kind) =>
        SportsEventManager.AddSportsEvent(SportsEvents.Special_Offer, kind);
}
