/*
 * Paints sprites into rasters on background threads and picks one for each quad to be drawn.
 * Prepare opens a frame: it files what the threads have finished, makes room, then goes over the
 * quads until every picture sprite has a raster; For then serves those quads and uploads a raster
 * on its first use. The painting threads hand over their results only through concurrent queues,
 * so the plain collections and counters belong to the one thread that calls Expect, Prepare and
 * For.
 */
using System.Collections.Concurrent;

namespace Axleball.Desktop;

/// <summary>
/// The rasters of every sprite. A frame waits only for a sprite that has none at all; a sharper one is painted in the
/// background while the nearest stands in.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>Larger sprites belong to one scene, and are painted when it loads.</summary>
    private const float MostPixelsPaintedAhead = 200 * 200;

    /// <summary>
    /// As much as six rasters at the 8 million pixels to which Densities limits one. The total may
    /// exceed it while the large rasters are all in use.
    /// </summary>
    private const long MostLargePixels = 48_000_000;

    private readonly Dictionary<Sprite, List<Raster>> _rasters = [];
    private readonly Dictionary<Sprite, Vector2> _missing = [];
    private readonly HashSet<Sprite> _ordered = [];
    private readonly BlockingCollection<(Sprite Sprite, Vector2 Density)> _orders = [];
    private readonly ConcurrentQueue<(Sprite Sprite, Raster Raster)> _painted = [];
    private readonly ConcurrentQueue<string> _failures = [];
    private readonly CancellationTokenSource _closing = new();
    private readonly List<Thread> _workers = [];
    private readonly TextureStore _textures = new();
    private long _largePixels;
    private long _frame;

    public RasterCache() =>
        StartWorker(() =>
        {
            foreach (var (sprite, density) in _orders.GetConsumingEnumerable())
                if (!_closing.IsCancellationRequested)
                    Paint(sprite, density);
        });

    /// <summary>Paints the library's small sprites in the background, so that none is made in the middle of play.</summary>
    public void PaintAhead(SpriteLibrary library, float magnification) =>
        StartWorker(() =>
        {
            foreach (var name in library.Names.TakeWhile(_ => !_closing.IsCancellationRequested))
            {
                try
                {
                    var sprite = library.Get(name);
                    var pixels = sprite.Size * magnification;
                    // At magnification 4 a sprite of 40 by 50 units makes 32,000 pixels and is
                    // painted; at 5 it makes 50,000 and is passed over.
                    if (sprite.Source is Picture && pixels.X * pixels.Y <= MostPixelsPaintedAhead)
                        Paint(sprite, Densities.StepFor(sprite, Densities.Needed(sprite, new Vector2(magnification))));
                }
                catch (Exception exception)
                {
                    // Queued, since an exception that escaped would end the thread and the process
                    // with it; the next Collect logs it.
                    _failures.Enqueue($"Making the sprite \"{name}\": {exception}");
                }
            }
        });

    /// <summary>Has a sprite that is not on screen yet painted in the background.</summary>
    public void Expect(Sprite sprite, Vector2 magnification)
    {
        if (sprite.Source is Picture && !_rasters.ContainsKey(sprite))
            Order(sprite, Densities.Needed(sprite, magnification));
    }

    /// <summary>Sees that every quad has a raster; with <paramref name="exact"/>, one that suits it.</summary>
    public void Prepare(ReadOnlySpan<DrawQuad> quads, bool exact)
    {
        _frame++;
        Collect();
        MakeRoom();
        // One pass notes a single density for each missing sprite. If two quads show the same
        // sprite at very different sizes, an exact frame finds the second density missing only on
        // the next pass.
        do
        {
            _missing.Clear();
            foreach (ref readonly var quad in quads)
                if (quad.Sprite.Source is Picture)
                    Require(quad.Sprite, Densities.Needed(quad.Sprite, quad.Magnification), exact);
            if (_missing.Count > 0)
                PaintMissing();
        } while (_missing.Count > 0);
    }

    /// <summary>The best raster for a prepared quad, in a texture.</summary>
    public Raster For(in DrawQuad quad)
    {
        // Throws for a sprite that Prepare has not seen, or whose source is no Picture.
        var raster = Best(_rasters[quad.Sprite], Densities.Needed(quad.Sprite, quad.Magnification));
        raster.LastUsed = _frame;
        if (raster.Texture is null)
            raster.MoveTo(_textures.Upload(raster));
        return raster;
    }

    public void Dispose()
    {
        // Cancelled first, so that the worker skips the orders still queued; CompleteAdding then
        // ends its loop, without which Join would wait forever.
        _closing.Cancel();
        _orders.CompleteAdding();
        foreach (var worker in _workers)
            worker.Join();
        _textures.Clear();
    }

    private static Raster Best(List<Raster> rasters, Vector2 needed)
    {
        if (rasters.Count == 1)
            return rasters[0];
        var (best, least) = (rasters[0], float.MaxValue);
        foreach (var raster in rasters)
        {
            // Outweighs any real mismatch, which counts doublings. If 2 is needed, 3.2 suits and
            // scores 1.36, while the nearer 1.8 is too blurred and scores 100.3.
            const float Unsuitable = 100;
            var mismatch =
                Densities.Mismatch(raster.Density, needed) + (Densities.Suits(raster.Density, needed) ? 0 : Unsuitable);
            if (mismatch < least)
                (best, least) = (raster, mismatch);
        }
        return best;
    }

    private void Require(Sprite sprite, Vector2 needed, bool exact)
    {
        var known = _rasters.TryGetValue(sprite, out var rasters);
        if (known && Densities.Suits(Best(rasters!, needed).Density, needed))
            return;
        if (known && !exact)
            Order(sprite, needed);
        else
            _missing.TryAdd(sprite, Densities.StepFor(sprite, needed));
    }

    private void Order(Sprite sprite, Vector2 needed)
    {
        // A sprite has one order at a time. Another density asked for meanwhile is dropped, and a
        // later frame asks again if it still needs it.
        if (_ordered.Add(sprite))
            _orders.Add((sprite, Densities.StepFor(sprite, needed)));
    }

    private void PaintMissing()
    {
        Parallel.ForEach(_missing, missing => Paint(missing.Key, missing.Value));
        Collect();
    }

    private void Paint(Sprite sprite, Vector2 density)
    {
        try
        {
            _painted.Enqueue((sprite, Raster.Paint(sprite, density)));
        }
        catch (Exception exception)
        {
            _failures.Enqueue($"Painting the sprite \"{sprite.Name}\": {exception}");
            // Stands in for the failed raster, so that the sprite no longer counts as missing and
            // Prepare's loop can end.
            _painted.Enqueue((sprite, Raster.Broken(density)));
        }
    }

    private void Collect()
    {
        while (_failures.TryDequeue(out var failure))
            Log.Error(failure);
        while (_painted.TryDequeue(out var painted))
        {
            var (sprite, raster) = painted;
            _ordered.Remove(sprite);
            if (!_rasters.TryGetValue(sprite, out var rasters))
                _rasters[sprite] = rasters = [];
            rasters.Add(raster);
            // Counts as used on arrival, or it would be the first to be dropped.
            raster.LastUsed = _frame;
            _largePixels += raster.IsLarge ? raster.Width * raster.Height : 0;
        }
    }

    private void MakeRoom()
    {
        if (_textures.AtlasesAreFull)
        {
            // The rasters go along with the textures they point to; Prepare then paints anew what
            // the frame shows.
            _textures.Clear();
            _rasters.Clear();
            _largePixels = 0;
        }
        if (_largePixels > MostLargePixels)
            DropOldestLarge();
    }

    private void DropOldestLarge()
    {
        var (sprite, oldest) = _rasters
            .SelectMany(entry => entry.Value.Where(raster => raster.IsLarge).Select(raster => (entry.Key, raster)))
            .MinBy(each => each.raster.LastUsed);
        // Prepare has already advanced the frame, so in frame 10 a raster drawn last time bears 9
        // and stays.
        if (oldest.LastUsed >= _frame - 1)
            return;
        _largePixels -= oldest.Width * oldest.Height;
        if (oldest.Texture is { } texture)
            _textures.Release(texture.Id);
        _rasters[sprite].Remove(oldest);
        // Best reads the first entry, so no list may stay empty.
        if (_rasters[sprite].Count == 0)
            _rasters.Remove(sprite);
    }

    private void StartWorker(ThreadStart work)
    {
        _workers.Add(new Thread(work) { Name = "Sprite painter", IsBackground = true });
        _workers[^1].Start();
    }
}
