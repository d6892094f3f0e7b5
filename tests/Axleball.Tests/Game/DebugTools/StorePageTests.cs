/*
 * Tests TestingMenuButtonsIAP in three ways: the toggle against the save, the countdown text as a
 * function of a number of seconds, and the whole page opened through TestingMenuTour. The time
 * kept in TimedBundleSeen joins them, since it decides what the open page says about the bundle.
 */
namespace Axleball.Tests;

/// <summary>The store page: the timed bundle's seen record and countdown, and the list of products.</summary>
public sealed class StorePageTests
{
    private const string Bundle = TestingMenuButtonsIAP.TimedBundle;

    [Fact]
    public void The_timer_button_forgets_the_bundle_and_sees_it_again_now()
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = true });
        // An old time is stored so that the second press has to write the current time and cannot
        // pass by bringing back the former entry.
        game.Save.TimedBundleSeen[Bundle] = new DateTime(2020, 1, 1);

        TestingMenuButtonsIAP.ToggleBundleSeen();
        Assert.False(game.Save.TimedBundleSeen.ContainsKey(Bundle));
        TestingMenuButtonsIAP.ToggleBundleSeen();
        Assert.Equal(GameManager.GetServerOrDeviceTime(), game.Save.TimedBundleSeen[Bundle]);
    }

    /// <summary>
    /// Minutes do not carry into hours: 4505 seconds read 75:05. The two lowest int values are
    /// markers for unseen and expired, not durations.
    /// </summary>
    [Theory]
    [InlineData(75 * 60 + 5, "75:05 Until bundle expires")]
    [InlineData(int.MinValue, "Not Seen, click to See")]
    [InlineData(int.MinValue + 1, "Expried, click to unsee")]
    public void The_countdown_reads_minutes_and_seconds(int secondsLeft, string text) =>
        Assert.Equal(text, TestingMenuButtonsIAP.BundleText(secondsLeft));

    [Fact]
    public void The_page_shows_a_bundle_that_ran_out_as_expired_and_lists_every_product()
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = true });
        game.Save.TimedBundleSeen[Bundle] = GameManager.GetServerOrDeviceTime().AddDays(-30);
        TestingMenuTour.Open(game, "store");

        Assert.True(ScreenView.Shows("Expried, click to unsee"));
        var products = Stage.Get<TestingMenuButtonsIAP>().SKUDropDown;
        Assert.Equal(Enum.GetNames<SKUEnum>(), products.Options);
        Assert.Equal($"{SKUEnum.sku_coin_pack_recruit}", products.Text);
        game.Click("SKUDropDown/Previous");
        Assert.Equal($"{SKUEnum.sku_custom}", products.Text);
    }
}
