namespace Axleball.Host;

/// <summary>Sources that share a volume, which the mixer exposes as <paramref name="volumeParameter"/>.</summary>
public sealed class MixerGroup(string name, string volumeParameter)
{
    /// <summary>At this level and below, a group is silent.</summary>
    public const float SilentDecibels = -80;

    public string Name => name;

    public string VolumeParameter => volumeParameter;

    public float Decibels { get; set; }

    internal float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20);
}
