namespace Axleball.Game;

/// <summary>Puts the renderer or canvas on its node in a sorting layer when it starts, whatever set it up before.</summary>
public sealed class CustomSortingLayer : Component
{
    public string layerName = SortingLayers.ArenaObjects;
    public int order;

    public override void Check(Findings findings) => findings.RequireSibling<Renderer>();

    protected override void OnStart()
    {
        var renderer = Node.Get<Renderer>();
        (renderer.SortingLayer, renderer.SortingOrder) = (layerName, order);
    }
}
