namespace Axleball.Game;

/// <summary>Makes a free-standing copy of a template when the round starts, and takes it away when the round ends.</summary>
public sealed class Spawner : Component
{
    private Node? _copy;

    public Template? spawnThis { get; init; }

    /// <summary>Otherwise the copy stands upright, where the spawner is.</summary>
    public bool UseAdvancedPlacement { get; init; }

    public Node? TargetPosition { get; init; }

    public float RotationToSpawn { get; init; }

    protected override void OnStart()
    {
        var (place, rotation) = UseAdvancedPlacement ? (TargetPosition ?? Node, RotationToSpawn) : (Node, 0);
        _copy = spawnThis?.Instantiate(place.Position, rotation);
        Node.Find<SpriteRenderer>()?.Enabled = false;
    }

    protected override void OnDestroy() => _copy.OrNull()?.Destroy();
}
