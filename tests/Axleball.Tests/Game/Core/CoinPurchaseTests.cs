/*
 * Checks buying at the exact price and one coin short: 2000 leaves 0, and 1999 is refused and left
 * untouched. Restarting before the check shows that the result was saved.
 */
namespace Axleball.Tests;

public class CoinPurchaseTests
{
    private const int Car = (int)CarID.tiger;
    private const int Price = 2000;

    [Theory]
    [InlineData(Price, true, 0)]
    [InlineData(Price - 1, false, Price - 1)]
    public void A_car_is_bought_and_kept_only_with_enough_coins(int balance, bool bought, int left)
    {
        using var game = new TestGame();
        game.Save.coins = balance;

        Assert.Equal(bought, game.State.BuyCharacter(Car, Price));
        game.Restart();

        Assert.Equal((left, bought), (game.Save.coins, game.Save.openCarIds.Contains(Car)));
    }
}
