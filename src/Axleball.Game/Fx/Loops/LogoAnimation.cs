/*
 * Reads both curves at the running game time, each at its own speed, so size and angle repeat
 * independently: one unit of curve takes 2 seconds for size and about 6.7 for rotation by default.
 */
namespace Axleball.Game;

/// <summary>Swells and rocks a rectangle. The curves are read ever further on, so they must loop.</summary>
public sealed class LogoAnimation : Beside<UiRect>
{
    private Vector2 _origSize;

    public required Curve scaleEasing { get; init; }

    public float maxScale { get; init; } = 1;

    public float minScale { get; init; } = 0.3f;

    public float scaleSpeed { get; init; } = 0.5f;

    public required Curve rotationEasing { get; init; }

    public float minRotation { get; init; } = -10;

    public float maxRotation { get; init; } = 10;

    public float rotationSpeed { get; init; } = 0.15f;

    protected override void OnCreate() => _origSize = Sibling.Size;

    protected override void OnFrame()
    {
        // Always a share of the size at creation, so it cannot build up. A curve value of 0.5
        // gives 0.65 of it by default.
        Sibling.ExtraSize = _origSize * float.Lerp(minScale, maxScale, scaleEasing.Evaluate(Time.Now * scaleSpeed));
        Node.Rotation = float.Lerp(minRotation, maxRotation, rotationEasing.Evaluate(Time.Now * rotationSpeed));
    }
}
