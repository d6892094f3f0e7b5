/*
 * Carries an object's members between its class and the save format: GetObjectData adds them in
 * order, and Rebuild asks for them by name, so a duplicate or missing name throws a
 * SerializationException.
 */
using System.Runtime.Serialization;

namespace Axleball.Game;

/// <summary>The stored members of one object: named values with their declared types, in order.</summary>
internal sealed class MemberValueBag
{
    private readonly OrderedDictionary<string, (Type Type, object? Value)> _members = [];

    public int Count => _members.Count;

    public IEnumerable<(Type Type, object? Value)> Members => _members.Values;

    /// <summary>Each member's name and declared type, in order.</summary>
    public IEnumerable<(string Name, Type Type)> Layout => _members.Select(member => (member.Key, member.Value.Type));

    public void Add<T>(string name, T value) => Add(name, typeof(T), value);

    public void Add(string name, Type type, object? value)
    {
        if (!_members.TryAdd(name, (type, value)))
            throw new SerializationException($"Member \"{name}\" is stored twice");
    }

    /// <summary>
    /// A member stored as null throws here just as one of the wrong type does, since null matches
    /// no type pattern; one that may be null is read through the indexer.
    /// </summary>
    public T Get<T>(string name)
        where T : notnull =>
        this[name] is T value
            ? value
            : throw new SerializationException($"Member \"{name}\" is not a {typeof(T).Name}");

    public object? this[string name] =>
        _members.TryGetValue(name, out var member)
            ? member.Value
            : throw new SerializationException($"Member \"{name}\" was not found");
}
