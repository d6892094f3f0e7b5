using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Axleball.Desktop;

/// <summary>The process's one window and its OpenGL context. If there can be none, the process says why and ends.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Axleball";

    private const int SmallestSide = 160;

    private unsafe GameWindow(Vector2 size, ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(flags | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow((int)size.X, (int)size.Y, Title);
        if (!Raylib.IsWindowReady())
            GiveUp("the graphics driver does not offer OpenGL 3.3");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
    }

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
        var message = new string(format);
        if (message.Contains("Failed to initialize GLFW"))
            GiveUp("there is no display");
        if (message.Contains("Failed to initialize Window"))
            GiveUp("the graphics driver does not offer OpenGL 3.3");
    }

    private static void GiveUp(string reason)
    {
        Console.Error.WriteLine($"{Title} cannot open its window, because {reason}.");
        Environment.Exit(ExitCodes.Failure);
    }
}
