namespace Axleball.Game;

/// <summary>A basket's rim, which rings when a ball or a car hits it.</summary>
public sealed class HoopBehaviour : Component, IContactBegin
{
    private static readonly string[] Rings = ["Rim", "Rim2"];

    public void OnContactBegin(Contact contact)
    {
        var tag = contact.Other.Node.Tag;
        if (tag == Tags.Football || CarPieces.Visible.Contains(tag))
            SportSounds.PlayOneOf(Rings);
    }
}
