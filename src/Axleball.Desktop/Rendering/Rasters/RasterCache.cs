using System.Diagnostics;

namespace Axleball.Desktop;

/// <summary>
/// The rasters of every sprite. All are painted in the background: while a sharper one is on its way the nearest stands
/// in, and a sprite that has none yet is left out of a few pictures rather than hold up the game.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>Fewer than the curtain rests for, so that it never opens on a scene with holes.</summary>
    private const int MostIncompletePictures = 12;

    /// <summary>
    /// How many pixels of large rasters are kept without need, for each pixel of the screen. A match's camera leaves a
    /// raster behind at each zoom step that it passes, and five screens of them kept megabytes more in the busiest
    /// moments of a match, when the process holds most.
    /// </summary>
    private const int LargePixelsPerScreenPixel = 3;

    /// <summary>A raster that was shown or foreseen within so many pictures is needed.</summary>
    private const int PicturesUntilIdle = Clock.FramesPerSecond;

    /// <summary>
    /// A small raster that has not been shown for so long gives its place to a new one before the atlases grow. Long,
    /// since a sprite shown again must be painted again, and the camera of a match zooms in and out all the time.
    /// </summary>
    private const int PicturesUntilForgotten = 10 * Clock.FramesPerSecond;

    /// <summary>
    /// A large raster whose sprite has been shown from another for so many pictures is no longer needed. Few, since a
    /// zoom paints the sprite afresh at each step that it passes, and a match's camera zooms in as it starts. One that
    /// the forecast asks for is still needed: let go, it would be ordered again at the next forecast, and so on for as
    /// long as the sprite is seen otherwise, as through a big screen's picture or from closer by.
    /// </summary>
    private const int PicturesUntilReplaced = 5;

    /// <summary>
    /// Every scene starts on fresh atlases, so that they hold only its own small rasters: those that its first picture
    /// shares with the last scene's move over, and the rest are painted anew. Before another atlas is
    /// made, those that have long been idle, such as the sizes that a zoom has passed, give their places to new ones;
    /// and with too many all the same the atlases start afresh.
    /// </summary>
    private const int MostAtlases = 16;

    /// <summary>How long a picture waits for what is missing: enough for letters and icons.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(5);

    /// <summary>
    /// Enough to paint again all the letters and icons on the screen, when the atlases could keep none of them. Those
    /// that a new scene brings are not worth waiting for behind the curtain.
    /// </summary>
    private static readonly TimeSpan PatienceForAnAtlas = TimeSpan.FromMilliseconds(50);

    private readonly Dictionary<Sprite, List<Raster>> _rasters = [];
    private readonly List<(Sprite Sprite, Raster Raster)> _large = [];
    private readonly PaintShop _shop = new();
    private readonly TextureStore _textures = new();
    private long _largePixels;
    private long _picture;
    private TimeSpan _patience = Patience;

    /// <summary>It starts at the limit, since nothing stands behind the very first picture.</summary>
    private int _incompletePictures = MostIncompletePictures;

    /// <summary>The atlases and large textures that hold its rasters, and their bytes.</summary>
    public (int Count, long Bytes) Textures => _textures.Held;

    /// <summary>Whether every raster asked for is painted and taken in, so that the next picture shows what the last did.</summary>
    public bool IsSettled => _shop.IsIdle;

    /// <summary>Paints the library's small sprites in the background, so that none is made in the middle of play.</summary>
    public void PaintAhead(SpriteLibrary library, float magnification) => _shop.PaintSmall(library, magnification);

    /// <summary>
    /// Sees that a sprite which is not on screen has a raster, or gets one in the background. One in the view has what
    /// it needs there, and a zoom orders what it needs next.
    /// </summary>
    public void Expect(Sprite sprite, Vector2 magnification)
    {
        if (sprite.Source is not Picture || IsInView(sprite))
            return;
        var needed = Densities.Needed(sprite, magnification);
        if (LastUsedStandIn(sprite, needed) is not { } raster)
        {
            _shop.Place(sprite, Densities.StepFor(sprite, needed), Urgency.Foreseen);
            return;
        }
        raster.LastUsed = _picture;
        // A mere stand-in is not what was asked for: a zoom would keep every step it passes.
        if (Densities.Suits(raster.Density, needed))
            raster.LastForeseen = _picture;
    }

    /// <summary>Orders what a picture lacks. With <paramref name="exact"/>, waits until every quad has a raster that suits it.</summary>
    public void Prepare(DrawList list, bool exact)
    {
        _picture++;
        if (_textures.AtlasCount > MostAtlases)
            EmptyAtlases([]);
        var mustBeComplete = exact || _incompletePictures >= MostIncompletePictures;
        var (start, patience) = (Stopwatch.GetTimestamp(), _patience);
        _patience = Patience;
        while (!Collect(list, exact))
        {
            if (!mustBeComplete && (_incompletePictures > 0 || Stopwatch.GetElapsedTime(start) >= patience))
            {
                _incompletePictures++;
                return;
            }
            _shop.WaitForRaster(Patience);
        }
        _incompletePictures = 0;
    }

    /// <summary>
    /// The best raster for a prepared quad, in a texture; null while it has none. A packed one may stand in for a turned
    /// patch while the whole one is painted.
    /// </summary>
    public Raster? For(in DrawQuad quad)
    {
        if (
            !_rasters.TryGetValue(quad.Sprite, out var rasters)
            || BestOrStandIn(rasters, Densities.Needed(quad.Sprite, quad.Magnification), quad) is not { } raster
        )
            return null;
        raster.LastUsed = _picture;
        if (raster.Texture is null)
            raster.MoveTo(_textures.Upload(raster));
        return raster;
    }

    /// <summary>
    /// Lets go of what was ordered and painted for the last scene, unless the new one's first picture shows it or, if
    /// small, it foresees it at the <paramref name="magnification"/> of the view.
    /// </summary>
    public void BeginScene(ReadOnlySpan<DrawQuad> quads, ReadOnlySpan<Sprite> foreseen, float magnification)
    {
        _shop.CancelOrders();
        KeepOnlyLarge(quads, []);
        HashSet<Raster> kept = [];
        foreach (ref readonly var quad in quads)
            KeepSmallAsPainted(quad.Sprite, quad.Magnification, kept);
        foreach (var sprite in foreseen)
            KeepSmallAsPainted(sprite, new Vector2(magnification), kept);
        EmptyAtlases(kept);
    }

    /// <summary>
    /// Lets go at once of the large rasters that an unloaded part of the scene leaves behind, which nothing left shows
    /// or foresees, rather than hold them beside those of what comes in its place.
    /// </summary>
    public void LeaveScene(ReadOnlySpan<DrawQuad> quads, ReadOnlySpan<Sprite> foreseen)
    {
        _shop.CancelOrders();
        KeepOnlyLarge(quads, foreseen);
    }

    /// <summary>
    /// Lets go of the large rasters that others of their sprites have replaced, and of the one that has lain idle
    /// longest if there are too many for such a screen.
    /// </summary>
    public void MakeRoom(Vector2 screenPixels)
    {
        LetGoOfReplaced();
        if (_largePixels <= screenPixels.X * screenPixels.Y * LargePixelsPerScreenPixel)
            return;
        var oldest = 0;
        for (var i = 1; i < _large.Count; i++)
            if (_large[i].Raster.LastUsed < _large[oldest].Raster.LastUsed)
                oldest = i;
        if (_picture - _large[oldest].Raster.LastUsed > PicturesUntilIdle)
            DropLarge(oldest);
    }

    public void Dispose()
    {
        _shop.Dispose();
        foreach (var raster in _rasters.Values.SelectMany(rasters => rasters))
            raster.Dispose();
        _textures.Dispose();
    }

    /// <summary>Lets go of the large rasters that another raster of the same sprite has replaced, whatever the room.</summary>
    private void LetGoOfReplaced()
    {
        for (var i = _large.Count - 1; i >= 0; i--)
        {
            var (sprite, raster) = _large[i];
            if (
                _picture - raster.LastUsed > PicturesUntilReplaced
                && !IsForeseen(raster)
                && IsShownOtherwise(_rasters[sprite], raster)
            )
                DropLarge(i);
        }
    }

    /// <summary>Gives back the atlas places of the small rasters that have not been shown for long.</summary>
    private void GiveBackIdleSmall()
    {
        List<Sprite> forgotten = [];
        foreach (var (sprite, rasters) in _rasters)
        {
            rasters.RemoveAll(raster =>
            {
                if (
                    raster is not { IsLarge: false, Texture: not null }
                    || _picture - raster.LastUsed <= PicturesUntilForgotten
                )
                    return false;
                _textures.Release(raster);
                return true;
            });
            if (rasters.Count == 0)
                forgotten.Add(sprite);
        }
        foreach (var sprite in forgotten)
            _rasters.Remove(sprite);
    }

    /// <summary>Whether one of the sprite's rasters serves it in this picture's view. A loop, since it runs in play.</summary>
    private bool IsInView(Sprite sprite)
    {
        if (_rasters.TryGetValue(sprite, out var rasters))
            foreach (var raster in rasters)
                if (raster.LastInView == _picture)
                    return true;
        return false;
    }

    private bool IsForeseen(Raster raster) =>
        raster.LastForeseen is { } foreseen && _picture - foreseen <= PicturesUntilIdle;

    /// <summary>Whether another of the rasters serves this picture. A loop, since it runs in play.</summary>
    private bool IsShownOtherwise(List<Raster> rasters, Raster raster)
    {
        foreach (var other in rasters)
            if (other != raster && other.LastUsed == _picture && other.Texture is not null)
                return true;
        return false;
    }

    /// <param name="whole">Whether it must be drawn whole, and so not from a packed raster.</param>
    private static Raster? Best(List<Raster> rasters, Vector2 needed, bool whole)
    {
        if (rasters.Count == 1)
            return whole && rasters[0].IsPacked ? null : rasters[0];
        var (best, least) = ((Raster?)null, float.MaxValue);
        foreach (var raster in rasters)
        {
            if (whole && raster.IsPacked)
                continue;
            const float Unsuitable = 100;
            // Of large rasters the sharpest serves a whole zoom, so that the others fall idle and are let go.
            var mismatch =
                !Densities.Suits(raster.Density, needed) ? Unsuitable + Densities.Mismatch(raster.Density, needed)
                : raster.IsLarge ? -raster.PixelCount
                : Densities.Mismatch(raster.Density, needed);
            if (mismatch < least)
                (best, least) = (raster, mismatch);
        }
        return best;
    }

    /// <summary>The best raster for the quad, or for a turned patch a packed one, which can be drawn piece by piece.</summary>
    private static Raster? BestOrStandIn(List<Raster> rasters, Vector2 needed, in DrawQuad quad) =>
        Best(rasters, needed, whole: !quad.IsUprightPatch)
        ?? (quad.IsPatch ? Best(rasters, needed, whole: false) : null);

    private Raster? LastUsedStandIn(Sprite sprite, Vector2 needed)
    {
        Raster? last = null;
        if (_rasters.TryGetValue(sprite, out var rasters))
            foreach (var raster in rasters)
                if (Densities.CanStandIn(raster.Density, needed) && (last is null || raster.LastUsed > last.LastUsed))
                    last = raster;
        return last;
    }

    /// <summary>Takes in what has been painted, orders what the quads still lack, and says whether all can be drawn.</summary>
    private bool Collect(DrawList list, bool exact)
    {
        while (_shop.TryTake(out var painted))
            Add(painted);

        // What is drawn into a texture, such as the big screen's small, dimmed picture, makes do with the rasters of
        // the view, if one is no more than a step off, rather than hold a set of its own. So the view orders first.
        var isComplete = true;
        foreach (var intoTexture in (ReadOnlySpan<bool>)[false, true])
            for (var pass = 0; pass < list.Passes.Length; pass++)
                if (list.Passes[pass].Target is not null == intoTexture)
                    foreach (ref readonly var quad in list.QuadsOf(pass))
                        isComplete &= Collect(quad, exact, makesDo: intoTexture);
        return isComplete;
    }

    private bool Collect(in DrawQuad quad, bool exact, bool makesDo)
    {
        if (quad.Sprite.Source is not Picture)
            return true;
        var needed = Densities.Needed(quad.Sprite, quad.Magnification);
        var whole = !quad.IsUprightPatch;
        if (whole)
            _shop.KeepWhole(quad.Sprite);
        var known = _rasters.TryGetValue(quad.Sprite, out var rasters);
        if (known && Best(rasters!, needed, whole) is { } best && Serves(best.Density))
        {
            // Needed, even by a live picture that is not drawn afresh this time.
            best.LastUsed = _picture;
            if (!makesDo)
                best.LastInView = _picture;
            return true;
        }
        var canWait = known && !exact && BestOrStandIn(rasters!, needed, quad) is not null;
        _shop.Place(quad.Sprite, Densities.StepFor(quad.Sprite, needed), canWait ? Urgency.Sharper : Urgency.Missing);
        return canWait;

        bool Serves(Vector2 density) =>
            Densities.Suits(density, needed) || makesDo && Densities.CanStandIn(density, needed);
    }

    private void Add(Painted painted)
    {
        var (sprite, raster, urgency) = painted;
        if (!_rasters.TryGetValue(sprite, out var rasters))
            _rasters[sprite] = rasters = [];
        else if (HasLike(rasters, raster))
        {
            // Painted both ahead and to order.
            raster.Dispose();
            return;
        }
        rasters.Add(raster);
        raster.LastUsed = _picture;
        if (urgency == Urgency.Foreseen)
            raster.LastForeseen = _picture;
        if (!raster.IsLarge)
        {
            // Into an atlas at once: one that is painted ahead and never shown would else hold its pixels for good.
            if (!_textures.HasRoomFor(raster))
                GiveBackIdleSmall();
            raster.MoveTo(_textures.Upload(raster));
            return;
        }
        _large.Add((sprite, raster));
        _largePixels += raster.PixelCount;
    }

    /// <summary>Whether one of the rasters has the density and packing of the other. A loop, since it runs in play.</summary>
    private static bool HasLike(List<Raster> rasters, Raster raster)
    {
        foreach (var other in rasters)
            if (other.Density == raster.Density && other.IsPacked == raster.IsPacked)
                return true;
        return false;
    }

    private void KeepOnlyLarge(ReadOnlySpan<DrawQuad> quads, ReadOnlySpan<Sprite> foreseen)
    {
        HashSet<Sprite> kept = [.. foreseen];
        foreach (ref readonly var quad in quads)
            kept.Add(quad.Sprite);
        for (var i = _large.Count - 1; i >= 0; i--)
            if (!kept.Contains(_large[i].Sprite))
                DropLarge(i);
    }

    private void DropLarge(int index)
    {
        var (sprite, raster) = _large[index];
        _large.RemoveAt(index);
        _largePixels -= raster.PixelCount;
        _textures.Release(raster);
        raster.Dispose();
        _rasters[sprite].Remove(raster);
        if (_rasters[sprite].Count == 0)
            _rasters.Remove(sprite);
    }

    /// <summary>
    /// Adds the small raster that the sprite would be painted as at that magnification, if it has one: kept, it looks
    /// as painted afresh. The letters, icons and panels that one screen shares with the next are most of a scene's.
    /// </summary>
    private void KeepSmallAsPainted(Sprite sprite, Vector2 magnification, HashSet<Raster> kept)
    {
        if (sprite.Source is not Picture || !_rasters.TryGetValue(sprite, out var rasters))
            return;
        var density = Densities.StepFor(sprite, Densities.Needed(sprite, magnification));
        foreach (var raster in rasters)
            if (raster is { IsLarge: false, Texture: not null } && raster.Density == density)
                kept.Add(raster);
    }

    /// <summary>Starts on empty atlases, into which the rasters <paramref name="kept"/> move if the driver can copy them.</summary>
    private void EmptyAtlases(HashSet<Raster> kept)
    {
        var hasKept = _textures.ReleaseAtlasesKeeping(kept);
        if (!hasKept)
            kept.Clear();
        foreach (var (sprite, rasters) in _rasters)
        {
            rasters.RemoveAll(raster => raster is { IsLarge: false, Texture: not null } && !kept.Contains(raster));
            if (rasters.Count == 0)
                _rasters.Remove(sprite);
        }
        (_patience, _incompletePictures) = (hasKept ? Patience : PatienceForAnAtlas, 0);
    }
}
