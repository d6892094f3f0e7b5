namespace Axleball.Game;

/// <summary>Moves a node, and puts it back where it started when the run ends. It does not activate it.</summary>
public sealed class MoveAnimationScriptable : AnimationScriptable
{
    /// <summary>In the world.</summary>
    public required Vector2 EndPoint { get; init; }

    /// <summary>0 is the start, −1 is <see cref="EndPoint"/>, and 1 is as far the other way.</summary>
    public required Curve Easing { get; init; }

    /// <summary>Counts from wherever the target stands, so a second call moves it again.</summary>
    public override void SetAnimationState(Node target, float progress) =>
        target.Position = PositionAt(target.Position, progress);

    protected override Run Begin(Node target, Action? onStart)
    {
        onStart?.Invoke();
        var start = target.Position;
        return new Run(progress => target.Position = PositionAt(start, progress), () => target.Position = start);
    }

    private Vector2 PositionAt(Vector2 start, float progress) => start + Easing.Evaluate(progress) * (start - EndPoint);
}
