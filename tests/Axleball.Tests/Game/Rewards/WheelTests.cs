using static Axleball.Game.AnalyticsManagerV2;

namespace Axleball.Tests;

public sealed class WheelTests : IDisposable
{
    private readonly TestGame _game = new();
    private int _closes;

    public void Dispose() => _game.Dispose();

    private PlayerDataObject Save => _game.Save;

    private RewardSpinnerBehaviour Wheel => Stage.Get<RewardSpinnerBehaviour>();

    [Theory]
    [InlineData(0, 335)]
    [InlineData(1, 281)]
    [InlineData(2, 227)]
    [InlineData(3, 173)]
    [InlineData(4, 119)]
    [InlineData(5, 65)]
    [InlineData(6, 19)]
    public void Each_place_comes_under_the_pointer_after_its_turn(int place, float turn)
    {
        Open();
        var disc = Wheel._wheelObject;
        disc.LocalRotation = -(6 * 360 + RewardSpinnerBehaviour.StopAngle(place));
        _game.Frames();

        var centre = disc.Position;
        var spot = Wheel._rewardImagePositions[place].Position;
        Assert.Equal(turn, RewardSpinnerBehaviour.StopAngle(place));
        Assert.InRange(spot.X - centre.X, -0.5f, 0.5f);
        Assert.True(spot.Y > centre.Y, $"Place {place} stopped below the hub.");
    }

    [Fact]
    public void There_are_six_rewards_over_three_rarities_and_a_jackpot()
    {
        Open();
        Assert.Equal(6, Wheel.CurrentRewards.Count);
        Assert.All([Wheel._CommonRewards, Wheel._RareRewards, Wheel._LegendaryRewards], list => Assert.NotEmpty(list));
        Assert.All(
            Wheel.CurrentRewards,
            reward =>
                Assert.InRange(
                    reward.Value,
                    reward.Type == RewardType.Coins ? 15 : 5,
                    reward.Type == RewardType.Coins ? 125 : 100
                )
        );
        Assert.Equal(RewardType.Skin, Wheel._jackpotReward.Type);
    }

    [Fact]
    public void Rolls_stop_on_the_jackpot_two_times_in_a_hundred_and_elsewhere_by_weight()
    {
        Open();
        const int Rolls = 100_000;
        var counts = new int[RewardSpinnerBehaviour.Places];
        for (var i = 0; i < Rolls; i++)
            counts[Wheel.ChooseStopPlace()]++;

        var weights = Wheel.CurrentRewards.Select(reward => reward.WeigthToStop).ToArray();
        Assert.Equal([1.5f, 1.5f, 2f / 3, 2f / 3, 0.25f, 0.25f], weights, new Near());
        Assert.InRange(100.0 * counts[^1] / Rolls, 1.8, 2.2);
        for (var place = 0; place < weights.Length; place++)
            Assert.InRange(100.0 * counts[place] / Rolls, Share(place) - 0.6, Share(place) + 0.6);

        double Share(int place) => 98.0 * weights[place] / weights.Sum();
    }

    [Fact]
    public void A_watched_advert_unlocks_one_roll_that_pays_what_it_stops_on_once()
    {
        Open();
        Unlock();
        var (wheel, before) = (Wheel, Balances());
        _game.Click("Spin");
        _game.Seconds(1);
        _game.Press(Key.Escape);
        Assert.True(wheel.IsRolling, "The back key stopped the roll.");
        _game.RunUntil(() => Stage.Find<SpinnerRewardDialog>() is null, awaited: "the wheel's close");
        var reward = RewardOf(wheel, wheel.StopPlace);

        Assert.Equal((1, 1), (Paid(before, reward), _closes));
        _game.Restart();
        Assert.Equal(1, Paid(before, reward));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_roll_cut_short_pays_once_whether_the_dialog_went_or_the_game(bool quit)
    {
        Open();
        Unlock();
        var (wheel, before) = (Wheel, Balances());
        _game.Click("Spin");
        _game.Seconds(1.5f);
        Assert.True(wheel.IsRolling);
        var reward = RewardOf(wheel, wheel.StopPlace);

        if (quit)
            _game.Restart();
        else
        {
            Stage.Get<SpinnerRewardDialog>().Node.Destroy();
            _game.Seconds(3);
            _game.Restart();
        }

        Assert.Equal(1, Paid(before, reward));
        Assert.Equal(0, _closes);
    }

    [Theory]
    [InlineData("No thanks")]
    [InlineData("Skip")]
    [InlineData("Escape")]
    public void Declining_or_skipping_the_advert_closes_once_and_pays_nothing(string how)
    {
        Open();
        var before = Balances();
        if (how == "Escape")
            _game.Press(Key.Escape);
        else if (how == "No thanks")
            _game.Click(how);
        else
        {
            _game.Click("Watch");
            _game.RunUntil(() => Stage.Find<AdvertCard>() is not null, awaited: "the advert");
            _game.Choose("Skip");
        }
        _game.RunUntil(() => Stage.Find<SpinnerRewardDialog>() is null, awaited: "the wheel's close");

        Assert.Equal(1, _closes);
        Assert.Equal(before, Balances());
    }

    private void Open()
    {
        (Save.energy, Save.coins) = (0, 100);
        DialogManager.Instance.GetDialog<SpinnerRewardDialog>()!.Show(() => _closes++);
        _game.WaitFor("Watch");
    }

    private void Unlock()
    {
        _game.Click("Watch");
        _game.RunUntil(() => Stage.Find<AdvertCard>() is not null, awaited: "the advert");
        _game.RunUntil(() => Stage.Find<AdvertCard>() is null, awaited: "the advert's end");
        _game.WaitFor("Spin");
        Assert.False(Wheel._watchAdButton.Active);
    }

    private (int Coins, int Energy, int Parts) Balances() => (Save.coins, Save.energy, Save.UnlockedParts.Count);

    private static RewardSpinnerItem RewardOf(RewardSpinnerBehaviour wheel, int? place) =>
        place < wheel.CurrentRewards.Count ? wheel.CurrentRewards[place.Value] : wheel._jackpotReward;

    /// <summary>How many times the reward of the stop was paid, and that nothing else was.</summary>
    private int Paid((int Coins, int Energy, int Parts) before, RewardSpinnerItem reward)
    {
        var (coins, energy, parts) = (
            Save.coins - before.Coins,
            Save.energy - before.Energy,
            Save.UnlockedParts.Count - before.Parts
        );
        return reward.Type switch
        {
            RewardType.Coins when energy == 0 && parts == 0 => coins / reward.Value,
            RewardType.Energy when coins == 0 && parts == 0 => energy / reward.Value,
            RewardType.Skin when coins == 0 && energy == 0 => parts,
            _ => -1,
        };
    }

    private sealed class Near : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-4f;

        public int GetHashCode(float value) => 0;
    }
}
