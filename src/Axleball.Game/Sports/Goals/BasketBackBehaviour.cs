namespace Axleball.Game;

/// <summary>A basket's backboard, which thuds when a ball hits it.</summary>
public sealed class BasketBackBehaviour : Component, IContactBegin
{
    private static readonly string[] Thuds = ["Rebound1", "Rebound2"];

    public void OnContactBegin(Contact contact)
    {
        if (contact.Other.Node.Tag == Tags.Football)
            SportSounds.PlayOneOf(Thuds);
    }
}
