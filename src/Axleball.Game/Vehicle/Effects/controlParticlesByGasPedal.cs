/*
 * Sets the emitter's start alpha in every frame from the drive input of the car found above this
 * node. The input is first turned into a forward or backward sense, then compared with the
 * directions that this exhaust answers to, and the alpha either jumps or fades.
 */
namespace Axleball.Game;

/// <summary>Lets an exhaust's smoke show only while its car is driven.</summary>
public sealed class controlParticlesByGasPedal : Component
{
    private const float DeadZone = 0.1f;

    public bool forward = true;
    public bool backward;

    /// <summary>Fades between the two alphas, at so much a second, instead of switching.</summary>
    public bool useAlphaFade;
    public float maxAlpha = 1;
    public float minAlpha;
    public float appearSpeed = 1;
    public float fadeSpeed = 1;

    private CarBehavior? car;
    private ParticleEmitter? _emitter;
    private Color _origcolor;
    private float _alpha;

    public override void Check(Findings findings) => findings.RequireSibling<ParticleEmitter>();

    protected override void OnStart()
    {
        _emitter = Node.Get<ParticleEmitter>();
        _origcolor = _emitter.StartColor;
    }

    protected override void OnFrame()
    {
        // Looked up until a car is found, so the exhaust may start before it is attached to one.
        car ??= Node.Parent?.FindInParents<CarBehavior>();
        if (car is null || _emitter is null)
            return;

        // Drive.Right is -1, so an unmirrored car driven right gets 1, which is ahead; mirroring
        // swaps the sense.
        var ahead = car.IsMirrored ? car.Input : -car.Input;
        var driven = (forward && ahead > DeadZone) || (backward && ahead < -DeadZone);
        if (useAlphaFade)
            _alpha = Math.Clamp(_alpha + Time.Delta * (driven ? appearSpeed : -fadeSpeed), minAlpha, maxAlpha);
        else
            _alpha = driven ? _origcolor.A : 0;
        _emitter.StartColor = _origcolor.WithAlpha(_alpha);
    }
}
