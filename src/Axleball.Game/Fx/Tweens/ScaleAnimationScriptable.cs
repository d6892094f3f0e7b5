namespace Axleball.Game;

/// <summary>Scales a node. The curves give the scale itself, whatever it was before.</summary>
public sealed class ScaleAnimationScriptable : ReversibleAnimationScriptable
{
    public required Curve XEasing { get; init; }

    public required Curve YEasing { get; init; }

    protected override Action<float> SetterFor(Node target) =>
        progress => target.LocalScale = new Vector2(XEasing.Evaluate(progress), YEasing.Evaluate(progress));
}
