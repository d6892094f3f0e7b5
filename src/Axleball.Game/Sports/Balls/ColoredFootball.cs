namespace Axleball.Game;

/// <summary>A ball in two layers, which whoever spawns it may tint.</summary>
public sealed class ColoredFootball : Football
{
    public required SpriteRenderer ChildRenderer { get; init; }

    public required Trail trail { get; init; }

    public void ColorBallMain(Color color) => Picture.Color = color;

    public void ColorBallSub(Color color) => ChildRenderer.Color = color;

    public void UseTrail(bool use) => trail.Enabled = use;
}
