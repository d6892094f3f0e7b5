namespace Axleball.Game;

/// <summary>HTTP requests with a limit on time and size. The tasks end on worker threads and never fault.</summary>
public interface IWebClient
{
    /// <summary>False when the machine is on no network that could lead to the address.</summary>
    bool CanReach(Uri address);

    Task<WebReply> Get(Uri address);

    Task<WebReply> Post(Uri address, string mediaType, string body);
}
