namespace Axleball.Game;

/// <summary>
/// Makes its rectangle as wide or as high as a canvas, each time it is enabled, for a backdrop strip of a screen that
/// spans it.
/// </summary>
public sealed class UIScaler : Component
{
    /// <summary>With none, the nearest above it, or else any.</summary>
    public Canvas? canvas { get; set; }

    public bool fillWidth { get; init; }

    public bool fillHeight { get; init; }

    private Vector2 CanvasSize =>
        Vector2.Abs((canvas ??= Node.FindInParents<Canvas>() ?? Stage.Get<Canvas>()).Node.Rect.Size);

    public void FillCanvasHeight() => Node.Rect.Height = CanvasSize.Y;

    public void FillCanvasWidth() => Node.Rect.Width = CanvasSize.X;

    protected override void OnEnable()
    {
        if (fillHeight)
            FillCanvasHeight();
        if (fillWidth)
            FillCanvasWidth();
    }
}
