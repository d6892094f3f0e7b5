/*
 * Converts addresses in the settings to and from Uri, refusing relative ones and other schemes
 * with a JsonException, which SettingsFile.Read turns into a warning and default settings.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Axleball.Desktop;

/// <summary>Takes only whole http and https addresses.</summary>
internal sealed class WebAddressConverter : JsonConverter<Uri>
{
    public override Uri Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.GetString();
        return Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new JsonException($"\"{text}\" is not an http or https address.");
    }

    /// <summary>
    /// The original string keeps the address as it was typed, not as Uri normalises it.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, Uri value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.OriginalString);
}
