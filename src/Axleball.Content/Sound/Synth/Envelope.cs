namespace Axleball.Content;

/// <summary>A level that rises, stays and dies away to nothing; all three in seconds.</summary>
internal readonly record struct Envelope(float Attack, float Hold, float Decay)
{
    public float Length => Attack + Hold + Decay;

    public float At(float time)
    {
        if (time < Attack)
            return time / Attack;
        var left = Maths.Clamp01((Length - time) / Decay);
        return left * left * left;
    }
}
