namespace Axleball.Host;

// Finding things. Searches go depth first in sibling order and skip whatever awaits destruction.
// A Get throws an error that names what is missing; a Find returns null.
public sealed partial class Node
{
    public T Get<T>()
        where T : class => Find<T>() ?? throw new MissingContentException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match && !component.IsDoomed)
                return match;
        return null;
    }

    public List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        CollectOwn(found);
        return found;
    }

    /// <summary>The first match on this node or below it.</summary>
    public T GetInChildren<T>(bool includeInactive = false)
        where T : class =>
        FindInChildren<T>(includeInactive)
        ?? throw new MissingContentException($"{Path} has no {typeof(T).Name} on or below it.");

    /// <summary>The first match on this node, active or not, or below it.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in _children)
            if (child.IsSearched(includeInactive) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    /// <summary>Every match on this node, active or not, or below it.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Adds every match on this node or below it to a list that the caller keeps from one search to the next.</summary>
    public void FindAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class => Collect(found, includeInactive);

    /// <summary>The first match on this node or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The node at a path of names such as "Buttons/Retry", active or not.</summary>
    public Node GetChild(string path) =>
        FindChild(path) ?? throw new MissingContentException($"{Path} has no child \"{path}\".");

    /// <inheritdoc cref="GetChild"/>
    public Node? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
            if (!child.IsDoomed && first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        return null;
    }

    /// <summary>This node and all below it, active or not, doomed or not.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        yield return this;
        for (var i = 0; i < _children.Count; i++)
            foreach (var node in _children[i].SelfAndDescendants())
                yield return node;
    }

    internal bool IsSearched(bool includeInactive) => !IsDoomed && (includeInactive || Active);

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        CollectOwn(found);
        foreach (var child in _children)
            if (child.IsSearched(includeInactive))
                child.Collect(found, includeInactive);
    }

    /// <summary>The first active node that matches; with a list, adds every match to it and returns null.</summary>
    internal Node? Search(Func<Node, string, bool> matches, string text, List<Node>? all)
    {
        if (!IsSearched(includeInactive: false))
            return null;
        if (matches(this, text))
        {
            if (all is null)
                return this;
            all.Add(this);
        }
        foreach (var child in _children)
            if (child.Search(matches, text, all) is { } match)
                return match;
        return null;
    }

    private void CollectOwn<T>(List<T> found)
        where T : class
    {
        foreach (var component in _components)
            if (component is T match && !component.IsDoomed)
                found.Add(match);
    }
}
