namespace Axleball.Game;

/// <summary>Makes a hit on the cow's head count as a hit on the cow.</summary>
public sealed class Cowballhead : Component, IContactBegin
{
    public required Cowball CowballScript;

    public void OnContactBegin(Contact contact) => CowballScript.HeadCollision(contact);
}
