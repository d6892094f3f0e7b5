namespace Axleball.Game;

/// <summary>The ball of power soccer: it stretches at speed, and smoulders after a charged shot.</summary>
public sealed class PowerSoccerFootball : Football
{
    /// <summary>The scorch has faded this long before the flames go out.</summary>
    private const float CleanSeconds = 1.5f;

    private static readonly Vector2 Stretched = new(0.6f, 1.4f);
    private static readonly Color Scorch = new(7 / 53f, 0, 0, 0.3f);

    private bool _isSuperCharged;
    private float _trailScalar;
    private float _trailTargetLength;

    public bool UseStretching { get; init; }

    public float StretchingVelocityThreshold { get; init; } = 400;

    public required Node FootballSpriteTransform { get; init; }

    public required Trail Trail { get; init; }

    /// <summary>Seconds of trail that are lost each second, once the ball has slowed down.</summary>
    public float TrailFadeTime { get; init; } = 5;

    public required Node ExplosionParticleEffects { get; init; }

    public required SpriteRenderer ExplosionShadow { get; init; }

    public float maxExplosionTimer { get; init; } = 4;

    public float explosionTimer { get; private set; }

    /// <summary>Charging the ball lights its flames. They burn out by themselves, even if the charge is taken.</summary>
    public bool IsSuperCharged
    {
        get => _isSuperCharged;
        set
        {
            _isSuperCharged = value;
            ShowExplosion();
        }
    }

    public void ShowExplosion()
    {
        if (explosionTimer > 0 || !_isSuperCharged)
            return;
        ExplosionParticleEffects.Active = true;
        explosionTimer = maxExplosionTimer;
        ExplosionShadow.Color = Scorch;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _trailTargetLength = Trail.Seconds;
    }

    protected override void OnEnable()
    {
        _isSuperCharged = false;
        explosionTimer = 0;
        ExplosionParticleEffects.Active = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Stretch();
        explosionTimer -= Time.Delta;
        if (explosionTimer < 0)
            ExplosionParticleEffects.Active = false;

        // Also when the flames are out: a ball that was hidden in mid-burn must not come back scorched.
        ExplosionShadow.Color = Scorch.WithAlpha(
            Scorch.A * Maths.InverseLerp(CleanSeconds, maxExplosionTimer, explosionTimer)
        );
    }

    private void Stretch()
    {
        var velocity = Body.Velocity;
        var stretches = UseStretching && velocity.Length() >= StretchingVelocityThreshold;
        FootballSpriteTransform.LocalScale = ExplosionShadow.Node.LocalScale = stretches ? Stretched : Vector2.One;
        if (stretches)
        {
            FootballSpriteTransform.Rotation = ExplosionShadow.Node.Rotation = velocity.Angle() - 90;
            _trailScalar = _trailTargetLength;
        }
        else
        {
            _trailScalar = Math.Clamp(_trailScalar - Time.Delta * TrailFadeTime, 0, _trailTargetLength);
        }
        Trail.Seconds = _trailScalar;
    }
}
