using Raylib_cs;

namespace Axleball.Desktop;

/// <summary>
/// The picture that the screen is drawn into before it is shown: colour only, blue first and top row first, as a
/// window keeps its pixels. Software OpenGL fills a rectangle of a buffer without depth whole, where it would shade the
/// blocks along the seam of its two triangles twice; and a picture laid out as the window's goes onto it as a copy of
/// its rows, rather than being drawn again.
/// </summary>
internal sealed unsafe class ScreenBuffer : IDisposable
{
    private uint _pixels;
    private uint _frameBuffer;
    private Vector2 _size;

    private ScreenBuffer() { }

    /// <summary>One for the current context, or null where it cannot draw one and copy it to the window.</summary>
    public static ScreenBuffer? TryCreate() => OpenGl.CanDrawTopRowFirst ? new ScreenBuffer() : null;

    /// <summary>The buffer as a surface of that size, made afresh if it had another. Its pixels are left as they were.</summary>
    public Surface Fit(Vector2 size)
    {
        if (size != _size || _frameBuffer == 0)
        {
            Release();
            (_pixels, _frameBuffer, _size) = (Make(size), Rlgl.LoadFramebuffer(), size);
            Rlgl.FramebufferAttach(
                _frameBuffer,
                _pixels,
                FramebufferAttachType.ColorChannel0,
                FramebufferAttachTextureType.Texture2D,
                0
            );
        }
        return new Surface(_frameBuffer, size.Y, TopRowFirst: true);
    }

    /// <summary>Copies the picture, whole, into a frame buffer of its size, such as the window's (0).</summary>
    public void CopyTo(uint frameBuffer)
    {
        var (width, height) = ((int)_size.X, (int)_size.Y);
        Rlgl.BindFramebuffer(OpenGl.ReadFrameBuffer, _frameBuffer);
        Rlgl.BindFramebuffer(OpenGl.DrawFrameBuffer, frameBuffer);
        Rlgl.DisableScissorTest();
        // Upside down in OpenGL's terms, where rows count from the bottom, it is the same as the window's rows.
        OpenGl.BlitFramebuffer(0, height, width, 0, 0, 0, width, height);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>Copies the picture, whole, into another of its size, as it stands: row by row, as the two lie alike.</summary>
    public void CopyInto(ScreenBuffer other)
    {
        var (width, height) = ((int)_size.X, (int)_size.Y);
        Rlgl.BindFramebuffer(OpenGl.ReadFrameBuffer, _frameBuffer);
        Rlgl.BindFramebuffer(OpenGl.DrawFrameBuffer, other._frameBuffer);
        Rlgl.DisableScissorTest();
        OpenGl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose() => Release();

    /// <summary>
    /// A texture in the order of the window's pixels. Asked for without a size of channel, and given in that order,
    /// the driver keeps it so.
    /// </summary>
    private static uint Make(Vector2 size)
    {
        var texture = Rlgl.LoadTexture(null, (int)size.X, (int)size.Y, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.EnableTexture(texture);
        OpenGl.TexImage2D((int)size.X, (int)size.Y, OpenGl.Bgra);
        Rlgl.DisableTexture();
        return texture;
    }

    private void Release()
    {
        if (_frameBuffer == 0)
            return;
        Rlgl.UnloadFramebuffer(_frameBuffer);
        Rlgl.UnloadTexture(_pixels);
        (_frameBuffer, _pixels) = (0, 0);
    }
}
