using Raylib_cs;

namespace Axleball.Desktop;

/// <summary>Puts rasters into OpenGL textures: small ones on the shelves of shared atlases, large ones alone.</summary>
internal sealed unsafe class TextureStore
{
    private const int AtlasSide = 2048;
    private const int MostAtlases = 8;
    private const int ShelfHeightStep = 16;
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly HashSet<uint> _textures = [];
    private readonly Dictionary<int, (int X, int Y)> _shelvesByHeight = [];
    private uint _atlas;
    private int _atlasCount;
    private int _nextShelfY = AtlasSide;

    /// <summary>Atlases only ever fill up. When there are too many, the owner starts afresh.</summary>
    public bool AtlasesAreFull => _atlasCount > MostAtlases;

    public static void Smooth(uint texture)
    {
        var handle = new Texture2D { Id = texture, Mipmaps = 1 };
        Raylib.SetTextureFilter(handle, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(handle, TextureWrap.Clamp);
    }

    public TexturePart Upload(Raster raster)
    {
        var size = new Vector2(raster.Width, raster.Height);
        var (x, y) = raster.IsLarge ? (0, 0) : Reserve(raster.Width, raster.Height);
        var texture = raster.IsLarge ? Create(raster.Width, raster.Height) : _atlas;
        fixed (uint* pixels = raster.Pixels)
            Rlgl.UpdateTexture(texture, x, y, raster.Width, raster.Height, Format, pixels);

        var (corner, padding) = (new Vector2(x, y), new Vector2(Raster.Padding));
        var whole = raster.IsLarge ? size : new Vector2(AtlasSide);
        return new TexturePart(texture, new Rect((corner + padding) / whole, (corner + size - padding) / whole));
    }

    public void Release(uint texture)
    {
        _textures.Remove(texture);
        Rlgl.UnloadTexture(texture);
    }

    public void Clear()
    {
        foreach (var texture in _textures)
            Rlgl.UnloadTexture(texture);
        _textures.Clear();
        _shelvesByHeight.Clear();
        (_atlasCount, _nextShelfY) = (0, AtlasSide);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        height = (height + ShelfHeightStep - 1) / ShelfHeightStep * ShelfHeightStep;
        if (!_shelvesByHeight.TryGetValue(height, out var place) || place.X + width > AtlasSide)
        {
            if (_nextShelfY + height > AtlasSide)
            {
                (_atlas, _nextShelfY) = (Create(AtlasSide, AtlasSide), 0);
                _atlasCount++;
                _shelvesByHeight.Clear();
            }
            place = (0, _nextShelfY);
            _nextShelfY += height;
        }
        _shelvesByHeight[height] = (place.X + width, place.Y);
        return place;
    }

    private uint Create(int width, int height)
    {
        var texture = Rlgl.LoadTexture(null, width, height, Format, 1);
        Smooth(texture);
        _textures.Add(texture);
        return texture;
    }
}
