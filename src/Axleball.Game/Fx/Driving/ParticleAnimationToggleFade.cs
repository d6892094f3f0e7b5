namespace Axleball.Game;

/// <summary>Makes new particles strong while their car drives, and faint while it does not.</summary>
public sealed class ParticleAnimationToggleFade : DriveEffect<ParticleEmitter>
{
    public float minAlpha { get; init; } = 0.2f;

    public float maxAlpha { get; init; } = 1;

    protected override void OnFrame() => Sibling.StartColor = Color.White.WithAlpha(IsDriving ? maxAlpha : minAlpha);
}
