/*
 * Converts a time server between its text in the settings and a DnsEndPoint. Reading puts a scheme
 * before the text and lets Uri split it, then refuses whatever is more than a host and port.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Axleball.Desktop;

/// <summary>Takes "host" or "host:port", with an IPv6 address in square brackets, and nothing more.</summary>
internal sealed class TimeServerConverter : JsonConverter<DnsEndPoint>
{
    public override DnsEndPoint Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.GetString();
        // Without a port, IsDefaultPort is true and 123 is used; "host:124" gives 124, while
        // "host:0" and "host/path" are refused.
        return
            Uri.TryCreate($"sntp://{text}", UriKind.Absolute, out var server)
            && server is { Host: not "", UserInfo: "", PathAndQuery: "/", Fragment: "" }
            && (server.IsDefaultPort || server.Port > 0)
            ? new DnsEndPoint(server.IdnHost, server.IsDefaultPort ? NtpClient.StandardPort : server.Port)
            : throw new JsonException($"\"{text}\" is not a host name with an optional port.");
    }

    public override void Write(Utf8JsonWriter writer, DnsEndPoint value, JsonSerializerOptions options) =>
        writer.WriteStringValue(new UriBuilder("sntp", value.Host, value.Port).Uri.Authority);
}
