namespace Axleball.Game;

/// <summary>
/// How the computer plays power soccer in any kind of car: it picks a target, blurs it, and steers for it. The car's
/// own driver says where things are and carries the decisions out.
/// </summary>
public abstract partial class PowerSoccerDriver(bool isPlayer1)
{
    private const float JumpCooldown = 0.25f;
    private const float LongestJumpReach = 100;
    private const float ShortestJumpReach = 50;

    /// <summary>In a thousand rolls, so many fail even for the best driver.</summary>
    private const int MissedJumps = 10;

    private const float flippingTolerance = 20;

    /// <summary>The car flies with its nose this far down towards its target.</summary>
    private const float FlightLean = 40;

    private const float ArrivedDistance = 10;
    private const float BrakingDistance = 100;

    /// <summary>From this speed on the car brakes at its target.</summary>
    private const float FastSpeed = 150;

    /// <summary>Below this speed the car stands still.</summary>
    private const float StoppedSpeed = 20;

    private const float StuckSeconds = 0.5f;

    private AITarget lastTarget = AITarget.OwnGoal;
    private float jumpCD;
    private float stuckTime;
    private bool reachedTarget;

    public enum AITarget
    {
        OwnGoal = 3,
        BallBack,
        BallFront,
    }

    /// <summary>A handicap, for all its name: the higher, the wilder the aim and the rarer the jumps. −1 until read.</summary>
    public int AISkill { get; private set; } = -1;

    public AITarget CurrentAITarget { get; private set; } = AITarget.OwnGoal;

    protected bool jump { get; set; }

    protected abstract RigidBody Body { get; }

    /// <summary>The point of the car that is brought to the target.</summary>
    protected abstract Vector2 SteeringPoint { get; }

    protected abstract bool IsFullyInAir { get; }

    /// <summary>Some of its tyres have the ground, but not all.</summary>
    protected abstract bool IsPartlyInAir { get; }

    /// <summary>The sign of x in which the car attacks.</summary>
    private float Forward => isPlayer1 ? 1 : -1;

    /// <summary>Whether to make a jump at that point, which the driver has the mind for. Null leaves its wish as it is.</summary>
    protected abstract bool? ShouldJumpAt(Vector2 aim);

    /// <summary>One tick of thought. Returns the <see cref="Drive"/> value.</summary>
    protected float Decide(float seconds)
    {
        jumpCD -= seconds;
        if (AISkill < 0)
            AISkill = GameManager.Instance.PlayerData.AIDifficultyTournament;

        CurrentAITarget = ChooseTarget();
        var (aim, distance) = Blurred(AimPoint());
        var control = CorrectInAir() ?? MathF.Sign(SteeringPoint.X - aim.X);
        ConsiderJump(aim, distance);
        control = Approach(distance) ?? control;
        lastTarget = CurrentAITarget;
        return control;
    }

    /// <summary>Whether a jump is wanted and due. If so, the cool-down starts.</summary>
    protected bool TakeJump()
    {
        if (!jump || jumpCD > 0)
            return false;
        jumpCD = JumpCooldown;
        return true;
    }

    private static bool CoinToss() => Rng.Range(0, 2) == 1;

    private bool SkillRoll() => Rng.Range(0, 10) < AISkill;

    private (Vector2 Aim, float Distance) Blurred((Vector2 Aim, float Distance) target)
    {
        float noise = AISkill * Rng.Range(0, 5);
        if (CoinToss())
            noise = -noise;
        var shift = new Vector2(CoinToss() ? noise : 0, CoinToss() ? noise : 0);
        return (target.Aim + shift, target.Distance + noise);
    }

    /// <summary>The drive value that turns a car in the air to the angle it should have, if it is far from it.</summary>
    private float? CorrectInAir()
    {
        if (!IsPartlyInAir && !IsFullyInAir)
            return null;
        var heading = CurrentAITarget == AITarget.BallFront ? Forward : -Forward;
        var turn = Maths.SignedAngle((IsPartlyInAir ? 0 : -heading * FlightLean) - Body.Rotation);
        if (MathF.Abs(turn) <= flippingTolerance)
            return null;
        return turn is > 0 and < 180 ? Drive.Right : Drive.Left;
    }

    private void ConsiderJump(Vector2 aim, float distance)
    {
        var maxAiJumpDistance = MathF.Max(LongestJumpReach - AISkill, ShortestJumpReach);
        if (CurrentAITarget == AITarget.OwnGoal || SteeringPoint.Y >= aim.Y || distance >= maxAiJumpDistance)
            return;
        jump = Rng.Range(0, 1000) >= AISkill + MissedJumps && (ShouldJumpAt(aim) ?? jump);
    }

    /// <summary>Notes whether the target is reached, and gives the drive value of a car that stops there.</summary>
    private float? Approach(float distance)
    {
        if ((CurrentAITarget != lastTarget || CurrentAITarget != AITarget.OwnGoal) && SkillRoll())
            reachedTarget = false;

        float? control = null;
        if (distance < ArrivedDistance && !reachedTarget)
            reachedTarget = SkillRoll();
        else if (distance < BrakingDistance && reachedTarget && SkillRoll())
            control = Brake();

        if (reachedTarget || MathF.Abs(Body.Velocity.X) >= StoppedSpeed)
        {
            stuckTime = 0;
        }
        else
        {
            stuckTime += Time.PhysicsStep;
            jump = stuckTime > AISkill / 10 + StuckSeconds;
        }
        return control;
    }

    /// <summary>Red, for whom forward is left, speeds up instead. The difficulties are tuned with that.</summary>
    private float Brake()
    {
        var speed = Body.Velocity.X;
        if (MathF.Abs(speed) < FastSpeed)
            return Drive.None;
        return speed * Forward > 0 ? Drive.Left : Drive.Right;
    }
}
