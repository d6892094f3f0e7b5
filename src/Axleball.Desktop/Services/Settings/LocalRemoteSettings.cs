using System.Text.Json;

namespace Axleball.Desktop;

/// <summary>Remote settings taken from <c>settings.json</c>. If there are any, they "arrive" in the next frame.</summary>
public sealed class LocalRemoteSettings : IRemoteSettings
{
    private readonly IReadOnlyDictionary<string, JsonElement> _values;

    public LocalRemoteSettings(IReadOnlyDictionary<string, JsonElement> values)
    {
        _values = values;
        if (values.Count > 0)
            Engine.Current.Post(() => Updated?.Invoke());
    }

    public event Action? Updated;

    public bool GetBool(string key, bool fallback) =>
        bool.TryParse(GetString(key, ""), out var value) ? value : fallback;

    public string GetString(string key, string fallback) =>
        _values.TryGetValue(key, out var value) && value.ValueKind != JsonValueKind.Null ? value.ToString() : fallback;
}
