namespace Axleball.Host;

/// <summary>Turns a mix down when it would clip, and lets it swell back within a fraction of a second.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float Release = 1 - 1 / (0.25f * SoundSystem.OutputRate);

    private float _peak = Ceiling;

    public Vector2 Limit(Vector2 pair)
    {
        var level = MathF.Max(MathF.Abs(pair.X), MathF.Abs(pair.Y));
        _peak = MathF.Max(MathF.Max(level, Ceiling), _peak * Release);
        return pair * (Ceiling / _peak);
    }
}
