namespace Axleball.Game;

/// <summary>An emitter and the materials for its particles and their streaks. An empty name changes nothing.</summary>
public sealed record ParticleEffectMaterialPair(
    ParticleEmitter? System,
    string particleMaterialName = "",
    string trailMaterialName = ""
) : ICopiedWithNode;
