namespace Axleball.Game;

/// <summary>Keeps a hint bobbing over the control that it explains, also while the match waits.</summary>
public sealed class HoverOver : Component
{
    private const float BobHeight = 1.5f;
    private const float BobRadiansPerSecond = 5;

    public required Node Target { get; init; }

    public required Vector2 Offset { get; init; }

    protected override void OnLateFrame() =>
        Node.Position =
            Target.Position + Offset + Vector2.UnitY * BobHeight * MathF.Sin(Time.RealNow * BobRadiansPerSecond);
}
