using System.Text.Json;
using System.Text.Json.Serialization;

namespace Axleball.Desktop;

/// <summary>Reads <c>settings.json</c>. The file is its owner's: the game never writes it.</summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    /// <summary>Far more than any addresses and overrides need; a longer file is taken as a mistake.</summary>
    public const int MaxBytes = 1 << 20;

    /// <summary>The defaults when there is no file, and also, after a warning, when anything in it is wrong.</summary>
    public static GameSettings Read(string? path)
    {
        if (!File.Exists(path))
            return new GameSettings();
        try
        {
            return JsonSerializer.Deserialize<GameSettings>(BoundedFile.ReadAllText(path, MaxBytes), Options())
                ?? throw new JsonException("It does not hold an object.");
        }
        catch (JsonException exception)
        {
            // The serialiser's own messages end with a position that counts lines from zero.
            var reason = exception.Message.Split(" Path: ")[0];
            Log.Warning($"{path}, line {exception.LineNumber + 1 ?? 1}: {reason} The default settings apply.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read {path}, so the default settings apply: {exception.Message}");
        }
        return new GameSettings();
    }

    private static JsonSerializerOptions Options() =>
        new()
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            AllowDuplicateProperties = false,
            RespectNullableAnnotations = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new WebAddressConverter(), new TimeServerConverter() },
        };
}
