using System.Runtime.CompilerServices;

namespace Axleball.Host;

/// <summary>Immutable content by name, each made on first use. It is filled before any game starts, and games share it.</summary>
public abstract class NamedLibrary<T>(string kind)
    where T : class
{
    private readonly OrderedDictionary<string, Lazy<T>> _items = [];

    /// <summary>In the order in which they were added.</summary>
    public IEnumerable<string> Names => _items.Keys;

    public void Add(string name, Func<T> make)
    {
        if (!_items.TryAdd(name, new Lazy<T>(make)))
            throw new ArgumentException($"The {kind} \"{name}\" is declared twice.", nameof(name));
    }

    public bool Has(string name) => _items.ContainsKey(name);

    public T? Find(string name) => _items.GetValueOrDefault(name)?.Value;

    public T Get(string name, [CallerFilePath] string callerFile = "", [CallerMemberName] string caller = "") =>
        Find(name) ?? throw MissingContentException.For(kind, name, callerFile, caller);
}
