/*
 * Tests the car of the power soccer mode: its jump meter, its aimed jumps, the shot it charges
 * near a ball, the assist that steers a struck ball, and its stability. The constructor switches
 * the match to that mode before any car is added, and `Add` casts to the mode's car type. Balls
 * are mostly hung without gravity, so that their place is exact until something moves them. Angles
 * and offsets are mirrored by the car's facing where a test runs for both players.
 */
namespace Axleball.Tests;

public sealed class PowerCarTests : IDisposable
{
    private readonly TestTrack _track = new();

    public PowerCarTests()
    {
        // Field initialisers run first, so the track already exists when the mode is set up.
        LaunchSecretSoccer.SetUpMatch(LaunchSecretSoccer.SecretSoccerMode.TwoPlayer);
        // The menu's demo match has a ball and goals of its own.
        foreach (var tag in (string[])[Tags.Football, Tags.FootballGoal])
            Stage.FindAllTagged(tag).ForEach(node => node.Tag = Tags.Ground);
    }

    private TestGame Game => _track.Game;

    public void Dispose() => _track.Dispose();

    /// <summary>
    /// Unlike the formula car, this one spends both jumps on a single held press. After 0.15
    /// seconds one is left, and after 0.65 the meter is below 15.
    /// </summary>
    [Fact]
    public void A_full_meter_pays_for_two_jumps_which_come_back_one_by_one()
    {
        var car = Add();
        List<int> regainedAt = [];
        // The cast drops the fraction, so a jump regained just past the half is noted as 50.
        car.OnGainingJump += () => regainedAt.Add((int)car.JumpCharge);

        TestTrack.HoldJump(car, true);
        Game.Seconds(0.15f);
        Assert.True(car.HasJump);
        Game.Seconds(0.5f);
        Assert.True(Game.State.Player1Jumped && car.JumpCharge < 15);
        TestTrack.HoldJump(car, false);

        Game.RunUntil(() => regainedAt.Count == 2, 5);
        Assert.Equal([50, 100], regainedAt);
        Assert.False(Game.State.Player1Jumped);
    }

    [Theory]
    [InlineData(13, 60, 45)]
    [InlineData(13, 300, 90)]
    [InlineData(300, 300, 45)]
    [InlineData(300, -300, -135)]
    public void A_jump_goes_for_a_ball_in_reach_or_from_the_air_for_any(float height, float offset, float degrees)
    {
        var car = Add();
        TestTrack.Pose(car, 0, height);
        Game.Seconds(0.2f);
        // One number fills both components, which puts the ball on a diagonal: 60 lies at 45° and
        // -300 at -135°. From the ground a ball 300 away is out of reach and the jump goes
        // straight up, but from the air the same ball is followed.
        Hang(car.Body.Position + new Vector2(offset));
        car.jump();
        Assert.Equal(degrees, car.Body.Velocity.Angle(), tolerance: 3);
        Assert.Equal(car.JumpForce, car.Body.Velocity.Length(), tolerance: 5);
    }

    [Fact]
    public void The_shot_charges_near_the_ball_and_shows_on_the_car()
    {
        var car = Add();
        var arrow = car.Node.GetInChildren<ShootChargeIndicator>().Node;
        var crackle = car.Node.GetInChildren<ParticleSystemSequencer>().Idle.Node;
        // Five units outside the aiming distance, so nothing charges. Moving the ball down by 10
        // puts it five units inside.
        var ball = Hang(car.Body.Position + new Vector2(0, car.AimBallDistance + 5));
        Game.Seconds(1);
        Assert.Equal(0, car.ShootCharge);

        ball.Position -= new Vector2(0, 10);
        Game.Seconds(1);
        Assert.Equal(car.ShootChargeRate, car.ShootCharge, tolerance: 0.01);
        Assert.Equal(90, (arrow.Position - car.Body.Position).Angle(), tolerance: 2);
        Assert.False(crackle.Active);
        // Seven seconds near the ball in total fill the charge, which stops at 1.
        Game.Seconds(6);
        Assert.True(car.ShootCharge == 1 && crackle.Active);

        // Only the goal raised with 1 empties this car's charge. The ball still hangs close by, so
        // the charge may already be growing again, hence the limit of 0.2 and not 0.
        FootballGoal.OnGoal.Raise(2);
        Assert.Equal(1, car.ShootCharge);
        FootballGoal.OnGoal.Raise(1);
        Game.Seconds(0.5f);
        Assert.True(car.ShootCharge < 0.2f && !crackle.Active);
    }

