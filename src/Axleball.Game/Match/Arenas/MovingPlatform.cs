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

    /// <summary>How often it rises and sinks in a round. Twice makes a figure of eight.</summary>
    public int Bobs { get; init; } = 1;

    private float Turn => (_time / Seconds + Phase) * MathF.Tau;

    private float Wave => MathF.Sin(Turn);

    private Vector2 Offset => Travel * new Vector2(Wave, MathF.Sin(Turn * Bobs));

    protected override void OnStart()
    {
        _home = Sibling.Position;
        (Sibling.Position, Sibling.Rotation) = (_home + Offset, Swing * Wave);
    }

    protected override void OnPhysicsStep()
    {
        _time += Time.Delta;
        Sibling.Velocity = (_home + Offset - Sibling.Position) / Time.Delta;
        Sibling.AngularVelocity = (Swing * Wave + Spin * _time - Sibling.Rotation) / Time.Delta;
    }
}
