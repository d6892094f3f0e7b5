namespace Axleball.Game;

/// <summary>Fades a trail with its car's driving.</summary>
public sealed class ToggleTrailRendererAlpha : DriveFade<Trail>
{
    protected override void SetAlpha(float alpha) => Sibling.Tint = Sibling.Tint.WithAlpha(alpha);
}
