namespace Axleball.Game;

/// <summary>Plays the emitter beside it for as long as anything touches its collider.</summary>
public sealed class CollidingParticleEffect : Beside<ParticleEmitter>, IContactBegin, IContactEnd
{
    public void OnContactBegin(Contact contact) => Sibling.Play();

    public void OnContactEnd(Contact contact)
    {
        if (!contact.Own.IsTouchingAnything)
            Sibling.Stop();
    }
}
