namespace Axleball.Host;

/// <summary>A solid contact, as one of its two colliders sees it.</summary>
/// <param name="Own">The collider on the listener's side.</param>
/// <param name="Other">What it touched.</param>
/// <param name="OtherBody">The body that the other collider is part of; null for plain scenery.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">The direction in which the contact pushes the listener's side.</param>
/// <param name="RelativeVelocity">The other body's velocity less the own, from before the impact.</param>
public readonly record struct Contact(
    Collider Own,
    Collider Other,
    RigidBody? OtherBody,
    Vector2 Point,
    Vector2 Normal,
    Vector2 RelativeVelocity
);
