namespace Axleball.Host;

/// <summary>
/// A named thing with a place, components and ordered children. A new node is inert, and so is whatever is put on
/// it, until its tree is added to the stage.
/// </summary>
public sealed partial class Node(string name) : StageObject
{
    public const string NoTag = "Untagged";

    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = NoTag;

    /// <summary>The object layer, 0 to 31. It decides what collides and which cameras see the node.</summary>
    public int Layer
    {
        get;
        set => field = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(Layer));
    }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public NodeList<Node> Children => new(_children);

    public NodeList<Component> Components => new(_components);

    /// <summary>The node's own switch. It takes effect only while every ancestor is active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True when the node is on the stage, and it and all its ancestors are active.</summary>
    public bool IsActiveOnStage { get; private set; }

    public bool IsOnStage => Root.Scene is not null;

    /// <summary>The scene that the node's tree came with, or null off the stage.</summary>
    public string? SceneName => Root.Scene;

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The position among the parent's children. A value out of range moves it to the nearest end.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            var siblings = Parent._children;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            NoteRestructured();
        }
    }

    /// <summary>The scene that a root node belongs to; null below the root and off the stage.</summary>
    internal string? Scene { get; set; }

    /// <summary>Counts deactivations, so that routines can tell that they were cut off.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>The components that listen for contacts or overlaps; a node with none is not told of them.</summary>
    internal int TouchListeners { get; private set; }

    /// <summary>Adds a component. On an active node its create and enable hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (component.HearsTouches)
            TouchListeners++;
        if (component is UiRect rect)
            AdoptRect(rect);
        NoteRestructured();
        component.Refresh();
        return component;
    }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local pose, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the node to the end of another's children, or to the top of the stage for null.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}, which it holds.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var scene = Root.Scene;
        NoteRestructured();
        Detach();
        Parent = parent;
        if (parent is not null)
            parent._children.Add(this);
        else if (scene is not null)
            Stage.AddRoot(this, scene);

        InvalidatePose();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        OwnRect?.Follow(stayInPlace: keepWorldPose);
        NoteRestructured();
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>A copy that is not on the stage. References within the tree point into the copy.</summary>
    public Node Copy() => TreeCopier.Copy(this);

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        if (_components.Remove(component) && component.HearsTouches)
            TouchListeners--;
        NoteRestructured();
    }

    /// <summary>Settles the flags of the whole subtree before any hook runs, so that hooks see a consistent tree.</summary>
    internal void RefreshActivity()
    {
        if (SettleActivity())
            RefreshComponents();
    }

    internal bool SettleActivity()
    {
        var active = Active && !IsDestroyed && (Parent?.IsActiveOnStage ?? Scene is not null);
        if (active == IsActiveOnStage)
            return false;
        IsActiveOnStage = active;
        if (!active)
            Deactivations++;
        Stage.NoteRestructured();
        foreach (var child in _children)
            child.SettleActivity();
        return true;
    }

    internal void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        if (_children.Count == 0)
            return;
        // A hook may move children elsewhere.
        foreach (var child in _children.ToArray())
            child.RefreshComponents();
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDoomed = true;
        var nodes = SelfAndDescendants().ToArray();
        var components = nodes.SelectMany(node => node._components).ToArray();
        foreach (var component in components)
            component.SetRunning(false);
        foreach (var node in nodes)
            node.IsActiveOnStage = false;
        foreach (var component in components)
            component.Finish();
        foreach (var node in nodes)
            node.IsDoomed = node.IsDestroyed = true;

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Stage.NoteRestructured();
        Detach();
        SetWorldPose(position, rotation, scale);
    }

    private void Detach()
    {
        if (Scene is not null)
            Stage.RemoveRoot(this);
        Parent?._children.Remove(this);
        Parent = null;
    }

    private void NoteRestructured()
    {
        if (IsActiveOnStage)
            Stage.NoteRestructured();
    }
}
