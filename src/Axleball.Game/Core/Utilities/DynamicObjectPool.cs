namespace Axleball.Game;

/// <summary>Reusable copies of a template. A copy is free again as soon as its user switches it off.</summary>
public sealed class DynamicObjectPool
{
    private readonly List<Node> _pool;
    private readonly Template _seed;
    private readonly Node? _parent;
    private readonly int _growBy;

    public DynamicObjectPool(Template seed, int initialSize, int growByIfFull, Node? parent = null)
    {
        _pool = new List<Node>(initialSize);
        _seed = seed;
        _parent = parent;
        _growBy = Math.Max(growByIfFull, 1);
        Grow(initialSize);
    }

    public int Count => _pool.Count;

    public void AddObject()
    {
        var copy = _seed.Instantiate(_parent);
        copy.Active = false;
        _pool.Add(copy);
    }

    /// <summary>A free copy, switched on. The pool grows when it has none.</summary>
    public Node AcquireObject()
    {
        _pool.RemoveAll(static copy => copy.IsDoomed);
        var free = _pool.Find(static copy => !copy.IsActiveOnStage);
        if (free is null)
        {
            Grow(_growBy);
            free = _pool[^_growBy];
        }
        free.Active = true;
        return free;
    }

    /// <summary>Forgets the copies without destroying them.</summary>
    public void Clear() => _pool.Clear();

    private void Grow(int count)
    {
        for (var i = 0; i < count; i++)
            AddObject();
    }
}
