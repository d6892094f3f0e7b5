namespace Axleball.Host;

/// <summary>
/// A mono sound. Its name and length are known from the start, but its samples are only made by
/// <see cref="Prepare"/>, so a game that nobody listens to never pays for them.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 32_000;

    private readonly Lazy<short[]> _samples;

    /// <param name="fill">Writes the sound, within ±1, into a silent buffer of the clip's length.</param>
    public SoundClip(string name, float length, Action<Memory<float>> fill)
    {
        Name = name;
        Length = length;
        _samples = new Lazy<short[]>(() => Record(fill));
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>Makes the samples, once, and returns them. Safe from any thread.</summary>
    public ReadOnlySpan<short> Prepare() => _samples.Value;

    public override string ToString() => Name;

    private short[] Record(Action<Memory<float>> fill)
    {
        var samples = new short[(int)MathF.Round(Length * SampleRate)];
        using var scratch = new ScratchWave(samples.Length);
        fill(scratch.Memory);
        var wave = scratch.GetSpan();
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(Math.Clamp(wave[i], -1, 1) * short.MaxValue);
        return samples;
    }
}
