/*
 * Checks how the date is put together from separate year, month and day counters, and how
 * MissionTestingMenu steps them by command number. Build is tested directly; the other tests open
 * the page in a development build, send numbers to OnClick and read the state or the save.
 */
namespace Axleball.Tests;

/// <summary>The league page's date, whose parts go round on their own, and the commands that step it.</summary>
public sealed class DevelopmentDateTests
{
    /// <summary>
    /// 30 February 2017 becomes the 28th, the 31st in the leap year 2020 the 29th; days that exist
    /// stay as they are.
    /// </summary>
    [Theory]
    [InlineData(2017, 2, 30, 2017, 2, 28)]
    [InlineData(2020, 2, 31, 2020, 2, 29)]
    [InlineData(2017, 4, 31, 2017, 4, 30)]
    [InlineData(2017, 3, 31, 2017, 3, 31)]
    [InlineData(2017, 1, 1, 2017, 1, 1)]
    public void A_day_that_the_month_lacks_becomes_its_last(int year, int month, int day, int y, int m, int d) =>
        Assert.Equal(new DateTime(y, m, d), DevelopmentDate.Build(year, month, day));

    [Fact]
    public void The_page_steps_month_and_day_round_and_never_throws_in_february()
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = true });
        var page = OpenPage(game);
        (game.State.currentMonth, game.State.currentDay) = (12, 31);

        // Command 7 steps the month and 8 the day, each wrapping to 1 without touching the other.
        page.OnClick(7);
        page.OnClick(8);
        Assert.Equal((1, 1), (game.State.currentMonth, game.State.currentDay));

        page.OnClick(7);
        // 29 steps take the day from 1 to 30. The counter may stand on a day February lacks,
        // because only the date built from it is cut to the 28th.
        for (var day = 1; day < 30; day++)
            page.OnClick(8);
        // The page carries the counters over into currentTime as frames pass.
        game.Frames(2);
        Assert.Equal((2, 30), (game.State.currentMonth, game.State.currentDay));
        Assert.Equal(new DateTime(2017, 2, 28), game.State.currentTime);

        page.OnClick(6);
        page.OnClick(9);
        page.OnClick(3);
        Assert.Equal(new DateTime(2017, 1, 1), game.State.currentTime);
    }

    [Fact]
    public void The_challenge_AI_goes_round_from_30_to_0_and_other_numbers_do_nothing()
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = true });
        var page = OpenPage(game);
        // Starts one below the top, so the first step reaches 30 and the next wraps to 0.
        game.Save.AIDifficultyChallenges = 29;

        page.OnClick(12);
        Assert.Equal(30, game.Save.AIDifficultyChallenges);
        page.OnClick(12);
        Assert.Equal(0, game.Save.AIDifficultyChallenges);
        page.OnClick(2);
        page.OnClick(99);
        Assert.Equal(0, game.Save.AIDifficultyChallenges);
    }

    /// <summary>
    /// The page component can be fetched only after the tour has opened its page in the testing
    /// menu.
    /// </summary>
    private static MissionTestingMenu OpenPage(TestGame game)
    {
        TestingMenuTour.Open(game, "league and date");
        return Stage.Get<MissionTestingMenu>();
    }
}
