namespace Axleball.Game;

/// <summary>Squashes and stretches a node for ever, as if it breathed.</summary>
public sealed class AnimatedObject : Component
{
    private Vector2 _restingScale;

    public float SizeOffsetMax { get; init; } = 0.5f;

    /// <summary>Radians a game second.</summary>
    public float Speed { get; init; } = 5;

    protected override void OnStart() => _restingScale = Node.LocalScale;

    protected override void OnFrame()
    {
        var swing = MathF.Sin(Time.Now * Speed) * SizeOffsetMax;
        var outward = new Vector2(_restingScale.X < 0 ? -1 : 1, _restingScale.Y < 0 ? -1 : 1);
        Node.LocalScale = _restingScale + new Vector2(-swing, swing) * outward;
    }
}
