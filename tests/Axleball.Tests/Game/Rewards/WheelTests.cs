/*
 * Plays the reward wheel through its dialog, from the advert that unlocks it to the payout, and
 * checks its geometry and its odds. Open shows the dialog and counts its close callback, and
 * Unlock watches the advert through. Tests of the payout take the Balances before the spin and let
 * Paid work out how often the reward was given. Restarting the game afterwards shows whether a
 * roll is paid on the next start, or paid twice.
 */
using static Axleball.Game.AnalyticsManagerV2;

namespace Axleball.Tests;

public sealed class WheelTests : IDisposable
{
    /// <summary>
    /// Created on first use, so that a test can put in a game with its own settings before anything
    /// touches Game.
    /// </summary>
    private TestGame? _started;
    private int _closes;

    public void Dispose() => _started?.Dispose();

    private TestGame Game => _started ??= new TestGame();

    private PlayerDataObject Save => Game.Save;

    private RewardSpinnerBehaviour Wheel => Stage.Get<RewardSpinnerBehaviour>();

    /// <summary>
    /// Six places lie 54 degrees apart, from 335 down to 65; the jackpot, place 6, follows after 46
    /// degrees at 19.
    /// </summary>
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
        // Six full turns change nothing about where the disc ends, so the stop angle alone decides
        // which place is on top.
        disc.LocalRotation = -(6 * 360 + RewardSpinnerBehaviour.StopAngle(place));
        Game.Frames();

        var centre = disc.Position;
        var spot = Wheel._rewardImagePositions[place].Position;
        Assert.Equal(turn, RewardSpinnerBehaviour.StopAngle(place));
        Assert.InRange(spot.X - centre.X, -0.5f, 0.5f);
        // The check on X would also pass for a place straight below the hub; this one rules that
        // out.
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
        // One counter for each place, with the jackpot in the last one.
        var counts = new int[RewardSpinnerBehaviour.Places];
        for (var i = 0; i < Rolls; i++)
            counts[Wheel.ChooseStopPlace()]++;

        var weights = Wheel.CurrentRewards.Select(reward => reward.WeigthToStop).ToArray();
        Assert.Equal([1.5f, 1.5f, 2f / 3, 2f / 3, 0.25f, 0.25f], weights, new Near());
        Assert.InRange(100.0 * counts[^1] / Rolls, 1.8, 2.2);
        for (var place = 0; place < weights.Length; place++)
            Assert.InRange(100.0 * counts[place] / Rolls, Share(place) - 0.6, Share(place) + 0.6);

