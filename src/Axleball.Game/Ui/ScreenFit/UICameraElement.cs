namespace Axleball.Game;

/// <summary>Puts the canvas beside it on the <see cref="UICamera"/>, at a layer and an order.</summary>
public sealed class UICameraElement : Component
{
    public int SortingOrder { get; init; }

    /// <summary>Empty leaves the canvas's own.</summary>
    public string SortingLayer { get; init; } = "";

    public override void Check(Findings findings) => findings.RequireSibling<Canvas>();

    protected override void OnStart()
    {
        var canvas = Node.Get<Canvas>();
        canvas.Camera = UICamera.InstanceOrNull?.GetUICamera();
        canvas.SortingOrder = SortingOrder;
        if (SortingLayer.Length > 0)
            canvas.SortingLayer = SortingLayer;
    }
}
