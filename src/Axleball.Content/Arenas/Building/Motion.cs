namespace Axleball.Content;

/// <summary>How a piece of terrain moves.</summary>
public abstract record Motion
{
    /// <summary>The point of the arena that it turns about; by default its middle.</summary>
    public Vector2? Pivot { get; private init; }

    /// <summary>Glides this far either way from where it is drawn, and back, in so many seconds.</summary>
    /// <param name="phase">The share of that round at which it starts.</param>
    public static Motion Slide(float x, float y, float seconds, float phase = 0) =>
        new Driven(new Vector2(x, y), Swing: 0, Turning: 0, seconds, phase);

    /// <summary>Turns steadily, so many degrees a second to the left.</summary>
    public static Motion Spin(float degreesPerSecond) =>
        new Driven(default, Swing: 0, degreesPerSecond, Seconds: 1, Phase: 0);

    /// <summary>Rocks so many degrees either way, and back, in so many seconds.</summary>
    public static Motion Rock(float degrees, float seconds, float phase = 0) =>
        new Driven(default, degrees, Turning: 0, seconds, phase);

    /// <summary>Hangs on a pin and gives way to what lands on it, by so many degrees or, with none, all the way round.</summary>
    public static Motion Hinge(float? degrees = null, float mass = 2500) => new Hinged(degrees, mass);

    /// <summary>Turns in a hollow of the land that was cut round it about the pivot, and so never touches the land.</summary>
    public bool InSocket { get; private init; }

    public Motion About(float x, float y) => this with { Pivot = new Vector2(x, y) };

    /// <summary>Says that the piece turns in a hollow of the land cut round it, which spares testing the two.</summary>
    public Motion Socketed() => this with { InSocket = true };

    internal virtual Motion Mirrored() => Pivot is { } pivot ? About(-pivot.X, pivot.Y) : this;

    /// <summary>Whether it is driven round its pivot, rather than only along.</summary>
    internal virtual bool Turns => false;

    internal abstract void Install(Node piece);

    private sealed record Driven(Vector2 Travel, float Swing, float Turning, float Seconds, float Phase) : Motion
    {
        internal override bool Turns => Swing != 0 || Turning != 0;

        internal override Motion Mirrored() =>
            (Driven)base.Mirrored() with
            {
                Travel = Travel.WithX(-Travel.X),
                Swing = -Swing,
                Turning = -Turning,
            };

        internal override void Install(Node piece)
        {
            piece.Get<RigidBody>().Kind = BodyKind.Kinematic;
            piece.Add(
                new MovingPlatform
                {
                    Travel = Travel,
                    Swing = Swing,
                    Spin = Turning,
                    Seconds = Seconds,
                    Phase = Phase,
                }
            );
        }
    }

    private sealed record Hinged(float? Degrees, float Mass) : Motion
    {
        private const float Damping = 0.8f;

        internal override void Install(Node piece)
        {
            var body = piece.Get<RigidBody>();
            (body.Kind, body.Mass, body.AngularDrag) = (BodyKind.Dynamic, Mass, Damping);
            piece.Add(
                new HingeJoint
                {
                    UseLimits = Degrees is not null,
                    LowerLimit = -Degrees ?? 0,
                    UpperLimit = Degrees ?? 0,
                }
            );
        }
    }
}
