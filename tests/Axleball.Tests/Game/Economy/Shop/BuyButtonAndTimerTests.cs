/*
 * Tests the countdown label of a timed offer and the direct-buy button. Each test spawns the
 * component into a fresh TestGame and runs a few frames, since both components fill their labels
 * and set their state while the game runs. What they tell the rest of the game is read from a
 * BusRecorder, created before the action whose events it should catch.
 */
using static Axleball.Game.SKUEnum;

namespace Axleball.Tests;

public sealed class BuyButtonAndTimerTests : IDisposable
{
    private const string Timed = nameof(sku_starter_pack3);

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static string Left(string time) => $"{LocalizationManager.Instance.GetString("time_left")}: {time}";

    /// <summary>
    /// Minutes are not carried over into hours: 7507 seconds give 125 and a rest of 7, hence
    /// "125:07". A negative span is shown as zero.
    /// </summary>
    [Theory]
    [InlineData(125 * 60 + 7, "125:07")]
    [InlineData(5 * 60 + 3, "05:03")]
    [InlineData(-30, "00:00")]
    public void The_timer_shows_whole_minutes_and_seconds_left(int seconds, string shown) =>
        Assert.Equal(Left(shown), TimedIAP.Format(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void A_running_offer_says_once_that_it_ended_and_one_shown_after_the_end_never_does()
    {
        var heard = BusRecorder.Record(SportsEvents.IAPTimeEnded);
        var label = new Label();
        // Seeing the bundle starts its 24-hour clock. 24 hours are 1440 minutes, so after two
        // frames the label already reads 1439:59.
        IAPManager.Instance.SawBundle(Timed);
        // The null entry checks that the timer skips an empty place in its list.
        _game.Spawn(new TimedIAP { SKUtoCheck = sku_starter_pack3, TextsToShowTimer = [label, null] });
        _game.Frames(2);
        Assert.Equal(Left("1439:59"), label.Text);

        // One second past the end lets the first timer announce it. The second timer is spawned
        // after that and must add nothing, so a single event is expected for both.
        _game.Calendar.Advance(TimeSpan.FromHours(24) + TimeSpan.FromSeconds(1));
        _game.Frames(3);
        _game.Spawn(new TimedIAP { SKUtoCheck = sku_starter_pack3, TextsToShowTimer = [] });
        _game.Frames(3);

        Assert.Equal([$"IAPTimeEnded {Timed}"], heard);
        Assert.Equal(Left("00:00"), label.Text);
    }

    [Fact]
    public void A_button_for_an_owned_pack_is_greyed_and_shows_what_stands_in_for_it()
    {
        _game.Save.openCarIds.Add((int)CarID.fox);
        // Starts inactive, so that finding it active later proves the button switched it on.
        var (instead, price) = (new Node("Owned") { Active = false }, new Label());
        var button = new Button();
        _game.Spawn(
            button,
            new IAPSlotDirectBuy
            {
                SKU = sku_character_fox,
                Interaction = button,
                prices = [price],
                ObjectsToEnableIfIAPUnavailable = [instead],
            }
        );
        _game.Frames(2);

        Assert.False(button.Interactable);
        Assert.True(instead.Active);
        // A greyed button still shows its price.
        Assert.Equal(ZorbexStoreAssets.GetMarketPriceAndCurrencyForItem(nameof(sku_character_fox)), price.Text);
    }

    [Fact]
    public void A_click_closes_the_dialog_first_then_asks_the_store_with_its_place()
    {
        var heard = BusRecorder.Record(SportsEvents.BuyItem);
        var dialog = DialogManager.Instance.GetDialog<OkDialog>()!;
        dialog.Show("An offer");
        _game.Seconds(1);
        var button = new Button();
        _game.Spawn(
            button,
            new IAPSlotDirectBuy
            {
                SKU = sku_coin_pack_recruit,
                Interaction = button,
                TryToClosePopup = true,
                Location = "Tournament",
            }
        );
        _game.Frames(2);

        button.Click();
        // The product's title appearing shows that the order has reached the store's purchase
        // prompt.
        _game.WaitFor(LocalizationManager.Instance.GetString(nameof(sku_coin_pack_recruit)));
        _game.Seconds(1);

        Assert.Equal([$"BuyItem {nameof(sku_coin_pack_recruit)},Tournament"], heard);
        Assert.False(dialog.Node.Exists());
        Assert.Equal("Tournament", IAPManager.Instance.purchaseLocation);
    }

    [Fact]
    public void A_button_without_a_product_has_no_price_no_click_and_is_never_greyed()
    {
        var heard = BusRecorder.Record(SportsEvents.BuyItem);
        // The "?" stands for untouched text: it must survive, because sku_custom has no price to
        // write.
        var (button, price) = (new Button(), new Label { Text = "?" });
        _game.Spawn(
            button,
            new IAPSlotDirectBuy
            {
                SKU = sku_custom,
                Interaction = button,
                prices = [price],
            }
        );
        _game.Frames(2);
        button.Click();

        Assert.Equal(("?", true), (price.Text, button.Interactable));
        Assert.Empty(heard);
    }
}
