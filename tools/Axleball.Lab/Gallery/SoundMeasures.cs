namespace Axleball.Lab;

/// <summary>What a clip measures as a listener would judge it: how loud, how deep, how soon it starts and stops.</summary>
/// <param name="Peak">The largest sample, in dBFS.</param>
/// <param name="BassShare">The share of its energy below <see cref="BassHz"/>, which a small speaker cannot give.</param>
/// <param name="OnsetSeconds">When it first comes within 40 dB of its peak.</param>
/// <param name="PeakSeconds">When its loudest 10 ms begin.</param>
/// <param name="TailSeconds">How long it goes on after its last sample above <see cref="TailDecibels"/>.</param>
/// <param name="Offset">The mean of its samples, which ought to be nothing.</param>
public sealed record SoundMeasures(
    LoudnessReading Loudness,
    float Peak,
    float BassShare,
    float OnsetSeconds,
    float PeakSeconds,
    float TailSeconds,
    float Offset
)
{
    public const float BassHz = 150;
    public const float TailDecibels = -40;

    private const float OnsetShareOfPeak = 0.01f;
    private const int Rate = SoundClip.SampleRate;
    private const int PeakWindow = Rate / 100;

    /// <summary>The two sections of a fourth-order Butterworth filter, whose low and high halves add up in energy.</summary>
    private static readonly double[] ButterworthQs = [0.5411961, 1.3065630];

    public static SoundMeasures Of(ReadOnlySpan<float> samples, bool loops)
    {
        var peak = 0f;
        double sum = 0;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
            sum += sample;
        }
        var tailFloor = MathF.Pow(10, TailDecibels / 20);
        var last = samples.Length - 1;
        while (last > 0 && MathF.Abs(samples[last]) < tailFloor)
            last--;
        return new(
            Host.Loudness.Measure(samples, Rate, loops),
            Decibels(peak),
            ShareBelow(samples, BassHz),
            Seconds(First(samples, OnsetShareOfPeak * peak)),
            Seconds(LoudestWindow(samples)),
            loops ? 0 : Seconds(samples.Length - 1 - last),
            (float)(sum / Math.Max(1, samples.Length))
        );
    }

    /// <summary>The clip as it is heard at the default settings, in ±1.</summary>
    public static float[] Heard(HeardClip heard) =>
        Wave(heard.Clip.Prepare(), MathF.Pow(10, heard.Hearing.Decibels / 20));

    private static float[] Wave(ReadOnlySpan<short> samples, float gain)
    {
        var wave = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            wave[i] = gain * samples[i] / short.MaxValue;
        return wave;
    }

    public static float Decibels(float amplitude) => amplitude <= 0 ? -120 : 20 * MathF.Log10(amplitude);

    private static float ShareBelow(ReadOnlySpan<float> samples, float hz)
    {
        var sections = Array.ConvertAll(ButterworthQs, q => Biquad.LowPass(hz, q, Rate));
        double low = 0,
            all = 0;
        foreach (var sample in samples)
        {
            double filtered = sample;
            for (var i = 0; i < sections.Length; i++)
                filtered = sections[i].Next(filtered);
            low += filtered * filtered;
            all += (double)sample * sample;
        }
        return all == 0 ? 0 : (float)(low / all);
    }

    private static int First(ReadOnlySpan<float> samples, float threshold)
    {
        for (var i = 0; i < samples.Length; i++)
            if (MathF.Abs(samples[i]) >= threshold)
                return i;
        return 0;
    }

    private static int LoudestWindow(ReadOnlySpan<float> samples)
    {
        double energy = 0,
            loudest = -1;
        var at = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < PeakWindow ? 0 : samples[i - PeakWindow];
            energy += samples[i] * samples[i] - leaving * leaving;
            if (energy > loudest)
                (loudest, at) = (energy, Math.Max(0, i - PeakWindow + 1));
        }
        return at;
    }

    private static float Seconds(int samples) => (float)samples / Rate;
}
