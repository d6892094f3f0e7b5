using System.Text.Json;

namespace Axleball.Desktop;

/// <summary>Remote settings taken from <c>settings.json</c>. If there are any, they "arrive" in the next frame.</summary>
public sealed class LocalRemoteSettings : IRemoteSettings
{
    private readonly IReadOnlyDictionary<string, JsonElement> _values;
    private readonly HashSet<string> _refused = [];

    public LocalRemoteSettings(IReadOnlyDictionary<string, JsonElement> values)
    {
        _values = values;
        if (values.Count > 0)
            Engine.Current.Post(() => Updated?.Invoke());
    }

    public event Action? Updated;

    public bool GetBool(string key, bool fallback) =>
        bool.TryParse(GetString(key, ""), out var value) ? value : fallback;

    /// <summary>A text too long to keep is refused, since the game may keep it in the save.</summary>
    public string GetString(string key, string fallback)
    {
        if (!_values.TryGetValue(key, out var value) || value.ValueKind == JsonValueKind.Null)
            return fallback;
        var text = value.ToString();
        if (text.Length <= SaveFile.MaxOutsideText)
            return text;
        if (_refused.Add(key))
            Log.Warning(
                $"The remote setting \"{key}\" is {text.Length} characters long, more than the "
                    + $"{SaveFile.MaxOutsideText} allowed, so its default applies."
            );
        return fallback;
    }
}
