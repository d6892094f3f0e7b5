using System.Net;

namespace Axleball.Desktop;

/// <summary>Posts the data-request form. It holds an e-mail address and device ids, so it never travels in the clear.</summary>
public sealed class HttpsDataRequests(Uri? endpoint, IWebClient web) : IDataRequestService
{
    public bool HasEndpoint => endpoint?.Scheme == Uri.UriSchemeHttps;

    public void Send(IEnumerable<KeyValuePair<string, string>> form, Action<WebReply> answered)
    {
        var fields = form.Select(field => $"{WebUtility.UrlEncode(field.Key)}={WebUtility.UrlEncode(field.Value)}");
        var request = HasEndpoint
            ? web.Post(endpoint!, "application/x-www-form-urlencoded", string.Join('&', fields))
            : Task.FromResult(WebReply.Failure("No https address is set for data requests."));
        request.Then(answered);
    }
}
