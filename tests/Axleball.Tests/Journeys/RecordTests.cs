/*
 * Checks the player's record from the match that feeds it to the tab that shows it. One test plays
 * versus, mission and challenge runs, compares the saved statistics, then restarts and reads the
 * tiles. The others check the text on the challenge's end panel and the walk through the tiles by
 * keys. Matches are decided by awarding goals instead of by driving.
 */
using System.Globalization;

namespace Axleball.Tests;

public sealed class RecordTests
{
    private const int FirstMission = 1001;
    private const int DefendYourGoal = 0;

    [Fact]
    public void Matches_against_the_computer_missions_won_and_daily_challenges_are_counted_where_they_end()
    {
        using var game = new TestGame();
        var stats = game.Save.statistics;

        var versus = LiveMatch.Start(game);
        while (!versus.IsOver)
            versus.AwardGoals(1);
        // Side 1 took every goal, so the one match counts as played, won and flawless.
        Assert.Equal(
            (1, 1, 1, 0),
            (stats.gamesPlayed1PScore, stats.gamesWon1PScore, stats.flawlessVictories, stats.gamesPlayed2PScore)
        );

        // A mission counts once, at its first win.
        for (var time = 0; time < 2; time++)
        {
            var mission = LiveMatch.Start(game, Mission());
            while (!mission.IsOver)
                mission.AwardGoals(1);
        }
        Assert.Equal(1, stats.missionCompleted);

        var scores = new List<int>();
        var held = new List<float>();
        foreach (var seconds in (ReadOnlySpan<float>)[1, 3])
        {
            var challenge = LiveMatch.Start(game, MatchSetup.ForChallenge(DefendYourGoal) with { Drivers = default });
            challenge.WaitForBall();
            game.Seconds(seconds);
            // The clock runs from the kick-off, and the cannon takes its own while to fire.
            held.Add(challenge.Seconds);
            challenge.AwardGoal(2);
            game.RunUntil(() => challenge.IsOver);
            scores.Add(game.Save.currentKothScore);
            // Back to -1, so that the first run's score does not stand while the second is played.
            game.Save.currentKothScore = -1;
        }
        Assert.Equal(2, stats.gamesPlayed1PKot);
        // Kept in hundredths of a second, the times are averaged in seconds, as the record shows them.
        var average = scores.Average() / 100;
        Assert.Equal((float)average, stats.kotAverageScore, 0.001f);
        // The scores may differ from the measured gap by 0.2 s: runs held for 1.5 and 3.5 seconds
        // must score between 180 and 220 apart.
        Assert.InRange(scores[1] - scores[0] - (held[1] - held[0]) * 100, -20, 20);

        game.Restart();
        game.OpenTab(Menus.Statistics);
        string[] shown =
        [
            .. Stage.Get<StatisticsMenu>().Tiles.Select(tile => tile.GetChild("Value").Get<Label>().Text),
        ];
        // The first mission fields no opponent, so its runs are no matches against the computer.
        Assert.Equal(["1", "1", "2", "1"], (string[])[shown[3], shown[5], shown[6], shown[9]]);
        // The cast to float drops the digits that a float cannot hold, so that the expected text
        // is rounded from the same precision as the statistic.
        Assert.Equal(((double)(float)average).ToString("0.00", CultureInfo.CurrentCulture), shown[7]);
        Assert.True(GameManager.Instance.CheckAchievementCondition(AchievementConditionType.MissionsCompleted, 1));
    }

    [Fact]
    public void The_challenges_end_panel_says_what_the_run_came_to()
    {
        using var game = new TestGame();
        var challenge = LiveMatch.Start(game, MatchSetup.ForChallenge(DefendYourGoal) with { Drivers = default });
        challenge.WaitForBall();
        game.Seconds(2);
        challenge.AwardGoal(2);
        var ending = Stage.Get<KothStarsEnding>(includeInactive: true);
        game.RunUntil(() => ending.Node.IsActiveOnStage, awaited: "the stars");
        game.Seconds(1);

        var lasted = challenge.Scene.ChallengeScore;
        // In hundredths: the two seconds waited, with room for the kick-off and the ending. A
        // score of 237 reads as 2.37 s where the culture writes a point.
        Assert.InRange(lasted, 150, 450);
        Assert.Equal(
            $"THIS RUN: {(lasted / 100d).ToString("0.00", CultureInfo.CurrentCulture)} s",
            ending.Result!.Text
        );
    }

    [Fact]
    public void The_keys_step_down_through_every_row_of_the_record_and_back_up_scrolling_each_into_view()
    {
        using var game = new TestGame();
        game.OpenTab(Menus.Statistics);
        game.Seconds(1);
        var tiles = Stage.Get<StatisticsMenu>().Tiles;
        var pane = ScreenRects.Of(tiles[0].FindInParents<ScrollPane>()!.Node);
        var focus = UiSystem.Current.Focus;
        game.Press(Key.Down);
        // The walk starts from the first row, wherever the key press before it led.
        focus.Select(tiles[0].Get<Selectable>());
        game.Frames();

        // With 18 rows, Down is expected to reach 1 to 17 and Up then 16 to 0. The row already
        // focused is left out at each turn.
        foreach (
            var (order, step) in (ReadOnlySpan<(IEnumerable<int>, Key)>)
                [
                    (Enumerable.Range(1, tiles.Count - 1), Key.Down),
                    (Enumerable.Range(0, tiles.Count - 1).Reverse(), Key.Up),
                ]
        )
        foreach (var row in order)
        {
            game.Press(step);
            game.Seconds(0.4f);
            Assert.Same(tiles[row], focus.Focused?.Node);
            var tile = ScreenRects.Of(tiles[row]);
            // Both corners inside the pane mean that the whole tile is in view, not just a part of
            // it.
            Assert.True(pane.Contains(tile.Min) && pane.Contains(tile.Max), $"row {row} at {tile}, the list {pane}");
        }
        Assert.Equal(18, tiles.Count);
    }

    /// <summary>
    /// Mission number and mode go together: Prepare loads the mission and notes the same number as
    /// the one played.
    /// </summary>
    private static MatchSetup Mission() =>
        new()
        {
            Mode = GameMode.FootballMission,
            Drivers = default,
            Prepare = game =>
            {
                NewSportsMissionManager.Instance.LoadMission(FirstMission);
                game.missionThatWasPlayed = FirstMission;
            },
        };
}
