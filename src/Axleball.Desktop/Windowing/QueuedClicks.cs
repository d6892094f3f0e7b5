using System.Runtime.InteropServices;

namespace Axleball.Desktop;

/// <summary>
/// The window library reports only the mouse button's latest state, which loses a touchpad tap that is over within
/// one frame. On X11 this looks into the event queue for such a press before the library empties it.
/// </summary>
internal static unsafe partial class QueuedClicks
{
    private const int ButtonPress = 4;
    private const int LeftButton = 1;

    public static bool Any()
    {
        if (
            !OperatingSystem.IsLinux()
            || !Environment.Is64BitProcess
            || glXGetCurrentDisplay() is not (not 0 and var display)
        )
            return false;
        var found = false;
        Event unused;
        XCheckIfEvent(display, &unused, &Notice, &found);
        return found;
    }

    /// <summary>Matches no event, so that all of them stay queued.</summary>
    [UnmanagedCallersOnly]
    private static int Notice(nint display, Event* queued, bool* found)
    {
        *found |= queued->Type == ButtonPress && queued->Button == LeftButton;
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display,
        Event* match,
        delegate* unmanaged<nint, Event*, bool*, int> predicate,
        bool* argument
    );

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Event
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(84)]
        public int Button;
    }
}
