/*
 * Plays football missions from a rule string and a play string, then checks the result, the crowd,
 * the end panel, the line-up, the clocks and what a later match inherits. Start loads the rules as
 * a test mission and begins the match; Played adds the steps, which Play hands one by one to
 * Perform. A test instance has one TestGame, so a second Start in the same test runs on the state
 * the first one left. The opponent is idle unless a test asks for the computer, so goals come from
 * the play and not from chance.
 */
using System.Globalization;

namespace Axleball.Tests;

/// <summary>Each mission rule in a real match. Rules are written "Type=parameter", with spaces between them.</summary>
public sealed class MissionRuleTests : IDisposable
{
    /// <summary>
    /// The mission under test; a win has to be booked in the save under this id.
    /// </summary>
    private const int MissionId = -1;
    /// <summary>
    /// A second id, for tests that load two missions into one game and must keep their records
    /// apart.
    /// </summary>
    private const int PlainMissionId = -2;

    /// <summary>
    /// xUnit builds a new instance for each case, so no case sees the save or the settings of
    /// another.
    /// </summary>
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>In the play, 1 and 2 are goals, B and R a car's fall, T a trophy, and a dot a second.</summary>
    [Theory]
    [InlineData("", "12121", "won 3:2")]
    [InlineData("", "222", "lost 0:3")]
    [InlineData("ScoreP1_P2=2_0", "121", "won 2:1")]
    [InlineData("ScoreP1_P2=2_1", "12", "lost 1:1")]
    [InlineData("ScoreP1_P2=1_0 EndAfterTime_PlayerToWin=2.5_1", "..", "open 0:0")]
    [InlineData("ScoreP1_P2=1_0 EndAfterTime_PlayerToWin=2.5_1", "...", "won 1:0")]
    [InlineData("ScoreP1_P2=1_0 EndAfterTime_PlayerToWin=2.5_2", "...", "lost 0:1")]
    [InlineData("ScoreP1_P2=1_0 CollectItems=3", "TT", "open 0:0")]
    [InlineData("ScoreP1_P2=1_0 CollectItems=3", "TTT", "won 1:0")]
    [InlineData("ScoreP1_P2=1_0 CollectItems=3 ScoreIsCollectable", "11", "open 0:0")]
    [InlineData("ScoreP1_P2=1_0 CollectItems=3 ScoreIsCollectable", "111", "won 1:0")]
    [InlineData("ScoreP1_P2=1_0 CollectItems=3 ScoreIsCollectable", "12", "lost 0:1")]
    [InlineData("ScoreP1_P2=1_0", "B", "open 0:0")]
    [InlineData("ScoreP1_P2=1_0 FallingIsDeath_ForBoth", "B", "lost 0:1")]
    [InlineData("ScoreP1_P2=1_0 FallingIsDeath_ForBoth", "R", "open 0:0")]
    public void The_rules_decide_the_match(string rules, string play, string result)
    {
        // A trophy step moves a ChallengeItem that it looks up under the arena, so a play with a T
        // needs an arena that has one.
        var match = Played(rules, play, play.Contains('T') ? LevelID.trophycollector85 : LevelID.soccerfield);

        // The winner's flag is read only once the match is over; before that the verdict is "open"
        // whatever the flag holds.
        var verdict =
            !match.IsOver ? "open"
            : match.Scene.player1Won ? "won"
            : "lost";
        Assert.Equal(result, $"{verdict} {match.Score.Blue}:{match.Score.Red}");
        // Save and verdict must agree both ways: a win is booked as Played, while an open or lost
        // match leaves no entry or one in another state.
        Assert.Equal(
            verdict == "won",
            _game.Save.MissionStates.TryGetValue(MissionId, out var state)
                && state.MissionState == MissionDataObject.MissionStateEnum.Played
        );
    }

