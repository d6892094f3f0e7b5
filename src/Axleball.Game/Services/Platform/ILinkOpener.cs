namespace Axleball.Game;

/// <summary>Hands an address to the browser or the mail program. Game code goes through <see cref="Links"/>.</summary>
public interface ILinkOpener
{
    void Open(Uri address);
}
