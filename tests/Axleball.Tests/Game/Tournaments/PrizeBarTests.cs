/*
 * Runs the tournament prize bar on a bare screen and checks its fill, its text and its tier
 * markers against the points held by the prize manager. Points are normally given first, then
 * ShowBar builds and initializes the bar, Settled lets its animation run out, and Shown reads the
 * result. The game, the stage and the managers are shared through static instances, so the
 * TestGame field must exist before a bar is built, and it is disposed after each test.
 */
using static Axleball.Game.SportsEvents;

namespace Axleball.Tests;

public sealed class PrizeBarTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static TournamentPrizeManager Prizes => TournamentPrizeManager.Instance;

    /// <summary>
    /// Works on the current stage without making a game, so the caller must already hold a
    /// TestGame. PrizeBarClickTests relies on it too.
    /// </summary>
    internal static TournamentPrizeBarUI ShowBar()
    {
        Stage.Add(Kit.Screen("Screen").With(PrizeBar.Build(300, out var bar)));
        bar.Initialize();
        return bar;
    }

    private TournamentPrizeBarUI Settled(TournamentPrizeBarUI bar)
    {
        _game.Seconds(1.2f);
        return bar;
    }

    /// <summary>
    /// The fill is rounded to three places so that the pair can be compared exactly, without a
    /// tolerance for animation residue.
    /// </summary>
    private static (float Fill, string Text) Shown(TournamentPrizeBarUI bar) =>
        ((float)Math.Round(bar.BarFill.LocalScale.X, 3), bar.PrizePointsText.Text);

    /// <summary>
    /// The ladder ends at 16,000, so 4,000 points fill a quarter. At 20,000 the fill stops at 1 and
    /// the text drops its goal.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0/16,000")]
    [InlineData(4000, 0.25f, "4,000/16,000")]
    [InlineData(20_000, 1, "20,000")]
    public void The_bar_spans_the_whole_ladder_and_past_its_end_shows_the_points_alone(
        int points,
        float fill,
        string text
    )
    {
        Prizes.UpdatePoints(points);
        Assert.Equal((fill, text), Shown(Settled(ShowBar())));
    }

    [Fact]
    public void A_tier_reached_while_the_screen_was_closed_opens_with_the_bar_and_lights_its_marker()
    {
        Prizes.UpdatePoints(1600);
        var bar = Settled(ShowBar());

        // Initializing a second time must not add markers again: doubled ones would break the
        // comparison with the tier list below.
        bar.Initialize();
        var markers = bar.prizeUIManager.Prizes;
        Assert.Equal(Prizes.GetPrizeTiers()!.Select(tier => tier.RequiredPoints), markers.Select(each => each.Points));
        Assert.Equal(TournamentPrizeManager.TierState.Opened, Prizes.GetTierState(1500));
        // The 1,600 points pass the 1,500 tier alone, whose prize lifts the coins from 200 to 400.
        Assert.Equal(400, _game.Save.coins);
        Assert.Equal([true, false], markers.Take(2).Select(each => each.GainedSprite.Active));
        var (first, last) = (markers[0].Node.Rect.AnchoredPosition.X, markers[^1].Node.Rect.AnchoredPosition.X);
        Assert.Equal(bar.BarFill.Rect.Width, last, 0.01f);
        Assert.Equal(bar.BarFill.Rect.Width * 1500 / 16_000, first, 0.01f);
    }

    [Fact]
    public void While_the_counters_are_held_the_bar_stands_still_until_they_resume()
    {
        var bar = Settled(ShowBar());
        SportsEventManager.AddSportsEvent(HoldCounters);
        Prizes.UpdatePoints(1600);
        // Waits as long as a running bar would need to settle, so an unchanged bar proves the hold
        // and not a short wait.
        Settled(bar);
        Assert.Equal((0, "0/16,000"), Shown(bar));

        SportsEventManager.AddSportsEvent(ResumeCounters);
        Settled(bar);

        Assert.Equal("1,600/16,000", bar.PrizePointsText.Text);
        Assert.True(bar.prizeUIManager.Prizes[0].GainedSprite.Active);
    }

    [Fact]
    public void A_season_without_a_ladder_shows_its_points_alone_and_no_tiers()
    {
        // The name has to change before the points and the bar, since both are then taken for a
        // season that has no tiers.
        TournamentSeasonManager.CurrentSeasonName = "unlisted";
        Prizes.UpdatePoints(230);

        var bar = Settled(ShowBar());

        Assert.Equal((0, "230"), Shown(bar));
        Assert.Empty(bar.prizeUIManager.Prizes);
    }

    /// <summary>Two tiers that ask the same points, at the bar's start, in its middle and at its end, among others.</summary>
    public static TheoryData<float[]> SharedPlaces =>
        [
            [0, 0, 0.5f, 1],
            [0.3f, 0.5f, 0.5f, 1],
            [0.2f, 0.6f, 1, 1],
        ];

    [Theory]
    [MemberData(nameof(SharedPlaces))]
    public void Where_two_tiers_ask_the_same_points_their_badges_stand_apart_and_their_markers_at_the_points(
        float[] shares
    )
    {
        var bar = ShowBar();
        var manager = bar.prizeUIManager;
        // The ladder's own markers go first, so that the list holds just the four made below, in
        // the order of their shares.
        manager.RemovePrizes();
        var length = bar.BarFill.Rect.Width;
        var grand = Prizes.GetPrizeTiers()![^1];
        // A share gives both the points and the place: 0.5 asks 8,000 points and stands at half
        // the length. Tiers at share 1 are big and carry the last tier's icon.
        foreach (var share in shares)
            manager.CreatePrizeTier(
                share == 1 ? PrizeIcon.Custom : PrizeIcon.Coins,
                big: share == 1,
                (int)(share * 16_000),
                share * length,
                null,
                share == 1 ? grand.CustomIconName : ""
            );

        // Runs once all the tiers exist, as it needs the neighbours. It may move the badges only;
        // the marker nodes must keep their exact places.
        manager.SpreadBadges();
        _game.Seconds(0.1f);

        var markers = manager.Prizes;
        Assert.Equal(shares.Select(share => share * length), markers.Select(each => each.Node.Rect.AnchoredPosition.X));
        var badges = markers.Select(marker => ScreenRects.Of(marker.Badge)).ToList();
        for (var i = 0; i < badges.Count; i++)
        for (var j = i + 1; j < badges.Count; j++)
            Assert.False(badges[i].Overlaps(badges[j]), $"Badge {i} at {badges[i]} covers badge {j} at {badges[j]}");
        // Each stays within reach of its notch: beside its neighbour, not far along the bar.
        foreach (var (marker, badge) in markers.Zip(badges))
            Assert.InRange(MathF.Abs(badge.Center.X - ScreenRects.Of(marker.Node).Center.X), 0, badge.Width * 1.5f);
    }
}
