namespace Axleball.Content;

/// <summary>Produces a waveform, a sample at a time.</summary>
internal struct Oscillator(Waveform waveform, Random noise)
{
    private float _phase;

    /// <param name="step">The share of a cycle that one sample takes.</param>
    public float Next(float step)
    {
        _phase += step;
        if (_phase >= 1)
            _phase -= 1;
        return waveform switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * _phase),
            Waveform.Triangle => 4 * MathF.Abs(_phase - 0.5f) - 1,
            Waveform.Saw => Ramp(_phase, step),
            Waveform.Square => Ramp(_phase, step) - Ramp(_phase < 0.5f ? _phase + 0.5f : _phase - 0.5f, step),
            _ => 2 * noise.NextSingle() - 1,
        };
    }

    /// <summary>A sawtooth whose drop is rounded over two samples; a sharp one would alias into whistles.</summary>
    private static float Ramp(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + Squared(1 - phase / step);
        return phase > 1 - step ? ramp - Squared(1 - (1 - phase) / step) : ramp;
    }

    private static float Squared(float value) => value * value;
}
