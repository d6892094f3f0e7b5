namespace Axleball.Game;

/// <summary>Hands the press and the release of the start button to its casino, which hurries a running play.</summary>
public sealed class CasinoStartButton : Component, IPressTarget
{
    public required CasinoMenu menu { get; init; }

    public void OnPointerDown(PointerEvent pointer) => menu.OnStartButtonDown();

    public void OnPointerUp(PointerEvent pointer) => menu.OnStartButtonUp();
}
