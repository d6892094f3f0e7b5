/*
 * Follows the offers of energy and coin packs from a press in the running game to the dialog that
 * DialogManager then holds as active. Waits of one second let a dialog open or close before the
 * next step. Most expected texts are looked up by key in the localization manager, so they follow
 * its current language.
 */
using static Axleball.Game.SKUEnum;

namespace Axleball.Tests;

public sealed class PackOfferDialogTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static string Text(string key) => LocalizationManager.Instance.GetString(key);

    [Fact]
    public void Yes_to_more_energy_closes_the_question_and_then_offers_the_energy_pack()
    {
        var question = DialogManager.Instance.GetDialog<OutOfEnergyDialog>()!;
        question.Show(12);
        _game.Seconds(1);
        Assert.Equal(
            LocalizationManager.Instance.GetFormattedString("more_energy_in_x", "12"),
            question.MoreEnergySoon.Text
        );

        _game.Choose("Yes");
        _game.Seconds(1);

        Assert.False(question.Node.Exists());
        var offer = Assert.IsType<EnergyIAPDialog>(DialogManager.Instance.ActiveDialog);
        Assert.Equal(Text(nameof(sku_energy_pack_1)), offer.IAPTitle.Text);
        Assert.Equal(
            LocalizationManager.Instance.GetFormattedString("Get_x_energy_with_this_pack", "100"),
            offer.IAPText.Text
        );
        Assert.Equal("Tournament", offer.DirectBuy.Location);
    }

    [Fact]
    public void The_back_key_only_closes_the_question()
    {
        DialogManager.Instance.GetDialog<OutOfEnergyDialog>()!.Show(3);
        _game.Seconds(1);
        _game.Press(Key.Escape);
        _game.Seconds(1);

        Assert.Null(DialogManager.Instance.ActiveDialog);
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, nameof(CoinPackDialog))]
    public void The_coin_counter_offers_coin_packs_once_the_shop_is_open(bool shopOpen, string? shown)
    {
        // One phase below ShopOpens is the nearest closed case. No dialog may open there, and the
        // null-conditional call below then yields the expected null.
        _game.Save.gamePhase = shopOpen ? GamePhases.ShopOpens : GamePhases.ShopOpens - 1;
        _game.Seconds(1);
        // Counters can be on the stage's tree without being visible, so the first active one is
        // clicked.
        Stage.FindAll<CoinCountUpdater>().First(counter => counter.Node.IsActiveOnStage).OnClickCoin();
        _game.Seconds(1);

        Assert.Equal(shown, DialogManager.Instance.ActiveDialog?.GetType().Name);
    }

    [Fact]
    public void A_coin_pack_bought_from_its_dialog_closes_the_dialog_and_pays()
    {
        DialogManager.Instance.GetDialog<CoinPackDialog>()!.Show();
        _game.Seconds(1);
        // The pack's button is found by its localized price text, and the purchase goes through
        // only after the Confirm that follows.
        _game.Click(LocalizationManager.Instance.GetString("free"));
        _game.Choose("Confirm");
        _game.Seconds(1);

        Assert.Null(DialogManager.Instance.ActiveDialog);
        Assert.Equal(1200, _game.Save.coins);
        // The recorded location is the dialog's class name, so renaming the class changes this
        // expectation too.
        Assert.Equal(nameof(CoinPackDialog), IAPManager.Instance.purchaseLocation);
    }
}
