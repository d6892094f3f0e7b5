namespace Axleball.Host;

/// <summary>A recipe for a tree of nodes.</summary>
public sealed class Template(string path, Func<Node> build)
{
    private static readonly GameLocal<Dictionary<Template, Node>> Prototypes = new(static () => []);

    public string Path => path;

    /// <summary>For a scene: the narrowest shape, width over height, that it is laid out for. A narrower window gets
    /// bars; zero lets the scene fill any window.</summary>
    public float NarrowestAspect { get; init; }

    /// <summary>One inert copy per game, for reading what was authored (a car's price, an arena's theme).</summary>
    public Node Prototype =>
        Prototypes.Value.TryGetValue(this, out var prototype) ? prototype : Prototypes.Value[this] = Build();

    /// <summary>A new tree that is not on the stage yet.</summary>
    public Node Build() => build();

    /// <summary>A new live tree, with its authored local pose.</summary>
    public Node Instantiate(Node? parent = null) => Stage.Add(Build(), parent);

    /// <summary>A new live tree at a pose in the world.</summary>
    public Node Instantiate(Vector2 position, float rotation = 0, Node? parent = null) =>
        Stage.Add(Build(), position, rotation, parent);

    public override string ToString() => path;
}
