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
    private readonly AtlasLayout _layout = new(AtlasSide, ShelfWidth, ShelfHeightStep);
    private List<uint> _atlases = [];

    /// <summary>
    /// The atlases being let go, while what stays moves out of them. Two lists of numbers, swapped, since a copy into an
    /// array would cost the start library code that is compiled on the spot.
    /// </summary>
    private List<uint> _leaving = [];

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
        // The window library's texture starts a pixel small, since ours takes its place at once: software OpenGL spends
        // milliseconds on the memory of a texture of an atlas's size, and a scene's first pictures make several.
        var texture = Rlgl.LoadTexture(null, 1, 1, PixelFormat.UncompressedR8G8B8A8, 1);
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
        return PartOf(texture, x, y, raster, raster.IsLarge ? size : new Vector2(AtlasSide));
    }

    /// <summary>Whether the raster can be uploaded without making another atlas.</summary>
    public bool HasRoomFor(Raster raster) => raster.IsLarge || _layout.HasRoom(raster.Width, raster.Height);

    /// <summary>Unloads the raster's texture if it had one of its own, or else gives its place back to the atlas.</summary>
    public void Release(Raster raster)
    {
        if (raster.Texture is not { } part)
            return;
        if (_large.Remove(part.Id))
        {
            Rlgl.UnloadTexture(part.Id);
            return;
        }
        var (x, y) = CornerInAtlas(part);
        _layout.Free(_atlases.IndexOf(part.Id), x, y, raster.Width);
    }

    public void ReleaseAtlases() => ReleaseAtlasesKeeping([]);

    /// <summary>
    /// Starts on empty atlases, into which the small rasters <paramref name="kept"/> move from the old ones as they are,
    /// where the driver can copy between textures. Says whether they moved; if not, they lost their places too.
    /// </summary>
    public bool ReleaseAtlasesKeeping(IReadOnlyCollection<Raster> kept)
    {
        (_leaving, _atlases) = (_atlases, _leaving);
        _atlases.Clear();
        _layout.Clear();
        var moves = kept.Count > 0 && OpenGl.CanCopyBetweenTextures;
        if (moves)
            foreach (var raster in kept)
            {
                var part = raster.Texture!.Value;
                var (fromX, fromY) = CornerInAtlas(part);
                var (atlas, x, y) = Reserve(raster.Width, raster.Height);
                OpenGl.CopyImageSubData(part.Id, fromX, fromY, atlas, x, y, raster.Width, raster.Height);
                raster.MoveTo(PartOf(atlas, x, y, raster, new Vector2(AtlasSide)));
            }
        for (var i = 0; i < _leaving.Count; i++)
            Rlgl.UnloadTexture(_leaving[i]);
        _leaving.Clear();
        return moves;
    }

    public void Dispose()
    {
        ReleaseAtlases();
        foreach (var texture in _large.Keys)
            Rlgl.UnloadTexture(texture);
        _large.Clear();
    }

    private static TexturePart PartOf(uint texture, int x, int y, Raster raster, Vector2 whole)
    {
        var (corner, size, padding) = (
            new Vector2(x, y),
            new Vector2(raster.Width, raster.Height),
            new Vector2(Raster.Padding)
        );
        return new TexturePart(texture, new Rect((corner + padding) / whole, (corner + size - padding) / whole));
    }

    /// <summary>The top left corner of a small raster's place, padding and all.</summary>
    private static (int X, int Y) CornerInAtlas(TexturePart part)
    {
        var corner = Vector2.Round(part.Area.Min * AtlasSide) - new Vector2(Raster.Padding);
        return ((int)corner.X, (int)corner.Y);
    }

    private (uint Atlas, int X, int Y) Reserve(int width, int height)
    {
        var (page, x, y) = _layout.Reserve(width, height);
        if (page == _atlases.Count)
            _atlases.Add(CreateTexture(AtlasSide, AtlasSide));
        return (_atlases[page], x, y);
    }

    private uint CreateLarge(Raster raster)
    {
        var texture = CreateTexture(raster.Width, raster.Height);
        _large.Add(texture, (long)raster.Width * raster.Height * BytesPerPixel);
        return texture;
    }
}
