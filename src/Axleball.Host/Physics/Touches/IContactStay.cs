namespace Axleball.Host;

/// <summary>Hears of a solid contact at every physics step after its first.</summary>
public interface IContactStay
{
    void OnContactStay(Contact contact);
}
