namespace Axleball.Game;

/// <summary>Plays an effect once, and can remove its node afterwards.</summary>
public sealed class PlayEffectOnStart : Beside<ParticleEmitter>
{
    public bool destroyWhenFinished { get; init; }

    protected override void OnStart() => Sibling.Play();

    protected override void OnFrame()
    {
        if (destroyWhenFinished && !Sibling.IsAlive)
            Node.Destroy();
    }
}
