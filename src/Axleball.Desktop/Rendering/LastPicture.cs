namespace Axleball.Desktop;

/// <summary>
/// What the last picture was drawn from, so that a list that would only draw it again, such as a paused game's, has it
/// shown as it stands instead. Software OpenGL does not always draw the same list to the same pixels twice: its faster
/// road for upright sprites rounds a few levels apart from the other, and a tile does not always take the same one, so
/// that a still screen drawn afresh in each frame flickers between two pictures.
/// </summary>
/// <remarks>
/// The list must hold the same passes and quads at the same size, shown by the same rasters. A render texture may hold
/// the picture of an older list than the one that shows it, so the picture stands for a list only once each of its
/// textures has been drawn since the list was first drawn as it is.
/// </remarks>
internal sealed class LastPicture
{
    private (Raster? Raster, TexturePart? Texture)[] _rasters = [];
    private bool _knowsRasters;
    private (Vector2 Buffer, Rect Area)? _size;

    /// <summary>The picture in which the list, as it stands, was first drawn.</summary>
    public long Since { get; private set; }

    /// <summary>
    /// Whether the list, prepared for a buffer of that size in the picture of that number, would draw what the last
    /// list drew, with the rasters that the last picture showed. If not, the list is noted as the new picture's.
    /// </summary>
    public bool IsDrawnBy(
        DrawList list,
        DrawList last,
        Vector2 bufferSize,
        Rect area,
        RasterCache rasters,
        long picture
    )
    {
        if (_size != (bufferSize, area) || !list.Passes.SequenceEqual(last.Passes) || !HasQuads(list, last))
        {
            (_size, _knowsRasters, Since) = ((bufferSize, area), false, picture);
            return false;
        }
        if (_knowsRasters && HasRasters(list, rasters))
            return true;
        Note(list, rasters);
        Since = picture;
        return false;
    }

    /// <summary>
    /// Compared from the last quad back: what changes on a screen that nearly stands still, such as the pause menu's
    /// buttons over a match, mostly lies in front, and the back that the two lists share can be long.
    /// </summary>
    private static bool HasQuads(DrawList list, DrawList last)
    {
        var quads = list.Quads;
        var lastQuads = last.Quads;
        if (quads.Length != lastQuads.Length)
            return false;
        for (var i = quads.Length - 1; i >= 0; i--)
            if (!quads[i].Equals(lastQuads[i]))
                return false;
        return true;
    }

    private bool HasRasters(DrawList list, RasterCache rasters)
    {
        var quads = list.Quads;
        for (var i = 0; i < quads.Length; i++)
            if (_rasters[i] != RasterOf(quads[i], rasters))
                return false;
        return true;
    }

    private void Note(DrawList list, RasterCache rasters)
    {
        var quads = list.Quads;
        if (_rasters.Length < quads.Length)
            _rasters = new (Raster?, TexturePart?)[Math.Max(quads.Length, 2 * _rasters.Length)];
        for (var i = 0; i < quads.Length; i++)
            _rasters[i] = RasterOf(quads[i], rasters);
        _knowsRasters = true;
    }

    private static (Raster?, TexturePart?) RasterOf(in DrawQuad quad, RasterCache rasters) =>
        quad.Sprite.Source is Picture && rasters.For(quad) is { } raster ? (raster, raster.Texture) : default;
}
