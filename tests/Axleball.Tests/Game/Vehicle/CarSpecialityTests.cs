/*
 * Puts single cars of the catalogue on a test track and checks the trait that marks each, such as
 * the tank's recoil, the knight's lance or the fox's tail. Tests that run for both players mirror
 * positions, speeds and angles by the car's facing, so the same ranges hold on either side. Brief
 * effects are caught as the peak over a time window, while lasting ones are read after the
 * simulation has run for a while.
 */
namespace Axleball.Tests;

/// <summary>What sets single cars of the catalogue apart, facing either way.</summary>
public sealed class CarSpecialityTests : IDisposable
{
    private readonly TestTrack _track = new();

    public static TheoryData<int> Sides => [1, 2];

    public void Dispose() => _track.Dispose();

    [Theory]
    [MemberData(nameof(Sides))]
    public void The_tank_flashes_recoils_and_knocks_its_opponent_back(int player)
    {
        var side = player == 1 ? 1 : -1;
        // `3 - player` swaps 1 and 2, and the signed distance puts the opponent in front of the
        // tank's gun on either side.
        var opponent = _track.Add(CarID.monster, 3 - player, x: 120 * side);
        var tank = _track.Add(CarID.tank, player);
        var turret = tank.Node.GetInChildren<TurretBehaviour>();
        var (flash, fired) = (turret.Node.Get<SpriteRenderer>(), false);
        turret.OnTurretShoot += () => fired = true;

        _track.TimeUntil(() => fired);

        var shot = turret.Node.GetInChildren<BulletBehaviour>();
        Assert.InRange(Vector2.Distance(shot.originalPosition, turret.Node.Position), 0, 1);
        Assert.InRange(shot.originalVelocity.X * side, 240, 270);
        Assert.Equal(turret.Node.Rotation, shot.originalRotation, 2f);
        // Kept from the moment of firing, so that the last assertion can tell that the flash has
        // given way to another sprite about 0.7 seconds later.
        var lit = flash.Sprite;
        Assert.EndsWith(player == 1 ? "_blue" : "_red", flash.Sprite!.Name, StringComparison.Ordinal);
        // `Speed` counts forwards as positive, so the negated peak is the fastest that a car moves
        // backwards: recoil for the tank, knock-back for the opponent that faces it.
        Assert.InRange(_track.Peak(0.1f, () => -TestTrack.Speed(tank)), 5, 40);
        Assert.InRange(_track.Peak(0.6f, () => -TestTrack.Speed(opponent)), 15, 150);
        Assert.NotEqual(lit, flash.Sprite);
    }

    [Fact]
    public void The_tanks_track_runs_over_what_lies_in_its_way()
    {
        var tank = _track.Add(CarID.tank);
        var track = tank.Node.GetInChildren<FrameAnimationByVelocity>().Target!;
        var litter = new SpriteRenderer { Sprite = Sprite.Solid, SortingOrder = 20 };
        Stage.Add(new Node("Litter").At(80, 5).With(litter, new CircleCollider { Radius = 5, IsSensor = true }));
        HashSet<Sprite?> frames = [];

        TestTrack.Steer(tank, 1);
        // `Add` returns true only for a sprite not seen before, so the wait ends when the third
        // different frame appears.
        _track.TimeUntil(() => frames.Add(track.Sprite) && frames.Count == 3, atMost: 1);
        // Lets the tank drive on to the litter at 80 before the sorting orders are compared.
        _track.Game.Seconds(1);

        Assert.True(track.SortingOrder > litter.SortingOrder);
    }

    [Theory]
    [MemberData(nameof(Sides))]
    public void The_rhino_lunges_when_its_horn_hits_the_ball(int player)
    {
        var car = _track.Add(CarID.rhino, player);
        var ball = TestTrack.AddBall(70 * TestTrack.Facing(car));
        ball.Velocity = new(-60 * TestTrack.Facing(car), 0);

        Assert.InRange(_track.Peak(1, () => TestTrack.Speed(car)), 25, 150);
    }

    [Theory]
    [MemberData(nameof(Sides))]
    public void The_dragsters_rocket_burns_and_pushes_only_forwards(int player)
    {
        var car = _track.Add(CarID.dragster, player);
        var flame = car.Node.GetInChildren<ToggleRendererEffect>().Node.Get<SpriteRenderer>();
        (float Speed, bool Burns) Drive(float ahead)
        {
            TestTrack.Steer(car, ahead);
            _track.Game.Seconds(3);
            // Multiplying by `ahead` makes the speed positive in both directions, so the two runs
            // can be subtracted.
            return (TestTrack.Speed(car) * ahead, flame.Enabled);
        }

        var (forwards, backwards) = (Drive(1), Drive(-1));

        Assert.Equal((true, false), (forwards.Burns, backwards.Burns));
        Assert.InRange(forwards.Speed - backwards.Speed, 15, 60);
    }

