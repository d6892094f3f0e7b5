namespace Axleball.Game;

/// <summary>
/// The ball of the event-driven matches. It stretches and trails at speed, sounds its kicks, and reports every touch. A
/// power shot sends it flying straight, without gravity, in a burst of flame, until it touches anything.
/// </summary>
public sealed class Ball : Component, IContactBegin
{
    private const float SoundSpacing = 0.5f;
    private const float QuietestKick = 0.2f;
    private const float CrowdChance = 0.6f;

    /// <summary>The glow under an exploding ball fades out until this many seconds of the explosion are left.</summary>
    private const float GlowEndsWithSecondsLeft = 1.5f;
    private const float GlowAlpha = 0.3f;

    private static readonly Vector2 Stretched = new(0.6f, 1.4f);
    private static readonly Color GlowRed = new(0.1320755f, 0, 0, 1);
    private static readonly string[] Kicks = ["Football_Kick1", "Football_Kick2"];

    /// <summary>Raised on every touch, with the tag of what the ball touched.</summary>
    public static readonly GameEvent<string> OnBallHit = new();

    private RigidBody? body;
    private float _trailScalar;
    private float _trailTargetLength;
    private float _explosionTimer;
    private float _lastTimeSoundPlayed = float.NegativeInfinity;

    /// <summary>Shown while the ball explodes.</summary>
    public Node? BallExplosion { get; init; }

    /// <summary>Its colour carries the explosion's glow.</summary>
    public SpriteRenderer? Shadow { get; init; }

    /// <summary>The explosion's length, and the least time between two. It must not be 1.5.</summary>
    public float MinTimeBetweenExplosions { get; init; } = 2.5f;

    /// <summary>The ball's picture, which stretches.</summary>
    public Node? Sprite { get; init; }

    public Trail? Trail { get; init; }

    public bool UseStretching { get; init; }

    public float StretchingVelocityThreshold { get; init; } = 400;

    /// <summary>How fast the trail shortens, in seconds of trail a second.</summary>
    public float TrailFadeTime { get; init; } = 5;

    /// <summary>The body's usual gravity, which a super shot takes away for its flight.</summary>
    public float RealGravityScale { get; set; }

    public bool SuperShotActive { get; private set; }

    public float ExplosionTimer => _explosionTimer;

    private RigidBody Body => body ??= Node.Get<RigidBody>();

    /// <summary>The power shot's mark: the ball flies without gravity, and bursts into flame unless it has just.</summary>
    public void SuperShot()
    {
        SuperShotActive = true;
        Body.GravityScale = 0;
        Explode();
    }

    public void Explode()
    {
        if (_explosionTimer > 0 || !SuperShotActive)
            return;
        BallExplosion?.Active = true;
        _explosionTimer = MinTimeBetweenExplosions;
        Shadow?.Color = GlowRed.WithAlpha(GlowAlpha);
        AudioManager.Instance.FXPlayOneShot("hit2", playInMenu: false);
        AudioManager.Instance.FXPlayOneShot("Menu_Chopper_out", playInMenu: false);
        if (Rng.Value > CrowdChance)
            AudioManager.Instance.FXPlayOneShot("Crowd_Miss_02", playInMenu: false);
    }

    public void OnContactBegin(Contact contact)
    {
        OnBallHit.Raise(contact.Other.Node.Tag);
        if (Time.Now - _lastTimeSoundPlayed > SoundSpacing)
        {
            _lastTimeSoundPlayed = Time.Now;
            AudioManager.Instance.PlayRandomFXOneShot(Kicks, Rng.Range(QuietestKick, 1f), 1, 0);
        }
        SuperShotActive = false;
        Body.GravityScale = RealGravityScale;
    }

    protected override void OnStart() => _trailTargetLength = Trail?.Seconds ?? 0;

    protected override void OnEnable()
    {
        if (RealGravityScale <= 0)
            RealGravityScale = Body.GravityScale;
        SuperShotActive = false;
        _explosionTimer = 0;
        BallExplosion?.Active = false;
        Body.GravityScale = RealGravityScale;
    }

    protected override void OnFrame()
    {
        StretchAndTrail();
        _explosionTimer -= Time.Delta;
        if (_explosionTimer < 0)
            BallExplosion?.Active = false;
        else
            Shadow?.Color = GlowRed.WithAlpha(
                (_explosionTimer - GlowEndsWithSecondsLeft)
                    / (MinTimeBetweenExplosions - GlowEndsWithSecondsLeft)
                    * GlowAlpha
            );
    }

    private void StretchAndTrail()
    {
        var velocity = Body.Velocity;
        if (UseStretching && velocity.Length() >= StretchingVelocityThreshold)
        {
            var heading = Maths.Angle(velocity) - 90;
            Sprite?.Rotation = heading;
            Sprite?.LocalScale = Stretched;
            if (Shadow is not null)
                (Shadow.Node.LocalScale, Shadow.Node.Rotation) = (Stretched, heading);
            _trailScalar = _trailTargetLength;
        }
        else
        {
            Sprite?.LocalScale = Vector2.One;
            Shadow?.Node.LocalScale = Sprite?.LocalScale ?? Vector2.One;
            _trailScalar = Math.Clamp(_trailScalar - Time.Delta * TrailFadeTime, 0, _trailTargetLength);
        }
        Trail?.Seconds = _trailScalar;
    }

    public override void Check(Findings findings) =>
        findings.Require(
            MathF.Abs(MinTimeBetweenExplosions - GlowEndsWithSecondsLeft) > 0.01f,
            $"needs explosions longer or shorter than {GlowEndsWithSecondsLeft} s, whose glow it fades over the difference"
        );
}
