namespace Axleball.Game;

/// <summary>Hands the pointer's press and release on this node to a touch control.</summary>
public sealed class PressRelay : Component, IPressTarget
{
    public required Action Down { get; init; }

    public required Action Up { get; init; }

    public void OnPointerDown(PointerEvent pointer) => Down();

    public void OnPointerUp(PointerEvent pointer) => Up();
}