    /// <summary>Which side of the crowd is up after the play: B blue, R red, - neither.</summary>
    [Theory]
    [InlineData("", "1", "B")]
    [InlineData("", "2", "R")]
    [InlineData("ScoreP1_P2=1_0", "1", "B")]
    [InlineData("ScoreP1_P2=1_0", "2", "-")]
    [InlineData("ScoreP1_P2=1_0 EndAfterTime_PlayerToWin=2.5_2", "...", "-")]
    public void The_crowd_cheers_a_point_but_not_the_one_that_fails_the_mission(string rules, string play, string up)
    {
        // The short wait gives the fans time to change their picture after the last step.
        var match = Played(rules, play);
        _game.Seconds(0.3f);

        // A side is up when the picture it shows now is one of its own cheer poses. Several stands
        // of one player fold into one letter, and with nobody up the result is "-"; both sides up
        // would give two letters and match no row.
        var cheering = Stage
            .FindAll<CheeringFans>()
            .Where(side => side.CheerPoses.Any(pose => pose.Name == side.Fans.Sprite?.Name))
            .Select(side => side.Player == 1 ? "B" : "R")
            .Distinct();
        Assert.Equal(up, string.Concat(cheering.DefaultIfEmpty("-")));
    }

    /// <summary>
    /// The second number of ScoreP1_P2 decides how a goal against counts. Under 2_0 the rival has
    /// to reach 2 himself, as in "212"; under 2_1 his first goal ends the mission, as in "12" at
    /// 1:1. Without an enemy the same goals are put down to the player. The last row is a win, so
    /// its line is empty and its layout is not measured.
    /// </summary>
    [Theory]
    [InlineData("ScoreP1_P2=2_0", "212", "Your rival got there first")]
    [InlineData("ScoreP1_P2=2_1", "12", "You gave away a point")]
    [InlineData("ScoreP1_P2=2_0 NoEnemy", "22", "The ball went into your own goal")]
    [InlineData("ScoreP1_P2=2_1 NoEnemy", "2", "The ball went into your own goal")]
    [InlineData("ScoreP1_P2=3_0 EndAfterTime_PlayerToWin=2.5_2", "2...", "Time ran out")]
    [InlineData("ScoreP1_P2=1_0 FallingIsDeath_ForBoth", "B", "You fell out of the arena")]
    [InlineData("ScoreP1_P2=1_0 EndAfterTime_PlayerToWin=2.5_1", "...", "")]
    public void The_end_of_a_lost_mission_says_what_lost_it(string rules, string play, string reason)
    {
        var match = Played(rules, play);

        // Dialogs can stand in front of the end panel, so each poll closes one as the back button
        // would. The wait ends only when the panel exists and its buttons are active.
        _game.RunUntil(() =>
        {
            DialogManager.Instance.CloseDialogWithBackButton();
            return Stage.Find<GameOverPanel>() is { buttonPanelObj.IsActiveOnStage: true };
        });
        var panel = Stage.Get<GameOverPanel>();
        Assert.Equal(reason, panel.infoText.Text);
        if (reason != "")
            AssertReadsAsTheResult(panel);

        // A retried match has to begin with no failure on record, or the old reason could be shown
        // for a new end.
        match.Scene.Retry();
        _game.Frames(2);
        Assert.Equal(MissionFailure.None, match.Scene.missionFailure);
    }

    /// <summary>A mission's time limit is for each goal: its clock stands aside while a goal is cheered, and starts again.</summary>
    [Fact]
    public void Each_goal_of_a_mission_against_the_clock_has_the_whole_time_and_the_clock_stands_aside_while_one_is_cheered()
    {
        var match = Start("ScoreP1_P2=3_0 EndAfterTime_PlayerToWin=60_2");
        var clock = Stage.Get<SportsHudScript>();
        // Trims the unit off the shown text, so "55 s" reads as 55. The invariant culture keeps
        // the decimal point readable on a machine that writes a comma.
        float Left() => float.Parse(clock.timeText.Text.TrimEnd(' ', 's'), CultureInfo.InvariantCulture);
        _game.Seconds(5);
        Assert.True(clock.timeContainer.Node.IsActiveOnStage);
        // About 55 should be left after five seconds; a clock that never started would still show
        // 60 and fail.
        Assert.InRange(Left(), 50, 56);

        match.AwardGoal(1);
        Assert.False(clock.timeContainer.Node.IsActiveOnStage);
        match.WaitForRound();
        _game.Frames(2);

        // Back on show after the goal, the clock must read nearly 60 again. One that had merely
        // been paused would go on from about 55.
        Assert.True(clock.timeContainer.Node.IsActiveOnStage);
        Assert.InRange(Left(), 59.5f, 60);
    }

