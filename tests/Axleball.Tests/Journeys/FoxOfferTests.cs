namespace Axleball.Tests;

public sealed class FoxOfferTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_fox_met_on_the_pitch_is_offered_bought_through_the_offer_and_never_offered_again()
    {
        var fox = (int)CarID.fox;
        var price = ZorbexStoreAssets.GetMarketPriceAndCurrencyForItem(nameof(SKUEnum.sku_character_fox));
        // Past the guided run, whose matches end without looking at the opponents.
        _game.Save.gamePhase = 40;
        PlayAgainst(fox);
        _game.WaitFor("Special offer!");
        Assert.True(ScreenView.Shows("Riptide"));

        _game.Choose(price);
        _game.Choose("Get it");
        _game.RunUntil(() => Stage.Find<CharacterPurchasedDialog>() is not null);
        _game.Choose("Close");
        _game.Seconds(1);
        Assert.Contains(fox, _game.Save.openCarIds);
        Assert.Equal([nameof(SKUEnum.sku_character_fox)], _game.Save.PurchasedProducts.Select(record => record.SKU));
        Assert.False(DialogManager.Instance.IsShowingDialog);

        // Later, and after a restart that opens the gate at once, the fox is only noted as a car that was seen.
        _game.Restart(TimeSpan.FromHours(1));
        Assert.Contains(fox, _game.Save.openCarIds);
        PlayAgainst(fox);
        _game.WaitFor("Retry");
        _game.Seconds(2);
        Assert.Null(Stage.Find<SpecialOfferDialog>(includeInactive: true));
        Assert.Contains(fox, _game.Save.seenCars);
    }

    /// <summary>Wins a match against the computer in that car, and turns its offer of bonus coins down.</summary>
    private void PlayAgainst(int car)
    {
        var match = LiveMatch.Start(_game, new() { Cars = ((int)CarID.formula, car) });
        match.AwardGoals(1, 1, 1);
        _game.Choose("No thanks");
    }
}
