/*
 * Draws and gives prizes in a test game to pin down which ones can come up and what giving one
 * changes. Each test has its own TestGame, and both the tests and the shared ContentProvider work
 * on its save, so a prize given or a car written into the save alters later draws. Drawing and
 * giving are separate steps: Draw samples without giving, and GivePrize makes the prize the
 * player's.
 */
namespace Axleball.Tests;

public sealed class PrizeTests : IDisposable
{
    private readonly TestGame _game = new();

    private static ContentProvider Provider => ContentProvider.Instance;

    private PlayerDataObject Save => _game.Save;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_prize_is_always_the_sheriff_and_never_again()
    {
        var heard = BusRecorder.Record(SportsEvents.Car_Gained, SportsEvents.Car_Unlocked);
        // Fifty draws shrink to a single entry only if they all returned an equal prize, so
        // nothing else can come up before this one is given.
        var first = Assert.Single(Draw(50).Distinct());

        Assert.True(Provider.GivePrize(first));

        Assert.Equal(["Car_Gained 4", "Car_Unlocked 4"], heard);
        Assert.DoesNotContain(first, Draw(500));
    }

    [Fact]
    public void Every_way_to_a_new_car_counts_it_once_toward_the_garage_achievement()
    {
        Save.coins = 100_000;
        var before = Save.statistics.charactersUnlocked;

        Provider.GivePrize(new PrizeMachineItemCharacter(CarID.offroad_sheriff));
        Provider.GivePrize(new PrizeMachineItemCharacter(CarID.offroad_sheriff));
        IAPManager.Instance.GiveCars([CarID.fox, CarID.fox]);
        GameManager.Instance.BuyCharacter((int)CarID.tank, 1);

        // The second sheriff and the second fox add nothing, so the sheriff, the fox and the tank
        // count one each.
        Assert.Equal(before + 3, Save.statistics.charactersUnlocked);
        var garage = SportsAchievementManager.Achievements.Single(each => each.achievementKey == "characters_4");
        // A whole-number percentage of four cars: from a count of 0, 3 * 100 / 4 gives 75.
        Assert.Equal((before + 3) * 100 / 4, garage.Percent);
    }

    [Fact]
    public void Playing_on_wins_every_arena_and_skin_part_once_and_leaves_only_coins()
    {
        List<string> won = [];
        // Ends as soon as no branch of the still locked prizes has anything left. The limit of
        // 20,000 plays keeps a prize that cannot be won from looping for ever; the assertions
        // below would then fail.
        for (
            var play = 0;
            play < 20_000
                && Provider.GetLockedPrizes(Provider.AllPrizes)!.childs.Any(branch => branch.childs.Count > 0);
            play++
        )
        {
            var prize = Provider.GetRandomPrize();
            Provider.GivePrize(prize);
            // Coins and upgrade points may come up repeatedly, so they stay out of the list that
            // must hold no duplicates.
            if (prize is not (PrizeMachineItemCoins or PrizeMachineItemUpgradePoint))
                won.Add(prize.GetPrize());
        }

        Assert.Distinct(won);
        Assert.Contains("SkinPart:CandyformulaSkinHelmet", won);
        Assert.Empty(_game.State.GetLockedItems(ItemType.Level, UnlockedBy.SlotMachine));
        Assert.Empty(_game.State.GetLockedItems(ItemType.Car, UnlockedBy.SlotMachine));
        Assert.All(Draw(50), prize => Assert.IsType<PrizeMachineItemCoins>(prize));
    }

    [Fact]
    public void What_was_gained_elsewhere_is_not_drawn()
    {
        Save.openCarIds.UnionWith(Enum.GetValues<CarID>().Select(car => (int)car));
        Save.openLevelIds.UnionWith(Enum.GetValues<LevelID>().Select(arena => (int)arena));
        SkinManager.Instance.UnlockAllSkins();

        Assert.All(
            Draw(300),
            prize => Assert.True(prize is PrizeMachineItemCoins or PrizeMachineItemUpgradePoint, prize.GetPrize())
        );
        // With no part left to win, the skin part draw falls back on 200 coins.
        Assert.Equal("Coins:200", Provider.GetRandomSkinPartPrize().GetPrize());
    }

    [Fact]
    public void Draws_follow_the_weights()
    {
        // The fox is not owned, so its upgrade point drops out despite its weight of 100, which
        // leaves 6 + 4 = 10 at the root. One coin gets 0.6, and the branch's 0.4 splits 1 to 3
        // into 0.1 and 0.3.
        var provider = new ContentProvider
        {
            AllPrizes = new(
                "Root",
                new PrizeMachineItemCoins(1) { Weight = 6 },
                new PrizeMachineComposite(
                    "Branch",
                    new PrizeMachineItemCoins(2),
                    new PrizeMachineItemCoins(3) { Weight = 3 }
                )
                {
                    Weight = 4,
                },
                new PrizeMachineItemUpgradePoint(CarID.fox, 1) { Weight = 100 }
            ),
        };
        // Owning the first prize's car keeps the fixed first draw out of the sample.
        Save.openCarIds.Add((int)ContentProvider.FirstPrize);

        Assert.Equal(
            [0.6, 0.1, 0.3],
            Shares(() => ((PrizeMachineItemCoins)provider.GetRandomPrize()).CoinAmount),
            Close
        );
        Assert.Equal([0.404, 0.404, 0.121, 0.051, 0.02], Shares(() => provider.GetRandomCoinPrize().IntValue), Close);
        provider.CalculateProbabilities();
        // This is the second call in a row and must still add up to 100, so nothing may carry over
        // from the first.
        Assert.EndsWith("Consecutive sum: 100.00", provider.CalculateProbabilities());

        static bool Close(double expected, double actual) => Math.Abs(expected - actual) < 0.012;

        // Shares are sorted by the drawn value, which fixes the order of the expected lists. A
        // value that was not drawn has no entry, so the lengths differ and the comparison fails.
        static IEnumerable<double> Shares(Func<int> draw) =>
            [
                .. Enumerable
                    .Range(0, 20_000)
                    .CountBy(_ => draw())
                    .OrderBy(each => each.Key)
                    .Select(each => each.Value / 20_000.0),
            ];
    }

    [Fact]
    public void A_drawn_skin_part_is_one_that_the_player_lacks()
    {
        var part = Assert.IsType<PrizeMachineItemSkinPart>(Provider.GetRandomSkinPartPrize());
        Assert.Contains(part.SkinID, SkinManager.Instance.foundSkinSets);
        Assert.False(SkinManager.Instance.HasSkinPart(part.SkinID, part.SkinGroup));

        Provider.GivePrize(part);

        Assert.True(SkinManager.Instance.HasSkinPart(part.SkinID, part.SkinGroup));
    }

    /// <summary>
    /// From a starting balance of 200, a pending 100 is paid back to make 300, while a negative
    /// amount is cleared without being taken off.
    /// </summary>
    [Theory]
    [InlineData(100, 300)]
    [InlineData(-100, 200)]
    public void A_play_that_was_cut_short_is_refunded_at_the_next_start(int paid, int coins)
    {
        Save.pendingCoins = paid;

        _game.Restart();

        Assert.Equal((coins, 0), (Save.coins, Save.pendingCoins));
    }

    private static List<PrizeMachineObject> Draw(int times) =>
        [.. Enumerable.Range(0, times).Select(_ => Provider.GetRandomPrize())];
}
