/*
 * Tests the balls on a physics court: their sounds, explosions and the special behaviour of single
 * kinds. Throw puts a ball of a given kind at a position, the court's game then runs for a set
 * time or until a condition holds, and the test reads the ball's body, its behaviour component or
 * the list of sounds. Cars come from the court's track, and a test that needs goals or a net adds
 * them itself before the ball.
 */
using static Axleball.Tests.TestCourt;
using Kind = Axleball.Game.Football.BallType;

namespace Axleball.Tests;

public sealed class BallTests : IDisposable
{
    /// <summary>
    /// Built anew for each case, since xUnit makes a new instance every time, so sounds and bodies
    /// of one case cannot reach the next.
    /// </summary>
    private readonly TestCourt _court = new();

    public void Dispose() => _court.Dispose();

    [Theory]
    [InlineData(Kind.Classic, Tags.Tyre, 200, "Football_Kick")]
    [InlineData(Kind.Classic, Tags.Body, 20, null)]
    [InlineData(Kind.Classic, Tags.FootballGoal, 200, "Crossbar")]
    [InlineData(Kind.Puck, Tags.Tyre, 200, null)]
    [InlineData(Kind.Puck, Tags.FootballGoal, 200, "Goal_metal_rattle")]
    [InlineData(Kind.GolfBall, Tags.FootballGoal, 200, null)]
    [InlineData(Kind.Basketball, Tags.Ground, 400, "Soft Bounce")]
    [InlineData(Kind.Classic, Tags.Ground, 200, null)]
    public void A_contact_sounds_by_kind_target_and_force(Kind kind, string tag, float speed, string? sound)
    {
        // One wall serves every row and only its tag changes, so any difference in sound comes
        // from the ball's kind, the tag or the speed.
        var wall = new BoxCollider { Size = new(20, 200) };
        Stage.Add(
            new Node("Wall").Tagged(tag).At(25, 500).With(new RigidBody { Kind = BodyKind.Static, Mass = 1000 }, wall)
        );
        Throw(kind, 0, 500, speed);

        _court.Game.Seconds(0.4f);

        if (sound is null)
            Assert.Empty(_court.Sounds);
        else
            Assert.StartsWith(sound, _court.Sounds[0]);
    }

    [Fact]
    public void A_sudden_death_ball_reddens_and_blows_up_on_time()
    {
        var bomb = Throw(Kind.SuddenDeath, 0, 12).Node.Get<SuddenDeathBall>();
        bomb.DeathAfterTime(8);

        // Stops just short of the eight seconds: the ball must be nearly pure red yet still whole.
        // The next 0.15 seconds carry it past the limit, to 8.05.
        _court.Game.Seconds(7.9f);
        Assert.True(bomb.ChildRenderer!.Color.G < 0.05f);
        Assert.DoesNotContain("BallExplo", _court.Sounds);

        _court.Game.Seconds(0.15f);
        Assert.True(bomb.IsDestroyed);
        Assert.Contains("BallExplo", _court.Sounds);
    }

    /// <summary>
    /// A body right below the bomb is still thrown upwards, and one beside it goes both out and up.
    /// At a distance of 80, halving the physics step doubles the speed from 62.5 to 125; at 200 the
    /// blast does nothing.
    /// </summary>
    [Theory]
    [InlineData(0, -30, 0.02f, 0, 250)]
    [InlineData(30, 0, 0.02f, 150, 200)]
    [InlineData(0, 80, 0.02f, 0, 62.5f)]
    [InlineData(0, 80, 0.01f, 0, 125)]
    [InlineData(0, 200, 0.02f, 0, 0)]
    public void An_explosion_throws_bodies_out_and_up(float x, float y, float step, float speedX, float speedY)
    {
        Time.PhysicsStep = step;
        var (bomb, victim) = (Throw(Kind.Classic, 0, 500), Throw(Kind.Beach, x, 500 + y));

        bomb.Node.Get<BallExplosion>().Explode(5000);

        // No frame has run since the blast, so gravity has not changed the speed yet.
        Assert.True(Vector2.Distance(new Vector2(speedX, speedY), victim.Velocity) < 0.1f, $"{victim.Velocity}");
        Assert.Equal(Vector2.Zero, bomb.Velocity);
    }

    [Fact]
    public void A_blast_knocks_off_a_near_tyre_about_one_time_in_ten_and_a_farther_one_never()
    {
        const int blasts = 300;
        _court.Game.State.matchSettings.gameMode = GameMode.SecretSoccer;
        var (near, far) = (0, 0);
        for (var blast = 0; blast < blasts; blast++)
        {
            var car = _court.Track.Add(ai: true);
            var tyres = car.Node.FindAllInChildren<TyreBehaviour>();
            var (at, other) = (tyres[0].Node.Position, tyres[1].Node.Position);
            // Puts the bomb 30 units beyond the first tyre, on the side away from the second, and
            // 20 higher. The first tyre is thus always the near one.
            var outside = at + (at - other).Normalized() * 30 + new Vector2(0, 20);
            var bomb = Throw(Kind.Classic, outside.X, outside.Y);
            Assert.InRange(Vector2.Distance(bomb.Position, tyres[1].Node.Position), 60, 200);

            bomb.Node.Get<BallExplosion>().Explode(4500);

            near += tyres[0].IsDetached ? 1 : 0;
            far += tyres[1].IsDetached ? 1 : 0;
            car.Node.Destroy();
            bomb.Node.Destroy();
            // Runs a frame after the car and bomb are destroyed, before the next blast sets up its
            // own.
            _court.Game.Frames();
        }
        // One in ten of 300 blasts is 30, and the bounds are 15 and 45. That is nearly three
        // standard deviations either way, so chance alone will rarely fail the test.
        Assert.InRange(near, blasts / 20, blasts * 3 / 20);
        Assert.Equal(0, far);
    }

