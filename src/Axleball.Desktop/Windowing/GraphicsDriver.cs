using System.Runtime.InteropServices;

namespace Axleball.Desktop;

/// <summary>What the window's OpenGL context draws with.</summary>
internal static unsafe class GraphicsDriver
{
    private const uint RendererString = 0x1F01;

    /// <summary>Words in the names of the drivers that draw with the processor, where there is no graphics card.</summary>
    private static readonly string[] SoftwareWords =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "software",
        "GDI Generic",
        "Basic Render",
    ];

    public static string SystemLibrary =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>The current context's renderer, as the driver names it; null where the system cannot be asked.</summary>
    public static string? RendererName()
    {
        if (
            !NativeLibrary.TryLoad(SystemLibrary, out var library)
            || !NativeLibrary.TryGetExport(library, "glGetString", out var getString)
        )
            return null;
        var name = ((delegate* unmanaged<uint, byte*>)getString)(RendererString);
        return name is null ? null : Marshal.PtrToStringAnsi((nint)name);
    }

    /// <summary>Whether a renderer of that name draws with the processor.</summary>
    public static bool DrawsWithProcessor(string? renderer) =>
        renderer is not null
        && Array.Exists(SoftwareWords, word => renderer.Contains(word, StringComparison.OrdinalIgnoreCase));
}
