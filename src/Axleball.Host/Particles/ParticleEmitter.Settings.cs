namespace Axleball.Host;

// What a designer sets. Lengths and speeds are in the node's space, so a scaled or mirrored node takes its effect along.
public sealed partial class ParticleEmitter
{
    /// <summary>Whether it plays whenever its node becomes active.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Seconds of emission in one round.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Switches <see cref="Rate"/> and <see cref="Bursts"/>. <see cref="Emit"/> works regardless.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>So many particles at once, so many seconds into each round.</summary>
    public (float Time, int Count)[] Bursts { get; set; } = [];

    public int MaxParticles { get; set; } = 300;

    /// <summary>Whether particles stay behind when the node moves on.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>Runs on whatever the time scale, also while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>Particles start anywhere in a box of this size around the node.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Particles start this far out along their own direction: a ring, or from 0, a disc.</summary>
    public Between Radius { get; set; }

    /// <summary>The middle of the fan that particles leave in, in degrees from the node's x axis.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The whole width of that fan, in degrees.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>In seconds.</summary>
    public Between StartLifetime { get; set; } = 1;

    public Between StartSpeed { get; set; }

    /// <summary>The width of a particle; its height follows the sprite's shape.</summary>
    public Between StartSize { get; set; } = 8;

    public Between StartRotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>The colour of particles emitted from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle is also tinted with one of these, if there are any.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>Upward acceleration, so negative to fall.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed decays, per second.</summary>
    public float Drag { get; set; }

    public Curve? SizeOverLife { get; set; }

    public Curve? AlphaOverLife { get; set; }

    /// <summary>A tint that each particle takes on over its life.</summary>
    public Color EndTint { get; set; } = Color.White;

    /// <summary>Turns particles along their velocity, and lengthens them by so many seconds of their travel.</summary>
    public float Stretch { get; set; }

    /// <summary>Makes particles flip over as they spin, like coins and paper.</summary>
    public bool Tumbles { get; set; }
}
