namespace Axleball.Game;

/// <summary>Holds its renderer at a sorting layer and order that can be changed while it runs.</summary>
public sealed class testingScript : Component
{
    public string layer { get; set; } = SortingLayers.Default;
    public int indx { get; set; }

    protected override void OnFrame()
    {
        var renderer = Node.Get<Renderer>();
        renderer.SortingOrder = indx;
        renderer.SortingLayer = layer;
    }
}
