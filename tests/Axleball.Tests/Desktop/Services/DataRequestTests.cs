using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Http;

namespace Axleball.Tests;

public sealed class DataRequestTests : IDisposable
{
    private const string Email = "a+b&c@example.org";

    private readonly TestHost _host = new();
    private readonly X509Certificate2 _certificate = LoopbackWebServer.SelfSignedCertificate();
    private string? _receivedEmail;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("/form", true)]
    [InlineData("/broken", false)]
    [InlineData("/moved", false)]
    public void Success_is_reported_only_if_the_form_was_received(string path, bool received)
    {
        using var server = new LoopbackWebServer(Answer, _certificate);

        var reply = Send(server[path], Trusting());

        Assert.Equal(received, reply.Succeeded);
        Assert.Equal(received ? Email : null, _receivedEmail);
    }

    [Fact]
    public void Nothing_is_sent_in_the_clear_to_a_stranger_or_to_nowhere()
    {
        using var plain = new LoopbackWebServer(Answer);
        using var stranger = new LoopbackWebServer(Answer, LoopbackWebServer.SelfSignedCertificate());

        Assert.All(
            [plain["/form"], stranger["/form"], null],
            endpoint => Assert.False(Send(endpoint, Trusting()).Succeeded)
        );
        Assert.Null(_receivedEmail);
    }

    private static WebReply Send(Uri? endpoint, IWebClient web)
    {
        WebReply? reply = null;
        new HttpsDataRequests(endpoint, web).Send(
            [new("request_type", "erasure"), new("email", Email)],
            answer => reply = answer
        );
        Assert.Null(reply);
        RealTime.PlayUntil(() => reply is not null);
        return reply!.Value;
    }

    private HttpWebClient Trusting() =>
        new()
        {
            Trust = new()
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { _certificate },
                RevocationMode = X509RevocationMode.NoCheck,
            },
        };

    private async Task Answer(HttpContext http)
    {
        if (http.Request.Path == "/form")
            _receivedEmail = (await http.Request.ReadFormAsync())["email"];
        else if (http.Request.Path == "/moved")
            http.Response.Redirect("/welcome");
        else if (http.Request.Path == "/broken")
            http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
    }
}
