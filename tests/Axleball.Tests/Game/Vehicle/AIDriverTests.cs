/*
 * Asks the computer's drivers for their controls in a live match, with the ball or the opponent
 * placed relative to the red car's helmet. The constructor starts an idle match and waits for its
 * ball, and Driver then builds the controller under test. Most tests call GetControl and GetJump
 * directly without running frames, so the car stands still and the number of calls takes the place
 * of time. Only the test of getting back on the tyres hands the car to its driver and lets the
 * game run.
 */
namespace Axleball.Tests;

/// <summary>The computer's drivers, asked about a red car that stands at x = 130 on the plain pitch.</summary>
public sealed class AIDriverTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly LiveMatch _match;

    public AIDriverTests()
    {
        _match = LiveMatch.Start(_game, MatchSetup.Idle());
        _match.WaitForBall();
    }

    /// <summary>
    /// Attribute arguments must be constants, so the theories name a driver by this enum and Driver
    /// turns the name into a controller.
    /// </summary>
    public enum Kind
    {
        Football,
        AmericanFootball,
        Basketball,
        Golf,
        Volleyball,
        MotorSports,
    }

    private CarBehavior Car => _match.Red;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The two numbers are the ball's offset from the helmet, to the right and up. For a ball 60 to
    /// the left, the football driver jumps when it is 60 up but not when it is level or 95 up. For
    /// a level ball 25 to the left, it backs off to the right where the American football driver
    /// goes left.
    /// </summary>
    [Theory]
    [InlineData(Kind.Football, -60, 0, Drive.Left, false)]
    [InlineData(Kind.Football, -60, 60, Drive.Left, true)]
    [InlineData(Kind.Football, -60, 95, Drive.Left, false)]
    [InlineData(Kind.Football, -25, 0, Drive.Right, false)]
    [InlineData(Kind.AmericanFootball, -25, 0, Drive.Left, false)]
    [InlineData(Kind.AmericanFootball, 25, 0, Drive.Right, false)]
    [InlineData(Kind.Golf, -25, 60, Drive.Left, false)]
    [InlineData(Kind.Golf, 40, 0, Drive.Right, false)]
    [InlineData(Kind.Volleyball, -200, 100, Drive.Right, false)]
    [InlineData(Kind.Volleyball, -60, 100, Drive.Left, false)]
    [InlineData(Kind.MotorSports, -60, 0, Drive.Right, false)]
    public void A_driver_answers_the_ball(Kind kind, float right, float up, float drive, bool jumps)
    {
        var driver = Driver(kind);
        _match.PlaceBall(Car.Helmet.Position + new Vector2(right, up));

        Assert.Equal(drive, driver.GetControl());
        // The jump is asked for twice because one decision may give only one jump; the second
        // answer must be 0.
        Assert.Equal((jumps ? 1 : 0, 0), (driver.GetJump(null), driver.GetJump(null)));
    }

    [Theory]
    [InlineData(Kind.Football)]
    [InlineData(Kind.AmericanFootball)]
    [InlineData(Kind.Golf)]
    [InlineData(Kind.Volleyball)]
    public void A_car_that_has_somersaulted_is_upright(Kind kind)
    {
        TestTrack.Pose(Car, 360, Car.Body.Position.Y);
        _match.PlaceBall(Car.Helmet.Position + new Vector2(60, 0));

        // The body must still report 360 and not 0, or the case would not test a full turn.
        // Driving right, towards the ball, then shows that the driver does not try to right
        // itself.
        Assert.Equal(360, Car.Body.Rotation, 5f);
        Assert.Equal(Drive.Right, Driver(kind).GetControl());
    }

    [Theory]
    [InlineData(Kind.Football, 170)]
    [InlineData(Kind.Football, -170)]
    [InlineData(Kind.Basketball, 170)]
    [InlineData(Kind.Golf, -170)]
    [InlineData(Kind.Volleyball, 170)]
    public void A_driver_gets_back_on_its_tyres(Kind kind, float degrees)
    {
        // The car is lifted by 30 before it is turned over, then gets a second to settle before
        // the driver takes control.
        TestTrack.Pose(Car, degrees, Car.Body.Position.Y + 30);
        _game.Seconds(1);

        Car.setController(Driver(kind));

        _game.RunUntil(() => Car.TyresOnGround == 2 && TestTrack.Lean(Car) < 10, realSeconds: 6);
    }

    [Fact]
    public void A_stuck_driver_backs_out_for_a_while_and_then_jumps()
    {
        var driver = Driver(Kind.Football);
        _match.PlaceBall(Car.Helmet.Position - new Vector2(60, 0));

        // No frame runs between the calls, so the car never moves and looks stuck. The 200 answers
        // are 79 towards the ball, 120 backing out and 1 towards it again, after which a jump is
        // due.
        var drives = Enumerable.Range(0, 200).Select(_ => driver.GetControl()).ToList();

        Assert.Equal(
            [.. Enumerable.Repeat(Drive.Left, 79), .. Enumerable.Repeat(Drive.Right, 120), Drive.Left],
            drives
        );
        Assert.Equal(1, driver.GetJump(null));
    }

    [Fact]
    public void A_basketball_driver_held_short_of_the_ball_backs_out_for_a_while()
    {
        var driver = Driver(Kind.Basketball);
        _match.PlaceBall(Car.Helmet.Position - new Vector2(100, 0));

        // Whichever way it begins, it heads for the ball until a check finds that it has not moved.
        var drives = Enumerable
            .Range(0, 600)
            .Select(_ => driver.GetControl())
            .SkipWhile(drive => drive != Drive.Left)
            .ToList();
        var backingOut = drives.IndexOf(Drive.Right);

        // The car has not moved, so the check must notice it within 120 calls of first heading
        // left; the backing out then lasts exactly 120 calls.
        Assert.InRange(backingOut, 1, 120);
        Assert.Equal([.. Enumerable.Repeat(Drive.Right, 120), Drive.Left], drives.Skip(backingOut).Take(121));
    }

    [Theory]
    [InlineData(Kind.Football)]
    [InlineData(Kind.AmericanFootball)]
    [InlineData(Kind.Basketball)]
    [InlineData(Kind.Golf)]
    [InlineData(Kind.Volleyball)]
    public void Without_a_ball_a_driver_waits(Kind kind)
    {
        var driver = Driver(kind);
        _match.Counter.ball = null;

        Assert.Equal(Drive.None, driver.GetControl());
    }

    [Fact]
    public void A_driver_that_hunts_its_opponent_goes_for_the_ball_when_there_is_none()
    {
        // On this level the football driver follows its opponent: it goes left although the ball
        // is 60 to the right. Once the blue car is removed, the same driver must turn to the ball
        // without being rebuilt.
        _game.State.matchSettings.level = 311;
        var driver = Driver(Kind.Football);
        _match.PlaceBall(Car.Helmet.Position + new Vector2(60, 0));
        Assert.Equal(Drive.Left, driver.GetControl());

        _match.Scene.RemoveCar(_match.Blue.Node);

        Assert.Equal(Drive.Right, driver.GetControl());
    }

    [Fact]
    public void A_volleyball_rising_at_half_of_gravity_is_expected_where_it_is()
    {
        _match.PlaceBall(new(100, 50), velocity: new(40, -Physics.Gravity.Y / 2));

        var landing = new AIVolleyballController(Car, []).PredictLanding(_match.Ball, Vector2.Zero);

        // The ball's sideways speed of 40 adds nothing here: the expected landing is its present x
        // of 100 plus the car's own offset.
        Assert.Equal(100 + Car.VolleyballOffset, landing.X, 0.01f);
    }

    [Theory]
    [InlineData(CarID.formula, -280, Drive.Left, false)]
    [InlineData(CarID.formula, 280, Drive.Right, false)]
    [InlineData(CarID.tank, 280, Drive.Left, true)]
    public void At_the_ends_of_the_looped_arena_only_big_cars_turn_back(CarID id, float x, float drive, bool jumps)
    {
        (_game.State.matchSettings.level, Car.id) = (110, (int)id);
        var driver = Driver(Kind.Football);
        // MoveCarTo is given a place for the body, so the gap between body and helmet is added to
        // bring the helmet to x.
        Car.MoveCarTo(new Vector2(x + Car.Body.Position.X - Car.Helmet.Position.X, 100));

        Assert.Equal((drive, jumps ? 1 : 0), (driver.GetControl(), driver.GetJump(null)));
    }

    [Fact]
    public void Part_throttle_is_on_for_its_share_of_every_forty_calls()
    {
        var driver = Driver(Kind.MotorSports);

        var callsOn = 0f;
        for (var call = 0; call < 80; call++)
        {
            driver.GetControl();
            callsOn += driver.PwmControl(0.25f);
        }

        // Eighty calls are two rounds of forty. A quarter of forty is 10, but the expected total
        // of 22 averages 11 a round, so one call more than the plain share is on.
        Assert.Equal(22, callsOn);
    }

    [Theory]
    [InlineData(-100, 0, Drive.Left)]
    [InlineData(100, 0, Drive.Right)]
    [InlineData(-20, 40, Drive.Right)]
    [InlineData(20, 40, Drive.Left)]
    public void The_plain_driver_goes_for_the_opponents_head_but_backs_away_from_one_above_it(
        float right,
        float up,
        float drive
    )
    {
        var driver = new AIController(Car, _match.Scene.cars);
        PutBlueHeadAt(Car.Helmet.Position + new Vector2(right, up));

        Assert.Equal((drive, 0f), (driver.GetControl(), driver.GetJump(null)));
    }

    [Fact]
    public void The_plain_driver_tangled_with_its_opponent_keeps_away_for_a_while_and_waits_alone()
    {
        var driver = new AIController(Car, _match.Scene.cars);
        PutBlueHeadAt(Car.Helmet.Position - new Vector2(30, 0));

        // Again the car stands still, so 500 calls cover roughly 300 towards the opponent, about
        // 120 backing off and the return to the approach.
        var drives = Enumerable.Range(0, 500).Select(_ => driver.GetControl()).ToList();
        var backingOff = drives.IndexOf(Drive.Right);

        Assert.InRange(backingOff, 298, 301);
        Assert.All(drives[..backingOff], drive => Assert.Equal(Drive.Left, drive));
        // FindIndex returns a position in the whole list, so subtracting the start gives the
        // length of the backing off. If the driver never turned back, the result would be negative
        // and fail the range.
        Assert.InRange(drives.FindIndex(backingOff, drive => drive == Drive.Left) - backingOff, 119, 121);

        _match.Scene.RemoveCar(_match.Blue.Node);
        Assert.Equal(Drive.None, driver.GetControl());
    }

    /// <summary>
    /// Moves the blue car so that its helmet, not its body, ends up at the given point, because the
    /// plain driver is tested on where the opponent's head is.
    /// </summary>
    private void PutBlueHeadAt(Vector2 head)
    {
        var blue = _match.Blue;
        blue.MoveCarTo(head + blue.Body.Position - blue.Helmet.Position);
    }

    private AIDriver Driver(Kind kind)
    {
        var cars = _match.Scene.cars;
        // The last arm also catches any kind without an arm of its own, so a new member of Kind
        // needs one here or it will be tested as motor sports.
        return kind switch
        {
            Kind.Football => new AIFootballController(Car, cars),
            Kind.AmericanFootball => new AIAmericanFootballController(Car, cars),
            Kind.Basketball => new AIBasketballController(Car, cars),
            Kind.Golf => new AIGolfController(Car, cars),
            Kind.Volleyball => new AIVolleyballController(Car, cars),
            _ => new AIMotorSportsController(Car, cars),
        };
    }
}