    /// <summary>The line stands between the verdict and the buttons, clear of the final score where that shows.</summary>
    private void AssertReadsAsTheResult(GameOverPanel panel)
    {
        // Measured a second later, when the panel has had time to settle.
        _game.Seconds(1);
        var stars = Stage.Get<FootballModeUI>();
        var line = UiSystem.ScreenRect(panel.infoText.Node)!.Value;
        var verdict = UiSystem.ScreenRect(stars.winText)!.Value;
        var buttons = UiSystem.ScreenRect(panel.retryButton)!.Value;
        // Y grows upwards here: the line's lower and upper edges must both lie between the top of
        // the buttons and the bottom of the verdict.
        Assert.InRange(line.Min.Y, buttons.Max.Y, verdict.Min.Y);
        Assert.InRange(line.Max.Y, buttons.Max.Y, verdict.Min.Y);
        // Only slots on show count. Where no score is shown the list is empty and the check
        // passes.
        var score = stars.p1BlancStars.Concat(stars.p2BlancStars).Where(slot => slot.IsActiveOnStage);
        Assert.All(score, slot => Assert.False(UiSystem.ScreenRect(slot)!.Value.Overlaps(line)));
    }

    /// <summary>
    /// A line-up lists each side's car ids, with the scale added where it is not 1. Without an
    /// enemy nothing follows the "v " but its space is still there.
    /// </summary>
    [Theory]
    [InlineData("", "5 v 5")]
    [InlineData("CarsForP1=3 CarsForP2=7,7", "3 v 7")]
    [InlineData("CarAmountP1_P2=2_3", "5 5 v 5 5 5")]
    [InlineData("ScaleP1_P2=0.5_2", "5x0.5 v 5x2")]
    [InlineData("NoEnemy", "5 v ")]
    public void The_rules_field_the_cars(string rules, string lineUp) => Assert.Equal(lineUp, LineUp(Start(rules)));

    /// <summary>
    /// Each pair of rows brackets the start: with no rule it falls between 16 and 19 seconds of
    /// play, with 3 between 7 and 10. The row with -1 runs for 19 seconds, long enough for the
    /// default to have begun, and sees none.
    /// </summary>
    [Theory]
    [InlineData("", 16, false)]
    [InlineData("", 19, true)]
    [InlineData("SuddenDeathAfterXSeconds=0", 7, true)]
    [InlineData("SuddenDeathAfterXSeconds=3", 7, false)]
    [InlineData("SuddenDeathAfterXSeconds=3", 10, true)]
    [InlineData("SuddenDeathAfterXSeconds=-1", 19, false)]
    public void The_rules_time_sudden_death(string rules, float seconds, bool hasBegun)
    {
        var match = Start(rules + " NoEnemy");

        // False means that the time ran out before a sudden-death ball was live.
        Assert.Equal(hasBegun, match.TryPlayUntil(() => match.Counter.LiveSuddenDeathBalls > 0, seconds));
    }

    [Fact]
    public void A_harder_opponent_is_a_faster_one()
    {
        // Both matches run in the same game, one after the other, each under its own mission id.
        Assert.True(TopSpeed("AIDifficulty=30", MissionId) > 1.3f * TopSpeed("AIDifficulty=0", PlainMissionId));

        float TopSpeed(string rules, int id)
        {
            var match = Start(rules, id: id, opponent: DriverKind.Ai);
            var fastest = 0f;
            // The condition can't come true, as the peak starts at 0 and only grows. It is there
            // to sample the speed as play goes on, so the match runs its full 1.2 seconds. Only
            // speed towards positive X counts.
            match.TryPlayUntil(() => (fastest = MathF.Max(fastest, match.Red.Body.Velocity.X)) < 0, realSeconds: 1.2f);
            return fastest;
        }
    }

