namespace Axleball.Game;

/// <summary>Lets a drag on its own node scroll a pane that lies elsewhere.</summary>
public sealed class ScrollRectDrag : Component, IDragTarget
{
    private Vector2 _start;
    private (bool Horizontal, bool Vertical) _axes;

    public ScrollPane? RectToScroll { get; set; }

    /// <summary>The share of the content that a drag across the whole screen scrolls.</summary>
    public float Sensitivity { get; init; } = 1;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (RectToScroll is not { } pane)
            return;
        (_start, _axes) = (pane.NormalizedPosition, (pane.Horizontal, pane.Vertical));
        pane.Horizontal = pane.Vertical = false;
    }

    public void OnDrag(PointerEvent pointer) =>
        RectToScroll?.NormalizedPosition =
            _start + (pointer.PressPosition - pointer.Position) / App.ScreenSize * Sensitivity;

    public void OnEndDrag(PointerEvent pointer)
    {
        if (RectToScroll is { } pane)
            (pane.Horizontal, pane.Vertical) = _axes;
    }
}
