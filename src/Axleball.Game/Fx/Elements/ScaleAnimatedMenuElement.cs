/*
 * Drives a node's scale from two curves, one for each axis. Both directions run the Scale routine
 * through the inherited Animate, and differ in their delay, length, curves and the way curve time
 * runs.
 */
namespace Axleball.Game;

/// <summary>Scales a menu part in when it starts, and out by reading the out curves backwards.</summary>
public sealed class ScaleAnimatedMenuElement : AnimatedMenuElement
{
    public required Curve XEasingIN { get; init; }

    public required Curve YEasingIN { get; init; }

    public required Curve XEasingOUT { get; init; }

    public required Curve YEasingOUT { get; init; }

    public override void AnimateMenuElementIN() =>
        Animate(Scale(AnimationDelayIN, AnimationLengthIN, XEasingIN, YEasingIN, from: 0, to: 1));

    public override void AnimateMenuElementOUT() =>
        Animate(Scale(AnimationDelayOUT, AnimationLengthOUT, XEasingOUT, YEasingOUT, from: 1, to: 0));

    protected override void OnStart() => AnimateMenuElementIN();

    private IEnumerator<Wait> Scale(float delay, float length, Curve x, Curve y, float from, float to)
    {
        // The first pose is set before the delay, so the part waits in it and not at its old
        // scale.
        Apply(0);
        if (delay > 0)
            yield return Wait.Seconds(delay);
        yield return Wait.For(GameTimeSteps.Over(length, Apply));

        void Apply(float progress)
        {
            // Going out, a progress of 0.25 reads the curves at 0.75.
            var time = float.Lerp(from, to, progress);
            Node.LocalScale = new Vector2(x.Evaluate(time), y.Evaluate(time));
        }
    }
}
