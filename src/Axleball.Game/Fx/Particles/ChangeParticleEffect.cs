namespace Axleball.Game;

/// <summary>Gives a mirrored effect the red twin of its material.</summary>
public sealed class ChangeParticleEffect : Beside<ParticleEmitter>
{
    protected override void OnStart() => Sibling.MatchMaterialToSide();
}
