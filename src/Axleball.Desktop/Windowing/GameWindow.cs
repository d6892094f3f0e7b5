using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Axleball.Desktop;

/// <summary>The process's one window and its OpenGL context. If there can be none, the process says why and ends.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Axleball";

    internal const int SmallestSide = 160;

    private const string NoGraphics = "the graphics driver does not offer OpenGL 3.3";

    /// <summary>The numbers are the window system's codes for no OpenGL, too old a one, and no usable pixel format.</summary>
    private static readonly string[] GraphicsFailures =
    [
        "Error: 65542",
        "Error: 65543",
        "Error: 65545",
        "Failed to initialize Window",
    ];

    private unsafe GameWindow(Vector2 size, ConfigFlags flags)
    {
        DrawingThreads.Choose();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(flags | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow((int)size.X, (int)size.Y, Title);
        if (!Raylib.IsWindowReady())
            GiveUp(NoGraphics);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        // A new window blends plainly, but the library remembers the mode of the last one and would skip setting it.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        DrawsWithProcessor = GraphicsDriver.DrawsWithProcessor(GraphicsDriver.RendererName());
    }

    /// <summary>Whether its driver draws with the processor, for want of a graphics card: every pixel is dear there.</summary>
    public bool DrawsWithProcessor { get; }

    /// <summary>In the units of the mouse position.</summary>
    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>More than <see cref="Size"/> on a screen that the system scales.</summary>
    public Vector2 PixelSize =>
        OperatingSystem.IsMacOS() ? new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) : Size;

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool CloseRequested => Raylib.WindowShouldClose();

    public static GameWindow Open(Vector2 size) => new(size, ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);

    public static GameWindow OpenHidden() => new(new Vector2(SmallestSide), ConfigFlags.HiddenWindow);

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>The library warns that it has no window and then crashes using it, so the warning is the last chance.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Contains("Failed to initialize GLFW"))
            GiveUp("there is no display");
        if (!Raylib.IsWindowReady() && Array.Exists(GraphicsFailures, message.Contains))
            GiveUp(NoGraphics);
    }

    private static void GiveUp(string reason)
    {
        Console.Error.WriteLine($"{Title} cannot open its window, because {reason}.");
        Environment.Exit(ExitCodes.Failure);
    }
}
