namespace Axleball.Game;

/// <summary>Keeps an effect moving in slow motion and in a pause.</summary>
public sealed class UnscaledParticleTime : Beside<ParticleEmitter>
{
    private const float SlowestNormalScale = 0.95f;

    protected override void OnFrame()
    {
        if (Time.Scale < SlowestNormalScale)
            Sibling.Advance(Time.RealDelta);
    }
}
