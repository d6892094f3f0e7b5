namespace Axleball.Game;

// The queue of parked balls, and a shot from arming to the ball's release.
public sealed partial class BallLauncher
{
    private const int LaunchLights = 2;
    private const int ParkedOrder = -11;
    private const int NextOrder = -4;
    private const int InPlayOrder = 2;
    private const float LongestHesitation = 0.5f;
    private const float RecoilSpeed = 50;
    private const float ClearOfCannon = 40;
    private const float SecondsToForeground = 0.1f;

    private static readonly Vector2 ParkingPlace = new(0, -25);

    private readonly Queue<Football> _balls = [];
    private bool shooting;
    private bool _shootingRoutineStarted;

    /// <summary>A ball has been fired since the last clearing.</summary>
    public bool ballLaunched { get; private set; }

    public bool HasBalls()
    {
        // A retry destroys the balls of sudden death wherever they are.
        while (_balls.TryPeek(out var front) && !front.Exists())
            _balls.Dequeue();
        return _balls.Count > 0;
    }

    public void AddToLaunchQueue(Node ball)
    {
        var football = ball.Get<Football>();
        ball.Get<Collider>().Enabled = false;
        ball.Layer = Layers.NoFootball;
        football.Body.Kind = BodyKind.Kinematic;
        ball.SetParent(LaunchPositionObject);
        ball.LocalPosition = ParkingPlace;
        football.SetSortingOrder(ParkedOrder);
        if (!_balls.Contains(football))
            _balls.Enqueue(football);
    }

    /// <summary>Stops everything. The balls stay parked, for the caller to deal with.</summary>
    public void ClearQueue()
    {
        _balls.Clear();
        SuddenDeathEnd();
        shooting = ballLaunched = _shootingRoutineStarted = false;
        UseTimerInsteadOfWaypoints |= wasUsingWaypoints;
        if (animator.IsIn(IdleState))
            animator.ResetTrigger(EndTrigger);
        else
            animator.SetTrigger(EndTrigger);
        animator.ResetTrigger(ArmTrigger);
        animator.ResetTrigger(FireTrigger);
    }

    /// <summary>The arming animation must call this, or no ball ever appears.</summary>
    public void OnShoot() => StartRoutine(Shoot());

    public void LightsOn() => SwitchLights(true);

    public void LightsOff() => SwitchLights(false);

    /// <summary>Brings the next ball to the barrel's window.</summary>
    public void ShowBall()
    {
        if (HasBalls())
            _balls.Peek().SetSortingOrder(NextOrder);
    }

    private void Arm()
    {
        shooting = true;
        animator.SetTrigger(ArmTrigger);
    }

    private IEnumerator<Wait> Shoot()
    {
        if (!isSuddenDeath)
        {
            _shootingRoutineStarted = true;
            yield return Wait.Seconds(Rng.Range(0, LongestHesitation));
            if (!_shootingRoutineStarted)
                yield break;
            _shootingRoutineStarted = false;
        }
        if (HasBalls())
            LaunchBall(_balls.Dequeue());
        shooting = false;
        if (!HasBalls())
            animator.SetTrigger(EndTrigger);
    }

    private void LaunchBall(Football ball)
    {
        animator.SetTrigger(FireTrigger);
        var direction = Maths.Direction(rotation - 90);
        if (UseRecoil)
            Node.Get<RigidBody>().Velocity -= direction * RecoilSpeed;
        ball.Node.SetParent(null);
        ball.Body.Kind = BodyKind.Dynamic;
        ball.Body.Velocity = direction * CannonShootForce;
        ball.Node.Get<Collider>().Enabled = true;
        StartRoutine(Release(ball));
        ball.OnLaunchBall();
        ballLaunched = true;
    }

    /// <summary>Until it is clear of the cannon, a ball stays on a layer that passes through it.</summary>
    private IEnumerator<Wait> Release(Football ball)
    {
        while (ball.Exists() && Vector2.Distance(ball.Node.Position, Node.Position) < ClearOfCannon)
            yield return Wait.Frame;
        if (!ball.Exists())
            yield break;
        if (ball.Node.Find<ClaimedBall>() is { } claimed)
            claimed.Release();
        else
            ball.Node.Layer = Layers.Football;
        yield return Wait.Seconds(SecondsToForeground);
        ball.OrNull()?.SetSortingOrder(InPlayOrder);
    }

    private void SwitchLights(bool on)
    {
        for (var i = 0; i < LaunchLights; i++)
            LaunchPositionObject.Children[i].Get<Renderer>().Enabled = on;
    }
}
