using static Axleball.Game.SportsEvents;

namespace Axleball.Tests;

public sealed class PrizeBarTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static TournamentPrizeManager Prizes => TournamentPrizeManager.Instance;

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

    private static (float Fill, string Text) Shown(TournamentPrizeBarUI bar) =>
        ((float)Math.Round(bar.BarFill.LocalScale.X, 3), bar.PrizePointsText.Text);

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

        bar.Initialize();
        var markers = bar.prizeUIManager.Prizes;
        Assert.Equal(Prizes.GetPrizeTiers()!.Select(tier => tier.RequiredPoints), markers.Select(each => each.Points));
        Assert.Equal(TournamentPrizeManager.TierState.Opened, Prizes.GetTierState(1500));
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
        TournamentSeasonManager.CurrentSeasonName = "unlisted";
        Prizes.UpdatePoints(230);

        var bar = Settled(ShowBar());

        Assert.Equal((0, "230"), Shown(bar));
        Assert.Empty(bar.prizeUIManager.Prizes);
    }
}
