/*
 * Plays a randomly picked crash at a fixed volume, however hard the hit, when the other collider's
 * node has the body tag.
 */
namespace Axleball.Game;

/// <summary>Crunches when a car's body hits it.</summary>
public sealed class CollisionSound : Component, IContactBegin
{
    private const float Volume = 0.6f;

    private static readonly string[] Crashes = ["AutoCrash1", "AutoCrash2", "AutoCrash3"];

    public void OnContactBegin(Contact contact)
    {
        if (contact.Other.Node.Tag == Tags.Body)
            SportSounds.Play(Rng.Pick(Crashes), Volume);
    }
}
