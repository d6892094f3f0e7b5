namespace Axleball.Content;

/// <summary>The ways in which UI parts come, go and idle. All run in real time, so also while the game is paused.</summary>
public static class UiMotion
{
    /// <summary>Grows from nothing, overshoots and settles.</summary>
    public static AnimationScriptable PopIn { get; } =
        Scale(0.28f, new Curve(new CurveKey(0, 0, OutTangent: 3.5f), new CurveKey(0.6f, 1.08f), new CurveKey(1, 1)));

    /// <summary>Swells for a moment and shrinks to nothing.</summary>
    public static AnimationScriptable PopOut { get; } =
        Scale(0.16f, new Curve(new CurveKey(0, 1), new CurveKey(0.3f, 1.05f), new CurveKey(1, 0, InTangent: -3)));

    /// <summary>Turns the node clockwise for ever.</summary>
    public static Node Spinning(this Node node, float secondsATurn = 1.6f) =>
        node.With(
            new Animator
            {
                RealTime = true,
                States = [new AnimatedState("Spin", secondsATurn).Looping().Turn(node, Curve.Linear(0, -360))],
            }
        );

    public static AnimationScriptable Scale(float seconds, Curve x, Curve? y = null) =>
        new ScaleAnimationScriptable
        {
            AnimationLength = seconds,
            XEasing = x,
            YEasing = y ?? x,
        };
}
