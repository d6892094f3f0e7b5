namespace Axleball.Host;

/// <summary>
/// One playing of a clip. The game's thread decides, by its frames, how loud it is and when it ends; the listener's
/// thread reads the samples at its own pace.
/// </summary>
internal sealed class Voice(SoundSource source, SoundClip clip, bool loop)
{
    /// <summary>The share of the way to a new volume that one sample goes: a few milliseconds in all, so no click.</summary>
    private const float Glide = 0.005f;

    /// <summary>How long an ended voice stays in the mix, to glide down to silence.</summary>
    private const int FadeOutFrames = 4;

    private float _elapsed;
    private int _framesSinceEnd;
    private Vector2 _wantedGain;
    private float _pitch;

    private Vector2 _gain;
    private double _cursor;

    public SoundSource Source => source;

    public SoundClip Clip => clip;

    public bool HasEnded { get; private set; }

    public bool IsSpent => _framesSinceEnd > FadeOutFrames;

    public void End() => HasEnded = true;

    /// <summary>Counts a frame, and takes the settings that the source ended it with.</summary>
    public void Advance(float seconds)
    {
        if (HasEnded)
        {
            _framesSinceEnd++;
            _wantedGain = Vector2.Zero;
            return;
        }
        var sides = new Vector2(MathF.Min(1, 1 - source.Pan), MathF.Min(1, 1 + source.Pan));
        _wantedGain = sides * source.Volume * (source.Group?.Gain ?? 1);
        _pitch = source.Pitch;
        _elapsed += seconds * _pitch;
        HasEnded = !loop && _elapsed >= clip.Length;
    }

    /// <summary>Adds the next stretch to a mix of left and right pairs. A clip that is still being made waits.</summary>
    public void AddTo(Span<Vector2> mix)
    {
        if (_pitch == 0 || clip.Samples is not { } held || !held.TryHold())
            return;
        try
        {
            AddTo(mix, held.Span);
        }
        finally
        {
            held.LetGo();
        }
    }

    private void AddTo(Span<Vector2> mix, ReadOnlySpan<short> samples)
    {
        var step = (double)_pitch * SoundClip.SampleRate / SoundSystem.OutputRate;
        if (_cursor == 0)
            _gain = _wantedGain;
        foreach (ref var pair in mix)
        {
            if (_cursor >= samples.Length)
            {
                if (!loop)
                    return;
                _cursor %= samples.Length;
            }
            _gain =
                Vector2.DistanceSquared(_gain, _wantedGain) < 1e-10f
                    ? _wantedGain
                    : Vector2.Lerp(_gain, _wantedGain, Glide);
            pair += _gain * SampleAtCursor(samples);
            _cursor += step;
        }
    }

    /// <summary>A cubic through the four nearest samples; a straight line would make high notes harsh.</summary>
    private float SampleAtCursor(ReadOnlySpan<short> samples)
    {
        var index = (int)_cursor;
        var t = (float)(_cursor - index);
        float a = At(samples, index - 1),
            b = samples[index],
            c = At(samples, index + 1),
            d = At(samples, index + 2);
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / short.MaxValue;
    }

    private short At(ReadOnlySpan<short> samples, int index) =>
        (uint)index < samples.Length ? samples[index]
        : loop ? samples[(index + samples.Length) % samples.Length]
        : default;
}
