namespace Axleball.Game;

/// <summary>A gauge that can be dragged to any place along its length.</summary>
public sealed class SeekBar : Component, IDragTarget
{
    public event Action? Dragged;

    public required Image Fill { get; init; }

    /// <summary>0 to 1.</summary>
    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = Math.Clamp(value, 0, 1);
    }

    public bool IsDragged { get; private set; }

    public void OnBeginDrag(PointerEvent pointer) => IsDragged = true;

    public void OnDrag(PointerEvent pointer)
    {
        var area = Node.Rect.Area;
        Value = (Canvas.ScreenToLocal(Node, pointer.Position).X - area.Min.X) / area.Size.X;
        Dragged?.Invoke();
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragged = false;
}
