namespace Axleball.Game;

/// <summary>Widens a trail as the body above it moves fast across a direction rather than along it.</summary>
public abstract class TrailWidthRule : Beside<Trail>
{
    private const float RightAngle = 90;

    private RigidBody? parentBody;

    /// <summary>Below this speed the trail is at its narrowest.</summary>
    protected abstract float SlowestSpeed { get; }

    /// <summary>From moving along the direction to moving across it.</summary>
    protected abstract Between Widths { get; }

    protected abstract Vector2 DirectionFor(RigidBody body);

    protected override void OnPhysicsStep()
    {
        if ((parentBody ??= Node.Parent?.FindInParents<RigidBody>()) is not { } body)
            return;
        var angle = MathF.Abs(Maths.SignedAngle(body.Velocity.Angle() - DirectionFor(body).Angle()));
        var across = body.Velocity.Length() < SlowestSpeed ? 0 : Maths.PingPong(angle, RightAngle) / RightAngle;
        Sibling.StartWidth = float.Lerp(Widths.Min, Widths.Max, across);
    }
}
