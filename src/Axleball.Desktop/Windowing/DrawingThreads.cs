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

    /// <summary>
    /// Past twelve the threads only wait on each other. On 15 cores, all of them quick, a screen of 500 moving sprites
    /// took 3.5 ms a frame with ten threads, 3.65 with twelve and 3.9 with fifteen. With some cores shared with work
    /// outside the machine and running at half speed, it took 4.57 with ten, 4.54 with twelve and 4.6 with fifteen, and
    /// a match's frames 7.6 ms with ten and 7.2 with twelve, at the same processor: the driver hands its tiles to
    /// whichever thread is free, and a slow core holds a larger share of a frame split fewer ways.
    /// </summary>
    private const int Most = 12;

    /// <summary>
    /// The cores that the rest of the game keeps busy in a match: its own thread, the sprite painter and the display
    /// server that shows the picture. The sound and the runtime's compiler and collector take little there.
    /// </summary>
    private const int CoresForTheRest = 3;

    /// <summary>What the rest of the game leaves of the cores, within those bounds.</summary>
    public static int For(int cores) => Math.Clamp(cores - CoresForTheRest, Fewest, Most);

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
