/*
 * Handles a body in three stages: entry raises its angular drag and may start a splash, each stay
 * call scales its velocity down, and exit sets the drag to the default. Splashes run as routines
 * on players drawn from a pool that OnCreate builds under this node.
 */
namespace Axleball.Game;

/// <summary>A pool that slows whatever is in it, and splashes where something falls in.</summary>
public sealed class Water : Component, ISensorBegin, ISensorStay, ISensorEnd
{
    private const float IntensityPerMomentum = 0.02f;
    private const float DropletRotation = 90;

    private static readonly Template SplashPlayer = new(
        "Splash",
        () => new Node("Splash").With(new ParticleSystemWrapper())
    );

    private DynamicObjectPool? _splashPool;

    /// <summary>The splash that suits the liquid, if any.</summary>
    public Template? Splash { get; init; }

    public float maxSplashIntensity { get; init; } = 2;
    public float minSplashIntensity { get; init; } = 0.4f;

    /// <summary>The share of its velocity that a body keeps at each physics step.</summary>
    public float velocityFactor { get; init; } = 0.9f;
    public float angularDragInWater { get; init; } = 10;
    public float defaultAngularDrag { get; init; } = 0.05f;

    public void OnSensorBegin(Collider other)
    {
        if (other.Node.Find<RigidBody>() is not { } body)
            return;
        body.AngularDrag = angularDragInWater;
        // Floating vehicles get the water's drag but no splash, so the drag has to be set before
        // this return.
        if (body.Node.Layer == Layers.FloatingVehicle)
            return;
        // Mass 10 at speed 5 gives 50 * 0.02 = 1. With the default limits, momentum below 20 is
        // raised to 0.4 and above 100 is cut to 2.
        var intensity = body.Velocity.Length() * body.Mass * IntensityPerMomentum;
        StartRoutine(PlaySplashEffect(body.Position, Math.Clamp(intensity, minSplashIntensity, maxSplashIntensity)));
    }

    public void OnSensorStay(Collider other) => other.Node.Find<RigidBody>()?.Velocity *= velocityFactor;

    /// <summary>
    /// The body leaves with this drag whatever it had before it entered.
    /// </summary>
    public void OnSensorEnd(Collider other) => other.OrNull()?.Node.Find<RigidBody>()?.AngularDrag = defaultAngularDrag;

    protected override void OnCreate() => _splashPool = new DynamicObjectPool(SplashPlayer, 4, 2, Node);

    private IEnumerator<Wait> PlaySplashEffect(Vector2 position, float intensity)
    {
        if (Splash is null || _splashPool is null)
            yield break;
        var player = _splashPool.AcquireObject().Get<ParticleSystemWrapper>();
        player.Init(Splash, rotate: true, DropletRotation, dieBelowSpecifiedHeight: true, position.Y, intensity);
        player.Emit(position);
        // The player stays active until its particles have finished, and only then is switched
        // off.
        while (player.IsPlaying)
            yield return Wait.Frame;
        player.Node.Active = false;
    }
}
