namespace Axleball.Game;

/// <summary>Sends bursts of coins or tickets flying to a counter, which hears of each arrival.</summary>
public sealed class ParticleAttractionGenerator : Component
{
    private const float CurveStepPerFrame = 0.01f;
    private const float ParticleLifetime = 2;
    private const int SpareRate = 10;

    private readonly List<ParticleEmitter> onGoingParticleSystems = [];

    /// <summary>It carries a <see cref="ParticleAttraction"/> and a world-space emitter whose emission is off.</summary>
    public required Template particleAttractionTemplate { get; init; }

    /// <summary>The share of a burst to emit in each frame, read at 0.01 a frame. The shares must add up to 1.</summary>
    public required Curve EmitCurve { get; init; }

    public void CreateParticleAttraction(
        Node target,
        Vector2 from,
        int particleCount,
        Action? callbackForParticleTargetReached
    )
    {
        var effect = particleAttractionTemplate.Instantiate(Vector2.Zero);
        var attraction = effect.Get<ParticleAttraction>();
        attraction.targetReachedDelegate = callbackForParticleTargetReached;
        attraction.target = target;
        attraction.UpdatePosition(from);

        var emitter = effect.Get<ParticleEmitter>();
        emitter.Rate = Math.Max(particleCount, 0) + SpareRate;
        emitter.MaxParticles = particleCount;
        emitter.Duration = 1;
        emitter.StartLifetime = ParticleLifetime;
        StartRoutine(CustomEmit(particleCount, emitter));
        onGoingParticleSystems.Add(emitter);
    }

    /// <summary>Destroys every effect made since the last call.</summary>
    public void Stop()
    {
        foreach (var emitter in onGoingParticleSystems)
        {
            emitter.Stop();
            emitter.Node.Destroy();
        }
        onGoingParticleSystems.Clear();
    }

    private IEnumerator<Wait> CustomEmit(int particleAmount, ParticleEmitter emitter)
    {
        var (time, due, emitted) = (0f, 0f, 0);
        while (emitted < particleAmount && emitter.Node.IsActiveOnStage)
        {
            time += CurveStepPerFrame;
            due = MathF.Min(due + EmitCurve.Evaluate(time) * particleAmount, particleAmount);
            var whole = (int)MathF.Ceiling(due);
            emitter.Emit(whole - emitted);
            emitted = whole;
            yield return Wait.Frame;
        }
    }
}
