namespace Axleball.Game;

// The countdown to sudden death, and the aimed fire that follows it.
public sealed partial class BallLauncher
{
    private const string ScreenPath = HullPath + "/Screen";
    private const float HurriedAnimationSpeed = 2;
    private const float HurriedForceFactor = 1.5f;

    /// <summary>Holds fire during the countdown.</summary>
    private bool _wait;
    private Vector2 _target;

    /// <summary>The point of the world that it aims at in sudden death.</summary>
    public Vector2 SuddenDeathTarget { get; set; }

    /// <summary>An aim outside the arc goes to the arc's maximum, whichever side it is on.</summary>
    public bool UseRestrictedArcOnSuddenDeath { get; set; }

    public float CannonMinRotationSuddenDeath { get; set; } = -20;

    public float CannonMaxRotationSuddenDeath { get; set; } = 20;

    public Color SuddenDeathColor { get; init; } = Color.Hex(0xff682b);

    public Color NormalColor { get; init; } = Color.Hex(0x659be5);

    public Color StandBy { get; init; } = Color.Hex(0xf0bb48);

    public Color NormalScreenColor { get; init; } = Color.Hex(0xa9bfea);

    public bool isSuddenDeath { get; private set; }

    /// <summary>The countdown is running.</summary>
    public bool delayedStarted { get; private set; }

    private CannonDisplay Display =>
        field ??= new(Node.GetChild(ScreenPath), point.Children[0].Children[1].Get<SpriteRenderer>());

    public bool DelayedStarted() => delayedStarted;

    public void StartDelayedSuddenDeath(float seconds)
    {
        if (Node.IsActiveOnStage)
            StartRoutine(CountDown(seconds));
    }

    /// <summary>Lasts for the rest of the round, and adds up with every call.</summary>
    public void SpeedUpSuddenDeath()
    {
        animator.Speed = HurriedAnimationSpeed;
        CannonShootForce *= HurriedForceFactor;
    }

    public void SuddenDeathStart() => SuddenDeathStart(SuddenDeathTarget);

    public void SuddenDeathStart(Vector2 target)
    {
        UseTimerInsteadOfWaypoints |= wasUsingWaypoints;
        (isSuddenDeath, _wait, _target) = (true, false, target);
    }

    public void SuddenDeathEnd()
    {
        isSuddenDeath = _wait = false;
        Display.Rest(NormalScreenColor, NormalColor);
    }

    private IEnumerator<Wait> CountDown(float seconds)
    {
        delayedStarted = _wait = true;
        int? shown = null;
        while (seconds > 0)
        {
            seconds -= Time.Delta;
            if ((int)seconds != shown)
                ShowSecondsLeft((shown = (int)seconds).Value);
            yield return Wait.Frame;
        }
        delayedStarted = false;
        SuddenDeathStart();
    }

    private void ShowSecondsLeft(int seconds)
    {
        Display.ShowCountdown(seconds);
        if (seconds == CannonDisplay.HighestDigit)
            Display.Light(StandBy);
        else if (seconds == 0)
            Display.Light(SuddenDeathColor);
    }

    private float AimAtTarget()
    {
        var angle = 90 + (_target - (point.Parent ?? Node).Position).Angle();
        var outsideArc = angle > CannonMaxRotationSuddenDeath || angle < CannonMinRotationSuddenDeath;
        return UseRestrictedArcOnSuddenDeath && outsideArc ? CannonMaxRotationSuddenDeath : angle;
    }
}
