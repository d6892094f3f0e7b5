using System.Globalization;
using System.Runtime.InteropServices;

namespace Axleball.Desktop;

/// <summary>
/// How many threads the processor's OpenGL driver draws with. Left to itself it takes one for each core, and most of
/// the game's processor time goes to them, though a few keep up with the frames as well. A graphics card's driver
/// ignores the setting, so it is made before the window opens, when the driver is not yet known.
/// </summary>
internal static partial class DrawingThreads
{
    private const string Setting = "LP_NUM_THREADS";

    /// <summary>
    /// On a quiet machine of 15 cores, four threads drew a match in the same frame time as fifteen for 28% less
    /// processor, and one missed frames; with other work on the machine four fell behind where seven kept up.
    /// </summary>
    private const int Fewest = 4;

    /// <summary>A busy machine of 15 cores drew a match nearly as fast with eight threads as with fifteen.</summary>
    private const int Most = 8;

    /// <summary>Half the cores, within those bounds: the game's own thread and the painters need the rest.</summary>
    public static int For(int cores) => Math.Clamp(cores / 2, Fewest, Most);

    /// <summary>Sets the count for this process, unless the player has chosen one.</summary>
    public static void Choose()
    {
        if (Environment.GetEnvironmentVariable(Setting) is not null)
            return;
        var count = For(Environment.ProcessorCount).ToString(CultureInfo.InvariantCulture);
        // On Unix the runtime keeps its own copy of the environment, which native code never reads.
        if (OperatingSystem.IsLinux())
            _ = setenv(Setting, count, overwrite: 0);
        else
            Environment.SetEnvironmentVariable(Setting, count);
    }

    [LibraryImport("libc.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
