namespace Axleball.Tests;

public class CoinPurchaseTests
{
    private const int Car = (int)CarID.tiger;
    private const int Price = 2000;

    [Theory]
    [InlineData(Price, true, 0)]
    [InlineData(Price - 1, false, Price - 1)]
    public void ACarIsBoughtAndKeptOnlyWithEnoughCoins(int balance, bool bought, int left)
    {
        var templates = new TemplateLibrary();
        foreach (var template in GameContent.Templates.All)
            templates.Add(template);
        if (templates.Find($"Cars/Car{Car}") is null)
            templates.Add($"Cars/Car{Car}", () => new Node("Car").With(new CarBehavior { id = Car }));
        using var game = new TestGame(new() { Templates = templates });
        game.Save.coins = balance;

        Assert.Equal(bought, game.State.BuyCharacter(Car, Price));
        game.Restart();

        Assert.Equal((left, bought), (game.Save.coins, game.Save.openCarIds.Contains(Car)));
    }
}
