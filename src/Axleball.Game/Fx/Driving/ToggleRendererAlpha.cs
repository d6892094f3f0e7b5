namespace Axleball.Game;

/// <summary>Fades a sprite with its car's driving.</summary>
public sealed class ToggleRendererAlpha : DriveFade<SpriteRenderer>
{
    protected override void SetAlpha(float alpha) => Sibling.SetAlpha(alpha);
}
