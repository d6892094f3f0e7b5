namespace Axleball.Game;

/// <summary>A computer driver that steers its head at a ball, and backs out when it finds itself stuck.</summary>
public abstract class AIBallChaser(CarBehavior car, IEnumerable<CarBehavior> cars) : AIDriver(car, cars)
{
    private const int CallsToFirstCheck = 80;
    private const int CallsBetweenChecks = 120;
    private const float StuckDistance = 10;

    /// <summary>The arena whose ends lead round to each other, and where those ends begin.</summary>
    private const float WrapAroundX = 275;

    private int samples = CallsToFirstCheck;
    private Vector2 lastPosition;
    private Vector2 delta;
    private bool wentAround;

    protected static int Level => GameManager.Instance.matchSettings.level;

    /// <summary>The driver is stuck, and does the opposite of what it wants until the next check.</summary>
    protected bool invertMovementDirection { get; set; }

    protected Vector2 Head { get; private set; }

    protected Vector2 Ball { get; private set; }

    protected bool BallLaunched => ScoreCounter?.Launcher is { ballLaunched: true };

    private Vector2 OwnGoal { get; set; }

    public sealed override float GetControl()
    {
        if (!Car.Exists() || !Car.Helmet.Exists())
            return Drive.None;
        if (--samples <= 0)
        {
            CheckProgress(delta.Length());
            (samples, delta, wentAround) = (CallsBetweenChecks, Vector2.Zero, false);
        }

        AdvancePulse();
        Head = Car.Helmet.Position;
        if (lastPosition == Vector2.Zero)
            lastPosition = Head;
        delta += Vector2.Abs(lastPosition - Head);
        return ReadPitch() ? Decide() : Drive.None;
    }

    protected abstract float Decide();

    protected virtual void CheckProgress(float travelled) =>
        invertMovementDirection = !invertMovementDirection && travelled < StuckDistance;

    /// <summary>Settles on a drive value: notes where the head is, and reverses it while backing out.</summary>
    protected float Commit(float drive)
    {
        lastPosition = Head;
        return invertMovementDirection ? -drive : drive;
    }

    private static bool WrapsAround =>
        ((Catalogues.Current.Arenas.Find((LevelID)Level)?.Quirks ?? ArenaQuirks.None) & ArenaQuirks.WrapsAround) != 0;

    /// <summary>At the ends of the arena that wraps round, the drive that carries on through them.</summary>
    protected float? GoAround(bool jumpsToTurn)
    {
        if (MathF.Abs(Head.X) <= WrapAroundX || !WrapsAround)
            return null;
        var quirks = Catalogues.Current.Cars.Find((CarID)Car.id)?.Quirks ?? DriverQuirks.None;
        if ((quirks & DriverQuirks.TooBigToGoAround) == 0)
            return Head.X < 0 ? Drive.Left : Drive.Right;

        // A big car does not fit through.
        if (wentAround)
            return null;
        wentAround = true;
        jump |= jumpsToTurn;
        return Drive.Left;
    }

    /// <summary>For a target that is not ahead: a sudden-death ball that is, or else the way back to the goal.</summary>
    protected Vector2 FallBackFrom(Vector2 target)
    {
        if (ScoreCounter?.spawnedSuddenDeathBalls is { } balls)
        {
            foreach (var ball in balls)
            {
                if (ball.Exists() && ball.Position.X < Head.X)
                    return ball.Position;
            }
        }
        return target.X > OwnGoal.X ? target : OwnGoal;
    }

    protected Vector2 NearestBall()
    {
        var nearest = Ball;
        if (ScoreCounter?.spawnedSuddenDeathBalls is not { } balls)
            return nearest;
        foreach (var ball in balls)
        {
            if (ball.Exists() && Vector2.DistanceSquared(ball.Position, Head) < Vector2.DistanceSquared(nearest, Head))
                nearest = ball.Position;
        }
        return nearest;
    }

    /// <summary>Drives at the target while the tyres are down, and otherwise sees to the car's attitude.</summary>
    protected float Chase(Vector2 target, bool jumps)
    {
        if (IsRighting)
            return Commit(KeepRighting());
        if (Head.X > target.X && Tilt >= -flippingAngle && Car.IsOnGround())
        {
            jump |= jumps && target - Head is { X: > -100, Y: > 40 and < 90 };
            return Commit(Drive.Left);
        }
        if (Head.X <= target.X && CanRetreat())
        {
            jump |= jumps && IsAboutToPass(target);
            return Commit(Drive.Right);
        }
        return Commit(CounterTipping() ?? Drive.Left);
    }

    protected bool CanRetreat() => Tilt <= flippingAngle && Car.IsOnGround();

    /// <summary>A retreating car hops over its target rather than push it towards its own goal.</summary>
    protected bool IsAboutToPass(Vector2 target) =>
        MathF.Abs(target.X - Head.X) < 20 && MathF.Abs(Car.Body.Velocity.X) > 20;

    private bool ReadPitch()
    {
        if (ScoreCounter is not { } pitch || !pitch.ball.Exists() || !pitch.redGoal.Exists())
            return false;
        Ball = pitch.ball.Position;
        OwnGoal = pitch.redGoal.Position;
        return pitch.Launcher is not null;
    }
}
