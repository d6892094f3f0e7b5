namespace Axleball.Game;

/// <summary>Spins a part of a screen, such as the rays behind a prize.</summary>
public sealed class SpinningElement : Component
{
    /// <summary>Degrees a game second.</summary>
    public float Speed { get; init; } = 5;

    protected override void OnFrame() => Node.Rotation += Speed * Time.Delta;
}
