namespace Axleball.Tests;

public sealed class LoudnessTests
{
    [Theory]
    [InlineData(48_000)]
    [InlineData(32_000)]
    public void A_full_scale_tone_of_a_kilohertz_reads_three_below_full_scale_at_any_rate(int rate)
    {
        var reading = Loudness.Measure(Tone(997, 1, 2, rate), rate);
        Assert.Equal(-3.01f, reading.Integrated, 0.1f);
        Assert.Equal(-3.01f, reading.Loudest, 0.1f);
    }

    [Fact]
    public void Bass_weighs_less_than_presence_at_the_same_level()
    {
        const int Rate = 32_000;
        var bass = Loudness.Measure(Tone(50, 0.5f, 1, Rate), Rate).Integrated;
        var presence = Loudness.Measure(Tone(3000, 0.5f, 1, Rate), Rate).Integrated;
        Assert.InRange(presence - bass, 7, 8.5f);
    }

    [Fact]
    public void A_short_burst_is_heard_over_a_whole_block_and_silence_round_it_does_not_count()
    {
        const int Rate = 32_000;
        var samples = new float[3 * Rate];
        Tone(997, 1, 0.1f, Rate).CopyTo(samples, Rate);
        var reading = Loudness.Measure(samples, Rate);
        // A tenth of a second in a block of four tenths.
        Assert.Equal(-3.01f - 6.02f, reading.Loudest, 0.1f);
        Assert.InRange(reading.Integrated, reading.Loudest - 3, reading.Loudest);
        Assert.Equal(Loudness.Silence, Loudness.Measure(new float[Rate], Rate).Integrated);
    }

    [Fact]
    public void Blocks_far_quieter_than_the_loud_ones_do_not_count()
    {
        const int Rate = 32_000;
        var samples = new float[4 * Rate];
        Tone(997, 1, 1, Rate).CopyTo(samples, 0);
        Tone(997, 0.05f, 3, Rate).CopyTo(samples, Rate);
        // Seven blocks wholly loud and three across the change, at three quarters, half and a quarter of its power;
        // the quiet blocks, 26 below, fall under the relative gate.
        var expected = -3.01f + 10 * MathF.Log10((7 + 0.75f + 0.5f + 0.25f) / 10);
        Assert.Equal(expected, Loudness.Measure(samples, Rate).Integrated, 0.2f);
    }

    [Fact]
    public void A_loop_is_measured_round_its_join()
    {
        const int Rate = 32_000;
        var samples = new float[Rate];
        // Half of a burst at each end: played round, they are one.
        Tone(997, 1, 0.1f, Rate).AsSpan(0, Rate / 20).CopyTo(samples.AsSpan(Rate - Rate / 20));
        Tone(997, 1, 0.1f, Rate).AsSpan(Rate / 20).CopyTo(samples);
        Assert.Equal(-9.03f, Loudness.Measure(samples, Rate, loops: true).Loudest, 0.2f);
        Assert.Equal(-12.04f, Loudness.Measure(samples, Rate).Loudest, 0.2f);
    }

    private static float[] Tone(float hz, float amplitude, float seconds, int rate) =>
        [.. Enumerable.Range(0, (int)(seconds * rate)).Select(i => amplitude * MathF.Sin(MathF.Tau * hz * i / rate))];
}
