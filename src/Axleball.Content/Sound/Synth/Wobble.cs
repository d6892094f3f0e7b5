namespace Axleball.Content;

/// <summary>A factor that swings about 1, for vibrato and tremolo.</summary>
internal readonly record struct Wobble(float Hz, float Depth)
{
    public float At(float time) => Depth == 0 ? 1 : 1 + Depth * MathF.Sin(MathF.Tau * Hz * time);
}
