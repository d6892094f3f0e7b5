namespace Axleball.Game;

/// <summary>Moves a kinematic body by its velocity, so that it carries and pushes what touches it.</summary>
public sealed class MovingPlatform : Beside<RigidBody>
{
    private Vector2 _home;
    private float _time;

    /// <summary>How far it glides either way.</summary>
    public Vector2 Travel { get; init; }

    /// <summary>How many degrees it rocks either way.</summary>
    public float Swing { get; init; }

    /// <summary>Degrees a second of steady turning.</summary>
    public float Spin { get; init; }

    /// <summary>The length of one round of gliding and rocking.</summary>
    public float Seconds { get; init; } = 4;

    /// <summary>The share of a round at which it starts.</summary>
    public float Phase { get; init; }

    private float Wave => MathF.Sin((_time / Seconds + Phase) * MathF.Tau);

    protected override void OnStart()
    {
        _home = Sibling.Position;
        (Sibling.Position, Sibling.Rotation) = (_home + Travel * Wave, Swing * Wave);
    }

    protected override void OnPhysicsStep()
    {
        _time += Time.Delta;
        Sibling.Velocity = (_home + Travel * Wave - Sibling.Position) / Time.Delta;
        Sibling.AngularVelocity = (Swing * Wave + Spin * _time - Sibling.Rotation) / Time.Delta;
    }
}
