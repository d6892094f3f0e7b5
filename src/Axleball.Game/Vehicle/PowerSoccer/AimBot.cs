namespace Axleball.Game;

/// <summary>The shot assist. A ball that leaves it in front is shot; one that leaves it behind is flicked up.</summary>
public sealed class AimBot : Component, IContactEnd
{
    private const float SlowMotionSeconds = 0.8f;

    /// <summary>How far forward a flick goes for each unit that it goes up.</summary>
    private const float DribbleLean = 0.2f;

    /// <summary>How far a half-charged shot rises for each unit that it goes forward.</summary>
    private const float DriveRise = 0.25f;

    /// <summary>A computer with a handicap this high or higher gets no help with its half-charged shots.</summary>
    private const int UnaidedDifficulty = 1000;

    private static readonly Vector2 AboveGoalLine = new(0, 50);

    private SecretSoccerCarBehaviour? _cb;
    private Vector2? _goalPosition;
    private int player = 1;
    private bool aiAiming;

    /// <summary>From this charge on a shot flies at the goal in slow motion. Above it, the ball also catches fire.</summary>
    public float ChargedUp { get; init; } = SecretSoccerCarBehaviour.PoweredUpCharge;

    /// <summary>From this charge on a shot flies forward, wherever the ball was struck.</summary>
    public float StartXAim { get; init; } = 0.4f;

    private float Forward => player == 1 ? 1 : -1;

    public void OnContactEnd(Contact contact)
    {
        // A ball that bursts or is put away also leaves.
        if (contact.OtherBody.OrNull() is not { Node: { Tag: Tags.Football, IsActiveOnStage: true } } ball)
            return;
        if ((_cb ??= Node.FindInParents<SecretSoccerCarBehaviour>()) is not { } car)
            return;

        ball.Velocity = Vector2.Zero;
        if ((ball.Position.X - Node.Position.X) * Forward < 0)
            ball.AddImpulse(new Vector2(Forward * DribbleLean, 1) * car.DribbleForce);
        else
            Shoot(ball, car);
    }

    public override void Check(Findings findings) => findings.RequireSibling<Collider>();

    protected override void OnStart()
    {
        player = Node.LocalScale.X < 0 ? 2 : 1;
        aiAiming = GameManager.Instance.PlayerData.AIDifficultyTournament < UnaidedDifficulty;
        foreach (var goal in Stage.FindAllTagged(Tags.FootballGoal))
            if (goal.Position.X * Forward > 0)
                _goalPosition = goal.Position + AboveGoalLine;
    }

    private void Shoot(RigidBody ball, SecretSoccerCarBehaviour car)
    {
        var charge = car.ShootCharge;
        ball.Node.Find<PowerSoccerFootball>()?.IsSuperCharged = charge > ChargedUp;
        if (charge >= ChargedUp)
            GameManager.Instance.StartSloMo(SlowMotionSeconds);
        var size = car.BaseForce + car.ChargeBonus * charge;
        ball.AddImpulse(ShotDirection(ball, charge, size / ball.Mass) * size);
    }

    private Vector2 ShotDirection(RigidBody ball, float charge, float speed)
    {
        if (_goalPosition is { } goal && charge >= ChargedUp)
            return Towards(goal, ball, speed);
        var isAided = aiAiming || !SecretSoccerCarBehaviour.IsSideOfComputer(player);
        return isAided && charge >= StartXAim
            ? new Vector2(Forward, DriveRise)
            : (ball.Position - Node.Position).Normalized();
    }

    /// <summary>
    /// The way to send the ball at that speed so that it arrives there: the line starts at the ball, since the shell is
    /// large and a ball struck high on it would fly over the bar on a line from the assist's middle, and it is raised by
    /// as much as the ball will fall on its way, or a long shot would drop into the cars before the goal.
    /// </summary>
    private static Vector2 Towards(Vector2 target, RigidBody ball, float speed)
    {
        var line = target - ball.Position;
        var seconds = line.Length() / speed;
        var fall = -Physics.Gravity.Y * ball.GravityScale * seconds * seconds / 2;
        return (line + new Vector2(0, fall)).Normalized();
    }
}
