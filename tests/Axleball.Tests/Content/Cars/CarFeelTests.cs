/*
 * Drives the catalogue's cars on a TestTrack by scripted input and holds their height, lean, speed
 * and timing to ranges. A test adds its car, steers or poses it, and lets Peak, TimeUntil or
 * Seconds move the simulation on, so the order of these calls is the scenario itself. Multiplying
 * by TestTrack.Facing makes forwards positive for either player, which lets one range serve both
 * sides. Wanted holds the ranges in which the first car is judged more strictly than the others.
 */
namespace Axleball.Tests;

/// <summary>How every car in the catalogue must feel to drive, without upgrades, on either side.</summary>
public sealed class CarFeelTests : IDisposable
{
    /// <summary>
    /// The same span as from -235 to 235, which PitchFeelTests takes as the pitch.
    /// </summary>
    private const float PitchLength = 470;

    private readonly TestTrack _track = new() { HoldsFire = true };

    public static TheoryData<CarID> EveryCar => [.. CarCatalogue.Designs.Select(car => car.Id)];

    public static TheoryData<CarID, int> EveryCarAndSide()
    {
        TheoryData<CarID, int> rows = [];
        foreach (var car in CarCatalogue.Designs)
        {
            rows.Add(car.Id, 1);
            rows.Add(car.Id, 2);
        }
        return rows;
    }

    public void Dispose() => _track.Dispose();

    [Theory]
    [MemberData(nameof(EveryCarAndSide))]
    public void It_stands_still_on_its_tyres(CarID id, int player)
    {
        var car = Add(id, player);
        var tyres = car.Node.FindAllInChildren<TyreBehaviour>();
        var start = car.Body.Position;

        var shiver = _track.Peak(3, () => tyres.Max(tyre => tyre.Node.Get<RigidBody>().Velocity.Length()));

        Assert.InRange(shiver, 0, 0.5f);
        Assert.InRange(Vector2.Distance(start, car.Body.Position), 0, 0.5f);
        Assert.InRange(TestTrack.Lean(car), 0, 5);
        // Centre height less radius is a tyre's underside; the lowest one may sink 0.3 below
        // height 0 or hover 0.6 above it.
        Assert.InRange(tyres.Min(tyre => tyre.Node.Position.Y - tyre.Radius), -0.3f, 0.6f);
    }

    [Theory]
    [MemberData(nameof(EveryCarAndSide))]
    public void It_jumps_high_enough_for_a_header_and_soon_lands(CarID id, int player)
    {
        var (car, wanted) = (Add(id, player), Wanted.Of(id));
        var (ground, start) = (car.Body.Position.Y, Time.Now);

        _track.Jump(car);
        // The upward speed turns negative just past the top of the jump, so the rise must be read
        // here, before the wait for the landing.
        _track.TimeUntil(() => car.Body.Velocity.Y < 0);
        var rise = car.Body.Position.Y - ground;
        _track.TimeUntil(() => car.TyresOnGround > 0);

        Assert.InRange(rise, wanted.Rise.From, wanted.Rise.To);
        Assert.InRange(Time.Now - start, wanted.Flight.From, wanted.Flight.To);
        // Watches the second after touchdown, when a car that lands badly would tip.
        Assert.InRange(_track.Peak(1, () => TestTrack.Lean(car)), 0, 15);
    }

    [Theory]
    [MemberData(nameof(EveryCarAndSide))]
    public void It_is_quick_off_the_mark_and_across_the_pitch(CarID id, int player)
    {
        var (car, wanted) = (Add(id, player), Wanted.Of(id));
        var start = car.Body.Position.X;

        TestTrack.Steer(car, 1);
        var early = _track.Peak(1, () => TestTrack.Speed(car));
        // The 1 is the second that Peak has already run, since the distance is counted from before
        // it.
        var crossing = 1 + _track.TimeUntil(() => (car.Body.Position.X - start) * TestTrack.Facing(car) > PitchLength);

        // Compares the best speed of the first second with the speed at the far end: 0.8 means
        // that four fifths of it was there within a second.
        Assert.InRange(early / TestTrack.Speed(car), 0.8f, 1.1f);
        Assert.InRange(crossing, wanted.Crossing.From, wanted.Crossing.To);
    }

