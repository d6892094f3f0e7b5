/*
 * Looks up materials by name once, on start, and assigns them to the particles and trails of the
 * listed emitters.
 */
namespace Axleball.Game;

/// <summary>Gives effects their materials by name.</summary>
public sealed class MaterialCreator : Component
{
    public required ParticleEffectMaterialPair[] ParticleEffectMaterialPairs { get; init; }

    protected override void OnStart()
    {
        foreach (var (emitter, particleMaterialName, trailMaterialName) in ParticleEffectMaterialPairs)
        {
            // For a null emitter the lookup on the right is skipped too.
            if (particleMaterialName != "")
                emitter?.Material = Materials.Get(particleMaterialName);
            if (trailMaterialName != "")
                emitter?.TrailMaterial = Materials.Get(trailMaterialName);
        }
    }
}