        // The jackpot takes 2 in 100 and the others share 98 by weight. The weights add up to
        // about 4.83, so a weight of 1.5 gets about 30.4 percent, 2/3 about 13.5 and 0.25 about
        // 5.1.
        double Share(int place) => 98.0 * weights[place] / weights.Sum();
    }

    [Fact]
    public void A_rarity_comes_up_by_its_appearance_weight()
    {
        Open();
        const int Draws = 100_000;
        // The method hands back one of the wheel's own three lists, so the list itself serves as
        // the key for counting.
        var counts = Enumerable.Range(0, Draws).CountBy(_ => Wheel.GetRandomRarityList()).ToDictionary();

        Assert.InRange(100.0 * counts[Wheel._CommonRewards] / Draws, 49, 51);
        Assert.InRange(100.0 * counts[Wheel._RareRewards] / Draws, 29, 31);
        Assert.InRange(100.0 * counts[Wheel._LegendaryRewards] / Draws, 19, 21);
    }

    [Fact]
    public void A_watched_advert_unlocks_one_roll_that_pays_what_it_stops_on_once()
    {
        Open();
        Unlock();
        // The wheel is kept in a variable because its dialog is gone by the time StopPlace is
        // read.
        var (wheel, before) = (Wheel, Balances());
        Game.Click("Spin");
        Game.Seconds(1);
        Game.Press(Key.Escape);
        Assert.True(wheel.IsRolling, "The back key stopped the roll.");
        Game.RunUntil(() => Stage.Find<SpinnerRewardDialog>() is null, awaited: "the wheel's close");
        var reward = RewardOf(wheel, wheel.StopPlace);

        Assert.Equal((1, 1), (Paid(before, reward), _closes));
        // A restart pays rolls that were cut short, so it must find nothing left to pay here.
        Game.Restart();
        Assert.Equal(1, Paid(before, reward));
    }

    [Fact]
    public void While_the_wheel_turns_and_pays_the_panel_wishes_luck_and_then_cheers()
    {
        string Text(string key) => LocalizationManager.Instance.GetString(key);
        Open();
        Unlock();
        Assert.False(ScreenView.Shows(Text(RewardSpinnerBehaviour.LuckKey)));

        Game.Click("Spin");
        Game.Seconds(0.5f);
        Assert.True(ScreenView.Shows(Text(RewardSpinnerBehaviour.LuckKey)));
        Game.RunUntil(() => ScreenView.Shows(Text(RewardSpinnerBehaviour.WonKey)), awaited: "the cheer");
        // IsRolling stays true through the payout, so it also tells that the dialog was still open
        // when the cheer came up.
        Assert.True(Wheel.IsRolling, "The cheer came after the wheel had gone.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_roll_cut_short_pays_once_whether_the_dialog_went_or_the_game(bool quit)
    {
        Open();
        Unlock();
        var (wheel, before) = (Wheel, Balances());
        Game.Click("Spin");
        Game.Seconds(1.5f);
        Assert.True(wheel.IsRolling);
        // The stop is already chosen while the disc turns, so the reward due is known before the
        // roll is cut short.
        var reward = RewardOf(wheel, wheel.StopPlace);

        if (quit)
            Game.Restart();
        else
        {
            Stage.Get<SpinnerRewardDialog>().Node.Destroy();
            Game.Seconds(3);
            // Restarting after the dialog was destroyed shows that the reward is not paid both
            // then and at the next start.
            Game.Restart();
        }

        Assert.Equal(1, Paid(before, reward));
        // Neither way of cutting the roll short runs the close callback.
        Assert.Equal(0, _closes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_development_build_can_unlock_the_wheel_without_an_advert(bool development)
    {
        // Has to come before Open, which would otherwise create a game with the default settings.
        _started = new TestGame(new() { IsDevelopmentBuild = development });
        Open();
        Assert.Equal(development, Wheel._debugSkipButton!.Active);

        // Raises the unlock event directly, without the skip button, so the wheel itself must
        // refuse it outside a development build.
        SportsEventManager.AddSportsEvent(SportsSpinnerEvents.Unlock);

        Assert.Equal(development, Wheel._rollButton.Active);
        Assert.Equal(!development, Wheel._watchAdButton.Active);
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
            Game.Press(Key.Escape);
        else if (how == "No thanks")
            Game.Click(how);
        else
        {
            Game.Click("Watch");
            Game.RunUntil(() => Stage.Find<AdvertCard>() is not null, awaited: "the advert");
            Game.Choose("Skip");
        }
        Game.RunUntil(() => Stage.Find<SpinnerRewardDialog>() is null, awaited: "the wheel's close");

        Assert.Equal(1, _closes);
        Assert.Equal(before, Balances());
    }

    /// <summary>
    /// Starts from fixed balances and waits for the "Watch" button, so that a test can click at
    /// once.
    /// </summary>
    private void Open()
    {
        (Save.energy, Save.coins) = (0, 100);
        DialogManager.Instance.GetDialog<SpinnerRewardDialog>()!.Show(() => _closes++);
        Game.WaitFor("Watch");
    }

    private void Unlock()
    {
        Game.Click("Watch");
        // Waits for the advert to appear and then for it to go. Waiting only for its absence would
        // succeed at once, before it had come up.
        Game.RunUntil(() => Stage.Find<AdvertCard>() is not null, awaited: "the advert");
        Game.RunUntil(() => Stage.Find<AdvertCard>() is null, awaited: "the advert's end");
        Game.WaitFor("Spin");
        Assert.False(Wheel._watchAdButton.Active);
    }

    private (int Coins, int Energy, int Parts) Balances() => (Save.coins, Save.energy, Save.UnlockedParts.Count);

    /// <summary>
    /// Places 0 to 5 are the six rewards. Place 6 is not below the count and gives the jackpot, and
    /// so does null, because a comparison with null is false.
    /// </summary>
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
        // Whole-number division gives the number of payments: a reward of 25 coins and a gain of
        // 50 make 2. A change in any other balance gives -1, which no test accepts.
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

        /// <summary>
        /// Values that count as equal must share a hash code, and nearness offers no way to sort
        /// floats into groups, so they all get the same one.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
