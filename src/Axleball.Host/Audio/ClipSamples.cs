using System.Runtime.InteropServices;

namespace Axleball.Host;

/// <summary>
/// A clip's finished samples, in native memory, so that a song let go of gives its megabytes back at once and not at
/// some later full collection. Whoever reads them holds them first: they are freed once the clip and every reader have
/// let go.
/// </summary>
internal sealed unsafe class ClipSamples
{
    private readonly int _length;
    private short* _samples;

    /// <summary>The clip's own hold and one for each reader.</summary>
    private int _holds = 1;

    private ClipSamples(short* samples, int length)
    {
        _samples = samples;
        _length = length;
    }

    ~ClipSamples() => NativeMemory.Free(_samples);

    /// <summary>Only while held.</summary>
    public ReadOnlySpan<short> Span => new(_samples, _length);

    /// <summary>
    /// Records a sound, within ±1, and keeps it as samples in the same buffer: each is written over floats already
    /// read, and the buffer is then cut to them, so that making a song never needs room for both at once.
    /// </summary>
    public static ClipSamples Record(int length, Action<Memory<float>> fill)
    {
        using var scratch = new ScratchWave(length);
        fill(scratch.Memory);
        var wave = scratch.GetSpan();
        var samples = MemoryMarshal.Cast<float, short>(wave);
        for (var i = 0; i < length; i++)
            samples[i] = (short)(Math.Clamp(wave[i], -1, 1) * short.MaxValue);
        return new((short*)scratch.Detach((nuint)length * sizeof(short)), length);
    }

    /// <summary>False once the samples have been freed.</summary>
    public bool TryHold()
    {
        var holds = Volatile.Read(ref _holds);
        while (holds > 0)
        {
            var seen = Interlocked.CompareExchange(ref _holds, holds + 1, holds);
            if (seen == holds)
                return true;
            holds = seen;
        }
        return false;
    }

    public void LetGo()
    {
        if (Interlocked.Decrement(ref _holds) != 0)
            return;
        NativeMemory.Free(_samples);
        _samples = null;
        GC.SuppressFinalize(this);
    }
}
