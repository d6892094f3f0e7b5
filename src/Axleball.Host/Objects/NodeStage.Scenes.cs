namespace Axleball.Host;

// Scenes. A scene is a template under "Scenes/" whose children become roots. Loads happen at the next frame's start.
public sealed partial class NodeStage
{
    public const string SceneFolder = "Scenes/";

    private const string Lasting = "(lasting)";

    private readonly Queue<SceneLoad> _loads = [];
    private string? _gatheringScene;

    /// <summary>Raised after every enable hook of a loaded scene and before its start hooks.</summary>
    public event Action<string, LoadMode>? SceneLoaded;

    public int SceneLoadedHandlerCount => SceneLoaded?.GetInvocationList().Length ?? 0;

    /// <summary>The scene that was last loaded alone. New root nodes belong to it, unless another gathers them.</summary>
    public string ActiveScene { get; private set; } = "";

    /// <summary>How many scenes have been loaded alone so far.</summary>
    public int LoadCount { get; private set; }

    /// <summary>How many times the nodes of an additive scene have been unloaded so far.</summary>
    public int UnloadCount { get; private set; }

    public bool IsLoading => _loads.Count > 0;

    /// <summary>Asks for a scene. A held load waits, and keeps later ones waiting, until it is released.</summary>
    public SceneLoad LoadScene(string name, LoadMode mode = LoadMode.Single, bool held = false)
    {
        var load = new SceneLoad(name, Templates.Get(SceneFolder + name), mode) { Held = held };
        _loads.Enqueue(load);
        return load;
    }

    /// <summary>Takes back a load that has not happened yet, such as a held one that is no longer wanted.</summary>
    public void CancelLoad(SceneLoad load)
    {
        if (load.IsDone || !_loads.Contains(load))
            return;
        var kept = _loads.Where(waiting => waiting != load).ToArray();
        _loads.Clear();
        foreach (var waiting in kept)
            _loads.Enqueue(waiting);
    }

    /// <summary>From now until it is unloaded, new root nodes belong to a scene of that name and go with it.</summary>
    public void GatherNewRootsIn(string name) => _gatheringScene = name;

    /// <summary>Destroys the nodes that came with an additive scene or were gathered in it, at the end of the frame.</summary>
    public void UnloadScene(string name)
    {
        if (_gatheringScene == name)
            _gatheringScene = null;
        var unloads = UnloadCount;
        foreach (var root in _roots)
            if (root.Scene == name)
            {
                root.Destroy();
                UnloadCount = unloads + 1;
            }
    }

    /// <summary>Lets the tree that holds <paramref name="node"/> survive scene loads.</summary>
    public void KeepAcrossScenes(Node node)
    {
        if (!node.IsOnStage)
            throw new InvalidOperationException($"{node.Path} is not on the stage.");
        node.Root.Scene = Lasting;
    }

    internal void RunLoads()
    {
        for (var due = _loads.Count; due > 0 && !_loads.Peek().Held; due--)
        {
            var load = _loads.Dequeue();
            try
            {
                Load(load);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Loading scene {load.Name}");
            }
        }
    }

    private void Load(SceneLoad load)
    {
        // Screens work out their layout from the shape when they are built.
        if (load.Mode == LoadMode.Single)
            App.TakeWindowShape(load.Template.NarrowestAspect);
        var roots = load.Template.Build().Children.ToArray();
        if (load.Mode == LoadMode.Single)
        {
            DestroyRoots(root => root.Scene != Lasting);
            (ActiveScene, _gatheringScene) = (load.Name, null);
            LoadCount++;
        }

        // The whole scene can be found before the first of its hooks runs.
        foreach (var root in roots)
        {
            root.SetParent(null, keepWorldPose: false);
            AddRoot(root, load.Name);
            root.SettleActivity();
        }
        foreach (var root in roots)
            root.RefreshComponents();

        load.IsDone = true;
        SceneLoaded?.Invoke(load.Name, load.Mode);
    }
}
