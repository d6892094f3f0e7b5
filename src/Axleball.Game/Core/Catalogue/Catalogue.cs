using System.Collections.Frozen;

namespace Axleball.Game;

/// <summary>Every design of one kind, in the order in which they were listed, and found by id.</summary>
public sealed class Catalogue<TId, TDesign>
    where TId : notnull
    where TDesign : IDesign<TId>
{
    private readonly FrozenDictionary<TId, TDesign> _byId;

    /// <param name="kind">What one item is called in errors: "car", "screen".</param>
    public Catalogue(string kind, IEnumerable<TDesign> designs)
    {
        Kind = kind;
        All = [.. designs];
        var byId = new Dictionary<TId, TDesign>();
        foreach (var design in All)
            if (!byId.TryAdd(design.Id, design))
                throw new ArgumentException($"Two designs of the {kind} {design.Id} are listed.", nameof(designs));
        _byId = byId.ToFrozenDictionary();
    }

    public string Kind { get; }

    public IReadOnlyList<TDesign> All { get; }

    public TDesign? Find(TId id) => _byId.GetValueOrDefault(id);

    public TDesign Get(TId id) =>
        Find(id) ?? throw new MissingContentException($"There is no {Kind} {id} in the catalogue.");

    public bool Contains(TId id) => _byId.ContainsKey(id);
}
