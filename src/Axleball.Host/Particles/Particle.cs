namespace Axleball.Host;

/// <summary>One live particle, in the world or in its emitter's space, as the emitter says.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    public float Size;
    public Color Color;
    public float Lifetime;

    /// <summary>Seconds left. At 0 or less the particle is no longer drawn, and goes with the next advance.</summary>
    public float RemainingLifetime;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => 1 - RemainingLifetime / Lifetime;
}
