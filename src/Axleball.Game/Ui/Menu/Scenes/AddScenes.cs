namespace Axleball.Game;

/// <summary>Brings other scenes in beside its own when it is created.</summary>
public sealed class AddScenes : Component
{
    public IReadOnlyList<string> _scenesToAdd { get; init; } = [];

    protected override void OnCreate()
    {
        foreach (var scene in _scenesToAdd)
            Stage.LoadScene(scene, LoadMode.Additive);
    }
}
