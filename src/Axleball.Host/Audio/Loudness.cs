using System.Runtime.InteropServices;

namespace Axleball.Host;

/// <summary>
/// Loudness as the ear weighs it: K-weighted, so that bass counts for less and presence for more, over blocks of
/// 400 ms, with the gates of the broadcast loudness meters. A clip shorter than a block is heard with silence round it.
/// </summary>
public static unsafe class Loudness
{
    /// <summary>What silence reads: the absolute gate, below which a block never counts.</summary>
    public const float Silence = -70;

    private const float RelativeGate = -10;
    private const double Offset = -0.691;
    private const int StepsInABlock = 4;

    /// <summary>The corners and shapes of the two filters that make the K-weighting, for any sample rate.</summary>
    private const double ShelfHz = 1681.974450955533;
    private const double ShelfQ = 0.7071752369554196;
    private const double ShelfDecibels = 3.999843853973347;
    private const double RumbleHz = 38.13547087602444;
    private const double RumbleQ = 0.5003270373238773;

    /// <summary>A loop is measured as it plays: its end runs into its start.</summary>
    public static LoudnessReading Measure(ReadOnlySpan<float> samples, int sampleRate, bool loops = false)
    {
        if (samples.IsEmpty)
            return new(Silence, Silence);
        var shelf = Biquad.HighShelf(ShelfHz, ShelfQ, ShelfDecibels, sampleRate);
        var rumble = Biquad.HighPass(RumbleHz, RumbleQ, sampleRate);
        if (loops)
            foreach (var sample in samples)
                rumble.Next(shelf.Next(sample));

        var block = (int)(0.4 * sampleRate);
        var step = block / StepsInABlock;
        var length = samples.Length;
        var measured = loops ? length + block : length;
        var steps = new double[Math.Max(StepsInABlock, (length + step - 1) / step)];
        // As an array, a block's worth of doubles would lie on the large object heap, and every clip is measured twice
        // as the game starts: the garbage would bring on full collections, which stop the game's thread as the menu comes.
        var memory = (double*)NativeMemory.AllocZeroed((nuint)block, sizeof(double));
        try
        {
            var window = new Span<double>(memory, block);
            double inWindow = 0,
                loudest = 0;
            for (var i = 0; i < measured; i++)
            {
                var weighted = rumble.Next(shelf.Next(samples[i % length]));
                var energy = weighted * weighted;
                inWindow += energy - window[i % block];
                window[i % block] = energy;
                if (!loops || i >= block)
                    loudest = Math.Max(loudest, inWindow);
                if (i < length)
                    steps[i / step] += energy;
            }
            return new(Integrated(steps, loops, block), Lufs(loudest / block));
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    /// <summary>
    /// Blocks of four steps, each overlapping the next by three; on a loop they run round the end. In plain loops: every
    /// clip is measured as the game starts, where each new use of a query over numbers is compiled first.
    /// </summary>
    private static float Integrated(double[] steps, bool loops, int block)
    {
        var blocks = new double[Math.Max(0, loops ? steps.Length : steps.Length - StepsInABlock + 1)];
        for (var first = 0; first < blocks.Length; first++)
        {
            double energy = 0;
            for (var j = 0; j < StepsInABlock; j++)
                energy += steps[(first + j) % steps.Length];
            blocks[first] = energy / block;
        }
        var (audible, count) = MeanAbove(blocks, Silence);
        if (count == 0)
            return Silence;
        var gate = MathF.Max(Silence, Lufs(audible) + RelativeGate);
        return Lufs(MeanAbove(blocks, gate).Mean);
    }

    /// <summary>The mean power of the blocks louder than the gate, and how many there are.</summary>
    private static (double Mean, int Count) MeanAbove(double[] blocks, float gate)
    {
        var (sum, count) = (0.0, 0);
        foreach (var power in blocks)
            if (Lufs(power) > gate)
                (sum, count) = (sum + power, count + 1);
        return (count == 0 ? 0 : sum / count, count);
    }

    private static float Lufs(double power) =>
        power <= 0 ? Silence : (float)Math.Max(Silence, Offset + 10 * Math.Log10(power));
}
