/*
 * Checks the soccer and hockey arenas for places where play could get stuck: a ball off the pitch,
 * a keeper in the puck's way, a car behind a goal, in a gap or down a shaft. Each test starts a
 * match through Start or StartPowerOnTheBridge, moves the ball or a car to the critical spot, and
 * runs the shared game until it has got away or the time is up. Blue is idle throughout; red is
 * idle too unless the computer's driving is under test.
 */
namespace Axleball.Tests;

public sealed class SoccerAndHockeyArenaTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share a game,
    /// and Dispose ends it after each.
    /// </summary>
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(LevelID.gap, 0, -50)]
    [InlineData(LevelID.open_rink, 310, 0)]
    [InlineData(LevelID.speed_rails, -292, -40)]
    [InlineData(LevelID.platform, 380, 20)]
    [InlineData(LevelID.soccerfield, 495, -40)]
    [InlineData(LevelID.tunnel, -440, -40)]
    public void A_ball_that_leaves_the_pitch_is_fired_again(LevelID arena, float x, float y)
    {
        var match = Start(arena);

        match.PlaceBall(new Vector2(x, y));

        // None of the starting heights is above 20, so a ball higher than 50 has been shot up
        // again.
        _game.RunUntil(() => match.Ball.Position.Y > 50, realSeconds: 6);
        Assert.Equal((0, 0), match.Score);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_keeper_stops_the_puck_only_while_it_is_up(bool isUp, int goals)
    {
        var match = Start(LevelID.goalkeepers);
        // The puck is driven to the right, so the keeper that matters is the one at a positive X.
        var keeper = Stage.FindAll<MovingPlatform>().Single(it => it.Node.Position.X > 0).Node;
        match.WaitForBall();
        // The shot waits until the keeper is clearly at one end of its travel, above -64 or below
        // -120, so that the outcome does not hang on a keeper half way.
        _game.RunUntil(() => isUp ? keeper.Position.Y > -64 : keeper.Position.Y < -120);

        match.PlaceBall(new Vector2(160, -51), new Vector2(300, 0));
        _game.Seconds(0.6f);

        Assert.Equal((goals, 0), match.Score);
    }

    [Fact]
    public void The_computer_gets_back_onto_the_speed_rails_from_behind_a_goal()
    {
        var match = Start(LevelID.speed_rails, red: DriverKind.Ai);

        match.Red.MoveCarTo(new Vector2(-315, -30));
        _game.Frames(2);

        // Set down at -315, the car must get right of -222 by its own driving.
        _game.RunUntil(() => match.Scene.GetCarByTeam(2)?.Body.Position.X > -222, realSeconds: 8);
    }

    [Fact]
    public void The_tournament_s_computer_drives_over_the_broken_bridge_to_a_ball_on_the_far_mesa()
    {
        // At a tournament's difficulty the computer never jumps of its own accord: the gap must be one that it can
        // drive over, or every ball on the player's side is the player's.
        var match = StartPowerOnTheBridge();
        var lowest = float.MaxValue;

        match.PlaceBall(new Vector2(-70, -30));
        var crossed = match.TryPlayUntil(
            () =>
            {
                var red = match.Red.Body.Position;
                // The condition is run again and again as the match plays, and so also records the
                // car's lowest point. Arriving left of -40 is not enough, since a car could fall
                // into the gap and climb out on the far side.
                lowest = MathF.Min(lowest, red.Y);
                return red.X < -40;
            },
            realSeconds: 20
        );

        Assert.True(crossed && lowest > GapFloor, $"Crossed: {crossed}, lowest: {lowest}.");
    }

    [Theory]
    [InlineData(-23, -150)]
    [InlineData(23, 150)]
    public void The_computer_s_power_car_drives_off_the_broken_bridge_s_stub_with_a_tyre_over_the_gap(
        float carX,
        float ballX
    )
    {
        var match = StartPowerOnTheBridge();
        match.PlaceBall(new Vector2(ballX, -30));
        // Where a tyre hung over the gap and the car stayed, the ball rolling on without it.
        match.Red.MoveCarTo(new Vector2(carX, -40));
        _game.Frames(2);

        // The car starts at 23 from the middle with the ball further out on the same side. The
        // absolute value lets one condition serve both sides.
        Assert.True(
            match.TryPlayUntil(() => MathF.Abs(match.Red.Body.Position.X) > 70, realSeconds: 4),
            $"The car is still at {match.Red.Body.Position}."
        );
    }

    [Fact]
    public void The_hoist_lifts_a_car_out_of_its_shaft()
    {
        var match = Start(LevelID.platform);
        var car = match.Blue;
        var deck = Stage.FindAll<Elevator>().MinBy(lift => lift.Node.Position.Y)!;

        car.MoveCarTo(deck.Node.Position + new Vector2(0, 26));
        _game.Frames(2);

        // The car must be down in the shaft first, or the height reached below would not prove a
        // lift.
        Assert.True(car.Body.Position.Y < -20);
        _game.RunUntil(() => car.Body.Position.Y > 60, realSeconds: 6);
    }

    /// <summary>Below the broken bridge's banks: a car this low has fallen into its gap.</summary>
    private const float GapFloor = -90;

    private LiveMatch Start(LevelID arena, DriverKind red = DriverKind.Idle) =>
        LiveMatch.Start(_game, new() { Arena = (int)arena, Drivers = (DriverKind.Idle, red) });

    /// <summary>A tournament's power soccer on the broken bridge, the computer driving and the player idle.</summary>
    private LiveMatch StartPowerOnTheBridge() =>
        LiveMatch.Start(
            _game,
            new()
            {
                Arena = (int)LevelID.gap,
                Mode = GameMode.SecretSoccer,
                Drivers = (DriverKind.Idle, DriverKind.Ai),
            }
        );
}
