namespace Axleball.Desktop;

/// <summary>
/// The back of the screen's picture while it stands still: the screen's first quads, in the order of drawing, for as
/// long as none of them changes, such as a paused match's arena behind the pause menu. They are drawn once into a
/// picture of the screen's size, which each frame then copies in before it draws the rest, so that software OpenGL
/// shades only what lies in front. The picture is the same as one drawn afresh: the screen starts from the same pixels,
/// and the rest is drawn over them as before.
/// </summary>
/// <remarks>
/// A quad is compared as it was listed and with the raster that shows it, so that a camera that moves, a sharper
/// raster, a frame of an animation or a screen of another size ends the still part where it begins. A render texture's
/// picture changes without its quad, so it ends the still part too. A match in play has no still part: its camera
/// follows the cars and the ball in every frame.
/// </remarks>
internal sealed class StillBackground : IDisposable
{
    /// <summary>
    /// How many pictures the first quads must have stood unchanged before they are kept: half a second, so that
    /// neither a layer animated a few times a second nor a camera that stops and goes on has its picture drawn only
    /// to be drawn again.
    /// </summary>
    public const int StillPictures = Clock.FramesPerSecond / 2;

    /// <summary>
    /// How much of the screen, in screens, the still quads must cover together to be worth their picture, which costs
    /// a copy of the screen's pixels in each frame and their room. A backdrop that fills the screen by itself is: with
    /// half the cores drawing, copying its pixels in took software OpenGL about half a millisecond less a frame than
    /// shading them. A little under one screen, so that a backdrop cut to the screen's edge still counts whole.
    /// </summary>
    private const float LeastScreensKept = 0.95f;

    /// <summary>How much more, in screens, a still part must have grown beyond what is kept to be drawn again.</summary>
    private const float LeastScreensGained = 0.5f;

    private const int FirstRoom = 256;

    /// <summary>For each of the last pictures, how many of its first items were those of the picture before.</summary>
    private readonly int[] _unchangedFor = new int[StillPictures];

    /// <summary>
    /// The rasters of the items that this picture and the last have in common, and of the last picture's. Only these
    /// are looked up, so that a screen that moves from its first quad on costs next to nothing.
    /// </summary>
    private (Raster? Raster, TexturePart? Texture)[] _rasters = new (Raster?, TexturePart?)[FirstRoom];
    private (Raster? Raster, TexturePart? Texture)[] _lastRasters = new (Raster?, TexturePart?)[FirstRoom];
    private int _lastWalked;

    /// <summary>The pixels that the items before each cover, as the parallelograms of their quads, as far as walked.</summary>
    private float[] _pixelsBefore = new float[FirstRoom + 1];

    /// <summary>Where each pass's items begin.</summary>
    private int[] _passes = [];
    private int _pictures;
    private (Vector2 Buffer, Rect Area) _size;
    private (Vector2 Buffer, Rect Area) _lastSize;

    /// <summary>How many of the first items the picture holds, and what they were; 0 while it holds none.</summary>
    private int _kept;
    private Item[] _keptItems = new Item[FirstRoom];
    private ScreenBuffer? _picture;

    /// <summary>Whether this frame draws the picture afresh, rather than copying it in as it stands.</summary>
    public bool IsComposing { get; private set; }

    /// <summary>The picture, of the buffer's size, while it holds something.</summary>
    public ScreenBuffer? Picture => _kept > 0 ? _picture : null;

    /// <summary>
    /// Compares the screen's passes of the list, to be drawn into a buffer of that size, with those of the last list
    /// drawn, and decides whether the picture may stand in for their first quads, must be drawn afresh first, or is
    /// of no use.
    /// </summary>
    public void Plan(DrawList list, DrawList last, Vector2 bufferSize, Rect area, RasterCache rasters)
    {
        (_lastSize, _size) = (_size, (bufferSize, area));
        (_rasters, _lastRasters) = (_lastRasters, _rasters);
        var (walked, unchanged) = _size == _lastSize ? Walk(list, last, rasters) : (0, 0);
        _lastWalked = walked;
        _unchangedFor[_pictures++ % StillPictures] = unchanged;
        var still = int.MaxValue;
        foreach (var length in _unchangedFor)
            still = Math.Min(still, length);

        var screen = area.Width * area.Height;
        var stands = _kept > 0 && _kept <= walked && Keeps(list);
        IsComposing =
            still > 0
            && (
                stands
                    ? _pixelsBefore[still] - _pixelsBefore[_kept] >= LeastScreensGained * screen
                    : _pixelsBefore[still] >= LeastScreensKept * screen
            );
        if (IsComposing)
        {
            Keep(list, still);
            _picture ??= ScreenBuffer.TryCreate();
        }
        else if (!stands)
            Release();
    }

    /// <summary>Whether the picture holds the clearing of the pass's view, and how many of its quads.</summary>
    public (bool View, int Quads) KeptOf(DrawList list, int pass)
    {
        if (_kept == 0 || list.Passes[pass].Target is not null || _passes[pass] >= _kept)
            return (false, 0);
        return (true, Math.Min(list.QuadsOf(pass).Length, _kept - _passes[pass] - 1));
    }

    public void Dispose() => Release();

    /// <summary>Lets go of the picture, which only a still part that stands again makes anew.</summary>
    private void Release()
    {
        _kept = 0;
        _picture?.Dispose();
        _picture = null;
    }

