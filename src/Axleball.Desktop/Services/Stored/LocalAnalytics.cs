/*
 * Writes each analytics event as one JSON object on its own line through a CappedLineFile. The two
 * event methods differ in their gate: CustomEvent always writes but leaves out identity while
 * tracking is limited, whereas LogEvent writes nothing unless collection is enabled. Both end in
 * Write, which adds the instance id and user properties only to identified events.
 * ResetAnalyticsData clears the file, the properties and the stored id together.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Axleball.Desktop;

/// <summary>Both generations of analytics as JSON lines in one file, which stays on this machine.</summary>
public sealed class LocalAnalytics(string? path) : IEventAnalytics, IAppAnalytics
{
    public const string FileName = "analytics.jsonl";
    /// <summary>
    /// This is 262144 bytes, so CappedLineFile discards an event whose line reaches 131072.
    /// </summary>
    public const int MaxFileBytes = 256 << 10;

    private const string InstanceIdKey = "analyticsInstanceId";

    private readonly CappedLineFile _file = new(path, MaxFileBytes);
    private readonly Dictionary<string, object> _userProperties = [];

    // Until the game has said what the player allows, the answer is no.
    public bool LimitUserTracking { get; set; } = true;

    public bool CollectionEnabled { get; set; }

    private static string InstanceId => StoredId.Get(InstanceIdKey);

    public void CustomEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        Write(generation: 1, name, parameters, identified: !LimitUserTracking);

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        if (CollectionEnabled)
            Write(generation: 2, name, parameters, identified: true);
    }

    /// <summary>
    /// Ignored while collection is off. Properties live only in memory, and a later value replaces
    /// an earlier one of the same name.
    /// </summary>
    public void SetUserProperty(string name, string value)
    {
        if (CollectionEnabled)
            _userProperties[name] = value;
    }

    public void ResetAnalyticsData()
    {
        _file.Delete();
        _userProperties.Clear();
        Prefs.Remove(InstanceIdKey);
    }

    /// <summary>
    /// The id is looked up when the posted action runs, so a reset made before then is taken into
    /// account.
    /// </summary>
    public void RequestInstanceId(Action<string> answered) => Engine.Current.Post(() => answered(InstanceId));

    private void Write(
        int generation,
        string name,
        IEnumerable<KeyValuePair<string, object>>? parameters,
        bool identified
    )
    {
        // The writer does not indent and escapes line breaks inside strings, so the object stays
        // on one line, as the file's format needs.
        var line = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, because that flushes its last
        // bytes.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", App.UtcNow);
            json.WriteNumber("generation", generation);
            json.WriteString("event", name);
            if (parameters is not null)
                WriteObject(json, "parameters", parameters);
            if (identified)
                json.WriteString("instance", InstanceId);
            if (identified && _userProperties.Count > 0)
                WriteObject(json, "user", _userProperties);
            json.WriteEndObject();
        }
        _file.Append(line.WrittenSpan);
    }

    private static void WriteObject(Utf8JsonWriter json, string name, IEnumerable<KeyValuePair<string, object>> members)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in members)
        {
            switch (value)
            {
                case bool flag:
                    json.WriteBoolean(key, flag);
                    break;
                case int or long:
                    json.WriteNumber(key, Convert.ToInt64(value));
                    break;
                // JSON has no NaN or infinity and WriteNumber throws on them, so such values fall
                // through to the default case and become text.
                case double number when double.IsFinite(number):
                    json.WriteNumber(key, number);
                    break;
                default:
                    // The invariant culture keeps the text alike on every machine: a decimal 1.5
                    // is written "1.5" even where the system uses a comma.
                    json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
                    break;
            }
        }
        json.WriteEndObject();
    }
}