    // Angles are from the way that the car faces. The goal lies at 45°, and the ball is dropped on the nose or the tail.
    [Theory]
    [InlineData(1, 0f, 20, 50, 70, false)]
    [InlineData(1, 0.5f, 20, 13, 15, false)]
    [InlineData(2, 0.5f, 20, 13, 15, false)]
    [InlineData(1, 1f, 20, 43, 47, true)]
    [InlineData(2, 1f, 20, 43, 47, true)]
    [InlineData(1, 1f, -20, 77, 80, false)]
    [InlineData(2, 1f, -20, 77, 80, false)]
    public void The_assist_sends_the_ball_by_charge_and_side(
        int player,
        float charge,
        float x,
        float from,
        float to,
        bool burns
    )
    {
        foreach (var side in (float[])[-1, 1])
            Stage.Add(new Node("Goal").Tagged(Tags.FootballGoal).At(side * 500, 455));
        var car = Add(player);
        var facing = new Vector2(TestTrack.Facing(car), 1);
        var ball = Hang(car.Body.Position + new Vector2(x, 45) * facing);
        (ball.Velocity, car.ShootCharge) = (new Vector2(0, -90), charge);

        // The ball starts at 90, so a speed above 150 marks the strike.
        Game.RunUntil(() => ball.Velocity.Length() > 150, 2);
        // Full charge on the nose sends the ball along the 45° to the goal, half charge keeps it
        // low at about 14°, and a strike on the tail lobs it at nearly 80° whatever the charge.
        Assert.InRange((ball.Velocity * facing).Angle(), from, to);
        // A ball on the tail gets the fixed dribble force. On the nose the charge adds its share,
        // so 0.5 adds half of `ChargeBonus`.
        var impulse = x < 0 ? car.DribbleForce : car.BaseForce + car.ChargeBonus * car.ShootCharge;
        // Speed times mass is the momentum, which should match the impulse to within a few
        // percent.
        Assert.InRange(ball.Velocity.Length() * ball.Mass / impulse, 0.97f, 1.05f);
        Assert.Equal((burns, burns), (ball.Node.Get<PowerSoccerFootball>().IsSuperCharged, Time.Scale < 1));
        // Striking the ball does not use up the charge.
        Assert.True(car.ShootCharge >= charge);
    }

    // Struck high on the dome, the ball must neither fly over a near mouth nor drop short of a far one.
    [Theory]
    [InlineData(1, 150)]
    [InlineData(2, 150)]
    [InlineData(1, 350)]
    [InlineData(2, 350)]
    public void A_charged_shot_arrives_at_the_goal_wherever_the_shell_struck_it(int player, float distance)
    {
        const float MouthHeight = 30;
        // The goal's node sits 50 below the middle of its mouth, so a mouth at 30 needs the node
        // at -20.
        foreach (var side in (float[])[-1, 1])
            Stage.Add(new Node("Goal").Tagged(Tags.FootballGoal).At(side * distance, MouthHeight - 50));
        var car = Add(player);
        car.ShootCharge = 1;
        var ball = BallTemplates
            .Of(Football.BallType.PowerSoccer)
            .Instantiate(car.Body.Position + new Vector2(TestTrack.Facing(car) * 5, 45))
            .Get<RigidBody>();

        Game.RunUntil(() => ball.Velocity.Length() > 300, 2);
        // Makes sure that the strike was on the upper part of the shell, as the case requires.
        Assert.True(ball.Position.Y > car.Body.Position.Y + 20);
        Game.RunUntil(() => ball.Position.X * TestTrack.Facing(car) >= distance, 2);
        // Read at the moment the ball draws level with the goal, so it is the height at which it
        // arrives.
        Assert.Equal(MouthHeight, ball.Position.Y, tolerance: 8);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, -1)]
    public void It_is_quick_stays_on_its_tyres_and_gets_off_its_roof(int player, float ahead)
    {
        var car = Add(player);
        foreach (var way in (float[])[ahead, -ahead])
        {
            TestTrack.Steer(car, way);
            // A false result means that the lean stayed within 25 degrees for the whole 1.5
            // seconds, which also serve as the run-up for the speed check.
            Assert.False(Game.TryRunUntil(() => TestTrack.Lean(car) > 25, 1.5f));
            Assert.InRange(car.Body.Velocity.X * way * TestTrack.Facing(car), 150, 200);
        }

        TestTrack.Steer(car, 0);
        Game.Seconds(3);
        // Turns the car onto its roof. Steering alone must then bring both tyres down within 2.5
        // seconds.
        TestTrack.Pose(car, 180, 30);
        Game.Seconds(1);
        TestTrack.Steer(car, ahead);
        Game.RunUntil(() => car.TyresOnGround == 2 && TestTrack.Lean(car) < 20, 2.5f);
    }

    /// <summary>
    /// Without gravity the ball stays where it is put, until something strikes it or sets its
    /// velocity.
    /// </summary>
    private static RigidBody Hang(Vector2 at)
    {
        var ball = BallTemplates.Of(Football.BallType.PowerSoccer).Instantiate(at).Get<RigidBody>();
        ball.GravityScale = 0;
        return ball;
    }

    private SecretSoccerCarBehaviour Add(int player = 1) => (SecretSoccerCarBehaviour)_track.Add(player: player);
}
