/*
 * Presents a message's own parts and any added values as one keyed collection. Fixed keys are live
 * views, read from and written to the message itself, while other keys are kept in
 * _internalProperties. Enumeration, Values and Contains all go through Keys, so fixed keys come
 * first and are present even when their part is null.
 */
using System.Collections;

namespace Axleball.Game;

/// <summary>A message's properties: its own parts under fixed keys, then any others that were added.</summary>
public sealed class VantleMethodDictionary(MethodMessage message, IReadOnlyList<string> methodKeys)
    : IReadOnlyCollection<KeyValuePair<string, object?>>
{
    private readonly Dictionary<string, object?> _internalProperties = [];

    public IReadOnlyList<string> MethodKeys => methodKeys;

    /// <summary>The properties beyond the fixed ones.</summary>
    public IReadOnlyDictionary<string, object?> InternalProperties => _internalProperties;

    public int Count => methodKeys.Count + _internalProperties.Count;

    public IEnumerable<string> Keys => methodKeys.Concat(_internalProperties.Keys);

    public IEnumerable<object?> Values => Keys.Select(key => this[key]);

    public object? this[string key]
    {
        // An unknown key gives null, the same as a key whose value is null.
        get => methodKeys.Contains(key) ? GetMethodProperty(key) : _internalProperties.GetValueOrDefault(key);
        set
        {
            if (methodKeys.Contains(key))
                SetMethodProperty(key, value);
            else
                _internalProperties[key] = value;
        }
    }

    public bool Contains(string key) => Keys.Contains(key);

    public void Remove(string key)
    {
        // Fixed keys cannot be removed, while removing an added key that is not there does
        // nothing.
        if (methodKeys.Contains(key))
            throw InvalidKey();
        _internalProperties.Remove(key);
    }

    public void Clear() => _internalProperties.Clear();

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() =>
        Keys.Select(key => KeyValuePair.Create(key, this[key])).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static ArgumentException InvalidKey() => new("key was invalid");

    /// <summary>
    /// The cast for the return value holds because only MethodReturnMessage lists that key among
    /// its fixed ones.
    /// </summary>
    private object? GetMethodProperty(string key) =>
        key switch
        {
            "__Uri" => message.Uri,
            "__MethodName" => message.MethodName,
            "__TypeName" => message.TypeName,
            "__MethodSignature" => message.MethodSignature,
            "__CallContext" => message.CallContext,
            "__Args" or "__OutArgs" => message.Args,
            "__Return" => ((MethodReturnMessage)message).ReturnValue,
            _ => null,
        };

    private void SetMethodProperty(string key, object? value)
    {
        // These parts are settled when the message is built, so assigning them throws. Of the
        // other fixed keys only the Uri is stored; a value for the out arguments, return value or
        // context is dropped without an error.
        if (key is "__MethodName" or "__TypeName" or "__MethodSignature" or "__Args")
            throw InvalidKey();
        if (key == "__Uri")
            message.Uri = (string?)value;
    }
}
