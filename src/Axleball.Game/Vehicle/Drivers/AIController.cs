namespace Axleball.Game;

/// <summary>
/// The plainest computer driver: it goes for the nearest opponent's head, backs off from one that looms over it, and
/// never jumps. It is for a match of head hits against the computer, which no mode starts yet.
/// </summary>
public sealed class AIController(CarBehavior car, IEnumerable<CarBehavior> cars) : AIDriver(car, cars)
{
    /// <summary>In the air, beyond this lean the driver levels the car rather than steer it.</summary>
    private const float onAirStabilizeAngle = 20;

    /// <summary>An opponent's head this near and higher is one to back away from.</summary>
    private const float opponentCloseDistanceSq = 3600;

    /// <summary>Time spent this near the opponent's head counts towards giving up for a while.</summary>
    private const float TangledDistanceSq = 1600;

    /// <summary>A bigger opponent this near and higher is avoided.</summary>
    private const float BiggerOpponentDistanceSq = 10000;

    private const float HigherBy = 10;

    /// <summary>The lean beyond which the car cannot drive that way without tipping over.</summary>
    private const float DrivingLean = 40;

    private const float TangledSeconds = 5;
    private const float BackingOffSeconds = 2;

    private float _timer1;
    private float _timer2;

    protected override float flippingAngle => DrivingLean;

    public override float GetJump(GameUI? ui) => 0;

    public override float GetControl()
    {
        if (!Car.Exists() || !Car.Helmet.Exists())
            return Drive.None;
        var head = Car.Helmet.Position;
        var (opponent, distanceSq) = NearestOpponent(head);
        var target = opponent?.Helmet.Position ?? Vector2.Zero;
        if (distanceSq < TangledDistanceSq)
            _timer1 += Time.Delta;

        var lean = Tilt;
        var onGround = Car.IsOnGround();
        var isRightOfTarget = head.X > target.X;
        if (!onGround)
        {
            if (lean < -onAirStabilizeAngle)
                return Drive.Right;
            if (lean > onAirStabilizeAngle)
                return Drive.Left;
            return isRightOfTarget ? Drive.Left : Drive.Right;
        }
        if (opponent is null)
            return Drive.None;

        var canBackRight = lean <= DrivingLean;
        var canBackLeft = lean >= -DrivingLean;
        if (distanceSq < opponentCloseDistanceSq && target.Y > head.Y + HigherBy)
            return BackAway(isRightOfTarget, canBackRight, canBackLeft);
        if (Car.size < opponent.size && distanceSq < BiggerOpponentDistanceSq && head.Y < target.Y)
        {
            if (isRightOfTarget && canBackRight)
                return Drive.Right;
            if (head.X < target.X && canBackLeft)
                return Drive.Left;
        }
        if (_timer1 >= TangledSeconds)
            return BackOffAWhile(isRightOfTarget, canBackRight, canBackLeft);

        if (IsRighting)
            return KeepRighting();
        if (isRightOfTarget && lean >= -DrivingLean)
            return Drive.Left;
        if (!isRightOfTarget && lean <= DrivingLean)
            return Drive.Right;
        return CounterTipping() ?? Drive.None;
    }

    private static float BackAway(bool isRightOfTarget, bool canBackRight, bool canBackLeft) =>
        isRightOfTarget ? (canBackRight ? Drive.Right : Drive.None)
        : canBackLeft ? Drive.Left
        : Drive.None;

    /// <summary>After long enough tangled up with the opponent, the driver keeps its distance for a while.</summary>
    private float BackOffAWhile(bool isRightOfTarget, bool canBackRight, bool canBackLeft)
    {
        _timer2 += Time.Delta;
        if (_timer2 >= BackingOffSeconds)
            _timer1 = _timer2 = 0;
        return BackAway(isRightOfTarget, canBackRight, canBackLeft);
    }

    private (CarBehavior? Opponent, float DistanceSq) NearestOpponent(Vector2 head)
    {
        (CarBehavior? Opponent, float DistanceSq) nearest = (null, float.MaxValue);
        foreach (var opponent in Opponents)
        {
            if (!opponent.Exists() || !opponent.Helmet.Exists())
                continue;
            var distanceSq = Vector2.DistanceSquared(opponent.Helmet.Position, head);
            if (distanceSq < nearest.DistanceSq)
                nearest = (opponent, distanceSq);
        }
        return nearest;
    }
}
