namespace Axleball.Host;

/// <summary>
/// How a surface grips and bounces. A change applies at once to every collider that shares the material, so one that
/// several templates use belongs in a <see cref="GameLocal{T}"/>.
/// </summary>
public sealed class SurfaceMaterial
{
    private const float DefaultFriction = 0.4f;

    /// <summary>Two surfaces grip with the geometric mean of their frictions.</summary>
    public float Friction { get; set; } = DefaultFriction;

    /// <summary>The share of an impact's speed that comes back. The livelier of two surfaces decides.</summary>
    public float Bounce { get; set; }

    internal static float FrictionBetween(SurfaceMaterial? a, SurfaceMaterial? b) =>
        MathF.Sqrt((a?.Friction ?? DefaultFriction) * (b?.Friction ?? DefaultFriction));

    internal static float BounceBetween(SurfaceMaterial? a, SurfaceMaterial? b) =>
        MathF.Max(a?.Bounce ?? 0, b?.Bounce ?? 0);
}
