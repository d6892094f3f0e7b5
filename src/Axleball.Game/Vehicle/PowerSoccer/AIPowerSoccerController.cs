/*
 * Connects the shared power soccer driver to one car, supplying positions, tyre contact and goals
 * and handing its decisions back. A request for control runs one tick of thought, which calls back
 * here for the balls and for whether a jump is worthwhile. That tick may leave a jump wish, which
 * a later jump request spends once the cool-down is over.
 */
namespace Axleball.Game;

/// <summary>The computer at the wheel of the power car. It thinks whenever the car asks: each frame and each step.</summary>
public sealed class AIPowerSoccerController(SecretSoccerCarBehaviour car)
    : PowerSoccerDriver(isPlayer1: car.GetPlayer() == 1),
        ICarController
{
    private const float SightLength = 300;

    private static readonly int finalMask = Layers.Mask(Layers.Football, Layers.Level);

    private readonly ScoreCounter scoreCounter = Stage.Get<ScoreCounter>();

    public bool ControlsOn { get; set; }

    protected override RigidBody Body => car.Body;

    protected override Vector2 SteeringPoint => car.Helmet.Position;

    protected override bool IsFullyInAir => car.TyresOnGround == 0;

    protected override bool IsPartlyInAir => car.TyresOnGround == 1;

    protected override Vector2 selfGoal => GoalOf(car.GetPlayer() == 1);

    protected override Vector2 opponentGoal => GoalOf(car.GetPlayer() != 1);

    /// <summary>
    /// Each call takes a whole physics step off the cool-down, whoever asks. With the controls off
    /// no tick runs, so the cool-down stands still.
    /// </summary>
    public float GetControl() => ControlsOn ? Decide(Time.PhysicsStep) : Drive.None;

    public float GetJump(GameUI? ui)
    {
        if (!TakeJump())
            return 0;
        // Taking a jump does not clear the wish. Left set, it would fire again after the
        // cool-down.
        jump = false;
        return 1;
    }

    protected override void SurveyBalls()
    {
        foreach (var spare in scoreCounter.spawnedSuddenDeathBalls)
            if (spare.Exists())
                NoteBall(spare.Position);
        if (scoreCounter is { Launcher.ballLaunched: true, ball: var ball } && ball.Exists())
            NoteBall(ball.Position);
    }

    /// <summary>
    /// Without a full charge the earlier wish stands. Otherwise the jump is approved if the ray
    /// meets nothing or a football first, and refused if the level blocks it.
    /// </summary>
    protected override bool? ShouldJumpAt(Vector2 aim) =>
        car.JumpCharges < 1
            ? null
            : Physics.RayCast(Body.Position, aim - Body.Position, SightLength, finalMask)
                is null
                    or { Collider.Node.Tag: Tags.Football };

    private Vector2 GoalOf(bool blue) => (blue ? scoreCounter.blueGoal : scoreCounter.redGoal)?.Position ?? default;
}
