/*
 * Multiplies the chase's brightness by maxOpacity, so a fully lit lamp has that alpha.
 */
namespace Axleball.Game;

/// <summary>A chase light of sprites.</summary>
public sealed class ChildSpriteBlinker : ChaseLight<SpriteRenderer>
{
    public float maxOpacity { get; init; } = 1;

    protected override void Light(SpriteRenderer lamp, float brightness) => lamp.SetAlpha(brightness * maxOpacity);
}
