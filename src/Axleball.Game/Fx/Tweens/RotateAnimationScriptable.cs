/*
 * Sets the rotation to minRotation plus the eased share of Span, through SetAnimationState in runs
 * as well. A run leaves the node at its last angle, since it has no Finish.
 */
namespace Axleball.Game;

/// <summary>Turns a node upward from <see cref="minRotation"/>, by as much as the two angles differ.</summary>
public sealed class RotateAnimationScriptable : AnimationScriptable
{
    public float minRotation { get; init; }

    public float maxRotation { get; init; } = 360;

    public required Curve Easing { get; init; }

    /// <summary>
    /// Never negative, so swapped angles do not reverse the turn: 90 and 0 give 90, ending at 180
    /// where the curve reads 1.
    /// </summary>
    private float Span => MathF.Abs(minRotation - maxRotation);

    public override void SetAnimationState(Node target, float progress) =>
        target.Rotation = minRotation + Easing.Evaluate(progress) * Span;

    protected override Run Begin(Node target, Action? onStart)
    {
        target.Active = true;
        onStart?.Invoke();
        Trace("delta ", Span);
        return new Run(progress =>
        {
            var share = Easing.Evaluate(progress);
            Trace("step: ", share);
            Trace("angle: ", minRotation + share * Span);
            SetAnimationState(target, progress);
        });
    }

    private static void Trace(string label, float value)
    {
        // Tested before the text is joined, so other builds create no string on each step.
        if (Debug.isDebugBuild)
            Debug.Log(label + value);
    }
}
