namespace Axleball.Game;

/// <summary>Puts the renderer on its node on a sorting layer when it starts, for templates that draw out of the usual order.</summary>
public sealed class SortingLayerSetter : Component
{
    public string sortingLayerName = SortingLayers.Default;
    public int orderInLayer;

    public override void Check(Findings findings) => findings.RequireSibling<Renderer>();

    protected override void OnStart()
    {
        var renderer = Node.Get<Renderer>();
        (renderer.SortingLayer, renderer.SortingOrder) = (sortingLayerName, orderInLayer);
    }
}
