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
    private readonly WebApplication _server;

    public LoopbackWebServer(RequestDelegate answer, X509Certificate2? certificate = null)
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
}
