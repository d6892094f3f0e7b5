using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Axleball.Desktop;

/// <summary>One value in a JSON file. A failure is a warning: the game plays on with what it has in memory.</summary>
internal static class JsonFile
{
    /// <summary>Far more than the game keeps in one; a pipe, a device or a longer file is not read.</summary>
    private const int MaxBytes = 4 << 20;

    /// <summary>Null if there is no usable file. A damaged one is moved aside, so that no write overwrites it.</summary>
    public static T? Read<T>(string? path, JsonTypeInfo<T> shape)
        where T : class
    {
        if (!File.Exists(path))
            return null;
        try
        {
            try
            {
                return JsonSerializer.Deserialize(BoundedFile.ReadAllText(path, MaxBytes), shape);
            }
            catch (JsonException)
            {
                File.Move(path, $"{path}.damaged", overwrite: true);
                throw;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Could not read {path}: {exception.Message}");
            return null;
        }
    }

    public static void Write<T>(string? path, T value, JsonTypeInfo<T> shape)
    {
        try
        {
            if (path is not null)
                AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(value, shape));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {path}: {exception.Message}");
        }
    }
}
