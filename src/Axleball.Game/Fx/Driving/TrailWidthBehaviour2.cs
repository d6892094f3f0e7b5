namespace Axleball.Game;

/// <summary>Widens a trail as its body moves across a fixed direction of the world.</summary>
public sealed class TrailWidthBehaviour2 : TrailWidthRule
{
    public float MinWidth { get; set; } = 5;

    /// <summary>The most that is added to <see cref="MinWidth"/>.</summary>
    public float MaxWidth { get; set; } = 25;

    public Vector2 DirectionToCompaire { get; set; } = Vector2.UnitX;

    protected override float SlowestSpeed => 20;

    protected override Between Widths => (MinWidth, MinWidth + MaxWidth);

    protected override Vector2 DirectionFor(RigidBody body) => DirectionToCompaire;
}
