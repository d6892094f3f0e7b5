/*
 * Tests the rules of a match scene: scoring and the end, pausing, which keys drive which car,
 * practice, and the return of balls and cars that leave the arena. Each test opens a scene through
 * LiveSportsMatch, shoots goals, presses keys or moves bodies, and reads the outcome from the
 * match, its Scene or the static lists of BasicScene. Tests that need still cars pass idle drivers
 * for both sides.
 */
namespace Axleball.Tests;

public sealed class MatchSceneTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Three_goals_end_the_match_for_the_side_that_scored_them()
    {
        var match = LiveSportsMatch.Open(_game, EventScenes.SportsMatch);
        // Shoot takes the player whose goal is hit, so a shot at Player2 is a point for blue. The
        // score runs 1-0, 1-1, 2-1 and only then 3-1, which ends the match.
        match.Shoot(PlayerType.Player2);
        match.Shoot(PlayerType.Player1);
        match.Shoot(PlayerType.Player2);
        Assert.False(match.IsOver);
        match.Shoot(PlayerType.Player2);

        Assert.Equal(
            (3, 1, MatchScene.MatchState.End),
            (match.Score.Blue, match.Score.Red, match.Scene.CurrentMatchState)
        );
        // The winner is recorded counting from zero, so 0 is the first player.
        Assert.Equal(
            (0, 3, 1),
            (match.Scene.MatchRecord.WinningPlayer, match.Scene.MatchRecord.GoalsP1, match.Scene.MatchRecord.GoalsP2)
        );

        match.Shoot(PlayerType.Player1);
        Assert.Equal(
            (3, 2, MatchScene.MatchState.End),
            (match.Score.Blue, match.Score.Red, match.Scene.CurrentMatchState)
        );
        // A goal after the end counts, but the record keeps the deciding score.
        Assert.Equal((3, 1), (match.Scene.MatchRecord.GoalsP1, match.Scene.MatchRecord.GoalsP2));
    }

    [Fact]
    public void Resuming_from_a_pause_in_a_goals_slow_motion_plays_at_full_step()
    {
        var match = LiveSportsMatch.Open(_game, EventScenes.SportsMatch);
        match.Shoot(PlayerType.Player2);
        // Makes sure that the pause really falls into the slow motion, which shortens the physics
        // step.
        Assert.True(Time.PhysicsStep < GlobalConstants.FixedDeltaTime);

        match.Scene.PauseUnpause();
        Assert.Equal((0f, MatchScene.MatchState.Paused), (Time.Scale, match.Scene.CurrentMatchState));
        match.Scene.PauseUnpause();

        // Resuming must not bring back the short step that was in force when the pause began.
        Assert.Equal((1f, GlobalConstants.FixedDeltaTime), (Time.Scale, Time.PhysicsStep));
    }

    [Theory]
    [InlineData(Key.D)]
    [InlineData(Key.Right)]
    public void A_lone_player_drives_with_either_set_of_keys(Key key)
    {
        LiveSportsMatch.Open(_game, SceneNames.PracticeMenuBase);
        // Practice loads a single car, which listens to both sets of keys: D and Right must each
        // take it more than 60 units to the right.
        var car = BasicScene.loadedCars[0];
        var start = car.Body.Position.X;

        Controls[key].Press();
        _game.Seconds(1);
        Controls.ReleaseAll();

        Assert.True(car.Body.Position.X - start > 60, $"the car went {car.Body.Position.X - start}");
    }

    [Fact]
    public void With_two_players_each_set_of_keys_drives_only_its_own_car()
    {
        var match = LiveSportsMatch.Open(_game, EventScenes.SportsMatch, (DriverKind.Idle, DriverKind.Idle));
        var (blue, red) = (match.Car(PlayerType.Player1), match.Car(PlayerType.Player2));
        var (blueX, redX) = (blue.Body.Position.X, red.Body.Position.X);

        Controls[Key.Left].Press();
        _game.Seconds(1);
        Controls.ReleaseAll();

        // Moving left lowers X, hence start minus end. Blue is allowed 5 units either way for
        // settling on its wheels.
        Assert.True(redX - red.Body.Position.X > 60, $"red went {redX - red.Body.Position.X}");
        Assert.InRange(blue.Body.Position.X - blueX, -5, 5);
    }

    [Fact]
    public void Practice_counts_nothing_and_never_ends()
    {
        var started = 0;
        // The observer has to be added before the scene opens, because the start event is raised
        // during the opening and would otherwise be missed.
        SportsEventManager.AddObserver(() => "Test", _ => started++, PracticeScene.MatchStartEvent);
        var practice = LiveSportsMatch.Open(_game, SceneNames.PracticeMenuBase);
        Assert.Equal((1, 1), (started, BasicScene.loadedCars.Count));
        Assert.True(BasicScene.loadedCars[0].IsHumanPlayer);

        // Four goals, one more than the three that end an ordinary match.
        for (var goal = 0; goal < 4; goal++)
            practice.Shoot(PlayerType.Player2);

        Assert.Equal(
            (0, 0, MatchScene.MatchState.OnGoing),
            (practice.Score.Blue, practice.Score.Red, practice.Scene.CurrentMatchState)
        );
        // The scene must still bring a new ball after the last goal.
        practice.WaitForBall();
    }

    [Fact]
    public void A_ball_or_a_car_out_of_the_arena_is_brought_back()
    {
        var match = LiveSportsMatch.Open(_game, EventScenes.SportsMatch);
        var car = match.Car(PlayerType.Player1);
        var ball = match.Ball;
        ball.Position = new Vector2(700, -351);
        // All the connected bodies are moved together, so the car leaves the arena in one piece.
        foreach (var body in car.ConnectedBodies)
            body.Position += new Vector2(-900, 0);
        _game.Frames(2);

        // The old ball may either be gone or still lie on the stage, as long as it no longer
        // counts as active.
        Assert.False(ball.Exists() && BasicScene.ActiveBalls.Contains(ball));
        // The car is put back at x = -250, compared to one decimal place.
        Assert.Equal(-250, car.Body.Position.X, 1);
        match.WaitForBall();
    }

    [Theory]
    [InlineData(500)]
    [InlineData(-450)]
    public void A_ball_over_the_fences_rolls_off_the_pitch_and_is_replaced(float x)
    {
        var match = LiveSportsMatch.Open(_game, EventScenes.SportsMatch, (DriverKind.Idle, DriverKind.Idle));
        var ball = match.Ball;
        (ball.Position, ball.Velocity) = (new Vector2(x, 60), Vector2.Zero);

        // The ball is dropped at rest beyond a fence, so it has to roll off by itself; the wait
        // gives up after ten real seconds.
        _game.RunUntil(() => !BasicScene.ActiveBalls.Contains(ball), realSeconds: 10);
        match.WaitForBall();
        // The new ball must appear near the middle, not where the old one went.
        Assert.InRange(match.Ball.Position.X, -20, 20);
    }

    [Fact]
    public void A_match_set_to_its_end_keeps_its_record_for_the_run()
    {
        Assert.Null(BasicScene.ActiveLevel);
        var match = LiveSportsMatch.Open(_game, EventScenes.SportsMatch);
        Assert.NotNull(BasicScene.ActiveLevel);

        // Setting the state is enough: the record is stored without a goal being scored.
        match.Scene.CurrentMatchState = MatchScene.MatchState.End;

        Assert.Same(match.Scene.MatchRecord, MatchSettingsManager.Instance.MatchRecords[^1]);
    }

    [Fact]
    public void A_computer_s_driver_whose_car_is_gone_is_dropped()
    {
        var match = LiveSportsMatch.Open(_game, EventScenes.SportsMatch, (DriverKind.Ai, DriverKind.Ai));
        Assert.Equal(2, match.Scene.AIControllers.Count);
        var red = match.Car(PlayerType.Player2);

        red.Node.Destroy();
        // The scene needs a frame or two to notice that the car is gone.
        _game.Frames(2);

        // Single returns the one driver left, so this checks both how many remain and whose it is.
        Assert.Equal(PlayerType.Player1, Assert.Single(match.Scene.AIControllers).Player);
    }

    [Fact]
    public void Every_goal_but_the_deciding_one_sounds_the_horn()
    {
        List<string> played = [];
        Engine.Current.System<SoundSystem>().Played += clip => played.Add(clip.Name);
        var match = LiveSportsMatch.Open(_game, EventScenes.SportsMatch);

        for (var goal = 1; goal <= 3; goal++)
            match.Shoot(PlayerType.Player2);

        // The third goal decides the match, so of three goals only the first two sound the horn.
        Assert.Equal(2, played.Count(name => name == "Goal_Horn_var2"));
    }
}
