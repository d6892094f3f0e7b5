namespace Axleball.Host;

/// <summary>What moves a <see cref="RigidBody"/>.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces, contacts and joints.</summary>
    Dynamic,

    /// <summary>Only its own velocity. While that is zero it goes wherever its node is taken.</summary>
    Kinematic,

    /// <summary>Nothing but a change to its node.</summary>
    Static,
}
