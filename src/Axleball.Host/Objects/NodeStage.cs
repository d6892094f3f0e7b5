namespace Axleball.Host;

/// <summary>Everything that is live: the root nodes of the loaded scenes, and those that outlast scenes.</summary>
public sealed partial class NodeStage
{
    private readonly List<Node> _roots = [];
    private readonly List<StageObject> _doomed = [];

    public NodeList<Node> Roots => new(_roots);

    /// <summary>Changes whenever an active node or component comes, goes or changes its place in the tree.</summary>
    public int StructureVersion { get; private set; }

    internal HookLists Hooks { get; } = new();

    /// <summary>Brings a tree to life, under a parent or at the top of the active scene, and returns it.</summary>
    public Node Add(Node node, Node? parent = null)
    {
        if (parent is not null)
            return parent.AddChild(node);
        if (node.IsOnStage || node.Parent is not null)
            throw new InvalidOperationException($"{node.Path} is already on the stage or in another tree.");
        AddRoot(node, _gatheringScene ?? ActiveScene);
        node.RefreshActivity();
        return node;
    }

    /// <summary>Like <see cref="Add(Node, Node?)"/>, at a pose in the world that the tree's hooks already see.</summary>
    public Node Add(Node node, Vector2 position, float rotation = 0, Node? parent = null)
    {
        var active = node.Active;
        Add(node.Inactive(), parent);
        node.Position = position;
        node.Rotation = rotation;
        node.Active = active;
        return node;
    }

    public T Get<T>(bool includeInactive = false)
        where T : class =>
        Find<T>(includeInactive) ?? throw new MissingContentException($"The stage has no {typeof(T).Name}.");

    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in _roots)
            if (root.IsSearched(includeInactive) && root.FindInChildren<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in _roots)
            if (root.IsSearched(includeInactive))
                root.Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first active node of that name, at any depth.</summary>
    public Node? FindNamed(string name) => Search(static (node, name) => node.Name == name, name, all: null);

    /// <summary>The first active node with that tag, at any depth.</summary>
    public Node? FindTagged(string tag) => Search(HasTag, tag, all: null);

    public List<Node> FindAllTagged(string tag)
    {
        List<Node> found = [];
        Search(HasTag, tag, found);
        return found;
    }

    internal void AddRoot(Node node, string scene)
    {
        node.Scene = scene;
        _roots.Add(node);
    }

    internal void RemoveRoot(Node node)
    {
        node.Scene = null;
        _roots.Remove(node);
    }

    internal void NoteRestructured() => StructureVersion++;

    internal void DestroyAtFrameEnd(StageObject target) => _doomed.Add(target);

    internal void DestroyDoomed()
    {
        // Destroy hooks may doom more.
        for (var i = 0; i < _doomed.Count; i++)
            _doomed[i].DestroyNow();
        _doomed.Clear();
    }

    internal void Broadcast(Action<Component> hook)
    {
        foreach (var component in FindAll<Component>())
            component.Run(hook);
    }

    internal void DestroyRoots(Predicate<Node> which)
    {
        foreach (var root in _roots.FindAll(which))
            root.Destroy();
        DestroyDoomed();
    }

    private static bool HasTag(Node node, string tag) => node.Tag == tag;

    private Node? Search(Func<Node, string, bool> matches, string text, List<Node>? all)
    {
        foreach (var root in _roots)
            if (root.Search(matches, text, all) is { } match)
                return match;
        return null;
    }
}
