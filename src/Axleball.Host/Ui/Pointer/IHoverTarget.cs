namespace Axleball.Host;

/// <summary>Hears when the pointer comes onto and leaves its node or anything below it.</summary>
public interface IHoverTarget
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
