namespace Axleball.Game;

/// <summary>A reusable burst, such as a splash, with an intensity and rules for its particles.</summary>
public sealed class ParticleSystemWrapper : Component
{
    private ParticleEmitter? _particleSystem;
    private float _authoredRate;
    private Between _authoredSpeed;
    private float _targetRotation;
    private bool _rotate;
    private float _dieBelowHeight;

    /// <summary>From <see cref="Emit"/> until the last particle has gone.</summary>
    public bool IsPlaying { get; set; }

    /// <summary>Prepares a burst. A wrapper keeps the effect of the first template that it is given.</summary>
    public void Init(
        Template template,
        bool rotate,
        float targetRotation,
        bool dieBelowSpecifiedHeight,
        float dieBelowHeight,
        float intensity
    )
    {
        if (_particleSystem is null)
        {
            _particleSystem = template.Instantiate(Node).Get<ParticleEmitter>();
            (_authoredRate, _authoredSpeed) = (_particleSystem.Rate, _particleSystem.StartSpeed);
        }
        _particleSystem.EmissionEnabled = true;
        _particleSystem.Rate = _authoredRate * intensity;
        _particleSystem.StartSpeed = _authoredSpeed * intensity;
        (_rotate, _targetRotation) = (rotate, targetRotation);
        _dieBelowHeight = dieBelowSpecifiedHeight ? dieBelowHeight : float.NegativeInfinity;
    }

    public void Emit(Vector2 position)
    {
        var effect = _particleSystem ?? throw new InvalidOperationException($"{this} emits before its Init.");
        effect.Node.Position = position;
        IsPlaying = true;
        effect.Play();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || _particleSystem is null)
            return;
        foreach (ref var particle in _particleSystem.Particles)
        {
            if (particle.Position.Y < _dieBelowHeight)
                particle.RemainingLifetime = -1;
            if (_rotate)
                particle.Rotation = particle.Velocity.Angle() + _targetRotation;
        }
        IsPlaying = _particleSystem.IsPlaying;
    }
}
