namespace Axleball.Host;

/// <summary>Hears when a solid contact ends, also because a collider was disabled or destroyed.</summary>
public interface IContactEnd
{
    void OnContactEnd(Contact contact);
}
