using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Axleball.Tests;

/// <summary>A real web server on a free loopback port.</summary>
public sealed class LoopbackWebServer : IDisposable
{
    /// <summary>
    /// The first exchange in a process compiles the server's and the client's code, and takes some fifty times as long
    /// as the next; on a busy machine that alone outlasted the game's own time limits for an answer. So it is made once,
    /// plain and secure, before the first server that a test times.
    /// </summary>
    private static readonly Lazy<bool> ExchangeIsCompiled = new(CompileTheExchange);

    private readonly WebApplication _server;

    public LoopbackWebServer(RequestDelegate answer, X509Certificate2? certificate = null)
        : this(answer, certificate, ExchangeIsCompiled.Value) { }

    private LoopbackWebServer(RequestDelegate answer, X509Certificate2? certificate, bool _)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
                kestrel.Listen(
                    IPAddress.Loopback,
                    0,
                    port =>
                    {
                        if (certificate is not null)
                            port.UseHttps(certificate);
                    }
                )
            );
        _server = builder.Build();
        _server.Run(answer);
        Task.Run(() => _server.StartAsync()).Wait();
    }

    public Uri this[string path] => new(new Uri(_server.Urls.Single()), path);

    public static X509Certificate2 SelfSignedCertificate()
    {
        var request = new CertificateRequest(
            "CN=loopback",
            ECDsa.Create(ECCurve.NamedCurves.nistP256),
            HashAlgorithmName.SHA256
        );
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
    }

    public void Dispose() => Task.Run(() => _server.DisposeAsync().AsTask()).Wait();

    private static bool CompileTheExchange()
    {
        var certificate = SelfSignedCertificate();
        foreach (var secure in (bool[])[false, true])
        {
            using var server = new LoopbackWebServer(
                http => http.Response.WriteAsync("{}"),
                secure ? certificate : null,
                true
            );
            var web = new HttpWebClient
            {
                Timeout = Timeout.InfiniteTimeSpan,
                Trust = secure
                    ? new()
                    {
                        TrustMode = X509ChainTrustMode.CustomRootTrust,
                        CustomTrustStore = { certificate },
                        RevocationMode = X509RevocationMode.NoCheck,
                    }
                    : null,
            };
            foreach (
                var reply in (WebReply[])[web.Get(server["/"]).Result, web.Post(server["/"], "text/plain", "").Result]
            )
                if (reply.Error is { } error)
                    throw new InvalidOperationException($"The loopback server did not answer: {error}");
        }
        return true;
    }
}
