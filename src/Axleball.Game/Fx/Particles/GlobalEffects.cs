namespace Axleball.Game;

/// <summary>The screen-wide effects, played by kind or by an id of their own.</summary>
public sealed class GlobalEffects : SingletonBase<GlobalEffects>
{
    public required GlobalEffect[] Entries { get; init; }

    public void PlayGlobalEffect(GlobalEffectNames effectName) => Play(entry => entry.effectType == effectName);

    public void PlayGlobalEffect(string id) => Play(entry => entry.customID == id);

    private void Play(Func<GlobalEffect, bool> matches)
    {
        foreach (var effect in Entries.Where(matches).SelectMany(entry => entry.effects))
            effect.Play();
    }

    /// <summary>The emitters that make up one effect.</summary>
    public sealed record GlobalEffect(GlobalEffectNames effectType, ParticleEmitter[] effects, string? customID = null)
        : ICopiedWithNode;
}
