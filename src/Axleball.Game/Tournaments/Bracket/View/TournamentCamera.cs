/*
 * Runs one routine at a time that moves the lens between two fixed fields of view, 179 and 60
 * degrees. Both public methods go through Animate, and its sign picks the starting end and the way
 * the angle travels.
 */
namespace Axleball.Game;

/// <summary>Opens the bracket by zooming its lens in from a wide angle, and closes it by widening it again.</summary>
public sealed class TournamentCamera : Component
{
    private const float Widest = 179;
    private const float Closest = 60;
    private const float Travel = Widest - Closest;

    public required Perspective Lens { get; init; }

    /// <summary>Seconds that a zoom takes.</summary>
    public required float AnimationDuration { get; init; }

    public required Curve MoveEasing { get; init; }

    private Routine? _animationRoutine;

    public void AnimateTournamentCameraIN() => Animate(1);

    public void AnimateTournamentCameraOUT() => Animate(-1);

    private void Animate(int direction)
    {
        // Two running zooms would both write the field of view each frame, so the old one stops
        // first. The new one jumps to its own starting angle, even from halfway.
        _animationRoutine?.Stop();
        _animationRoutine = StartRoutine(Zoom(direction));
    }

    private IEnumerator<Wait> Zoom(int direction)
    {
        var start = direction > 0 ? Widest : Closest;
        Lens.FieldOfView = start;
        var time = 0f;
        while (true)
        {
            time += Time.Delta;
            var progress = Maths.Clamp01(time / AnimationDuration);
            // With a curve that ends at 1, opening goes from 179 to 179 - 119 = 60, and closing
            // from 60 to 60 + 119 = 179.
            Lens.FieldOfView = start - MoveEasing.Evaluate(progress) * Travel * direction;
            if (progress >= 1)
                yield break;
            yield return Wait.Frame;
        }
    }
}
