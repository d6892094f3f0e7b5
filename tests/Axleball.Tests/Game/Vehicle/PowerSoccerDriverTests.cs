/*
 * Tests the decisions of the computer's driver without simulating a match. `Dummy` replaces the
 * car's surroundings with fixed values, and each tick calls the driver's decision directly, so the
 * body never moves between ticks. The cases cover which ball or goal it makes for, how it rights
 * itself off its tyres, and when it jumps.
 */
namespace Axleball.Tests;

using Target = PowerSoccerDriver.AITarget;

public sealed class PowerSoccerDriverTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// The jump test overrides this before it builds its driver.
    /// </summary>
    public PowerSoccerDriverTests() => _game.Save.AIDifficultyTournament = 0;

    public void Dispose() => _game.Dispose();

    // As blue sees it. Red must do the same in the mirror.
    [Theory]
    [InlineData(new float[0], Target.OwnGoal, Drive.Left)]
    [InlineData(new[] { 100f }, Target.BallFront, Drive.Right)]
    [InlineData(new[] { 0f }, Target.BallBack, Drive.Right)]
    [InlineData(new[] { -100f }, Target.BallBack, Drive.Left)]
    [InlineData(new[] { -40f, 200 }, Target.BallFront, Drive.Right)]
    [InlineData(new[] { -40f, 201 }, Target.BallBack, Drive.Left)]
    [InlineData(new[] { -40f, 100, 150 }, Target.BallBack, Drive.Left)]
    [InlineData(new[] { -40f, 100, 300 }, Target.BallFront, Drive.Right)]
    public void It_chooses_between_the_balls_and_its_goal(float[] balls, Target target, float drive)
    {
        foreach (var side in (int[])[1, -1])
        {
            // Multiplying by `side` mirrors balls and steering for red, while the target must stay
            // the same. The rows mark the limits: with one ball 40 behind, another 200 ahead is
            // still preferred, but at 201 the driver turns back.
            var driver = new Dummy(side) { Balls = [.. balls.Select(x => new Vector2(x * side, 0))] };
            Assert.Equal((drive * side, target), (driver.Tick(), driver.CurrentAITarget));
        }
    }

    /// <summary>
    /// 650 degrees is -70 after two full turns and steers like -30, so the angle is taken modulo
    /// 360. With both tyres down the tilt of 30 no longer counts and the ball at 100 decides.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Drive.Left)]
    [InlineData(0, -30, Drive.Right)]
    [InlineData(0, 650, Drive.Right)]
    [InlineData(1, 30, Drive.Left)]
    [InlineData(2, 30, Drive.Right)]
    public void Off_its_tyres_it_minds_its_angle_before_the_ball(int tyres, float rotation, float drive) =>
        Assert.Equal(drive, new Dummy(1, rotation) { Tyres = tyres, Balls = [new(100, 0)] }.Tick());

    /// <summary>
    /// A ball at height 160 is too high to jump for, but a standing car jumps anyway after about 26
    /// ticks. With the setting at 2000 neither reason leads to a jump within 500 ticks.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 60, true, 1)]
    [InlineData(0, 50, 60, false, null)]
    [InlineData(0, 50, 160, true, null)]
    [InlineData(0, 0, 160, true, 26)]
    [InlineData(2000, 50, 40, true, null)]
    [InlineData(2000, 0, 40, true, null)]
    public void It_jumps_for_a_near_ball_or_when_stuck_unless_it_is_weak(
        int skill,
        float speed,
        float height,
        bool clear,
        int? tick
    )
    {
        _game.Save.AIDifficultyTournament = skill;
        var driver = new Dummy(1, speed: speed) { Balls = [new(30, height)], WayIsClear = clear };
        // The query is lazy, so ticking stops at the first jump. The nullable cast makes "no jump"
        // come out as null and not 0.
        var first = Enumerable.Range(1, 500).Cast<int?>().FirstOrDefault(_ => driver.TickJumps());
        if (tick is { } due)
            Assert.InRange(first ?? 0, Math.Max(due - 1, 1), due + 1);
        else
            Assert.Null(first);
    }

    /// <summary>A car in the middle of the pitch, with the clock stopped.</summary>
    private sealed class Dummy(int side, float rotation = 0, float speed = 0) : PowerSoccerDriver(isPlayer1: side == 1)
    {
        public Vector2[] Balls { get; init; } = [];

        /// <summary>
        /// Drives both air flags below: 0 is fully in the air, 1 partly, and 2 neither.
        /// </summary>
        public int Tyres { get; init; } = 2;

        public bool WayIsClear { get; init; } = true;

        protected override RigidBody Body { get; } =
            Stage
                .Add(new Node("Body").Turned(rotation).With(new RigidBody { Velocity = new(speed, 0) }))
                .Get<RigidBody>();

        protected override Vector2 SteeringPoint => Body.Position;

        protected override bool IsFullyInAir => Tyres == 0;

        protected override bool IsPartlyInAir => Tyres == 1;

        /// <summary>
        /// Lies behind the car for either side, at -250 for blue and 250 for red.
        /// </summary>
        protected override Vector2 selfGoal => new(-250 * side, 0);

        protected override Vector2 opponentGoal => -selfGoal;

        public float Tick() => Decide(Time.PhysicsStep);

        /// <summary>
        /// The decision has to run first, so that `TakeJump` answers for the current tick.
        /// </summary>
        public bool TickJumps()
        {
            Tick();
            return TakeJump();
        }

        protected override bool? ShouldJumpAt(Vector2 aim) => WayIsClear;

        protected override void SurveyBalls() => Array.ForEach(Balls, NoteBall);
    }
}
