/*
 * Filters a sound one sample at a time: Tune turns a cutoff into two coefficients, and Next passes
 * a sample through them and the two states carried over from the last. Unless the kind is None,
 * Tune must come first; it may come again between samples, since it leaves the states alone.
 */
namespace Axleball.Content;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal struct ResonantFilter(FilterKind kind, float resonance)
{
    /// <summary>
    /// The tangent in Tune runs off to infinity at half the sample rate; at 0.45 of the rate it is
    /// about 6.3.
    /// </summary>
    private const float HighestCutoff = 0.45f * SoundClip.SampleRate;

    private readonly float _damping = 1 / resonance;
    private float _gain;
    private float _feedback;
    private float _bandState;
    private float _lowState;

    public void Tune(float cutoff)
    {
        _gain = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / SoundClip.SampleRate);
        _feedback = 1 / (1 + _gain * (_gain + _damping));
    }

    public float Next(float input)
    {
        if (kind == FilterKind.None)
            return input;
        var band = _feedback * (_bandState + _gain * (input - _lowState));
        var low = _lowState + _gain * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return kind switch
        {
            FilterKind.LowPass => low,
            FilterKind.BandPass => _damping * band,
            _ => input - _damping * band - low,
        };
    }
}
