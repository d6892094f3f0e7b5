using System.Buffers;
using System.Net.Mail;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Axleball.Game;

/// <summary>Takes a bare e-mail address, one that a mail link can carry as it stands.</summary>
internal sealed class MailAddressConverter : JsonConverter<string>
{
    // Any of these would end the address in a link, or add a recipient or a header to it.
    private static readonly SearchValues<char> LinkSyntax = SearchValues.Create("?&#%,;:/\\<>\"'() ");

    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.GetString();
        return
            MailAddress.TryCreate(text, out var address)
            && address is { DisplayName: "" }
            && address.Address == text
            && text.AsSpan().IndexOfAny(LinkSyntax) < 0
            && !text.Any(char.IsControl)
            ? text
            : throw new JsonException($"\"{text}\" is not a plain e-mail address.");
    }

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
