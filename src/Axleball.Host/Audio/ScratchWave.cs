using System.Buffers;
using System.Runtime.InteropServices;

namespace Axleball.Host;

/// <summary>
/// Silence to record on, given back as soon as it is disposed. Arrays for all the music would leave a hundred megabytes
/// of garbage.
/// </summary>
public sealed unsafe class ScratchWave(int length) : MemoryManager<float>
{
    private float* _samples = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public override Span<float> GetSpan()
    {
        ObjectDisposedException.ThrowIf(_samples is null, this);
        return new Span<float>(_samples, length);
    }

    public override MemoryHandle Pin(int elementIndex = 0) => new(_samples + elementIndex);

    public override void Unpin() { }

    /// <summary>Hands the buffer over, cut to its first bytes, to be freed with <see cref="NativeMemory.Free"/>.</summary>
    internal void* Detach(nuint bytes)
    {
        ObjectDisposedException.ThrowIf(_samples is null, this);
        var kept = NativeMemory.Realloc(_samples, bytes);
        _samples = null;
        return kept;
    }

    protected override void Dispose(bool disposing)
    {
        NativeMemory.Free(_samples);
        _samples = null;
    }
}
