/*
 * Plays whole matches through LiveMatch and checks what carries over from goal to goal, from round
 * to round and out to the menu. Tests set preferences and save data first, start or open a match,
 * cause goals or let time run, then wait on a condition before they assert. A rebuilt round has
 * new arena and car objects, so tests keep the old references and compare identity to tell a
 * rebuild from a round that went on. The waits matter, because a goal, its menu and the rebuild
 * take place over several frames.
 */
namespace Axleball.Tests;

public sealed class MatchFlowTests : IDisposable
{
    /// <summary>
    /// Tests vary this with a with expression, which makes a copy, so the shared setup stays as it
    /// is.
    /// </summary>
    private static readonly MatchSetup TwoIdlePlayers = MatchSetup.Idle();

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(260, 1, 0)]
    [InlineData(-260, 0, 1)]
    public void A_ball_in_a_net_scores_once_and_the_round_is_rebuilt(float x, int blue, int red)
    {
        var match = LiveMatch.Start(_game, TwoIdlePlayers);
        var (arena, car) = (match.Arena, match.Blue);

        match.PlaceBall(new Vector2(x, -30), new Vector2(x, 0));
        _game.RunUntil(() => Stage.Get<GameUI>().GoalMenu.Active);
        // A second score is reported while the goal menu is up. The final 1-0 or 0-1 shows that it
        // was not counted.
        match.Counter.ScoreForPlayer(1, forceGoal: false, other: null);
        _game.RunUntil(() => match.Arena != arena);
        _game.Frames();

        Assert.Equal((blue, red), match.Score);
        // The old arena and car must be gone, not merely replaced in the match's own references.
        Assert.False(arena.Exists() || car.Exists() || Stage.Get<GameUI>().GoalMenu.Active);
        Assert.Equal(2, match.Scene.cars.Count);
        Assert.Equal((1, GlobalConstants.FixedDeltaTime), (Time.Scale, Time.PhysicsStep));
    }

    [Fact]
    public void A_car_drawn_by_chance_drives_every_round_of_the_match()
    {
        // With fourteen cars to draw from, a fresh draw in each round would hardly give the same
        // car five times running.
        _game.Save.openCarIds = [.. Enumerable.Range(1, 14)];
        var match = LiveMatch.Start(_game, TwoIdlePlayers with { Cars = (0, (int)CarID.formula) });
        HashSet<int> driven = [match.Blue.id];

        // Alternating goals end at 2-2, short of the third goal that would finish the match before
        // the last rebuild.
        foreach (var player in (int[])[1, 2, 1, 2])
        {
            var car = match.Blue;
            // The back button is blocked for a time around a goal, so its release marks the point
            // where the next goal can be awarded.
            _game.RunUntil(() => !Stage.Get<GameUI>().blockBackButton);
            match.AwardGoal(player);
            _game.RunUntil(() => !car.Exists());
            _game.Frames();
            driven.Add(match.Blue.id);
        }

        // A set that still holds one id after five rounds means that the car never changed.
        Assert.Equal(driven.First(), Assert.Single(driven));
        Assert.Equal(driven.First(), _game.State.ActiveP1Car);
    }

    [Fact]
    public void In_a_continuous_match_only_the_ball_comes_back()
    {
        // Set before the match starts, so that the match is continuous from its first goal.
        Prefs.SetInt(SettingKeys.ContinousMatchesEnabled, SettingKeys.On);
        var match = LiveMatch.Start(_game, TwoIdlePlayers);
        var (arena, ball) = (match.Arena, match.Ball);

        match.AwardGoal(1);
        match.WaitForBall();

        // Same arena and same ball object: the ball was put back, and nothing was rebuilt.
        Assert.Equal((arena, ball, (1, 0)), (match.Arena, match.Ball, match.Score));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_third_goal_ends_the_match_and_a_retry_leaves_nothing_of_it()
    {
        var match = LiveMatch.Start(_game, TwoIdlePlayers);
        // Taken before any goal, as the measure for what a retry may leave on the stage.
        var atFirst = Census();
        List<(int, int, bool)> heard = [];
        BaseScene.PlayerScored.Add((player, score, won) => heard.Add((player, score, won)));

        foreach (var player in (int[])[1, 2, 1, 1])
        {
            _game.RunUntil(() => !Stage.Get<GameUI>().blockBackButton);
            match.AwardGoal(player);
        }
        // Each event carries the scorer's own score, not the pair, and the last flag is true for
        // the winning third goal alone.
        Assert.Equal([(1, 1, false), (2, 1, false), (1, 2, false), (1, 3, true)], heard);
        Assert.True(match.IsOver && match.Scene.player1Won);

        match.Scene.Retry();
        _game.Frames(2);
        Assert.False(match.IsOver || match.Scene.player1Won);
        Assert.Equal((0, 0), match.Score);
        Assert.Equal(atFirst, Census());

        // Inactive objects are counted too, so leftovers that were only hidden would show up as a
        // difference.
        static int[] Census() =>
            [Count<Arena>(), Count<ArenaBackground>(), Count<BgScreen>(), Count<CarBehavior>(), Count<Football>()];
        static int Count<T>()
            where T : class => Stage.FindAll<T>(includeInactive: true).Count;
    }

    /// <summary>
    /// A goal by player 1 raises the difficulty by one, as 15 to 16, up to 30. A goal by player 2
    /// lowers it by one, as 11 to 10 or 5 to 4, but 10 and 0 stay where they are.
    /// </summary>
    [Theory]
    [InlineData(15, 1, 16)]
    [InlineData(30, 1, 30)]
    [InlineData(11, 2, 10)]
    [InlineData(10, 2, 10)]
    [InlineData(5, 2, 4)]
    [InlineData(0, 2, 0)]
    public void The_computer_adapts_to_each_goal(int before, int scorer, int after)
    {
        LiveMatch.Start(_game, new() { Difficulty = before }).AwardGoal(scorer);

        Assert.Equal(after, _game.Save.AIDifficulty);
    }

    [Fact]
    public void Sudden_death_starts_with_two_balls_after_17_seconds_and_rests_at_ten()
    {
        var match = LiveMatch.Start(_game, TwoIdlePlayers);
        // With the goals switched off no ball can score, so the round lasts long enough for the
        // balls to pile up.
        foreach (var goal in Stage.FindAll<FootballGoal>())
            goal.Node.Active = false;

        _game.RunUntil(() => match.Counter.LiveSuddenDeathBalls > 0);
        Assert.Equal(17, match.Scene.gameTime, tolerance: 0.1);
        Assert.Equal(2, match.Counter.LiveSuddenDeathBalls);

        // The count goes from 2 to 10 in these eleven seconds.
        _game.Seconds(11);
        Assert.Equal(10, match.Counter.spawnedSuddenDeathBalls.Count);

        // A retry must clear the extra balls, hidden ones included, and leave just the match ball.
        match.Scene.Retry();
        _game.Frames(2);
        Assert.Single(Stage.FindAll<Football>(includeInactive: true));
    }

    [Fact]
    public void A_mission_clock_runs_out_even_if_sudden_death_has_no_cannon()
    {
        // The mission is built here so that sudden death begins at 0 seconds and overlaps the
        // whole of a clock set to 3 seconds.
        NewSportsMissionManager.Instance.SportsMissions.Add(
            new()
            {
                MissionID = -7,
                Level = LevelID.soccerfield,
                MissionSettings =
                [
                    new(SportsMissionSettingType.ScoreP1_P2, "1_0"),
                    new(SportsMissionSettingType.NoEnemy),
                    new(SportsMissionSettingType.SuddenDeathAfterXSeconds, "0"),
                    new(SportsMissionSettingType.EndAfterTime_PlayerToWin, "3_1"),
                ],
            }
        );
        var match = LiveMatch.Start(
            _game,
            new() { Mode = GameMode.FootballMission, Prepare = _ => NewSportsMissionManager.Instance.LoadMission(-7) }
        );
        match.Scene.Retry();
        // Removed after the retry, so that it is the running round that lacks its launcher.
        match.Counter.ballLauncher = null;

        // Four seconds leave one to spare after the clock of three; the match must end by the
        // clock, as no goal is awarded.
        Assert.True(match.PlayToEnd(gameSeconds: 4));
        Assert.Equal(MissionDataObject.MissionStateEnum.Played, MissionProgress.GetMissionState(-7));
    }

    [Fact]
    public void Leaving_from_the_pause_brings_the_sound_back()
    {
        var scene = LiveMatch.Start(_game).Scene;
        scene.Pause();
        // Makes sure that the pause did mute the effects, or the last check would prove nothing.
        Assert.True(AudioManager.Instance.fxMuted);

        scene.Back();
        _game.RunUntilScene(SceneNames.Menu);

        Assert.False(AudioManager.Instance.fxMuted);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(GameMode.Football, 4711, "No arena answers to the id 4711")]
    [InlineData(GameMode.Football, 0, "No arena answers to the id 0")]
    [InlineData(GameMode.Classic, 51, "GameMode in main scene")]
    public void A_match_that_cannot_be_set_up_returns_to_the_menu(GameMode mode, int arena, string error)
    {
        // With no owned arena left, the request 0 has nothing to pick from and fails like an
        // unknown id.
        _game.Save.openLevelIds.Clear();
        (_game.State.matchSettings.gameMode, _game.State.matchSettings.level) = (mode, arena);

        SceneController.Instance.LoadScene(SceneNames.Game);
        _game.RunUntil(() => _game.Errors.Count > 0);
        // Game must first have become the last scene, so that the menu found next is one returned
        // to from the match.
        _game.RunUntil(() => SceneController.Instance.LastScene == SceneNames.Game);
        _game.RunUntilScene(SceneNames.Menu);

        Assert.StartsWith(error, Assert.Single(_game.TakeErrors()));
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    [InlineData(-3)]
    public void A_random_pick_takes_an_arena_that_the_player_owns(int request)
    {
        // 4711 is owned but answers to no arena, so each random request has to pass over it and
        // land on 51.
        _game.Save.openLevelIds = [4711, 51];

        Assert.Equal(51, LiveMatch.Open(_game, new() { Arena = request }).Arena.id);
    }

    [Fact]
    public void With_no_car_to_draw_from_the_starting_car_steps_in()
    {
        // The pool holds only an id without a car, so the draw falls back to car 5 and logs one
        // error.
        Assert.Equal(5, CarChoice.GetRandomCarFromPool([4711]));
        Assert.Single(_game.TakeErrors());
    }
}
