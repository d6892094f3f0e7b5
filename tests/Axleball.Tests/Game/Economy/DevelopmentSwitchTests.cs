/*
 * Runs the same purchases and the same prize draw in a development and a release build and
 * compares what reaches the save. With payment checks off, the development build still records the
 * products but withholds the coins; likewise it announces a test prize without keeping it.
 */
using static Axleball.Game.SKUEnum;

namespace Axleball.Tests;

/// <summary>The switches that keep a development build's purchases and prizes out of its save.</summary>
public sealed class DevelopmentSwitchTests
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1000 + 400)]
    public void With_payments_off_only_a_development_build_withholds_coins_and_refunds(bool development, int coins)
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = development });
        game.State.CheckPaymentProcessingInDebugMode = false;
        game.Save.coins = 0;
        // Owning the tank beforehand sets up the refund, so that release coins come to 1000 + 400.
        game.Save.openCarIds.Add((int)CarID.tank);

        foreach (var product in new[] { sku_coin_pack_recruit, sku_starter_pack_2 })
        {
            // Set again for each product, so that the second purchase does not depend on what the
            // first left in the flag.
            IAPManager.Instance._processingPayment = true;
            IAPManager.Instance.PurchaseCompleted($"{product}");
        }

        Assert.Equal((coins, 2), (game.Save.coins, game.Save.PurchasedProducts.Length));
        Assert.Contains((int)LevelID.bumper_cave, game.Save.openLevelIds);
        Assert.Equal(!development, IAPManager.Instance.HasBoughtIAPThisSession());
    }

    [Theory]
    [InlineData(true, CarID.fox)]
    [InlineData(false, CarID.tank)]
    public void Only_a_development_build_draws_test_prizes_and_it_does_not_keep_them(bool development, CarID drawn)
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = development });
        var heard = BusRecorder.Record(SportsEvents.Car_Gained);
        game.Save.openCarIds.Add((int)ContentProvider.FirstPrize);
        // Each list holds a single car, so the random draw is certain, and the car drawn tells
        // which list was used.
        var provider = new ContentProvider
        {
            AllPrizes = new("Real", new PrizeMachineItemCharacter(CarID.tank)),
            TestPrizes = new("Test", new PrizeMachineItemCharacter(CarID.fox)),
        };

        provider.GivePrize(provider.GetRandomPrize());

        // The event is heard in both builds; only the save differs.
        Assert.Equal([$"Car_Gained {(int)drawn}"], heard);
        Assert.Equal(!development, game.Save.openCarIds.Contains((int)drawn));
    }
}
