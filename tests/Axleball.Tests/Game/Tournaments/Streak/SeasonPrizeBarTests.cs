/*
 * Checks the streak's prize bar, which shows progress within the current tier and not over the
 * whole ladder. The amount shown before the match is kept in the game's state under
 * OldPrizeAmount; the bar starts from it, and UpdateFill then runs up to the present points,
 * opening tiers on the way. Tests therefore set the state and the points before ShowBar. The
 * boundary arithmetic is also checked alone on a small ladder.
 */
namespace Axleball.Tests;

public sealed class SeasonPrizeBarTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static TournamentPrizeManager Prizes => TournamentPrizeManager.Instance;

    /// <summary>The streak's bar on a screen of its own, set up as the streak's screen sets it up.</summary>
    private static TournamentPrizeBarUINew ShowBar()
    {
        Stage.Add(Kit.Screen("Screen").With(SeasonPrizeBar.Build(300, 50, out var bar)));
        return bar;
    }

    private static (float Fill, string Text, string Tier) Shown(TournamentPrizeBarUINew bar) =>
        ((float)Math.Round(bar.BarFill.LocalScale.X, 3), bar.PrizePointsText.Text, bar.TierCurrentText.Text);

    /// <summary>
    /// Figures count from the tier's lower boundary: 3,500 lies between 3,000 and 5,000, so it
    /// reads 500/2,000, a fill of 0.25, in tier 2. A kept 0 falls back to the points as well.
    /// </summary>
    [Theory]
    // The amount before the last match, in a lower tier than the points, is measured against its own tier.
    [InlineData(3500, 1000, 0.667f, "1,000/1,500", "0")]
    // An amount kept from before that is above the points cannot be what was shown: the points are.
    [InlineData(3500, 5000, 0.25f, "500/2,000", "2")]
    [InlineData(3500, 0, 0.25f, "500/2,000", "2")]
    public void The_bar_first_shows_the_amount_from_before_the_match_within_that_amounts_own_tier(
        int points,
        int kept,
        float fill,
        string text,
        string tier
    )
    {
        Prizes.UpdatePoints(points);
        _game.State.SetInt(TournamentPrizeBarUINew.OldPrizeAmount, kept);
        var bar = ShowBar();
        _game.Frames(2);
        Assert.Equal((fill, text, tier), Shown(bar));
    }

    [Fact]
    public void A_gain_over_two_tiers_fills_each_opens_both_and_ends_in_the_third()
    {
        _game.State.SetInt(TournamentPrizeBarUINew.OldPrizeAmount, 1000);
        // From 1,000 to 3,200 the run crosses 1,500 and 3,000 and ends 200 into a span of 2,000, a
        // fill of 0.1.
        Prizes.UpdatePoints(3200);
        var bar = ShowBar();
        _game.Frames(2);
        var run = bar.StartRoutine(bar.UpdateFill(0.8f));
        _game.RunUntil(() =>
        {
            // Closed at each poll, so that no dialog raised during the run stays open.
            DialogManager.Instance.CloseAllDialogs();
            return !run.IsRunning;
        });
        Assert.Equal((0.1f, "200/2,000", "2"), Shown(bar));
        Assert.Equal(
            [TournamentPrizeManager.TierState.Opened, TournamentPrizeManager.TierState.Opened],
            new[] { Prizes.GetTierState(1500), Prizes.GetTierState(3000) }
        );
        // The run stores the amount it ended on, from which the next bar starts.
        Assert.Equal(3200, _game.State.GetInt(TournamentPrizeBarUINew.OldPrizeAmount));
        Assert.Equal([true, true, false], bar.PrizeManager.createdSlots.Take(3).Select(slot => slot.isUnlocked));
    }

    [Fact]
    public void Past_the_last_tier_the_seasons_maximum_is_the_last_boundary_so_the_fill_always_ends()
    {
        // At exactly 250 the last tier is reached, so the next boundary becomes the maximum, 500,
        // and the current tier is 2, the number of tiers reached.
        TournamentPrizeTier[] ladder = [new(100, PrizeIcon.Coins, []), new(250, PrizeIcon.Skin, [])];
        Assert.Equal(
            [100, 250, 500, 500],
            new[] { 0, 100, 250, 499 }.Select(points => TournamentPrizeBarUINew.NextBoundary(points, ladder, 500))
        );
        Assert.Equal(
            [0, 1, 2, 2],
            new[] { 0, 100, 250, 499 }.Select(points => TournamentPrizeBarUINew.CurrentTier(points, ladder))
        );
    }

    [Fact]
    public void Without_a_ladder_for_the_season_the_bar_counts_the_points_alone_and_draws_no_tiers()
    {
        TournamentSeasonManager.CurrentSeasonName = "unlisted";
        Prizes.UpdatePoints(120);
        var bar = ShowBar();
        _game.Frames(2);
        Assert.Equal((0f, "120", ""), Shown(bar));
        // Added to the 120 already there, which gives the 150 below with the fill still at 0.
        Prizes.UpdatePoints(30);
        var run = bar.StartRoutine(bar.UpdateFill(0.8f));
        _game.RunUntil(() => !run.IsRunning, 3);
        Assert.Equal((0f, "150", ""), Shown(bar));
        Assert.Empty(bar.PrizeManager.createdSlots);
    }
}