    /// <summary>
    /// Goes through the screen's items of the list as long as they are those of the last list, noting their rasters
    /// and pixels, and where each pass begins. Says how many it went through, and how many of those also had the
    /// rasters that they had: a raster that the last picture did not look up counts as changed.
    /// </summary>
    private (int Walked, int Unchanged) Walk(DrawList list, DrawList last, RasterCache rasters)
    {
        var passes = list.Passes;
        if (_passes.Length < passes.Length)
            _passes = new int[passes.Length];
        Room(ScreenItems(list));
        var (item, walked, unchanged) = (0, -1, -1);
        var lastPass = -1;
        for (var i = 0; i < passes.Length; i++)
        {
            _passes[i] = item;
            if (passes[i].Target is not null)
                continue;
            var quads = list.QuadsOf(i);
            if (walked >= 0 || !TryNextScreenPass(last, ref lastPass) || !SameView(passes[i], last.Passes[lastPass]))
            {
                walked = walked >= 0 ? walked : item;
                item += 1 + quads.Length;
                continue;
            }
            _rasters[item] = default;
            _pixelsBefore[item + 1] = _pixelsBefore[item];
            item++;
            var lastQuads = last.QuadsOf(lastPass);
            for (var j = 0; j < quads.Length; j++, item++)
            {
                ref readonly var quad = ref quads[j];
                if (j >= lastQuads.Length || quad.Sprite.Source is RenderTexture || !quad.Equals(lastQuads[j]))
                {
                    walked = item;
                    break;
                }
                var raster = quad.Sprite.Source is Picture ? rasters.For(quad) : null;
                _rasters[item] = (raster, raster?.Texture);
                if (unchanged < 0 && (item >= _lastWalked || _lastRasters[item] != _rasters[item]))
                    unchanged = item;
                _pixelsBefore[item + 1] = _pixelsBefore[item] + GameRenderer.PixelArea(quad);
            }
            if (walked < 0 && quads.Length < lastQuads.Length)
                walked = item;
            else if (walked >= 0)
                item = _passes[i] + 1 + quads.Length;
        }
        walked = walked >= 0 ? walked : item;
        return (walked, unchanged >= 0 ? Math.Min(unchanged, walked) : walked);
    }

    /// <summary>
    /// The screen's items of the list: the room that a walk may need, made as the list grows, mostly in a scene's first
    /// picture, rather than when the screen first stands still in the middle of play.
    /// </summary>
    private static int ScreenItems(DrawList list)
    {
        var items = 0;
        for (var i = 0; i < list.Passes.Length; i++)
            if (list.Passes[i].Target is null)
                items += 1 + list.QuadsOf(i).Length;
        return items;
    }

    private static bool TryNextScreenPass(DrawList list, ref int pass)
    {
        do pass++;
        while (pass < list.Passes.Length && list.Passes[pass].Target is not null);
        return pass < list.Passes.Length;
    }

    private static bool SameView(DrawPass pass, DrawPass other) =>
        pass with { FirstQuad = 0 } == other with { FirstQuad = 0 };

    /// <summary>Whether the list begins with the items that the picture holds.</summary>
    private bool Keeps(DrawList list)
    {
        for (var i = 0; i < list.Passes.Length; i++)
        {
            var (first, pass) = (_passes[i], list.Passes[i]);
            if (pass.Target is not null || first >= _kept)
                continue;
            if (_keptItems[first].View is not { } view || !SameView(pass, view))
                return false;
            var quads = list.QuadsOf(i);
            for (var j = 0; j < quads.Length && first + 1 + j < _kept; j++)
            {
                var kept = _keptItems[first + 1 + j];
                if (kept.View is not null || !quads[j].Equals(kept.Quad) || _rasters[first + 1 + j] != kept.Raster)
                    return false;
            }
        }
        return true;
    }

    /// <summary>Keeps the first items of the list, as far as walked.</summary>
    private void Keep(DrawList list, int items)
    {
        if (_keptItems.Length < items)
            _keptItems = new Item[Math.Max(items, 2 * _keptItems.Length)];
        for (var i = 0; i < list.Passes.Length; i++)
        {
            var (first, pass) = (_passes[i], list.Passes[i]);
            if (pass.Target is not null || first >= items)
                continue;
            _keptItems[first] = new Item(pass, default, default);
            var quads = list.QuadsOf(i);
            for (var j = 0; j < quads.Length && first + 1 + j < items; j++)
                _keptItems[first + 1 + j] = new Item(null, quads[j], _rasters[first + 1 + j]);
        }
        _kept = items;
    }

    /// <summary>
    /// Grows the notes of the walk, keeping what they hold. Copied as plain arrays, which the start of the game, whose
    /// first pictures make room, finds compiled ahead of time.
    /// </summary>
    private void Room(int items)
    {
        if (items <= _rasters.Length)
            return;
        var room = Math.Max(items, 2 * _rasters.Length);
        var rasters = new (Raster?, TexturePart?)[room];
        var lastRasters = new (Raster?, TexturePart?)[room];
        var pixelsBefore = new float[room + 1];
        Array.Copy(_rasters, rasters, _rasters.Length);
        Array.Copy(_lastRasters, lastRasters, _lastRasters.Length);
        Array.Copy(_pixelsBefore, pixelsBefore, _pixelsBefore.Length);
        (_rasters, _lastRasters, _pixelsBefore) = (rasters, lastRasters, pixelsBefore);
    }

    /// <summary>The view that begins a pass, or one of its quads with the raster that shows it.</summary>
    private readonly record struct Item(DrawPass? View, DrawQuad Quad, (Raster? Raster, TexturePart? Texture) Raster);
}
