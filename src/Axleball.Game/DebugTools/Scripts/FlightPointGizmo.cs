namespace Axleball.Game;

/// <summary>
/// Marks a point of a flight path for a scene's author: a small circle in its idle colour, a larger one while chosen.
/// Only an editor of scenes draws it; the game shows nothing.
/// </summary>
public sealed class FlightPointGizmo : Component
{
    public float IdleRadius { get; init; } = 5;
    public Color IdleColor { get; init; } = Color.White;
    public float SelectedRadius { get; init; } = 10;
    public Color SelectedColor { get; init; } = Color.Hex(0xff0000);
}
