namespace Axleball.Content;

/// <summary>
/// A sound being recorded, layer upon layer. On a looping tape whatever runs over the end, echoes included, comes
/// back in at the beginning, so the join cannot be heard.
/// </summary>
internal sealed class Tape(Memory<float> track, bool loops)
{
    private const int Rate = SoundClip.SampleRate;

    /// <summary>The ear judges loudness over about a tenth of a second.</summary>
    private const int LoudnessWindow = Rate / 10;

    private const int FadeOutSamples = Rate / 25;
    private const int WarmUpSamples = 2 * Rate;
    private const float RumbleCutoff = 28;

    /// <summary>Peaks above the knee are bent so that they never reach the ceiling.</summary>
    private const float Knee = 0.55f;

    private const float Ceiling = 0.9f;

    /// <summary>The second pass gives back the little loudness that rounding off the peaks took.</summary>
    private const int LevellingPasses = 2;

    /// <summary>Seeded, so that a recipe always gives the same sound.</summary>
    private readonly Random _noise = new(track.Length);

    public static float GainOf(float decibels) => MathF.Pow(10, decibels / 20);

    public void Add(IEnumerable<Tone> tones)
    {
        Tone[] layers = [.. tones];
        var longest = 0;
        foreach (var tone in layers)
            longest = Math.Max(longest, tone.SampleCount);
        // One for all the layers, given back at the end: the shared pool would keep the longest for as long as the
        // game runs.
        using var scratch = new ScratchWave(longest);
        foreach (var tone in layers)
        {
            var layer = scratch.GetSpan()[..tone.SampleCount];
            tone.Render(layer, _noise);
            Add(layer, tone.Start, 1);
        }
    }

    public void Add(ReadOnlySpan<float> layer, float start, float gain)
    {
        var samples = track.Span;
        var position = (int)(start * Rate);
        foreach (var sample in layer)
        {
            if (position >= samples.Length)
            {
                if (!loops)
                    return;
                position %= samples.Length;
            }
            samples[position++] += sample * gain;
        }
    }

    /// <summary>Puts the sound in a hall: 0.1 is a hint of walls, 0.5 a stadium.</summary>
    public void Reverberate(float amount)
    {
        var reverb = new Reverb();
        Process(sample => sample + amount * reverb.Next(sample));
    }

    /// <summary>Scales the sound so that its loudest moment has that level, in decibels below full scale.</summary>
    public void Level(float decibels)
    {
        var samples = track.Span;
        double energy = 0;
        double loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < LoudnessWindow ? 0 : samples[i - LoudnessWindow];
            energy += samples[i] * samples[i] - leaving * leaving;
            loudest = Math.Max(loudest, energy);
        }
        var gain = GainOf(decibels) / (float)Math.Sqrt(loudest / LoudnessWindow);
        foreach (ref var sample in samples)
            sample *= gain;
    }

    /// <summary>
    /// The last pass: takes out rumble, sets the loudness of the loudest 400 ms, in LUFS, rounds off the peaks, makes up
    /// once for what they took, and ends in silence.
    /// </summary>
    public void Finish(float loudness)
    {
        var samples = track.Span;
        var rumble = new ResonantFilter(FilterKind.HighPass, 0.7f);
        rumble.Tune(RumbleCutoff);
        Process(sample => rumble.Next(sample));
        for (var pass = 0; pass < LevellingPasses; pass++)
        {
            var gain = GainOf(loudness - Loudness.Measure(samples, Rate, loops).Loudest);
            foreach (ref var sample in samples)
                sample = RoundOff(sample * gain);
        }
        if (loops)
            return;
        var fade = Math.Min(FadeOutSamples, samples.Length / 4);
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
    }

    private static float RoundOff(float sample)
    {
        const float Room = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }

    /// <summary>Runs an effect with a memory over the tape. For a loop, it first hears the end that leads into the start.</summary>
    private void Process(Func<float, float> effect)
    {
        var samples = track.Span;
        if (loops)
            foreach (var sample in samples[Math.Max(0, samples.Length - WarmUpSamples)..])
                effect(sample);
        foreach (ref var sample in samples)
            sample = effect(sample);
    }
}