    [Fact]
    public void A_cow_wanders_off_when_left_alone_and_stops_at_a_touch()
    {
        var car = _court.Track.Add(x: -2000);
        var body = Throw(Kind.Cow, 0, 14);
        var cow = body.Node.Get<Cowball>();
        _court.Game.Seconds(4.9f);
        Assert.False(cow.movementActive);

        // The cow was still at 4.9 seconds, so it has to set off within the next three, and go
        // neither too little nor too far.
        Assert.InRange(_court.Track.Peak(3, () => Math.Abs(body.Position.X)), 20, 500);

        body.Node.Position = car.Helmet.Position + new Vector2(0, 40);
        body.Velocity = new Vector2(0, -150);
        _court.Game.RunUntil(() => !cow.movementActive, realSeconds: 1);
    }

    [Fact]
    public void A_cow_without_legs_never_starts_walking()
    {
        // With no waiting time the cow would be due to walk at once, so only the empty list of
        // legs can hold it back.
        var cow = new Cowball
        {
            Kind = Kind.Cow,
            legs = [],
            TimeBeforeMoving = 0,
        };
        _court.Game.Spawn(new RigidBody(), new SpriteRenderer(), cow);

        _court.Game.Frames(5);

        Assert.False(cow.movementActive);
    }

    /// <summary>
    /// Player 1 shoots right, towards the red goal at 235, and player 2 left, towards the blue one
    /// at -235. The sign in the second value turns both into one check.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, -1)]
    public void A_charged_energy_ball_rises_and_shoots_at_its_chargers_target(int player, int way)
    {
        AddGoal(Goals.Soccer, GoalSide.Blue, -235);
        AddGoal(Goals.Soccer, GoalSide.Red, 235);
        var car = _court.Track.Add(player: player);
        var body = Throw(Kind.Energy, 0, 300);
        var ball = body.Node.Get<Energyball>();

        // Hits the ball until it is charged. The assertion ends the loop after six hits, so a ball
        // that never charges fails instead of hanging the test.
        for (var hits = 0; !ball.exploding; hits++)
        {
            Assert.True(hits < 6);
            _court.DropOn(car, body, speed: 450);
        }
        var blastHeight = body.Position.Y;
        _court.Game.RunUntil(() => !ball.exploding, realSeconds: 2);

        Assert.True(body.Position.Y > blastHeight);
        Assert.True(way * body.Velocity.X > 400);
        // A ball that has already gone off must ignore another start.
        ball.StartExplosion();
        Assert.False(ball.exploding);
    }

    /// <summary>
    /// No goal is added, so the ball has nothing to shoot at in either case. It must still drop out
    /// of its frozen state and fall straight down.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_energy_ball_that_is_hidden_in_mid_rise_or_has_no_target_does_not_stay_frozen(bool hidden)
    {
        var body = Throw(Kind.Energy, 0, 300);
        body.Node.Get<Energyball>().StartExplosion();
        _court.Game.Seconds(0.3f);
        Assert.Equal(300, body.Position.Y, tolerance: 0.1f);

        // When hidden is true the ball goes off and on again in the middle of its explosion; when
        // false both lines leave it active.
        body.Node.Active = !hidden;
        body.Node.Active = true;

        _court.Game.RunUntil(() => body.Position.Y < 250, realSeconds: 3);
        Assert.Equal(0, body.Position.X, tolerance: 0.1f);
    }

    [Fact]
    public void A_volley_from_a_standing_car_arcs_over_the_net()
    {
        Stage.Add(Goals.VolleyballNet(floor: 0));
        var car = _court.Track.Add(x: -110);
        // Gives the car time to settle, so that the ball meets a standing one.
        _court.Game.Seconds(3);
        var ball = Throw(Kind.Volleyball, car.Body.Position.X + 20, 80);

        _court.Game.RunUntil(() => ball.Position.X > 0, realSeconds: 4);

        // Read at the moment the ball passes the net at x = 0, so the height is the one it crosses
        // with.
        Assert.True(ball.Position.Y > 100);
    }

    [Fact]
    public void A_power_ball_stretches_at_speed_and_a_second_charge_does_not_restart_its_flames()
    {
        var ball = Throw(Kind.PowerSoccer, 0, 900, speedX: 600).Node.Get<PowerSoccerFootball>();
        ball.IsSuperCharged = true;
        _court.Game.Seconds(1);
        Assert.Equal(new Vector2(0.6f, 1.4f), ball.FootballSpriteTransform.LocalScale);
        Assert.True(ball.ExplosionParticleEffects.Active);

        ball.IsSuperCharged = true;
        // By now 4.1 seconds have passed since the first charge but only 3.1 since the second. The
        // flames must be out, so their time runs from the first.
        _court.Game.Seconds(3.1f);

        Assert.False(ball.ExplosionParticleEffects.Active);
    }
}
