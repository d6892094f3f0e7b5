using System.Text.Json;

namespace Axleball.Game;

/// <summary>
/// Reads a theme archive: a JSON object of themes by name. Each has a "season", and the objects "sprites",
/// "levelGraphics" and "objects", which map slot names to sprite names or template paths.
/// </summary>
public static class ThemeArchive
{
    /// <summary>Followed by a theme's name, the path of its archive.</summary>
    public const string Folder = "AndroidAssetBundles/themes/";

    /// <summary>The theme of that name from the archive of that name; null if either is missing or unreadable.</summary>
    public static ThemeDataAsset? Load(string name)
    {
        // The name comes from the remote settings, and must not lead out of the folder.
        if (!name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-'))
            return null;
        if (Service<TextLibrary>().Find(Folder + name) is not { } text)
            return null;
        try
        {
            using var archive = JsonDocument.Parse(text);
            return archive.RootElement.TryGetProperty(name, out var entry) ? Read(name, entry) : null;
        }
        catch (Exception exception)
            when (exception
                    is JsonException
                        or ArgumentException
                        or InvalidOperationException
                        or KeyNotFoundException
                        or MissingContentException
            )
        {
            Debug.LogWarning($"The theme archive {Folder}{name} cannot be read: {exception.Message}");
            return null;
        }
    }

    private static ThemeDataAsset Read(string name, JsonElement entry) =>
        new(name, Enum.Parse<SpecialEventType>(entry.GetProperty("season").ToString()))
        {
            AllThemedSprites = Slots<ThemeDataAsset.ThemedSprites, Sprite>(entry, "sprites", FindSprite),
            AllLevelGraphics = Slots<ThemeDataAsset.ThemedLevelGraphics, Sprite>(entry, "levelGraphics", FindSprite),
            AllThemedObjects = Slots<ThemeDataAsset.ThemedObjects, Template>(
                entry,
                "objects",
                path => Templates.Get(path)
            ),
        };

    private static Sprite FindSprite(string name) => AssetManager.Instance.GetSprite(name);

    private static Dictionary<TSlot, TValue?> Slots<TSlot, TValue>(
        JsonElement entry,
        string kind,
        Func<string, TValue> find
    )
        where TSlot : struct, Enum
        where TValue : class
    {
        Dictionary<TSlot, TValue?> slots = [];
        foreach (var slot in entry.GetProperty(kind).EnumerateObject())
            slots.TryAdd(Enum.Parse<TSlot>(slot.Name), slot.Value.GetString() is { } name ? find(name) : null);
        return slots;
    }
}
