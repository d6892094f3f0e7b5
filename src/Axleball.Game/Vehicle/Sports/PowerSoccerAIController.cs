namespace Axleball.Game;

/// <summary>
/// The computer's driver of a sports car. Each frame it picks a target (a point before its own goal, or the nearest
/// ball behind or in front), blurs it by its skill, steers for it, rights the car in the air, jumps on a cool-down
/// and frees itself when it is stuck. A higher skill number makes it sloppier and less keen to jump.
/// </summary>
public partial class PowerSoccerAIController
{
    private const float GuardDistance = 100;
    private const float BallOffset = 10;
    private const float CloseEnough = 10;
    private const float Near = 100;
    private const float FlippingTolerance = 20;
    private const float JumpCooldown = 0.25f;
    private const float LowestJumpReach = 50;
    private const float ALotCloser = 5;

    private AITarget currentTarget = AITarget.OwnGoal;
    private AITarget lastTarget = AITarget.OwnGoal;
    private float stuckTime;
    private float jumpCD;
    private float flippingTolerance;
    private bool jump;
    private bool jumpViability;
    private bool doNotJump;
    private bool reachedTarget;
    private float maxAiJumpDistance = 100;
    private AIRelativeTargetDirection targetRelativeDirection = AIRelativeTargetDirection.Back;

    public enum AITarget
    {
        Self = 0,
        Enemy = 1,
        EnemyGoal = 2,
        OwnGoal = 3,
        BallBack = 4,
        BallFront = 5,
    }

    /// <summary>Speed buckets, in units a second.</summary>
    public enum AIRelativeSpeed
    {
        Stopped = 20,
        Slow = 75,
        Intermediate = 150,
        Fast = 250,
    }

    public enum AIRelativeTargetDirection
    {
        Back = 0,
        Front = 1,
    }

    /// <summary>Relative to the way that the car attacks.</summary>
    public enum AIMovementDirection
    {
        Forward = 0,
        Backward = 1,
    }

    public Car? CarToControl { get; set; }

    public PlayerType Player { get; set; }

    /// <summary>The driver acts only while this is set: from the start of play to its stop.</summary>
    public bool AIControlsOn { get; set; }

    /// <summary>The tournament's difficulty, read on the first active tick; −1 until then.</summary>
    public int AISkill { get; set; } = -1;

    public AITarget CurrentAITarget => currentTarget;

    /// <summary>The steering of the last tick: −1 drives right, +1 left.</summary>
    public float lastControl { get; private set; }

    public float MaxAiJumpDistance => maxAiJumpDistance;

    public bool WantsToJump => jump;

    public bool ReachedTarget => reachedTarget;

    public float StuckTime => stuckTime;

    public AIRelativeSpeed currentXSpeed { get; private set; } = AIRelativeSpeed.Stopped;

    public AIRelativeSpeed currentYSpeed { get; private set; } = AIRelativeSpeed.Stopped;

    public AIMovementDirection currentMovementDirection { get; private set; }

    public AIRelativeTargetDirection TargetRelativeDirection => targetRelativeDirection;

    public virtual void OnUpdate(float time)
    {
        if (!AIControlsOn || CarToControl is not { } car)
            return;
        jumpCD -= time;
        if (AISkill <= -1)
        {
            AISkill = GameManager.Instance.PlayerData.AIDifficultyTournament;
            maxAiJumpDistance = Math.Max(maxAiJumpDistance - AISkill, LowestJumpReach);
        }
        Survey(car);
        if (ActiveGoalsMissing)
            return;

        currentTarget = ChooseTarget();
        var (aim, distance) = Aim();
        Blur(ref aim, ref distance);
        var control = GetSimplyfiedControl(aim, distance, Player, out jumpViability);
        control = CorrectInAir(car, control);
        if (jumpViability && !doNotJump)
            jump = Rng.Range(0, 1000) >= AISkill + 10;

        lastControl = control;
        if (currentTarget != lastTarget || currentTarget is AITarget.BallBack or AITarget.BallFront)
            if (Rng.Range(0, 10) < AISkill)
                reachedTarget = false;
        if (!ApproachTarget(distance, ref control))
            CheckStuck();
        Output(control);
    }

    /// <summary>−1 to drive right, +1 to drive left, 0 at the aim point; and whether a jump could reach it.</summary>
    protected float GetSimplyfiedControl(Vector2 aim, float distance, PlayerType player, out bool viable)
    {
        var p = CarToControl!.Body.Position;
        viable = p.Y < aim.Y && distance < maxAiJumpDistance;
        return p.X < aim.X ? -1
            : p.X > aim.X ? 1
            : 0;
    }

