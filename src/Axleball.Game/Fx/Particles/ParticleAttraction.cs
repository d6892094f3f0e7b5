namespace Axleball.Game;

/// <summary>Pulls its emitter's particles to a part of the screen, the faster the older they are, and reports arrivals.</summary>
public sealed class ParticleAttraction : Beside<ParticleEmitter>
{
    private Vector2 _targetPosition;
    private Vector2 _defaultPosition;
    private bool isInit;

    /// <summary>The node's parent, if none is given.</summary>
    public Node? target { get; set; }

    /// <summary>Units a frame.</summary>
    public float MaxSpeed { get; init; } = 12;

    /// <summary>The units a second that a particle gains with each second of its age.</summary>
    public float Speed { get; init; } = 70;

    /// <summary>A particle arrives within <see cref="particleRemoveDistance"/>, not when it would overshoot.</summary>
    public bool useRemoveDistance { get; init; }

    public float particleRemoveDistance { get; init; }

    /// <summary>Called once for each particle that arrives.</summary>
    public Action? targetReachedDelegate { get; set; }

    public void Init()
    {
        (_defaultPosition, isInit) = (Node.Position, true);
        CalculateTargetPosition();
    }

    public void UpdatePosition(Vector2 position)
    {
        if (!isInit)
            Init();
        MoveTo(position);
    }

    public void RestoreDefaultPosition() => MoveTo(_defaultPosition);

    public void CalculateTargetPosition()
    {
        target ??= Node.Parent ?? throw new MissingContentException($"{this} has neither a target nor a parent.");
        _targetPosition = target.ToWorld(target.Find<UiRect>()?.Area.Center ?? Vector2.Zero);
    }

    protected override void OnFrame()
    {
        if (!isInit)
            return;
        var arrivals = 0;
        foreach (ref var particle in Sibling.Particles)
            if (particle.RemainingLifetime > 0 && Pull(ref particle))
                arrivals++;
        // Only now, since a listener may emit more or destroy the effect.
        for (; arrivals > 0; arrivals--)
            targetReachedDelegate?.Invoke();
    }

    private void MoveTo(Vector2 position)
    {
        Node.Position = position;
        CalculateTargetPosition();
    }

    /// <returns>Whether the particle has arrived.</returns>
    private bool Pull(ref Particle particle)
    {
        var age = particle.Lifetime - particle.RemainingLifetime;
        var step = Math.Clamp(Speed * Time.Delta * age, 0, MaxSpeed);
        var way = _targetPosition - particle.Position;
        if (way.Length() >= (useRemoveDistance ? particleRemoveDistance : step))
        {
            particle.Position += way.Normalized() * step;
            return false;
        }
        (particle.Position, particle.Velocity, particle.RemainingLifetime) = (_targetPosition, Vector2.Zero, 0);
        return true;
    }
}
