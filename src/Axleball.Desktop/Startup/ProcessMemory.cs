using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Axleball.Desktop;

/// <summary>Keeps the process from holding on to memory that the game has finished with.</summary>
public static class ProcessMemory
{
    private const string CLibrary = "libc.so.6";
    private const int TrimThresholdSetting = -1;
    private const int MappingThresholdSetting = -3;
    private const int MostHeapsSetting = -8;
    private const int MostHeaps = 2;
    private const int SmallestMappedBlock = 128 << 10;

    /// <summary>
    /// Software OpenGL takes and frees many megabytes for each picture, which must not be mapped afresh. With 8 MiB the
    /// game held a few megabytes less at most, but its longest scene loads took up to 300 ms more.
    /// </summary>
    private const int MostSpareHeap = 64 << 20;

    /// <summary>A trim takes a few milliseconds, and the holes take about as long to grow back.</summary>
    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(1);

    private static readonly bool HasGnuAllocator = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(CLibrary, out _);
    private static long _lastTrim;
    private static int _listingCode;

    /// <summary>Letting go takes a few milliseconds, and the pages that still run come back within a picture.</summary>
    private static readonly TimeSpan CodeReleaseInterval = TimeSpan.FromSeconds(4);

    private static long _lastCodeRelease;

    /// <summary>The clean mappings of code as last listed; none until the first list is made.</summary>
    private static CodeMappings.Mapping[]? _idleCode;

    /// <summary>
    /// Left to itself, the GNU allocator soon serves textures from heaps, one for each thread, where the holes that they leave are never
    /// given back.
    /// </summary>
    public static void Configure()
    {
        if (!HasGnuAllocator)
            return;
        _ = mallopt(MappingThresholdSetting, SmallestMappedBlock);
        _ = mallopt(TrimThresholdSetting, MostSpareHeap);
        _ = mallopt(MostHeapsSetting, MostHeaps);
    }

    /// <summary>Collects all garbage now, behind the curtain, so that no full collection falls due during play.</summary>
    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (HasGnuAllocator)
            _ = malloc_trim(0);
    }

    /// <summary>
    /// Gives back, once in a while, the pages of blocks freed amid those still in use, which the allocator keeps
    /// otherwise. Software OpenGL leaves tens of megabytes of such holes in a match. Call it on the thread that draws.
    /// </summary>
    public static void TrimNowAndThen()
    {
        if (!HasGnuAllocator || Stopwatch.GetElapsedTime(_lastTrim) < TrimInterval)
            return;
        _lastTrim = Stopwatch.GetTimestamp();
        _ = malloc_trim(0);
    }

    /// <summary>
    /// Lists, on a thread of its own, the mappings of program code and read-only data whose pages
    /// <see cref="ReleaseIdleCodeNowAndThen"/> may let go, as libraries come. Reading the kernel's list takes tens of milliseconds.
    /// </summary>
    public static void ListIdleCode()
    {
        if (!HasGnuAllocator || Interlocked.Exchange(ref _listingCode, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(
            static _ =>
            {
                try
                {
                    Volatile.Write(ref _idleCode, [.. CodeMappings.Clean()]);
                }
                catch (IOException)
                {
                    // A kernel that hides the list keeps the pages mapped; nothing else depends on it.
                }
                finally
                {
                    Volatile.Write(ref _listingCode, 0);
                }
            },
            null
        );
    }

    /// <summary>
    /// Lets go, on a thread of its own and once in a while, of the pages of program code and read-only data that the
    /// process has mapped but has not used lately, in the mappings last listed. OpenGL in software runs through the
    /// initialisers of a whole shader compiler as it starts, and compiles shaders for each new scene, and those pages
    /// stay mapped, some 50 MB, until the process ends; the runtime reads through megabytes of its assemblies'
    /// metadata as it loads their types, and keeps them mapped likewise. Only clean pages from files are let go: the
    /// kernel maps them back from the file, cheaply, as they are used again.
    /// </summary>
    public static void ReleaseIdleCodeNowAndThen()
    {
        if (Volatile.Read(ref _idleCode) is null || Stopwatch.GetElapsedTime(_lastCodeRelease) < CodeReleaseInterval)
            return;
        _lastCodeRelease = Stopwatch.GetTimestamp();
        ThreadPool.UnsafeQueueUserWorkItem(static _ => ReleaseIdleCode(), null);
    }

    private static void ReleaseIdleCode()
    {
        if (Volatile.Read(ref _idleCode) is not { } mappings)
            return;
        foreach (var mapping in mappings)
            _ = madvise(mapping.Start, mapping.Length, DontNeed);
    }

    private const int DontNeed = 4;

    [DllImport(CLibrary)]
    private static extern int madvise(nint start, nuint length, int advice);

    [DllImport(CLibrary)]
    private static extern int mallopt(int setting, int value);

    [DllImport(CLibrary)]
    private static extern int malloc_trim(nuint spare);
}