    /// <summary>
    /// The first mission sets a value for every rule that could leak, and the next match, a mission
    /// without rules or a plain one, must show none but the cars and the difficulty.
    /// </summary>
    [Theory]
    [InlineData(GameMode.FootballMission)]
    [InlineData(GameMode.Football)]
    public void Only_the_cars_and_the_difficulty_outlast_a_mission(GameMode next)
    {
        Start(
            "ScoreP1_P2=1_1 ScaleP1_P2=0.5_2 CarAmountP1_P2=2_2 SuddenDeathAfterXSeconds=0 EndAfterTime_PlayerToWin=2_2 "
                + "CollectItems=2 ScoreIsCollectable FallingIsDeath_ForBoth NoEnemy CarsForP1=3 CarsForP2=7 AIDifficulty=9"
        );
        if (next == GameMode.FootballMission)
            TestMissions.Load(PlainMissionId, LevelID.soccerfield, "");

        // The lab's own set-up would hide a leak, so this match starts from what the mission left.
        var left = _game.State.matchSettings;
        // Copied before the next match is set up, since the set-up writes to the same settings
        // object; Prepare then puts these values back.
        var (cars, timer, scales) = ((left.p1Car, left.p2Car), left.timer, (left.p1Scale, left.p2Scale));
        var match = LiveMatch.Start(
            _game,
            new MatchSetup
            {
                Mode = next,
                Cars = cars,
                Drivers = default,
                Prepare = _ => (left.timer, (left.p1Scale, left.p2Scale)) = (timer, scales),
            }
        );

        // One car a side without a scale shows that the amounts and scales are gone, and the 7
        // that the enemy is back. The cars 3 and 7 and the difficulty 9 are what may stay.
        Assert.Equal(("3 v 7", 9), (LineUp(match), _game.Save.AIDifficultyChallenges));
        // At rest on the centre spot, so that a goal can come only from a rule that leaked.
        match.PlaceBall(new Vector2(0, -45));
        // Seven seconds outlast the old limit of 2 and are enough for a sudden death set to 0 to
        // begin, so either would show here.
        Play(".......", match);
        Assert.Equal(((0, 0), 0), (match.Score, match.Counter.LiveSuddenDeathBalls));
        // Under the old rules the first goal against would have lost the match; now 2:1 has to
        // leave it open.
        match.AwardGoals(2, 1, 1);
        Assert.Equal(((2, 1), false), (match.Score, match.IsOver));
    }

    private static string LineUp(LiveMatch match)
    {
        return $"{Side(1)} v {Side(2)}";

        string Side(int player) =>
            string.Join(' ', match.Scene.cars.Where(car => car.GetPlayer() == player).Select(Describe));

        // A scale of 1 is left out, and the invariant format writes 0.5 with a point in every
        // culture.
        static string Describe(CarBehavior car) =>
            car.Node.LocalScale.Y is var scale and not 1
                ? FormattableString.Invariant($"{car.id}x{scale}")
                : $"{car.id}";
    }

    /// <summary>Unless it is asked for, the opponent stands still and leaves the result to the test.</summary>
    private LiveMatch Start(
        string rules,
        LevelID arena = LevelID.soccerfield,
        int id = MissionId,
        DriverKind opponent = DriverKind.Idle
    ) =>
        LiveMatch.Start(
            _game,
            new MatchSetup
            {
                Mode = GameMode.FootballMission,
                Prepare = game =>
                {
                    // The rules go in before the match starts. The opponent is chosen after them,
                    // so that the test has the last word over what the loading wrote.
                    TestMissions.Load(id, arena, rules);
                    game.matchSettings.p2AIOn = opponent == DriverKind.Ai;
                },
            }
        );

    /// <summary>A match under the rules, after the play.</summary>
    private LiveMatch Played(string rules, string play, LevelID arena = LevelID.soccerfield)
    {
        var match = Start(rules, arena);
        Play(play, match);
        return match;
    }

    /// <summary>Plays the steps one after another, each as the play's key at the top of the class writes it.</summary>
    private void Play(string steps, LiveMatch match)
    {
        foreach (var step in steps)
            Perform(step, match);
    }

    private void Perform(char step, LiveMatch match)
    {
        switch (step)
        {
            // The digit's distance from '0' is the scoring side: '2' gives 2.
            case '1' or '2':
                match.AwardGoals(step - '0');
                break;
            // The fall is made by moving the car to (0, 1000); the wait gives the match time to
            // judge it.
            case 'B' or 'R':
                (step == 'B' ? match.Blue : match.Red).MoveCarTo(new Vector2(0, 1000));
                _game.Seconds(0.2f);
                break;
            case 'T':
                // Counted before the trophy is laid on the car, so that the wait is for this
                // trophy and not for an earlier one.
                var collected = match.Scene.itemsCollected;
                match.Arena.Node.GetInChildren<ChallengeItem>().Node.Position = match.Blue.Body.Position;
                _game.RunUntil(() => match.Scene.itemsCollected > collected);
                _game.Frames(2);
                break;
            // Every other character, the dot included, lets a second pass.
            default:
                _game.Seconds(1);
                break;
        }
    }
}
