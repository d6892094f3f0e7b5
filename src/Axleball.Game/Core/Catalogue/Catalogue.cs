namespace Axleball.Game;

/// <summary>Every design of one kind, in the order in which they were listed, and found by id.</summary>
public sealed class Catalogue<TId, TDesign>
    where TId : notnull
    where TDesign : IDesign<TId>
{
    // A plain dictionary, built once and never changed: the catalogue is not read in a frame's hot path, and a frozen
    // one's building would be compiled afresh for each kind of id at every start.
    private readonly Dictionary<TId, TDesign> _byId;

    /// <param name="kind">What one item is called in errors: "car", "screen".</param>
    public Catalogue(string kind, IEnumerable<TDesign> designs)
    {
        Kind = kind;
        All = [.. designs];
        _byId = [];
        foreach (var design in All)
            if (!_byId.TryAdd(design.Id, design))
                throw new ArgumentException($"Two designs of the {kind} {design.Id} are listed.", nameof(designs));
    }

    public string Kind { get; }

    public IReadOnlyList<TDesign> All { get; }

    public TDesign? Find(TId id) => _byId.TryGetValue(id, out var design) ? design : default;

    public TDesign Get(TId id) =>
        Find(id) ?? throw new MissingContentException($"There is no {Kind} {id} in the catalogue.");

    public bool Contains(TId id) => _byId.ContainsKey(id);
}
