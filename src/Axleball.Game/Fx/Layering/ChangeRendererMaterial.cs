namespace Axleball.Game;

/// <summary>Sorts a renderer, and gives a mirrored one the red twin of its material.</summary>
public sealed class ChangeRendererMaterial : Beside<Renderer>
{
    public string sortingLayerName { get; init; } = SortingLayers.ArenaObjects;

    public int sortingOrder { get; init; } = 3;

    protected override void OnStart()
    {
        (Sibling.SortingLayer, Sibling.SortingOrder) = (sortingLayerName, sortingOrder);
        Sibling.MatchMaterialToSide();
    }
}
