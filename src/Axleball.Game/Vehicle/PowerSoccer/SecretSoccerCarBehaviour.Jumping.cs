namespace Axleball.Game;

// The jump meter, and jumps that go for the ball.
public sealed partial class SecretSoccerCarBehaviour
{
    private const float SecondsBetweenJumps = 0.2f;

    /// <summary>A jump aims at where the ball will be this much later.</summary>
    private const float LeadSeconds = 0.15f;

    private const float MarkerSize = 20;

    /// <summary>The charges at which the jumps that were spent count as regained, the lowest on top.</summary>
    private readonly Stack<float> notifyFlags = [];
    private float _lastJumpTime;
    private Node? debugJumpTarget;

    public event DoOnGainingJump? OnGainingJump;

    public event DoOnGainingCharge? OnGainingJumpCharge;

    /// <summary>Jumps go for the ball: from the ground when it is within reach, from the air wherever it is.</summary>
    public bool AirBallTargeting { get; init; }

    /// <summary>Makes a jump in mid-air keep its momentum, and go for the ball only within reach.</summary>
    public bool onGround { get; init; }

    /// <summary>The computer jumps for the ball only if this is at least 1.</summary>
    public int JumpCharges { get; init; } = 4;

    public float JumpChargeCost { get; init; } = 50;

    /// <summary>The charge gained each second in flight. Each tyre on the ground adds as much again.</summary>
    public float JumpRechargeRate { get; init; } = 1;

    public float MaxJumpCharge { get; init; } = 100;

    /// <summary>More charge each second, under a special rule.</summary>
    public float JumpChargeBonus { get; set; }

    public float JumpCharge { get; private set; } = 100;

    public bool HasJump { get; private set; } = true;

    /// <summary>A jump that starts from rest in mid-air.</summary>
    private bool IsDash => AirBallTargeting && !IsCarGrounded() && !onGround;

    public override void jump()
    {
        if (Time.Now - _lastJumpTime < SecondsBetweenJumps || JumpCharge < JumpChargeCost)
            return;
        JumpCharge -= JumpChargeCost;
        (_lastJumpTime, TimeSinceLastJump) = (Time.Now, 0);
        notifyFlags.Push(MaxJumpCharge - JumpChargeCost * notifyFlags.Count);

        var straightUp = AirBallTargeting && onGround && !IsCarGrounded() ? Vector2.UnitY : BodyUp;
        var direction = JumpTarget() is { } target ? (target - Body.Position).Normalized() : straightUp;
        if (IsDash)
            foreach (var piece in _pieces)
                piece.OrNull()?.Velocity = Vector2.Zero;
        Launch(direction * JumpForce);
    }

    private Vector2? JumpTarget()
    {
        if (!AirBallTargeting || NearestBall() is not { } ball || !(IsDash || IsWithinReach(ball)))
            return null;
        return ball.Position + LeadSeconds * (ball.Get<RigidBody>().Velocity + LeadSeconds * Physics.Gravity);
    }

    private void RechargeJump()
    {
        var rate = JumpChargeBonus + JumpRechargeRate * (TyresOnGround + 1);
        JumpCharge = Math.Clamp(JumpCharge + rate * Time.Delta, 0, MaxJumpCharge);
        OnGainingJumpCharge?.Invoke(JumpCharge);
        HasJump = JumpCharge >= JumpChargeCost;
        if (LeadsItsSide)
            SetPlayerJumped(!HasJump);

        if (!notifyFlags.TryPeek(out var threshold) || JumpCharge < threshold)
            return;
        notifyFlags.Pop();
        OnGainingJump?.Invoke();
    }

    private void MarkJumpTarget()
    {
        debugJumpTarget ??= Stage.Add(
            new Node("JumpTarget").With(
                new SpriteRenderer
                {
                    Sprite = AssetManager.Instance.GetSprite("Fx/Disc"),
                    Size = new Vector2(MarkerSize),
                    SortingLayer = SortingLayers.Foreground,
                }
            )
        );
        debugJumpTarget.Position = JumpTarget() ?? Body.Position;
    }
}
