namespace Axleball.Game;

/// <summary>The flying cannon that brings balls into play, one by one, from a swinging barrel.</summary>
public sealed partial class BallLauncher : Component, IWaypointTrigger
{
    public const string ArmTrigger = "arm";
    public const string FireTrigger = "fire";
    public const string EndTrigger = "end";
    public const string IdleState = "Idle";

    private const float SwingPerFrame = 0.2f;
    private const float StraightUp = 180;
    private const float VolleyballClimb = 200;
    private const string HullPath = "base";

    /// <summary>A shot that has not come this long after it was due is given up, so that the next can start.</summary>
    private const float ShotPatience = 1;

    private float _timer;
    private float _maxTime;
    private bool rotateNeg;
    private bool wasUsingWaypoints;
    private bool waypointsUp;

    /// <summary>The barrel, which points down. Its first child's second child is its glow.</summary>
    public required Node point { get; init; }

    /// <summary>Balls wait below it. Its first two children are the launch lights.</summary>
    public required Node LaunchPositionObject { get; init; }

    /// <summary>The picture of its hull, round which its screen and lamps sit.</summary>
    public SpriteRenderer Hull => field ??= Node.GetChild(HullPath).Get<SpriteRenderer>();

    /// <summary>The speed of a shot.</summary>
    public float CannonShootForce { get; set; } = 250;

    public float CannonMinRotation { get; set; } = -20;

    public float CannonMaxRotation { get; set; } = 20;

    public bool UseRecoil { get; init; } = true;

    /// <summary>Otherwise it fires at each flight point, until the first clearing or sudden death.</summary>
    public bool UseTimerInsteadOfWaypoints { get; set; }

    public float TimeBetweenShots { get; set; }

    /// <summary>Fires upwards, and keeps out of the way while it is empty.</summary>
    public bool Volleyball { get; init; }

    /// <summary>The barrel's angle in degrees: 0 fires straight down, 180 straight up.</summary>
    public float rotation { get; private set; }

    private Animator animator => field ??= Node.Get<Animator>();

    public void ResetTimer() => TimeBetweenShots = _maxTime;

    public void OnWaypointReached()
    {
        if (HasBalls() && !shooting && !UseTimerInsteadOfWaypoints)
            Arm();
    }

    public override void Check(Findings findings)
    {
        findings.RequireSibling<RigidBody>();
        findings.RequireSibling<Plane>();
        findings.RequireChildren(ScreenPath);
        findings.Require(LaunchPositionObject.Children.Count >= LaunchLights, "its launch position lacks the lights");
        foreach (var trigger in (string[])[ArmTrigger, FireTrigger, EndTrigger])
            findings.Require(Node.Find<Animator>()?.Answers(trigger) == true, $"no animator answers \"{trigger}\"");
    }

    // At creation, so that the cannon is ready before the score counter starts and loads it.
    protected override void OnCreate()
    {
        _maxTime = TimeBetweenShots;
        Node.Get<Plane>().triggers.Add(this);
        rotateNeg = Rng.Range(0, 2) == 0;
        rotation = Rng.Range(CannonMinRotation, CannonMaxRotation);
        _timer = Rng.Range(0, 15) / 10f;
        wasUsingWaypoints = !UseTimerInsteadOfWaypoints;
        if (Volleyball)
            rotation = StraightUp;
    }

    protected override void OnFrame()
    {
        if (Volleyball)
            DuckOrClimb();
        _timer -= Time.Delta;
        if (isSuddenDeath && !HasBalls())
            SuddenDeathEnd();
        if (UseTimerInsteadOfWaypoints && _timer <= 0)
            OnTimerEnd();
        Display.ShowBallIcon(!isSuddenDeath && HasBalls() && !_wait);
        if (_timer < -ShotPatience)
            shooting = false;
        if (!shooting || isSuddenDeath)
            point.Rotation = rotation = isSuddenDeath && !Volleyball ? AimAtTarget() : Swing();
    }

    private void OnTimerEnd()
    {
        if (!HasBalls() || shooting || _wait)
            return;
        _timer = TimeBetweenShots;
        Arm();
    }

    private float Swing()
    {
        if (rotation > CannonMaxRotation)
            rotateNeg = true;
        else if (rotation < CannonMinRotation)
            rotateNeg = false;
        return rotation + (rotateNeg ? -SwingPerFrame : SwingPerFrame);
    }

    private void DuckOrClimb()
    {
        var shouldMove = waypointsUp ? HasBalls() : !HasBalls() && !isSuddenDeath;
        if (!shouldMove || Node.Parent is not { } container)
            return;
        waypointsUp = !waypointsUp;
        foreach (var waypoint in container.Children[0].Children)
            waypoint.Position += new Vector2(0, waypointsUp ? VolleyballClimb : -VolleyballClimb);
    }
}
