namespace Axleball.Game;

/// <summary>Drifts a node away from a point, and never back.</summary>
public sealed class LoopingText : Component
{
    private Vector2 _direction;

    /// <summary>In the parent's space.</summary>
    public required Vector2 EndPoint { get; init; }

    public float speed { get; init; } = 10;

    protected override void OnStart() => _direction = (Node.LocalPosition - EndPoint).Normalized();

    protected override void OnFrame() => Node.LocalPosition += _direction * speed * Time.Delta;
}
