/*
 * Starts the node's particle emitter when the element is enabled and stops it when disabled, while
 * Check reports a node that has none.
 */
namespace Axleball.Game;

/// <summary>Sparkles while the slot is spread.</summary>
public sealed class ParticleSystemIAPShopElement : IapShopElement
{
    public override void EnableIAPShopElement()
    {
        if (!Node.IsActiveOnStage)
            Node.Active = true;
        Node.Get<ParticleEmitter>().Play();
    }

    /// <summary>
    /// Tolerates a missing emitter, unlike enabling.
    /// </summary>
    public override void DisableIAPShopElement() => Node.Find<ParticleEmitter>()?.Stop();

    public override void Check(Findings findings) =>
        findings.Require(Node.Find<ParticleEmitter>() is not null, "it has no particle emitter");
}
