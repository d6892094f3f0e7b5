namespace Axleball.Game;

/// <summary>Fades any kind of renderer back and forth.</summary>
public sealed class MaterialAlphaFade : Beside<Renderer>
{
    /// <summary>Game seconds for one way.</summary>
    public float fadeDuration { get; init; } = 1;

    public float minAlpha { get; init; }

    protected override void OnFrame() =>
        Sibling.Tint = Sibling.Tint.WithAlpha(Opacity.PingPong(minAlpha, fadeDuration));
}
