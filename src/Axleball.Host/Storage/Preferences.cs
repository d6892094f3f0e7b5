using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Axleball.Host;

/// <summary>
/// Small device settings by key, kept in a JSON file. Changes are written within a second or two. A file that cannot
/// be read whole, or holds a value of the wrong kind, is kept aside before anything is written over it.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";
    public const string DamagedSuffix = ".damaged";

    /// <summary>Far more than a few dozen small values need.</summary>
    public const int MaxBytes = 1 << 20;

    private readonly string? _directory;
    private readonly string? _path;
    private readonly DataDirectoryLock? _claim;
    private readonly Logger _log;
    private readonly JsonObject _values;
    private bool _changed;
    private bool _failingToWrite;
    private bool _keptAside;
    private bool _damageUntold;

    // A damaged file that could not be kept aside is never written over.
    private bool _mayWrite = true;

    internal Preferences(string? directory, Logger log, DataDirectoryLock? claim = null)
    {
        _directory = directory;
        _claim = claim;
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

    /// <summary>Forgets every key; the next save writes an empty file.</summary>
    public void Clear()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>Whether the file was found damaged and the player has yet to hear of it. Whoever tells them takes it off.</summary>
    public bool TakeDamageNotice()
    {
        var untold = _damageUntold;
        _damageUntold = false;
        return untold;
    }

    /// <summary>Writes the file if anything has changed. After a failure the next call tries again, without a new warning.</summary>
    public void Save()
    {
        if (!_changed || _path is null || !_mayWrite)
            return;
        try
        {
            Directory.CreateDirectory(_directory!);
            _claim?.Confirm();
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

    private T Get<T>(string key, T fallback)
    {
        if (_values[key] is not { } stored)
            return fallback;
        if (stored is JsonValue value && value.TryGetValue(out T? typed))
            return typed;
        Damaged($"\"{key}\" holds {stored.GetValueKind()} where {typeof(T).Name} belongs", moveAside: false);
        return fallback;
    }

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
            return JsonNode.Parse(BoundedFile.ReadAllText(_path, MaxBytes), documentOptions: options) as JsonObject
                ?? throw new JsonException("It does not hold an object.");
        }
        catch (JsonException exception)
        {
            // The parser counts lines from zero, and repeats its position at the end of its message.
            var line = exception.LineNumber is { } number ? $", line {number + 1}" : "";
            Damaged($"{line}: {exception.Message.Split(" LineNumber:")[0]}", moveAside: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Damaged($": {exception.Message}", moveAside: true);
        }
        return null;
    }

    private void Damaged(string reason, bool moveAside)
    {
        if (_path is null || _keptAside)
            return;
        _keptAside = _damageUntold = true;
        var aside = FreeName(_path + DamagedSuffix);
        try
        {
            if (moveAside)
                File.Move(_path, aside);
            else if (File.Exists(_path))
                File.Copy(_path, aside);
            _log.Warning($"{_path}{reason}. The defaults apply, and the file was kept as {aside}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _mayWrite = false;
            _log.Warning($"{_path}{reason}. The defaults apply, and the file is left as it is: {exception.Message}");
        }
    }

    private static string FreeName(string stem)
    {
        var number = 1;
        while (File.Exists($"{stem}{number}"))
            number++;
        return $"{stem}{number}";
    }
}
