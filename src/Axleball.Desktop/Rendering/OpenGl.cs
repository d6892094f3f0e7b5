using System.Runtime.InteropServices;

namespace Axleball.Desktop;

/// <summary>The few OpenGL calls that the window library does not pass on. They need a current context.</summary>
internal static unsafe class OpenGl
{
    public const uint Texture2D = 0x0DE1;
    public const uint Rgba = 0x1908;
    public const uint Bgra = 0x80E1;
    public const uint UnsignedByte = 0x1401;
    public const uint ReadFrameBuffer = 0x8CA8;
    public const uint DrawFrameBuffer = 0x8CA9;
    public const uint ColorBufferBit = 0x4000;
    public const uint Nearest = 0x2600;
    public const uint LowerLeft = 0x8CA1;
    public const uint UpperLeft = 0x8CA2;
    public const uint NegativeOneToOne = 0x935E;
    private const uint VersionString = 0x1F02;

    private static readonly Lazy<Functions?> Loaded = new(Load);
    private static readonly Lazy<TextureFunctions> Textures = new(LoadTextureFunctions);
    private static readonly Lazy<CopyFunction?> ImageCopy = new(LoadImageCopy);

    /// <summary>
    /// Whether the context can copy between frame buffers, and draw with its rows counted from the top: from OpenGL
    /// 4.5 on.
    /// </summary>
    public static bool CanDrawTopRowFirst => Loaded.Value is not null;

    /// <summary>Copies a rectangle of the read frame buffer's pixels into one of the draw frame buffer's.</summary>
    public static void BlitFramebuffer(int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1) =>
        Require().Blit(x0, y0, x1, y1, toX0, toY0, toX1, toY1, ColorBufferBit, Nearest);

    /// <summary>
    /// Gives the bound 2D texture room for that many pixels, kept in the order of the format given: asked for without a
    /// size of channel, and given in that order, the driver keeps it so.
    /// </summary>
    public static void TexImage2D(int width, int height, uint format) =>
        Textures.Value.TexImage2D(Texture2D, 0, (int)Rgba, width, height, 0, format, UnsignedByte, null);

    /// <summary>Writes pixels of a byte a channel, in the order of the format given, into the bound 2D texture.</summary>
    public static void TexSubImage2D(int x, int y, int width, int height, uint format, void* pixels) =>
        Textures.Value.TexSubImage2D(Texture2D, 0, x, y, width, height, format, UnsignedByte, pixels);

    /// <summary>Whether the context can copy pixels from one texture into another: from OpenGL 4.3 on.</summary>
    public static bool CanCopyBetweenTextures => ImageCopy.Value is not null;

    /// <summary>Copies a rectangle of one 2D texture's pixels into another, as they are.</summary>
    public static void CopyImageSubData(
        uint from,
        int fromX,
        int fromY,
        uint to,
        int toX,
        int toY,
        int width,
        int height
    )
    {
        var address =
            ImageCopy.Value?.Address
            ?? throw new InvalidOperationException("This OpenGL context cannot copy between textures.");
        var copy = (delegate* unmanaged<
            uint,
            uint,
            int,
            int,
            int,
            int,
            uint,
            uint,
            int,
            int,
            int,
            int,
            int,
            int,
            int,
            void>)address;
        copy(from, Texture2D, 0, fromX, fromY, 0, to, Texture2D, 0, toX, toY, 0, width, height, 1);
    }

    /// <summary>Where the rows of the frame buffers drawn into count from: <see cref="LowerLeft"/> or <see cref="UpperLeft"/>.</summary>
    public static void ClipControl(uint origin) => Require().ClipControl(origin, NegativeOneToOne);

    private static Functions Require() =>
        Loaded.Value ?? throw new InvalidOperationException("This OpenGL context cannot draw top row first.");

    private static Functions? Load()
    {
        if (Version() < new Version(4, 5))
            return null;
        var (blit, clipControl) = (Find("glBlitFramebuffer"), Find("glClipControl"));
        return blit == 0 || clipControl == 0
            ? null
            : new Functions(
                (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)blit,
                (delegate* unmanaged<uint, uint, void>)clipControl
            );
    }

    private static CopyFunction? LoadImageCopy() =>
        Version() >= new Version(4, 3) && Find("glCopyImageSubData") is not 0 and var copy
            ? new CopyFunction(copy)
            : null;

    /// <summary>Every OpenGL context has these, from the first version on.</summary>
    private static TextureFunctions LoadTextureFunctions()
    {
        var (image, subImage) = (Find("glTexImage2D"), Find("glTexSubImage2D"));
        if (image == 0 || subImage == 0)
            throw new InvalidOperationException("This OpenGL context cannot fill a texture.");
        return new TextureFunctions(
            (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)image,
            (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)subImage
        );
    }

    /// <summary>The current context's version, as its driver names it; 0 where it cannot be asked.</summary>
    private static Version Version()
    {
        if (Find("glGetString") is not (not 0 and var getString))
            return new Version();
        var text = Marshal.PtrToStringAnsi((nint)((delegate* unmanaged<uint, byte*>)getString)(VersionString));
        var numbers = text?.Split(' ', 2)[0].Split('.');
        return numbers is [var major, var minor, ..] && int.TryParse(major, out var x) && int.TryParse(minor, out var y)
            ? new Version(x, y)
            : new Version();
    }

    /// <summary>The address of the current context's function of that name, or 0 where it has none.</summary>
    private static nint Find(string name)
    {
        if (!NativeLibrary.TryLoad(GraphicsDriver.SystemLibrary, out var library))
            return 0;
        // Beyond the first versions, the system's library gives a context's functions only through its own lookup.
        var lookUp =
            OperatingSystem.IsWindows() ? "wglGetProcAddress"
            : OperatingSystem.IsMacOS() ? null
            : "glXGetProcAddressARB";
        if (lookUp is not null && NativeLibrary.TryGetExport(library, lookUp, out var find))
        {
            var text = Marshal.StringToCoTaskMemUTF8(name);
            try
            {
                var address = ((delegate* unmanaged<byte*, nint>)find)((byte*)text);
                // A lookup that fails may answer with a small number rather than none.
                if (address is not (0 or 1 or 2 or 3 or -1))
                    return address;
            }
            finally
            {
                Marshal.FreeCoTaskMem(text);
            }
        }
        return NativeLibrary.TryGetExport(library, name, out var export) ? export : 0;
    }

    private sealed class Functions(
        delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> blit,
        delegate* unmanaged<uint, uint, void> clipControl
    )
    {
        public readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> Blit = blit;
        public readonly delegate* unmanaged<uint, uint, void> ClipControl = clipControl;
    }

    /// <summary>A class, not a bare address, so that its lazy loading is code compiled ahead of time.</summary>
    private sealed class CopyFunction(nint address)
    {
        public readonly nint Address = address;
    }

    private sealed class TextureFunctions(
        delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texImage2D,
        delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage2D
    )
    {
        public readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage2D =
            texImage2D;
        public readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
            texSubImage2D;
    }
}
