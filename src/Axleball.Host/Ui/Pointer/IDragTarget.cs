namespace Axleball.Host;

/// <summary>Takes drags that start on its node, or below it where nothing nearer takes them.</summary>
public interface IDragTarget
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
