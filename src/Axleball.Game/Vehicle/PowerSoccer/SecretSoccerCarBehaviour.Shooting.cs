namespace Axleball.Game;

// Aiming at the nearest ball, and the shot charge that this builds. Shots do not spend it: only a goal does.
public sealed partial class SecretSoccerCarBehaviour
{
    /// <summary>From this charge on, a shot is a power shot.</summary>
    public const float PoweredUpCharge = 0.8f;

    public event DoOnGainingCharge? OnGainingShootCharge;

    /// <summary>The reach within which the car aims at the ball and charges its shot.</summary>
    public float AimBallDistance { get; init; } = 100;

    /// <summary>The charge gained in a second of aiming.</summary>
    public float ShootChargeRate { get; init; } = 0.1f;

    /// <summary>The impulse of a shot without charge.</summary>
    public float BaseForce { get; init; } = 10_000;

    /// <summary>The impulse that a full charge adds.</summary>
    public float ChargeBonus { get; init; } = 20_000;

    /// <summary>The upward impulse on a ball that is touched behind the shot assist.</summary>
    public float DribbleForce { get; init; } = 20_000;

    /// <summary>More charge in every frame, under a special rule.</summary>
    public float ShootPowerBonus { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float ShootCharge
    {
        get;
        set
        {
            field = value;
            OnGainingShootCharge?.Invoke(value);
        }
    }

    /// <summary>Towards the nearest ball, or the last one that there was.</summary>
    public Vector2 AimDirection { get; private set; }

    public bool IsAiming { get; private set; }

    /// <summary>Towards a ball within reach, or else the body's up.</summary>
    public Vector2 JumpDirection => IsAiming ? AimDirection : BodyUp;

    private void SubscribeToGoalEvents(bool subscribe) => FootballGoal.OnGoal.Set(OnGoal, subscribe);

    private void OnGoal(int scoringPlayer)
    {
        if (scoringPlayer == _player)
            ShootCharge = 0;
    }

    private void Aim()
    {
        var ball = NearestBall();
        if (ball is not null)
            AimDirection = (ball.Position - Body.Position).Normalized();
        IsAiming = ball is not null && IsWithinReach(ball);
    }

    private void ChargeShot()
    {
        if (IsAiming)
            ShootCharge += Time.Delta * ShootChargeRate;
        ShootCharge += ShootPowerBonus;
        ShootCharge = Maths.Clamp01(ShootCharge);
    }

    private bool IsWithinReach(Node ball) => DistanceTo(ball) <= AimBallDistance;

    private float DistanceTo(Node ball) => Vector2.Distance(ball.Position, Body.Position);

    private Node? NearestBall()
    {
        Node? nearest = null;
        foreach (var football in Football.OnStage)
        {
            if (football.Node is not { Tag: Tags.Football, IsActiveOnStage: true } ball)
                continue;
            if (nearest is null || DistanceTo(ball) < DistanceTo(nearest))
                nearest = ball;
        }
        return nearest;
    }
}
