using System.Net.NetworkInformation;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Axleball.Desktop;

/// <summary>HTTP through the base library. Requests are rare, so each has a connection of its own.</summary>
public sealed class HttpWebClient : IWebClient
{
    public const int MaxBodyBytes = 4 << 20;

    /// <summary>For the whole exchange, to the last byte of the body.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>Which certificates to trust, if not the system's.</summary>
    public X509ChainPolicy? Trust { get; init; }

    public bool CanReach(Uri address) => address.IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    public Task<WebReply> Get(Uri address) => Task.Run(() => Send(HttpMethod.Get, address, null));

    public Task<WebReply> Post(Uri address, string mediaType, string body) =>
        Task.Run(() => Send(HttpMethod.Post, address, new StringContent(body, Encoding.UTF8, mediaType)));

    private async Task<WebReply> Send(HttpMethod method, Uri address, HttpContent? content)
    {
        // A redirected post would be sent on without its body, and that page's success taken for the post's.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = method == HttpMethod.Get };
        handler.SslOptions.CertificateChainPolicy = Trust;
        using var client = new HttpClient(handler) { Timeout = Timeout, MaxResponseContentBufferSize = MaxBodyBytes };
        using var request = new HttpRequestMessage(method, address) { Content = content };
        try
        {
            using var response = await client.SendAsync(request);
            return response.IsSuccessStatusCode
                ? new WebReply(await response.Content.ReadAsStringAsync())
                : WebReply.Failure($"The answer had status {(int)response.StatusCode}.");
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failure("The answer did not come in time.");
        }
        catch (Exception exception)
        {
            // A bad peer surfaces as many types: socket, stream, certificate, redirect and character-set errors.
            return WebReply.Failure(exception.Message);
        }
    }
}