    [Theory]
    [MemberData(nameof(Sides))]
    public void The_knights_lance_outlasts_a_nudge_but_not_a_joust_and_then_falls_clear(int player)
    {
        var knight = _track.Add(CarID.quadknight, player);
        var rival = _track.Add(CarID.quadknight, 3 - player, x: 75 * TestTrack.Facing(knight));
        var lance = knight.Node.GetChild("Lance");
        // `ahead` is relative to each car's own facing, so 1 drives the two at each other and -1
        // pulls them apart.
        void Charge(float ahead, float seconds)
        {
            TestTrack.Steer(knight, ahead);
            TestTrack.Steer(rival, ahead);
            _track.Game.Seconds(seconds);
        }

        // Half a second from 75 apart is the nudge. The joust below first backs off for a second
        // to gain a run-up, and the last retreat shows that the broken lance stays behind.
        Charge(1, 0.5f);
        Assert.True(lance.Get<HingeJoint>().Enabled);
        Charge(-1, 1);
        Charge(1, 2);
        Charge(-1, 2);

        Assert.False(lance.Get<HingeJoint>().Enabled);
        Assert.InRange(Vector2.Distance(lance.Position, knight.Body.Position), 60, 1000);
    }

    [Fact]
    public void The_knights_lance_passes_through_his_head()
    {
        var knight = _track.Add(CarID.quadknight);
        var lance = knight.Node.GetChild("Lance");
        // With the joint off, nothing but a collision could keep the lance out of the helmet it is
        // laid across.
        lance.Get<HingeJoint>().Enabled = false;

        lance.Get<RigidBody>().Position = knight.Helmet.Position + new Vector2(-8, 6);

        var (shaft, head) = (lance.Get<Collider>(), knight.Helmet.Node.Get<Collider>());
        // The peak of a 0 or 1 reading is 0 only if the two colliders touch in none of the sampled
        // frames.
        Assert.Equal(0, _track.Peak(0.5f, () => shaft.IsTouching(head) ? 1 : 0));
    }

    [Theory]
    [MemberData(nameof(Sides))]
    public void The_knights_pennant_hangs_at_rest_and_streams_under_way(int player)
    {
        var car = _track.Add(CarID.quadknight, player);
        // Near -90 the pennant would hang straight down. Driving must lift it to within 25 degrees
        // of level.
        Assert.InRange(Swing(car, "Pennant"), -70, -55);

        TestTrack.Steer(car, 1);
        _track.Game.Seconds(2);

        Assert.InRange(Swing(car, "Pennant"), -25, 0);
    }

    [Theory]
    [MemberData(nameof(Sides))]
    public void The_foxs_tail_wags_and_springs_back(int player)
    {
        var car = _track.Add(CarID.fox, player);
        var rest = Swing(car, "Tail");
        Assert.InRange(rest, -8, 0);

        // Kicks the tail 50 degrees out of place, and one second must bring it back to within a
        // degree of rest.
        car.Node.GetChild("Tail").Get<RigidBody>().Rotation += 50;
        _track.Game.Seconds(1);
        Assert.Equal(rest, Swing(car, "Tail"), 1f);

        TestTrack.Steer(car, -1);
        // Measured against the rest angle, since the tail does not hang at exactly zero.
        Assert.InRange(_track.Peak(0.5f, () => Swing(car, "Tail") - rest), 3, 30);
    }

    [Fact]
    public void The_sweepers_brush_keeps_turning()
    {
        var brush = _track.Add(CarID.hockeyguy).Node.GetChild("Brush").Get<RigidBody>();
        var start = brush.Rotation;

        _track.Game.Seconds(1);

        // The rotation adds up past a full turn: 420 degrees in a second could not be read from an
        // angle wrapped at 360.
        Assert.Equal(420, MathF.Abs(brush.Rotation - start), 20f);
    }

    /// <summary>Degrees clockwise, were the car to face right.</summary>
    private static float Swing(CarBehavior car, string part) =>
        car.Node.GetChild(part).Get<HingeJoint>().Angle * TestTrack.Facing(car);
}