    [Theory]
    [MemberData(nameof(EveryCarAndSide))]
    public void It_reverses_and_stops_without_tipping(CarID id, int player)
    {
        var car = Add(id, player);

        foreach (var ahead in (float[])[1, -1, 1])
        {
            TestTrack.Steer(car, ahead);
            Assert.InRange(_track.Peak(1.5f, () => TestTrack.Lean(car)), 0, 20);
            // Speed is negative in reverse, so multiplying by the direction lets one range serve
            // both: -120 driven at -1 counts as 120.
            Assert.InRange(TestTrack.Speed(car) * ahead, 80, 250);
        }
        TestTrack.Steer(car, 0);

        // The last run was forwards, so the speed comes down towards zero from above.
        _track.TimeUntil(() => TestTrack.Speed(car) < 10, atMost: 4);
    }

    [Theory]
    [MemberData(nameof(EveryCarAndSide))]
    public void It_somersaults_in_one_jump(CarID id, int player)
    {
        var car = Add(id, player);

        _track.Jump(car);
        TestTrack.Steer(car, 1);
        // The wait also ends on a landing, so a car that comes down before 320 degrees is caught
        // by the next assertion. Letting go at 320 leaves the last 40 degrees to the car's own
        // spin.
        _track.TimeUntil(() => MathF.Abs(car.Body.Rotation) > 320 || car.TyresOnGround > 0);
        Assert.Equal(0, car.TyresOnGround);
        TestTrack.Steer(car, 0);
        _track.Game.Seconds(1.5f);

        // Rotation is not wrapped at a full turn, so one somersault reads about 360; the two sides
        // turn in opposite directions, hence the absolute value.
        Assert.InRange(MathF.Abs(car.Body.Rotation), 355, 365);
    }

    [Theory]
    [MemberData(nameof(EveryCarAndSide))]
    public void A_turn_in_the_air_ends_soon_after_the_key_is_let_go(CarID id, int player)
    {
        var car = Add(id, player);
        _track.Jump(car);
        TestTrack.Steer(car, 1);
        _track.TimeUntil(() => TestTrack.Lean(car) > 45);

        TestTrack.Steer(car, 0);

        // The key is let go just past 45 degrees, so the upper limit allows at most about another
        // 90 of drift.
        Assert.InRange(_track.Peak(0.8f, () => TestTrack.Lean(car)), 45, 135);
    }

    [Theory]
    [MemberData(nameof(EveryCarAndSide))]
    public void It_rights_itself_from_its_roof_either_way(CarID id, int player)
    {
        AssertRightsItself(Add(id, player));
    }

    /// <summary>Computer drivers start to right a car only beyond a quarter turn.</summary>
    [Theory]
    [MemberData(nameof(EveryCar))]
    public void It_cannot_stand_on_its_nose_or_its_tail(CarID id)
    {
        var car = Add(id, player: 1);

        foreach (var degrees in (float[])[65, 75, 82, 88, 95, -65, -80, -90])
        {
            // The car keeps the angle that the last pose left it at, so that is taken off first:
            // after settling at 90, the pose for 75 is passed as -15.
            TestTrack.Pose(car, degrees - car.Body.Rotation, height: 38);
            _track.Game.Seconds(2.5f);

            // The car must have dropped back towards its wheels, under 20, or gone over far enough
            // for a computer driver to act, beyond 95.
            Assert.NotInRange(TestTrack.Lean(car), 20, 95);
        }
    }

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void The_weakest_computer_car_has_the_strength_to_right_itself(CarID id)
    {
        // Set before the car is added, so that the car is built at the lowest difficulty.
        _track.Game.Save.AIDifficulty = 0;
        var car = _track.Add(id, player: 2, ai: true);
        // The car is set up as a computer's but handed to human controls, so that the test's
        // steering moves it and no computer driver does.
        car.setController(new HumanController(2));
        _track.Game.Seconds(2);

        AssertRightsItself(car);
    }

