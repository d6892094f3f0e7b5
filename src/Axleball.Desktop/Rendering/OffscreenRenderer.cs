using Raylib_cs;
using SkiaSharp;

namespace Axleball.Desktop;

/// <summary>
/// Takes pictures of the current game with the game's own renderer, behind a hidden window. It needs a display; a
/// process can have one at a time, used from the thread that made it, for any number of games.
/// </summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GameWindow _window = GameWindow.OpenHidden();
    private readonly GameRenderer _renderer = new() { Exact = true };
    private RenderTexture2D _buffer;

    /// <summary>Draws the game as it is now. The size, in pixels, is the game's screen size unless given.</summary>
    public unsafe SKBitmap Capture(Vector2? size = null)
    {
        var pixels = Vector2.Round(size ?? App.ScreenSize);
        var (width, height) = ((int)pixels.X, (int)pixels.Y);
        if (_buffer.Texture.Width != width || _buffer.Texture.Height != height)
        {
            Raylib.UnloadRenderTexture(_buffer);
            _buffer = Raylib.LoadRenderTexture(width, height);
        }
        _renderer.Draw(_buffer.Id, pixels, Letterbox.Fit(App.ScreenSize, pixels).Area);

        Rlgl.EnableFramebuffer(_buffer.Id);
        var rows = Rlgl.ReadScreenPixels(width, height);
        Rlgl.DisableFramebuffer();
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        new Span<byte>(rows, bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        Raylib.MemFree(rows);
        return bitmap;
    }

    /// <inheritdoc cref="Capture"/>
    public void SavePng(string path, Vector2? size = null)
    {
        using var bitmap = Capture(size);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(_buffer);
        _renderer.Dispose();
        _window.Dispose();
    }
}
