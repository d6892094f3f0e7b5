namespace Axleball.Game;

/// <summary>A pooled puff of smoke, which returns to its pool by switching itself off.</summary>
public sealed class ImpactSmokeBehaviour : Beside<ParticleEmitter>
{
    public void PlayImpactSmokeAnimation() => StartRoutine(Puff());

    private IEnumerator<Wait> Puff()
    {
        Sibling.Play();
        do yield return Wait.EndOfFrame;
        while (Sibling.IsPlaying);
        Node.Active = false;
    }
}
