namespace Axleball.Game;

/// <summary>
/// Sorts the canvas on its node apart from its parent's when it starts, for a panel that must lie above or below the
/// rest of its screen.
/// </summary>
public sealed class SetCanvasSorting : Component
{
    public string _sortingLayer = SortingLayers.UI;
    public int _sortingOrder;

    public override void Check(Findings findings) => findings.RequireSibling<Canvas>();

    protected override void OnStart()
    {
        var canvas = Node.Get<Canvas>();
        (canvas.SortingLayer, canvas.SortingOrder) = (_sortingLayer, _sortingOrder);
    }
}
