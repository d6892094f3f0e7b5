/*
 * Compares the touched node's tag with a configured list and emits a particle per match, so a tag
 * listed twice gives two.
 */
namespace Axleball.Game;

/// <summary>Emits one particle for each of its tags that a contact matches.</summary>
public sealed class PlayParticleEffectOnContact : Component, IContactBegin
{
    public required string[] collidingTags { get; init; }

    private ParticleEmitter Emitter => field ??= Node.GetInChildren<ParticleEmitter>();

    public void OnContactBegin(Contact contact)
    {
        foreach (var tag in collidingTags)
            if (tag == contact.Other.Node.Tag)
                Emitter.Emit(1);
    }

    /// <summary>
    /// Emitter is looked up only at the first match, so a missing one would otherwise stay
    /// unnoticed until then.
    /// </summary>
    public override void Check(Findings findings) =>
        findings.Require(Node.FindInChildren<ParticleEmitter>() is not null, "it has no emitter on or below it");
}
