namespace Axleball.Host;

/// <summary>Hears when a collider of its node, or of its node's body, hits another.</summary>
public interface IContactBegin
{
    void OnContactBegin(Contact contact);
}
