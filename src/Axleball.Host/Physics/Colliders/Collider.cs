namespace Axleball.Host;

/// <summary>
/// A shape in its node's space that follows the node's pose, scale and mirroring. It is part of the nearest
/// <see cref="RigidBody"/> on or above the node, and static when there is none.
/// </summary>
public abstract partial class Collider : Component
{
    private readonly List<Collider> _ignored = [];

    /// <summary>Moves the shape within its node.</summary>
    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A sensor has no mass and stops nothing: it reports what overlaps it.</summary>
    public bool IsSensor
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Mass per square pixel. It sets the mass of a body that was given none.</summary>
    public float Density
    {
        get;
        set => Reshape(ref field, value);
    } = 1;

    /// <summary>Without one, the surface has a friction of 0.4 and no bounce.</summary>
    public SurfaceMaterial? Material { get; set; }

    /// <summary>The body that this collider is part of.</summary>
    public RigidBody? Body
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (node.Find<RigidBody>() is { Enabled: true } body)
                    return body;
            return null;
        }
    }

    /// <summary>Whether the last physics step found it in contact with, or overlapping, any collider.</summary>
    public bool IsTouchingAnything => Physics.Touches.Includes(this, other: null);

    internal float SolidDensity => IsSensor ? 0 : Density;

    /// <summary>Whether the last physics step found the two in contact or overlapping.</summary>
    public bool IsTouching(Collider other) => Physics.Touches.Includes(this, other);

    /// <summary>Lets the two pass through each other unreported, or meet again.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        other._ignored.Remove(this);
        // A loop rather than RemoveAll, whose lambda would capture the other and cost garbage at every call.
        for (var i = _ignored.Count - 1; i >= 0; i--)
            if (_ignored[i] == other || _ignored[i].IsDestroyed)
                _ignored.RemoveAt(i);
        if (ignore)
            _ignored.Add(other);
        NoteReshaped();
    }

    internal bool Ignores(Collider other) => _ignored.Contains(other);

    /// <summary>The area in the world, on a node of that scale.</summary>
    internal abstract float Area(Vector2 scale);

    private protected void Reshape<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        NoteReshaped();
    }
}
