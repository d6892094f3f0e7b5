using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Axleball.Host;

/// <summary>Small device settings by key, kept in a JSON file. Changes are written within a second or two.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly string? _path;
    private readonly Logger _log;
    private readonly JsonObject _values;
    private bool _changed;
    private bool _failingToWrite;

    internal Preferences(string? directory, Logger log)
    {
        _path = directory is null ? null : Path.Combine(directory, FileName);
        _log = log;
        _values = Read() ?? [];
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Remove(string key) => _changed |= _values.Remove(key);

    /// <summary>Writes the file if anything has changed. After a failure the next call tries again, without a new warning.</summary>
    public void Save()
    {
        if (!_changed || _path is null)
            return;
        try
        {
            AtomicFile.Write(_path, Encoding.UTF8.GetBytes(_values.ToString()));
            _changed = _failingToWrite = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_failingToWrite)
                _log.Warning($"Could not write {_path}: {exception.Message}");
            _failingToWrite = true;
        }
    }

    private T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private void Set(string key, JsonNode value)
    {
        _changed |= !JsonNode.DeepEquals(_values[key], value);
        _values[key] = value;
    }

    private JsonObject? Read()
    {
        if (!File.Exists(_path))
            return null;
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(_path), documentOptions: options) as JsonObject
                ?? throw new JsonException("It does not hold an object.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            _log.Warning($"Could not read {_path}, so the default preferences apply: {exception.Message}");
            return null;
        }
    }
}
