using Raylib_cs;

namespace Axleball.Desktop;

/// <summary>Puts rasters into OpenGL textures: small ones on the shelves of shared atlases, large ones alone.</summary>
internal sealed unsafe class TextureStore : IDisposable
{
    /// <summary>
    /// Of every texture, which keeps its pixels blue first, as the screen does: software OpenGL draws an upright quad
    /// of such a texture onto such a screen on a much shorter road. The rasters are painted red first all the same,
    /// since blue first the painter rounds the edges of what it draws small several levels otherwise; the driver turns
    /// each round as it takes it.
    /// </summary>
    public const int BytesPerPixel = 4;

    /// <summary>
    /// Every shelf column spans all the rows, so an atlas soon holds all its memory however little of it is used. Small
    /// ones waste least, at the cost of a few more texture switches.
    /// </summary>
    private const int AtlasSide = 1024;

    /// <summary>Shelves stand in columns, since those of a rare height stay nearly empty.</summary>
    private const int ShelfWidth = 512;
    private const int ShelfHeightStep = 8;

    /// <summary>The bytes of each large texture.</summary>
    private readonly Dictionary<uint, long> _large = [];
    private readonly List<uint> _atlases = [];
    private readonly Dictionary<int, Shelf> _shelvesByHeight = [];
    private (int X, int Y) _nextShelf;

    public int AtlasCount => _atlases.Count;

    /// <summary>The textures that it holds, and their pixels' bytes.</summary>
    public (int Count, long Bytes) Held =>
        (
            _atlases.Count + _large.Count,
            (long)_atlases.Count * AtlasSide * AtlasSide * BytesPerPixel + _large.Values.Sum()
        );

    /// <summary>An empty, smoothed texture, which the caller unloads.</summary>
    public static uint CreateTexture(int width, int height)
    {
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.EnableTexture(texture);
        OpenGl.TexImage2D(width, height, OpenGl.Bgra);
        Rlgl.DisableTexture();
        var handle = new Texture2D { Id = texture, Mipmaps = 1 };
        Raylib.SetTextureFilter(handle, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(handle, TextureWrap.Clamp);
        return texture;
    }

    public TexturePart Upload(Raster raster)
    {
        var size = new Vector2(raster.Width, raster.Height);
        var (texture, x, y) = raster.IsLarge ? (CreateLarge(raster), 0, 0) : Reserve(raster.Width, raster.Height);
        Rlgl.EnableTexture(texture);
        OpenGl.TexSubImage2D(x, y, raster.Width, raster.Height, OpenGl.Rgba, raster.Pixels);
        Rlgl.DisableTexture();

        var (corner, padding) = (new Vector2(x, y), new Vector2(Raster.Padding));
        var whole = raster.IsLarge ? size : new Vector2(AtlasSide);
        return new TexturePart(texture, new Rect((corner + padding) / whole, (corner + size - padding) / whole));
    }

    public void Release(uint texture)
    {
        _large.Remove(texture);
        Rlgl.UnloadTexture(texture);
    }

    public void ReleaseAtlases()
    {
        _atlases.ForEach(Rlgl.UnloadTexture);
        _atlases.Clear();
        _shelvesByHeight.Clear();
    }

    public void Dispose()
    {
        ReleaseAtlases();
        foreach (var texture in _large.Keys)
            Rlgl.UnloadTexture(texture);
        _large.Clear();
    }

    private (uint Atlas, int X, int Y) Reserve(int width, int height)
    {
        height = (height + ShelfHeightStep - 1) / ShelfHeightStep * ShelfHeightStep;
        if (!_shelvesByHeight.TryGetValue(height, out var shelf) || shelf.Used + width > ShelfWidth)
            shelf = PutUpShelf(height);
        _shelvesByHeight[height] = shelf with { Used = shelf.Used + width };
        return (shelf.Atlas, shelf.X + shelf.Used, shelf.Y);
    }

    private Shelf PutUpShelf(int height)
    {
        var (x, y) = _nextShelf.Y + height <= AtlasSide ? _nextShelf : (_nextShelf.X + ShelfWidth, 0);
        if (_atlases.Count == 0 || x == AtlasSide)
        {
            _atlases.Add(CreateTexture(AtlasSide, AtlasSide));
            (x, y) = (0, 0);
        }
        _nextShelf = (x, y + height);
        return new Shelf(_atlases[^1], x, y, Used: 0);
    }

    private uint CreateLarge(Raster raster)
    {
        var texture = CreateTexture(raster.Width, raster.Height);
        _large.Add(texture, (long)raster.Width * raster.Height * BytesPerPixel);
        return texture;
    }

    private readonly record struct Shelf(uint Atlas, int X, int Y, int Used);
}