    [Theory]
    [MemberData(nameof(EveryCarAndSide))]
    public void Its_driver_nods_and_settles(CarID id, int player)
    {
        var car = Add(id, player);
        // The helmet's angle relative to the body, so that a tilt of the whole car does not count
        // as a nod.
        float Nod() => MathF.Abs(car.Helmet.Rotation - car.Body.Rotation);

        TestTrack.Steer(car, 1);
        Assert.InRange(_track.Peak(0.5f, Nod), 6, 35);
        TestTrack.Steer(car, 0);
        _track.Game.Seconds(4);

        Assert.InRange(_track.Peak(1, Nod), 0, 2);
    }

    [Theory]
    [MemberData(nameof(EveryCarAndSide))]
    public void A_ball_that_it_drives_into_rises_and_flies_ahead(CarID id, int player)
    {
        var car = Add(id, player);
        var ball = TestTrack.AddBall(150 * TestTrack.Facing(car));

        TestTrack.Steer(car, 1);
        _track.TimeUntil(() => ball.Velocity.Length() > 20);
        TestTrack.Steer(car, 0);

        Assert.InRange(_track.Peak(1.5f, () => ball.Position.Y), 25, 170);
        // The ball starts 150 ahead, so a reach of 300 asks for at least 150 of travel.
        Assert.InRange(ball.Position.X * TestTrack.Facing(car), Wanted.Of(id).BallReaches, 700);
    }

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void Red_drives_as_the_mirror_image_of_blue(CarID id)
    {
        CarBehavior[] cars = [_track.Add(id, player: 1, x: 500), _track.Add(id, player: 2, x: -500)];

        // Drive, jump, lean back in the air, then let go, at 0.45 seconds a step.
        foreach (var (ahead, jump) in ((float, bool)[])[(1, false), (0, true), (-1, false), (0, false)])
        {
            // Both cars get the step's input before time moves on, or one would run ahead of its
            // mirror image.
            foreach (var car in cars)
            {
                TestTrack.Steer(car, ahead);
                TestTrack.HoldJump(car, jump);
            }
            _track.Game.Seconds(0.45f);
        }

        var (blue, red) = (cars[0].Body, cars[1].Body);
        // Flipping x lays red over blue: blue at 620 matches red at -620. Mirrored rotations have
        // opposite signs, so their sum stays near zero.
        Assert.InRange(Vector2.Distance(blue.Position, red.Position * new Vector2(-1, 1)), 0, 2);
        Assert.InRange(blue.Rotation + red.Rotation, -3, 3);
    }

    /// <summary>The car, with a computer's twin far away whose set-up has the last word on the tyres' friction.</summary>
    private CarBehavior Add(CarID id, int player)
    {
        var car = _track.Add(id, player);
        // Must come after the car under test, as the later set-up counts. The twin takes the other
        // side: 3 - 1 = 2 and 3 - 2 = 1.
        _track.Add(id, 3 - player, x: 5000, ai: true);
        return car;
    }

    /// <summary>
    /// Lays the car on its roof 30 degrees to either side of upside down and tries both directions
    /// of the key from each.
    /// </summary>
    private void AssertRightsItself(CarBehavior car)
    {
        foreach (var (degrees, ahead) in ((float, float)[])[(150, 1), (150, -1), (210, 1), (210, -1)])
        {
            TestTrack.Pose(car, degrees, height: 45);
            _track.Game.Seconds(2);
            // After two seconds without input the car must still be over, which shows that it is
            // the steering that rights it.
            Assert.InRange(TestTrack.Lean(car), 90, 180);

            TestTrack.Steer(car, ahead);
            _track.TimeUntil(() => TestTrack.Lean(car) < 30, atMost: 2.5f);
            TestTrack.Steer(car, 0);
            _track.Game.Seconds(1.5f);

            Assert.InRange(TestTrack.Lean(car), 0, 5);
        }
    }

    /// <summary>The first car sets the standard; the others may stray from it to have a character.</summary>
    private sealed record Wanted(
        (float From, float To) Rise,
        (float From, float To) Flight,
        (float From, float To) Crossing,
        float BallReaches
    )
    {
        /// <summary>
        /// Each range for the other cars encloses the first car's: a rise of 70 passes for them but
        /// not for the formula.
        /// </summary>
        public static Wanted Of(CarID id) =>
            id == CarID.formula ? new((80, 110), (1.2f, 1.8f), (3, 4), 300) : new((60, 130), (1, 2), (2.5f, 5), 260);
    }
}
