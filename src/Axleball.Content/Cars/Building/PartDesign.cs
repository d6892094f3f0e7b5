namespace Axleball.Content;

/// <summary>A piece with a body of its own, hinged to the hull at its origin: a scoop, a gun, a tail.</summary>
public sealed record PartDesign(string Name, Vector2 At, CarPicture Picture, Vector2[] Outline)
{
    public float Mass { get; init; } = 25;

    /// <summary>How far it swings, in degrees clockwise. None lets it turn freely.</summary>
    public (float From, float To)? Swing { get; init; } = (0, 0);

    /// <summary>A spring brings it back within its <see cref="Swing"/>, in place of hard stops.</summary>
    public bool IsSprung { get; init; }

    /// <summary>The drag on its swinging.</summary>
    public float SwingDrag { get; init; }

    /// <summary>It never touches the driver's head, even on a car whose pieces collide.</summary>
    public bool ClearsDriver { get; init; }

    /// <summary>A prop is not mirrored with its car.</summary>
    public bool IsProp { get; init; }

    /// <summary>It is drawn over the body and the tyres, rather than behind.</summary>
    public bool InFront { get; init; }

    /// <summary>Adds behaviours to the part's node, or mounts things on it.</summary>
    public Action<Node>? Fit { get; init; }
}