    /// <summary>Whether the first distance is more than five times smaller than the second.</summary>
    protected static bool IsALotCloser(float closer, float farther) => farther / closer > ALotCloser;

    private AITarget ChooseTarget()
    {
        var (front, behind) = (distanceToClosestBallInFront, distanceToClosestBallBehind);
        if (front < 0 && behind < 0)
            return AITarget.OwnGoal;
        if (front > 0)
            return behind > 0 && IsALotCloser(behind, front) ? AITarget.BallBack : AITarget.BallFront;
        return AITarget.BallBack;
    }

    private (Vector2 Aim, float Distance) Aim()
    {
        var side = Player == PlayerType.Player1 ? 1 : -1;
        switch (currentTarget)
        {
            case AITarget.OwnGoal:
                var guard = selfGoal + new Vector2(GuardDistance * side, 0);
                (doNotJump, targetRelativeDirection) = (true, AIRelativeTargetDirection.Back);
                return (guard, MathF.Abs(selfPosition.X - guard.X));
            case AITarget.BallBack:
                var behind = closestBallBehind + new Vector2(BallOffset * side, -BallOffset);
                (doNotJump, targetRelativeDirection) = (false, AIRelativeTargetDirection.Back);
                return (behind, Vector2.Distance(selfPosition, behind));
            default:
                var ahead = closestBallInFront + new Vector2(-BallOffset * side, -BallOffset);
                (doNotJump, targetRelativeDirection) = (false, AIRelativeTargetDirection.Front);
                return (ahead, Vector2.Distance(selfPosition, ahead));
        }
    }

    private void Blur(ref Vector2 aim, ref float distance)
    {
        float noise = AISkill * Rng.Range(0, 5);
        if (Rng.Range(0, 2) == 1)
            noise = -noise;
        distance += noise;
        if (Rng.Range(0, 2) == 1)
            aim.X += noise;
        if (Rng.Range(0, 2) == 1)
            aim.Y += noise;
    }

    private float CorrectInAir(Car car, float control)
    {
        if (!car.PartlyInAir && !car.FullyInAir)
            return control;
        flippingTolerance = FlippingTolerance;
        var angle = car.Body.Rotation % 360;
        if (angle < 0)
            angle += 360;
        var front = targetRelativeDirection == AIRelativeTargetDirection.Front;
        var wanted =
            car.PartlyInAir ? 0
            : (Player == PlayerType.Player1) == front ? 320
            : 40;
        var ccw = (wanted - angle) % 360;
        if (ccw < 0)
            ccw += 360;
        var cw = 360 - ccw;
        if (Math.Min(ccw, cw) > flippingTolerance)
            control = ccw < cw ? -1 : 1;
        return control;
    }

    /// <summary>Whether the target counts as reached, which skips the check for being stuck.</summary>
    private bool ApproachTarget(float distance, ref float control)
    {
        if (distance < CloseEnough && !reachedTarget)
        {
            if (Rng.Range(0, 10) >= AISkill)
                return false;
            reachedTarget = true;
            stuckTime = 0;
            return true;
        }
        if (distance < Near)
        {
            if (!reachedTarget)
                return false;
            if (Rng.Range(0, 10) < AISkill)
                control =
                    currentXSpeed != AIRelativeSpeed.Fast ? 0
                    : currentMovementDirection == AIMovementDirection.Forward ? 1
                    : -1;
        }
        if (!reachedTarget)
            return false;
        stuckTime = 0;
        return true;
    }

    private void CheckStuck()
    {
        if (MathF.Abs(xVelocity) < (float)AIRelativeSpeed.Stopped)
        {
            stuckTime += Clock.DefaultPhysicsStep;
            jump = stuckTime > AISkill / 10 + 0.5f;
        }
        else
            stuckTime = 0;
    }

    private void Output(float control)
    {
        lastTarget = currentTarget;
        if (jumpCD <= 0 && jump)
        {
            OnJump();
            jumpCD = JumpCooldown;
        }
        OnHorizontal(-control);
    }

    private void OnJump()
    {
        if (CarToControl.Exists())
            CarToControl.DoSkill1();
    }

    private void OnHorizontal(float value)
    {
        if (!CarToControl.Exists())
            return;
        CarToControl.MoveLeft(value < 0);
        CarToControl.MoveRight(value > 0);
        CarToControl.H = MathF.Sign(value);
    }
}
