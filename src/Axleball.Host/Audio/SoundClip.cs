namespace Axleball.Host;

/// <summary>
/// A mono sound. Its name and length are known from the start, but its samples are only made by
/// <see cref="Prepare"/>, so a game that nobody listens to never pays for them.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 32_000;

    private readonly Action<Memory<float>> _fill;
    private readonly Lock _making = new();
    private volatile ClipSamples? _samples;

    /// <param name="fill">Writes the sound, within ±1, into a silent buffer of the clip's length.</param>
    public SoundClip(string name, float length, Action<Memory<float>> fill)
    {
        Name = name;
        Length = length;
        _fill = fill;
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    /// <summary>
    /// Long enough that its samples are made only once it is played, and let go of once others have been played
    /// since: a song holds megabytes.
    /// </summary>
    public bool IsMadeWhenPlayed { get; init; }

    public bool IsReady => _samples is not null;

    /// <summary>The samples if they are made; one that reads them holds them, and they stay until it lets go.</summary>
    internal ClipSamples? Samples => _samples;

    /// <summary>
    /// Makes the samples, once, and returns them, good until <see cref="Release"/>. Safe from any thread.
    /// </summary>
    public ReadOnlySpan<short> Prepare()
    {
        if (_samples is { } samples)
            return samples.Span;
        lock (_making)
            return (_samples ??= ClipSamples.Record((int)MathF.Round(Length * SampleRate), _fill)).Span;
    }

    /// <summary>Lets go of the samples; <see cref="Prepare"/> makes them again.</summary>
    public void Release()
    {
        lock (_making)
        {
            var samples = _samples;
            _samples = null;
            samples?.LetGo();
        }
    }

    public override string ToString() => Name;
}
