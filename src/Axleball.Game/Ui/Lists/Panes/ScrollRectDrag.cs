namespace Axleball.Game;

/// <summary>Lets a drag on its own node scroll a pane that lies elsewhere, as a handle beside a shop's or a skin list would.</summary>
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

    /// <summary>
    /// The pane moves only along the axes that scroll, so they are let free for the move and held again, lest a drag
    /// that also reaches the pane move it twice.
    /// </summary>
    public void OnDrag(PointerEvent pointer)
    {
        if (RectToScroll is not { } pane)
            return;
        (pane.Horizontal, pane.Vertical) = _axes;
        pane.NormalizedPosition = _start + (pointer.PressPosition - pointer.Position) / App.ScreenSize * Sensitivity;
        pane.Horizontal = pane.Vertical = false;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (RectToScroll is { } pane)
            (pane.Horizontal, pane.Vertical) = _axes;
    }
}
