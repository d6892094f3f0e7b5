using System.Runtime.InteropServices;

namespace Axleball.Desktop;

/// <summary>
/// The window library reports only the mouse button's latest state and the pointer's latest place, which loses a
/// touchpad tap that is over within one frame, and turns a flick that is over as fast into a tap where it ended. On
/// X11 this looks into the event queue, before the library empties it, for the first press and the release after it.
/// </summary>
internal static unsafe partial class QueuedClicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    /// <summary>The first press of the left button in the queue, in the window's pixels from the top left.</summary>
    public static QueuedPress? First()
    {
        if (
            !OperatingSystem.IsLinux()
            || !Environment.Is64BitProcess
            || glXGetCurrentDisplay() is not (not 0 and var display)
        )
            return null;
        Found found = default;
        Event unused;
        XCheckIfEvent(display, &unused, &Notice, &found);
        return found.Pressed ? new QueuedPress(found.At, found.Released ? found.ReleasedAt : null) : null;
    }

    /// <summary>Matches no event, so that all of them stay queued.</summary>
    [UnmanagedCallersOnly]
    private static int Notice(nint display, Event* queued, Found* found)
    {
        if (queued->Button != LeftButton)
            return 0;
        var at = new Vector2(queued->X, queued->Y);
        if (queued->Type == ButtonPress && !found->Pressed)
            (found->Pressed, found->At) = (true, at);
        else if (queued->Type == ButtonRelease && found->Pressed && !found->Released)
            (found->Released, found->ReleasedAt) = (true, at);
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display,
        Event* match,
        delegate* unmanaged<nint, Event*, Found*, int> predicate,
        Found* argument
    );

    private struct Found
    {
        public bool Pressed;
        public bool Released;
        public Vector2 At;
        public Vector2 ReleasedAt;
    }

    /// <summary>A button event as the X library lays it out on 64 bits; other kinds of event are only told by type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Event
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
