/*
 * Clicks the tournament prize bar in a development build and checks that the click credits
 * TestPoints to the prize manager and opens a points dialog whose sum shows that same amount with
 * thousands separators.
 */
namespace Axleball.Tests;

public sealed class PrizeBarClickTests
{
    [Fact]
    public void The_development_click_adds_points_and_tells_of_them()
    {
        using var game = new TestGame(new SessionOptions { IsDevelopmentBuild = true });
        var bar = PrizeBarTests.ShowBar();
        game.Seconds(1);

        bar.OnClick();
        game.TryRunUntil(() => DialogManager.Instance.ActiveDialog is not null, 2);
        var dialog = Assert.IsType<TournamentPointsGainedDialog>(DialogManager.Instance.ActiveDialog);
        game.Seconds(1.5f);

        Assert.Equal(TournamentPrizeBarUI.TestPoints, TournamentPrizeManager.Instance.GetPrizePoints());
        Assert.Equal($"{TournamentPrizeBarUI.TestPoints:N0}", dialog._sumText.Text);
    }
}
