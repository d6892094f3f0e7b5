namespace Axleball.Game;

/// <summary>Lifts a canvas to another layer and order while the tutorial runs. It is completed at the set-up.</summary>
public sealed class SetCanvasSortingOrderTutorialComponent : TutorialComponent
{
    public required Canvas Canvas { get; init; }

    public int SortingOrder { get; init; }

    public string SortingLayer { get; init; } = SortingLayers.UI;

    private int _previousOrder;
    private string _previousLayer = "";

    public override void SetupTutorialComponent()
    {
        IsCompleted = true;
        (_previousOrder, _previousLayer) = (Canvas.SortingOrder, Canvas.SortingLayer);
    }

    public override void StartTutorialComponent() =>
        (Canvas.SortingOrder, Canvas.SortingLayer) = (SortingOrder, SortingLayer);

    public override void ReleaseTutorialComponent() =>
        (Canvas.SortingLayer, Canvas.SortingOrder) = (_previousLayer, _previousOrder);
}
