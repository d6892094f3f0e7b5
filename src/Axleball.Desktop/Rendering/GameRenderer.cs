using System.Numerics;

namespace Axleball.Desktop;

/// <summary>Draws the current game with OpenGL. It needs an open <see cref="GameWindow"/>, and that window's thread.</summary>
public sealed class GameRenderer : IDisposable
{
    private const int PicturesBetweenForecasts = 10;

    /// <summary>Enough that the corners of a fade the height of the screen stay within a pixel of its circle.</summary>
    private const int FadeSegments = 40;

    /// <summary>
    /// A turned sprite cut into regions is shaded twice along the seams, which llvmpipe's blocks straddle: on smaller
    /// ones, such as cars, that costs as much as the regions save.
    /// </summary>
    private const float LeastTurnedPixels = 256 * 256;

    /// <summary>
    /// How many clips a quad of shaded triangles is drawn in at most, each time with all of its triangles: a glow
    /// seen in more pieces than this is drawn once, round them.
    /// </summary>
    private const int MostShownClips = 32;

    /// <summary>Points round a circle of radius ½, the first repeated at the end.</summary>
    private static readonly Vector2[] FadeCircle =
    [
        .. Enumerable
            .Range(0, FadeSegments + 1)
            .Select(i =>
                0.5f * new Vector2(MathF.Cos(i * MathF.Tau / FadeSegments), MathF.Sin(i * MathF.Tau / FadeSegments))
            ),
    ];

    private DrawList _list = new();

    /// <summary>The list of the last picture drawn, which the still back of the screen is told by.</summary>
    private DrawList _lastList = new();
    private readonly RasterCache _rasters = new();
    private readonly RenderTargets _targets = new();
    private readonly QuadBatch _batch = new();
    private readonly SpriteForecast _forecast = new();
    private readonly Occlusion _occlusion = new();
    private readonly Lazy<ScreenBuffer?> _screenBuffer = new(ScreenBuffer.TryCreate);
    private readonly StillBackground _still = new();
    private readonly LastPicture _last = new();
    private readonly List<Rect> _visible = [];
    private readonly List<Rect> _pieces = [];
    private readonly List<Rect> _shownClips = [];
    private int _sceneLoads;
    private int _sceneUnloads;
    private int _picturesToForecast;
    private long _frames;
    private StandingPicture? _standing;

    /// <summary>Has every frame wait for its sharpest sprites, where a player would rather not wait.</summary>
    public bool Exact { get; init; }

    /// <summary>
    /// Lets the last picture stand, undrawn, for as many frames as the screen's cameras allow while the player leaves
    /// the game be (see <see cref="StandingPicture"/>), where drawing costs more than a smooth picture is worth.
    /// </summary>
    public bool LetsPicturesStand
    {
        get => _standing is not null;
        init => _standing = value ? new StandingPicture() : null;
    }

    /// <summary>
    /// Runs in the first picture of a new scene, once the large rasters of the last are let go and before its atlases
    /// are renewed and the new scene's rasters are painted: the moment when the process holds least.
    /// </summary>
    public Action? BetweenScenes { get; init; }

    /// <summary>The OpenGL textures that it holds, for sprites and render textures, and their bytes.</summary>
    public (int Count, long Bytes) Textures =>
        (_rasters.Textures.Count + _targets.Held.Count, _rasters.Textures.Bytes + _targets.Held.Bytes);

    /// <summary>Whether no sprite is being painted, nor waits to be taken into a picture.</summary>
    public bool IsSettled => _rasters.IsSettled;

    /// <summary>Starts painting the game's small sprites for a picture of that height.</summary>
    public void PaintAhead(float pixelHeight) => _rasters.PaintAhead(Sprites, pixelHeight / Densities.ViewHeight);

    /// <summary>
    /// Draws the game into <paramref name="area"/> of a frame buffer (0 is the window's), and black around it. Says
    /// false if it has let the last picture stand instead.
    /// </summary>
    public bool Draw(uint frameBuffer, Vector2 bufferSize, Rect area)
    {
        Engine.Current.System<FrameComposer>().Compose(_list, area.Size);
        _frames++;
        var isNewScene = _sceneLoads != Stage.LoadCount;
        var hasLeftScene = _sceneUnloads != Stage.UnloadCount;
        if (!isNewScene && !hasLeftScene && _standing?.MayStand(_list, bufferSize, area) == true)
        {
            _list.Clear();
            return false;
        }
        (_sceneLoads, _sceneUnloads) = (Stage.LoadCount, Stage.UnloadCount);
        if (isNewScene)
        {
            // The last scene's large rasters go, and the memory with them, before the new scene's atlases are made:
            // made first, those came on top of all the memory not yet given back.
            _rasters.LeaveScene(_list.Quads, []);
            BetweenScenes?.Invoke();
            _rasters.BeginScene(_list.Quads, _forecast.Survey(), area.Height / Densities.ViewHeight);
        }
        else if (hasLeftScene)
            _rasters.LeaveScene(_list.Quads, _forecast.Survey());
        _rasters.Prepare(_list, Exact);
        _targets.Prepare(_list);
        if (_screenBuffer.Value is { } buffer && IsLastPicture(bufferSize, area))
            buffer.CopyTo(frameBuffer);
        else
            DrawPasses(frameBuffer, bufferSize, area);
        _standing?.Drawn(_list, bufferSize, area);
        (_list, _lastList) = (_lastList, _list);
        _list.Clear();

        if (!Exact && (isNewScene || hasLeftScene || --_picturesToForecast <= 0))
            ExpectSprites(area.Height / Densities.ViewHeight);
        _rasters.MakeRoom(area.Size);
        return true;
    }

    /// <summary>
    /// Whether the list, prepared, would only draw the picture that the screen's buffer holds again: the same list as the
    /// last at the same size, with the same rasters, and every texture drawn since that list first was.
    /// </summary>
    private bool IsLastPicture(Vector2 bufferSize, Rect area) =>
        _last.IsDrawnBy(_list, _lastList, bufferSize, area, _rasters, _frames)
        && _targets.DrawnSince(_list, _last.Since);

    public void Dispose()
    {
        _rasters.Dispose();
        _targets.Dispose();
        _still.Dispose();
        if (_screenBuffer.IsValueCreated)
            _screenBuffer.Value?.Dispose();
        _batch.Dispose();
    }

    private void ExpectSprites(float magnification)
    {
        _picturesToForecast = PicturesBetweenForecasts;
        foreach (var sprite in _forecast.Survey())
            _rasters.Expect(sprite, new Vector2(magnification));
    }

    /// <summary>
    /// Draws the screen into a buffer of its own, where the driver allows one, and copies that into the frame buffer.
    /// There the still back of the screen (see <see cref="StillBackground"/>) is copied in from its own picture, drawn
    /// afresh when it has changed, and only the rest is drawn over it.
    /// </summary>
    private void DrawPasses(uint frameBuffer, Vector2 bufferSize, Rect area)
    {
        var buffer = _screenBuffer.Value;
        var screen = buffer?.Fit(bufferSize) ?? new Surface(frameBuffer, bufferSize.Y);
        if (buffer is not null)
            _still.Plan(_list, _lastList, bufferSize, area, _rasters);
        var still = buffer is null ? null : _still.Picture;
        var stillSurface = still?.Fit(bufferSize);
        var composing = still is not null && _still.IsComposing;
        var whole = new Rect(Vector2.Zero, bufferSize);
        SurveyOcclusion(area.Size, keptOnly: composing);
        // Black round the game, and wherever nothing else is drawn: a view that clears the whole screen leaves none.
        if (composing || still is null && (whole != area || ShowsBehindAll(area.Size)))
        {
            _batch.Begin(stillSurface ?? screen, whole);
            _batch.ClearLater(whole, Color.Black);
            _batch.End();
        }
        // Whether the screen holds the still picture yet, which is copied in once it is whole.
        var copied = still is null;
        for (var i = 0; i < _list.Passes.Length; i++)
        {
            var pass = _list.Passes[i];
            var quads = _list.QuadsOf(i);
            if (pass.Target is { } target)
            {
                // A picture that must be exact has every texture drawn afresh.
                if (!_targets.IsDue(pass, _frames) && !Exact)
                    continue;
                _targets.Drawn(pass, _frames);
                _batch.Begin(
                    new Surface(_targets.FrameBufferOf(target), target.Size.Y),
                    new(Vector2.Zero, target.Size)
                );
                ClearView(pass, area.Size);
                DrawQuads(pass, quads, 0);
                _batch.End();
                continue;
            }
            var (viewKept, quadsKept) = still is null ? (false, 0) : _still.KeptOf(_list, i);
            if (composing && viewKept)
            {
                _batch.Begin(stillSurface!.Value, area);
                ClearView(pass, area.Size);
                DrawQuads(pass, quads[..quadsKept], 0);
                _batch.End();
            }
            if (viewKept && quadsKept == quads.Length)
                continue;
            if (!copied)
            {
                CopyStill(still!, buffer!, area, composing);
                copied = true;
            }
            _batch.Begin(screen, area);
            if (!viewKept)
                ClearView(pass, area.Size);
            DrawQuads(pass, quads[quadsKept..], quadsKept);
            _batch.End();
        }
        if (!copied)
            CopyStill(still!, buffer!, area, composing);
        _batch.Finish();
        buffer?.CopyTo(frameBuffer);
    }

    /// <summary>Whether something of what lies behind every view and quad would show.</summary>
    private bool ShowsBehindAll(Vector2 areaSize)
    {
        _occlusion.Shown(new Rect(Vector2.Zero, areaSize), firstQuad: null, _visible);
        return _visible.Count > 0;
    }

    /// <summary>
    /// Clears the view to its background. On the screen, where opaque quads of the view or of a later one cover tiles of
    /// it, only the rest is filled: a whole clear would write every pixel once more.
    /// </summary>
    private void ClearView(DrawPass pass, Vector2 areaSize)
    {
        if (pass.Background is not { } background)
            return;
        if (pass.Target is not null)
        {
            _batch.Clear(pass.Viewport, background);
            return;
        }
        _occlusion.Shown(pass.Viewport, pass.FirstQuad, _visible);
        var inside = new Rect(Vector2.Zero, areaSize).Intersection(pass.Viewport) == pass.Viewport;
        if (!inside || _visible is [var all] && all == pass.Viewport)
            _batch.Clear(pass.Viewport, background.WithAlpha(1));
        else
            _batch.Fill(_visible, background.WithAlpha(1), pass.Viewport);
    }

    /// <summary>
    /// Copies the still picture onto the screen, whole. Once it has been drawn afresh, what hides what is surveyed
    /// again for the rest of the screen, which was surveyed for the still quads alone.
    /// </summary>
    private void CopyStill(ScreenBuffer still, ScreenBuffer screen, Rect area, bool composed)
    {
        _batch.Finish();
        still.CopyInto(screen);
        if (composed)
            SurveyOcclusion(area.Size, keptOnly: false);
    }

    /// <summary>
    /// Notes where the screen's opaque quads, and the views that clear what was drawn before, hide the rest: of all
    /// of them, or only of those that the still picture keeps.
    /// </summary>
    private void SurveyOcclusion(Vector2 size, bool keptOnly)
    {
        _occlusion.Begin(size);
        for (var i = 0; i < _list.Passes.Length; i++)
        {
            var pass = _list.Passes[i];
            if (pass.Target is not null)
                continue;
            var quads = _list.QuadsOf(i);
            var (viewKept, quadsKept) = keptOnly ? _still.KeptOf(_list, i) : (true, quads.Length);
            if (!viewKept)
                break;
            if (pass.Background is not null)
                _occlusion.Clear(pass.Viewport, pass.FirstQuad);
            for (var j = 0; j < quadsKept; j++)
            {
                ref readonly var quad = ref quads[j];
                if (!IsSolid(quad))
                    continue;
                var clip = pass.Viewport.Intersection(quad.Clip);
                var number = pass.FirstQuad + j;
                if (PlainShape.TryFrom(quad, out var plain))
                    _occlusion.Hide(plain, clip, number);
                if (!quad.IsUprightPatch || new Patch(quad) is not { IsProper: true } patch)
                    continue;
                switch (quad.Sprite.Source)
                {
                    case Picture when _rasters.For(quad) is { IsLarge: true } raster:
                        foreach (var region in raster.Regions)
                            if (region.IsOpaque && region.Part.Intersection(patch.Shown) is { IsEmpty: false } part)
                                _occlusion.Hide(patch.PixelsOf(part).Intersection(clip), number);
                        break;
                    case Picture when _rasters.For(quad) is { } small && small.IsOpaqueWithin(patch.Shown):
                        _occlusion.Hide(patch.PixelsOf(patch.Shown).Intersection(clip), number);
                        break;
                    case null:
                    case RenderTexture texture when _targets.IsOpaque(texture):
                        _occlusion.Hide(patch.PixelsOf(patch.Shown).Intersection(clip), number);
                        break;
                }
            }
        }
    }

    /// <summary>
    /// Back to front, each quad's opaque share without blending and then the rest of it. On the screen, what a later
    /// quad hides is left out (see <see cref="Occlusion"/>); a texture is drawn whole, and blended throughout.
    /// </summary>
    private void DrawQuads(DrawPass pass, ReadOnlySpan<DrawQuad> quads, int first)
    {
        var onScreen = pass.Target is null;
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            var isSolid = onScreen && IsSolid(quad);
            var clip = pass.Viewport.Intersection(quad.Clip);
            // Textures are drawn whole: only the screen knows what hides what.
            var number = onScreen ? pass.FirstQuad + first + i : (int?)null;
            if (quad.Sprite.Source is Picture)
            {
                DrawPicture(quad, isSolid, clip, number);
                continue;
            }
            if (isSolid)
                Draw(quad, opaque: true, isSolid: true, clip, number);
            Draw(quad, opaque: false, isSolid, clip, number);
        }
    }

    /// <summary>
    /// Draws a quad of a painted sprite from its raster, looked up and cut to what it has painted once for both shares.
    /// Turned too, where it is large on the screen, it is drawn in its regions: drawn whole, it would blend its opaque
    /// middle and read every empty texel around it.
    /// </summary>
    private void DrawPicture(in DrawQuad quad, bool isSolid, Rect clip, int? number)
    {
        if (_rasters.For(quad) is not { } raster)
            return;
        if (
            raster.IsLarge && (quad.IsUprightPatch || quad.IsPatch && PixelArea(quad) >= LeastTurnedPixels)
            || raster.IsPacked
        )
        {
            if (isSolid)
                DrawRegions(quad, raster, opaque: true, isSolid, clip, number);
            DrawRegions(quad, raster, opaque: false, isSolid, clip, number);
            return;
        }
        var painted = OverPaint(quad, raster);
        if (isSolid)
            DrawSmall(painted, raster, opaque: true, isSolid, clip, number);
        DrawSmall(painted, raster, opaque: false, isSolid, clip, number);
    }

    /// <summary>Draws the opaque share of a quad that is not of a painted sprite, or the rest of it.</summary>
    private void Draw(in DrawQuad quad, bool opaque, bool isSolid, Rect clip, int? number)
    {
        switch (quad.Sprite.Source)
        {
            case RadialFade fade when !opaque:
                foreach (var shown in ShownClips(quad, number, clip))
                    DrawFade(quad, fade, shown);
                break;
            case Sunburst rays when !opaque:
                foreach (var shown in ShownClips(quad, number, clip))
                    DrawRays(quad, rays, shown);
                break;
            case Shaft shaft when !opaque:
                foreach (var shown in ShownClips(quad, number, clip))
                    DrawShaft(quad, shaft, shown);
                break;
            case RenderTexture texture when opaque == (isSolid && quad.IsPatch && _targets.IsOpaque(texture)):
                DrawWhole(quad, new TexturePart(_targets.PixelsOf(texture), DrawList.Whole), opaque, clip, number);
                break;
            case null when opaque == isSolid:
                DrawWhole(quad, default, opaque, clip, number);
                break;
        }
    }

    /// <summary>Draws a quad of a raster that is drawn from its texture as one piece, or a share of it.</summary>
    private void DrawSmall(in DrawQuad quad, Raster raster, bool opaque, bool isSolid, Rect clip, int? number)
    {
        // A part with nothing to show, such as the middle of a frame, costs nothing.
        if (quad.IsPatch && raster.IsClearWithin(Shown(quad)))
            return;
        // A part that is clear only in places, such as the side of a frame, is drawn round what is clear. A large
        // part that is opaque only in places is drawn in two shares, its core without blending; a small one is blended
        // throughout, and cut in five it would only cost more.
        if (ShareOf(quad, raster.ClearCore) is { } clear)
        {
            if (!opaque)
                DrawAround(quad, raster.Texture!.Value, clear, clip, number);
        }
        else if (isSolid && QuadBatch.DrawsOpaqueUnblended(quad) && ShareOf(quad, raster.OpaqueCore) is { } core)
            DrawAroundCore(quad, raster.Texture!.Value, core, opaque, clip, number);
        // Where it shows only what is opaque, it goes with the opaque quads, front to back.
        else if (opaque == (isSolid && quad.IsPatch && raster.IsOpaqueWithin(Shown(quad))))
            DrawWhole(quad, raster.Texture!.Value, opaque, clip, number);
    }

    /// <summary>
    /// A patch cut down to the part of what it shows that its raster has painted, turned or not: the rest is clear, and
    /// shows the same left out, but software OpenGL would shade it all, such as the corners round a ball.
    /// </summary>
    private static DrawQuad OverPaint(in DrawQuad quad, Raster raster)
    {
        if (!quad.IsPatch || raster.PaintedBounds.IsEmpty)
            return quad;
        var shown = Shown(quad);
        var part = shown.Intersection(raster.PaintedBounds);
        if (shown.IsEmpty || part == shown || part.IsEmpty)
            return quad;
        var (a, c) = (quad.A.Uv, quad.C.Uv);
        var from = new Vector2(a.X <= c.X ? part.Min.X : part.Max.X, a.Y <= c.Y ? part.Min.Y : part.Max.Y);
        var to = new Vector2(a.X <= c.X ? part.Max.X : part.Min.X, a.Y <= c.Y ? part.Max.Y : part.Min.Y);
        var origin = quad.A;
        var (across, up) = (quad.B.Position - origin.Position, quad.D.Position - origin.Position);
        return quad with
        {
            A = Corner(from),
            B = Corner(new Vector2(to.X, from.Y)),
            C = Corner(to),
            D = Corner(new Vector2(from.X, to.Y)),
        };

        Vertex Corner(Vector2 uv) =>
            origin with
            {
                Position = origin.Position + (uv.X - a.X) / (c.X - a.X) * across + (uv.Y - a.Y) / (c.Y - a.Y) * up,
                Uv = uv,
            };
    }

    /// <summary>
    /// The clips to draw a quad of shaded triangles in, such as a glow or a shaft of light, one after another: the
    /// rectangles of what of it nothing opaque hides, or where they are many, the one round them all; none if all of
    /// it is hidden. Its triangles cannot be cut, but the driver does not even look at what a clip leaves out, so that a
    /// glow behind a button or the rays behind a title are shaded only round them; and where an opaque sprite hides
    /// the foot of a shaft the driver can fill that sprite's pixels by its faster road, which triangles over them
    /// would close.
    /// </summary>
    private List<Rect> ShownClips(in DrawQuad quad, int? number, Rect clip)
    {
        _shownClips.Clear();
        if (number is not { } quadNumber)
        {
            _shownClips.Add(clip);
            return _shownClips;
        }
        var extent = Extent(quad).Intersection(clip);
        _occlusion.Visible(extent, quadNumber, _visible);
        if (_visible.Count == 0)
            return _shownClips;
        if (_visible.Count > MostShownClips)
            _shownClips.Add(Around(_visible, extent).Intersection(clip));
        else
            foreach (var part in _visible)
                _shownClips.Add(Around(part, extent).Intersection(clip));
        return _shownClips;
    }

    /// <summary>
    /// Of an upright patch that shows some but not only of a core of its raster, the share of the core that it shows;
    /// otherwise null.
    /// </summary>
    private static Rect? ShareOf(in DrawQuad quad, Rect core)
    {
        if (!quad.IsUprightPatch || new Patch(quad) is not { IsProper: true } patch)
            return null;
        var share = core.Intersection(patch.Shown);
        return share.IsEmpty || share == patch.Shown ? null : share;
    }

    /// <summary>The core without blending, among the opaque quads; or the frame round it, with the rest.</summary>
    private void DrawAroundCore(in DrawQuad quad, TexturePart texture, Rect core, bool opaque, Rect clip, int? number)
    {
        if (opaque)
            DrawPart(quad, new Patch(quad), texture, core, opaque, clip, number);
        else
            DrawAround(quad, texture, core, clip, number);
    }

    /// <summary>Blends what an upright patch shows round a part of it, 0 to 1, and leaves the part out.</summary>
    private void DrawAround(in DrawQuad quad, TexturePart texture, Rect part, Rect clip, int? number)
    {
        var patch = new Patch(quad);
        var (shown, min, max) = (patch.Shown, part.Min, part.Max);
        DrawPart(quad, patch, texture, new(shown.Min, new(shown.Max.X, min.Y)), opaque: false, clip, number);
        DrawPart(quad, patch, texture, new(new(shown.Min.X, max.Y), shown.Max), opaque: false, clip, number);
        DrawPart(quad, patch, texture, new(new(shown.Min.X, min.Y), new(min.X, max.Y)), opaque: false, clip, number);
        DrawPart(quad, patch, texture, new(new(max.X, min.Y), new(shown.Max.X, max.Y)), opaque: false, clip, number);
    }

    /// <summary>Draws a part of what an upright patch shows, 0 to 1, where nothing nearer hides it.</summary>
    private void DrawPart(
        in DrawQuad quad,
        in Patch patch,
        TexturePart texture,
        Rect part,
        bool opaque,
        Rect clip,
        int? number
    )
    {
        if (part.IsEmpty)
            return;
        var pixels = patch.PixelsOf(part).Intersection(clip);
        _visible.Clear();
        if (number is { } quadNumber)
            _occlusion.Visible(pixels, quadNumber, _visible);
        else if (!pixels.IsEmpty)
            _visible.Add(pixels);
        if (_visible.Count == 0)
            return;
        _batch.Use(texture.Id, opaque, clip, quad);
        foreach (var piece in _visible)
        {
            var (min, max) = patch.PartAt(piece).Intersection(part);
            foreach (var uv in (ReadOnlySpan<Vector2>)[min, min.WithX(max.X), max, min.WithY(max.Y)])
                _batch.Corner(patch.PixelAt(uv), texture.At(uv), quad.A.Color, quad.Blend);
        }
    }

    /// <summary>The part of its sprite that a patch shows, 0 to 1.</summary>
    private static Rect Shown(in DrawQuad quad) =>
        new(Vector2.Min(quad.A.Uv, quad.C.Uv), Vector2.Max(quad.A.Uv, quad.C.Uv));

    /// <summary>Whether the quad is as opaque as its sprite.</summary>
    private static bool IsSolid(in DrawQuad quad) =>
        quad.Blend == Blend.Normal && quad is { A.Color.A: >= 1, B.Color.A: >= 1, C.Color.A: >= 1, D.Color.A: >= 1 };

    private void DrawWhole(in DrawQuad quad, TexturePart texture, bool opaque, Rect clip, int? number)
    {
        if (number is { } quadNumber)
        {
            var extent = Extent(quad).Intersection(clip);
            _occlusion.Visible(extent, quadNumber, _visible);
            if (_visible.Count == 0)
                return;
            if (_visible.Count > 1 || _visible[0] != extent)
            {
                if (quad.IsUprightPatch && new Patch(quad) is { IsProper: true } patch)
                {
                    _batch.Use(texture.Id, opaque, clip, quad);
                    foreach (var pixels in _visible)
                    {
                        var (min, max) = patch.PartAt(pixels);
                        foreach (var uv in (ReadOnlySpan<Vector2>)[min, min.WithX(max.X), max, min.WithY(max.Y)])
                            _batch.Corner(patch.PixelAt(uv), texture.At(uv), quad.A.Color, quad.Blend);
                    }
                    return;
                }
                // A plain shape is cut anywhere, slanting sides too: each piece shows the colours that it showed
                // whole, and neighbours cut on the same line share the corner there.
                if (PlainShape.TryFrom(quad, out var plain))
                {
                    _batch.Use(texture.Id, opaque, clip, quad);
                    Span<Vector2> room = stackalloc Vector2[8];
                    foreach (var pixels in _visible)
                    {
                        var piece = plain.Within(pixels, room);
                        // A fan of quads, the last of which may be a triangle.
                        for (var i = 1; i + 1 < piece.Length; i += 2)
                            foreach (
                                var pixel in (ReadOnlySpan<Vector2>)
                                    [piece[0], piece[i], piece[i + 1], piece[Math.Min(i + 2, piece.Length - 1)]]
                            )
                                _batch.Corner(pixel, default, plain.ColorAt(pixel), quad.Blend);
                    }
                    return;
                }
                // Cut short, a slanting side would round otherwise than whole, so the clip leaves out what is hidden.
                clip = Around(_visible, extent).Intersection(clip);
            }
        }
        _batch.Use(texture.Id, opaque, clip, quad);
        foreach (var corner in (ReadOnlySpan<Vertex>)[quad.A, quad.B, quad.C, quad.D])
            _batch.Corner(corner.Position, texture.At(corner.Uv), corner.Color, quad.Blend);
    }

    /// <summary>Rings of quads, the middle one a fan of triangles, shaded from one opacity to the next.</summary>
    private void DrawFade(in DrawQuad quad, RadialFade fade, Rect clip)
    {
        if (!TryFrame(quad, out var origin, out var perU, out var perV))
            return;
        var (steps, color) = (fade.Opacities, quad.A.Color);
        _batch.Use(0, opaque: false, clip, quad);
        for (var ring = 1; ring < steps.Count; ring++)
        {
            var (inner, outer) = ((ring - 1f) / (steps.Count - 1), (float)ring / (steps.Count - 1));
            var (innerColor, outerColor) = (ColorAt(ring - 1), ColorAt(ring));
            for (var i = 0; i < FadeSegments; i++)
            {
                var (from, to) = (FadeCircle[i], FadeCircle[i + 1]);
                _batch.Corner(Pixel(from * inner), default, innerColor, quad.Blend);
                _batch.Corner(Pixel(from * outer), default, outerColor, quad.Blend);
                _batch.Corner(Pixel(to * outer), default, outerColor, quad.Blend);
                _batch.Corner(Pixel(to * inner), default, innerColor, quad.Blend);
            }
        }

        Color ColorAt(int step) => color.WithAlpha(color.A * steps[step]);

        Vector2 Pixel(Vector2 fromMiddle) => origin + (0.5f + fromMiddle.X) * perU + (0.5f + fromMiddle.Y) * perV;
    }

    /// <summary>
    /// Each ray as the rings of a fade between its sides, which are drawn a pixel wide and fading outwards, as a
    /// painted edge is smoothed.
    /// </summary>
    private void DrawRays(in DrawQuad quad, Sunburst rays, Rect clip)
    {
        if (!TryFrame(quad, out var origin, out var perU, out var perV))
            return;
        var (steps, color, blend) = (rays.Fade.Opacities, quad.A.Color, quad.Blend);
        var middle = origin + 0.5f * (perU + perV);
        _batch.Use(0, opaque: false, clip, quad);
        for (var ray = 0; ray < rays.Count; ray++)
        {
            var angle = ray * 360f / rays.Count;
            var (right, left) = (Side(angle - rays.Degrees / 2), Side(angle + rays.Degrees / 2));
            // Outwards, half a pixel: the painted edge is half in, half out. Near the middle, where the sides meet,
            // the lines half a pixel in meet further out, and those half a pixel out behind the middle.
            var (outRight, outLeft) = (Outwards(right, left), Outwards(left, right));
            var apexIn = Meet(middle - outRight, right, middle - outLeft, left);
            var apexOut = Meet(middle + outRight, right, middle + outLeft, left);
            var clear = color.WithAlpha(0);
            for (var ring = 1; ring < steps.Count; ring++)
            {
                var (inner, outer) = ((ring - 1f) / (steps.Count - 1), (float)ring / (steps.Count - 1));
                var (innerColor, outerColor) = (ColorAt(ring - 1), ColorAt(ring));
                var (outerRight, outerLeft) = (middle + right * outer, middle + left * outer);
                var (innerRight, innerLeft) = (middle + right * inner, middle + left * inner);
                var (rightIn, rightOut, leftIn, leftOut) =
                    ring == 1
                        ? (apexIn, apexOut, apexIn, apexOut)
                        : (innerRight - outRight, innerRight + outRight, innerLeft - outLeft, innerLeft + outLeft);
                Corners(rightIn, innerColor, outerRight - outRight, outerColor);
                Corners(outerLeft - outLeft, outerColor, leftIn, innerColor);
                Corners(rightIn, innerColor, outerRight - outRight, outerColor);
                Corners(outerRight + outRight, clear, rightOut, clear);
                Corners(leftOut, clear, outerLeft + outLeft, clear);
                Corners(outerLeft - outLeft, outerColor, leftIn, innerColor);
            }
        }

        void Corners(Vector2 first, Color firstColor, Vector2 second, Color secondColor)
        {
            _batch.Corner(first, default, firstColor, blend);
            _batch.Corner(second, default, secondColor, blend);
        }

        Color ColorAt(int step) => color.WithAlpha(color.A * steps[step]);

        // From the middle to the rim, in pixels.
        Vector2 Side(float degrees) =>
            Maths.Direction(degrees).X * 0.5f * perU + Maths.Direction(degrees).Y * 0.5f * perV;

        static Vector2 Outwards(Vector2 side, Vector2 other)
        {
            var across = Vector2.Normalize(new Vector2(-side.Y, side.X));
            return 0.5f * (Vector2.Dot(across, other) > 0 ? -across : across);
        }
    }

    /// <summary>
    /// The polygon shaded from its top to its bottom, inside sides that fade outwards over a pixel, as a painted edge is
    /// smoothed.
    /// </summary>
    private void DrawShaft(in DrawQuad quad, Shaft shaft, Rect clip)
    {
        if (!TryFrame(quad, out var origin, out var perU, out var perV))
            return;
        var corners = shaft.Corners;
        var count = corners.Count;
        Span<Vector2> pixels = stackalloc Vector2[count];
        for (var i = 0; i < count; i++)
            pixels[i] = origin + corners[i].X * perU + corners[i].Y * perV;
        var area = 0f;
        for (var i = 0; i < count; i++)
            area += Across(pixels[i], pixels[(i + 1) % count]);
        if (area == 0)
            return;
        // Half a pixel in from each side, and half a pixel out, where the sides' offset lines meet.
        Span<Vector2> inner = stackalloc Vector2[count];
        Span<Vector2> outer = stackalloc Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var (before, at, after) = (pixels[(i + count - 1) % count], pixels[i], pixels[(i + 1) % count]);
            var (outBefore, outAfter) = (Outwards(before, at), Outwards(at, after));
            inner[i] = Meet(at - outAfter, after - at, before - outBefore, at - before);
            outer[i] = Meet(at + outAfter, after - at, before + outBefore, at - before);
        }
        var (color, blend) = (quad.A.Color, quad.Blend);
        var clear = color.WithAlpha(0);
        var heightPerPixel = HeightPerPixel();
        _batch.Use(0, opaque: false, clip, quad);
        // A fan of quads, the last of which may be a triangle.
        for (var i = 1; i + 1 < count; i += 2)
            foreach (
                var pixel in (ReadOnlySpan<Vector2>)
                    [inner[0], inner[i], inner[i + 1], inner[Math.Min(i + 2, count - 1)]]
            )
                _batch.Corner(pixel, default, ColorAt(pixel), blend);
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            _batch.Corner(inner[i], default, ColorAt(inner[i]), blend);
            _batch.Corner(outer[i], default, clear, blend);
            _batch.Corner(outer[next], default, clear, blend);
            _batch.Corner(inner[next], default, ColorAt(inner[next]), blend);
        }

        Color ColorAt(Vector2 pixel) =>
            color.WithAlpha(color.A * Maths.Clamp01(shaft.OpacityAt(Vector2.Dot(pixel - origin, heightPerPixel))));

        // What a pixel's step adds to the height within the sprite, 0 to 1: the second row of the frame's inverse.
        Vector2 HeightPerPixel()
        {
            var determinant = perU.X * perV.Y - perU.Y * perV.X;
            return new Vector2(-perU.Y, perU.X) / determinant;
        }

        Vector2 Outwards(Vector2 from, Vector2 to)
        {
            var normal = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
            return 0.5f * (area > 0 ? normal : -normal);
        }

        static float Across(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    /// <summary>Where the line through p along d crosses the one through q along e, or p if they run side by side.</summary>
    private static Vector2 Meet(Vector2 p, Vector2 d, Vector2 q, Vector2 e)
    {
        var across = d.X * e.Y - d.Y * e.X;
        var toQ = q - p;
        return MathF.Abs(across) < 1e-6f ? p : p + d * ((toQ.X * e.Y - toQ.Y * e.X) / across);
    }

    /// <summary>Where a patch puts its sprite: the pixel of (0, 0) and the pixels from there to (1, 0) and to (0, 1).</summary>
    private static bool TryFrame(in DrawQuad quad, out Vector2 origin, out Vector2 perU, out Vector2 perV)
    {
        var (a, b, d) = (quad.A, quad.B, quad.D);
        (perU, perV) = ((b.Position - a.Position) / (b.Uv.X - a.Uv.X), (d.Position - a.Position) / (d.Uv.Y - a.Uv.Y));
        origin = a.Position - a.Uv.X * perU - a.Uv.Y * perV;
        return b.Uv.X != a.Uv.X && d.Uv.Y != a.Uv.Y;
    }

    /// <summary>How many pixels the quad covers, as a parallelogram.</summary>
    internal static float PixelArea(in DrawQuad quad)
    {
        var (across, up) = (quad.B.Position - quad.A.Position, quad.D.Position - quad.A.Position);
        return MathF.Abs(across.X * up.Y - across.Y * up.X);
    }

    /// <summary>
    /// The least rectangle round parts of an extent, a pixel wider wherever it meets the extent's side: the clip rounds
    /// to whole pixels, and must not cut off one that a side crosses.
    /// </summary>
    private static Rect Around(List<Rect> parts, Rect extent)
    {
        var around = parts[0];
        foreach (var part in parts)
            around = around.Union(part);
        return Around(around, extent);
    }

    /// <summary>A part of the extent, a pixel wider where it reaches the extent's sides, which it must not cut short.</summary>
    private static Rect Around(Rect around, Rect extent)
    {
        var (min, max) = (around.Min, around.Max);
        return new(
            new(min.X == extent.Min.X ? min.X - 1 : min.X, min.Y == extent.Min.Y ? min.Y - 1 : min.Y),
            new(max.X == extent.Max.X ? max.X + 1 : max.X, max.Y == extent.Max.Y ? max.Y + 1 : max.Y)
        );
    }

    private static Rect Extent(in DrawQuad quad) =>
        new(
            Vector2.Min(Vector2.Min(quad.A.Position, quad.B.Position), Vector2.Min(quad.C.Position, quad.D.Position)),
            Vector2.Max(Vector2.Max(quad.A.Position, quad.B.Position), Vector2.Max(quad.C.Position, quad.D.Position))
        );

    private void DrawRegions(in DrawQuad quad, Raster raster, bool opaque, bool isSolid, Rect clip, int? number)
    {
        var id = raster.Texture!.Value.Id;
        var shown = new Rect(Vector2.Min(quad.A.Uv, quad.C.Uv), Vector2.Max(quad.A.Uv, quad.C.Uv));
        var (a, uvs) = (quad.A, quad.C.Uv - quad.A.Uv);
        var (across, up) = ((quad.B.Position - a.Position) / uvs.X, (quad.D.Position - a.Position) / uvs.Y);
        var pixelsPerUv = (quad.C.Position - a.Position) / uvs;
        var upright = quad.IsUprightPatch;
        var patch = new Patch(quad);
        foreach (var region in raster.Regions)
        {
            var part = region.Part.Intersection(shown);
            if (part.IsEmpty || opaque != (region.IsOpaque && isSolid))
                continue;
            _pieces.Clear();
            if (upright && patch.IsProper && number is { } quadNumber)
            {
                _occlusion.Visible(patch.PixelsOf(part).Intersection(clip), quadNumber, _visible);
                foreach (var pixels in _visible)
                    _pieces.Add(patch.PartAt(pixels).Intersection(part));
            }
            else if (!upright && part == region.Part && region.Outline.Length > 4)
            {
                // Triangles from the middle to each side of the outline, two by two, so that every piece of a side
                // is a side of a triangle.
                var (outline, middle) = (region.Outline, region.Part.Center);
                _batch.Use(id, opaque, clip, quad);
                for (var i = 0; i < outline.Length; i += 2)
                    foreach (
                        var uv in (ReadOnlySpan<Vector2>)
                            [
                                middle,
                                outline[i],
                                outline[(i + 1) % outline.Length],
                                i + 2 < outline.Length ? outline[i + 2] : outline[0],
                            ]
                    )
                        _batch.Corner(Position(uv), region.TexelAt(uv), quad.A.Color, quad.Blend);
                continue;
            }
            else
                _pieces.Add(part);
            foreach (var (min, max) in _pieces)
            {
                if (max.X <= min.X || max.Y <= min.Y)
                    continue;
                _batch.Use(id, opaque, clip, quad);
                foreach (var uv in (ReadOnlySpan<Vector2>)[min, min.WithX(max.X), max, min.WithY(max.Y)])
                    _batch.Corner(Position(uv), region.TexelAt(uv), quad.A.Color, quad.Blend);
            }
        }

        // Upright, every side lies on a row or a column of pixels, so that pieces which meet part of the way along a
        // side leave no crack. Turned, that is only nearly so, and a whole region is drawn round its outline.
        Vector2 Position(Vector2 uv) =>
            upright
                ? a.Position + (uv - a.Uv) * pixelsPerUv
                : a.Position + (uv.X - a.Uv.X) * across + (uv.Y - a.Uv.Y) * up;
    }

    /// <summary>Where the points of an upright patch's sprite lie in pixels, and the other way round.</summary>
    private readonly struct Patch(in DrawQuad quad)
    {
        private readonly Vector2 _origin = quad.A.Position;
        private readonly Vector2 _uvOrigin = quad.A.Uv;
        private readonly Vector2 _pixelsPerUv = (quad.C.Position - quad.A.Position) / (quad.C.Uv - quad.A.Uv);

        /// <summary>The part of the sprite that it shows.</summary>
        public Rect Shown { get; } = new(Vector2.Min(quad.A.Uv, quad.C.Uv), Vector2.Max(quad.A.Uv, quad.C.Uv));

        /// <summary>Whether it shows a part of the sprite with some area, over pixels with some area.</summary>
        public bool IsProper =>
            float.IsFinite(_pixelsPerUv.X) && float.IsFinite(_pixelsPerUv.Y) && _pixelsPerUv.X * _pixelsPerUv.Y != 0;

        public Vector2 PixelAt(Vector2 uv) => _origin + (uv - _uvOrigin) * _pixelsPerUv;

        public Rect PixelsOf(Rect part) => Sorted(PixelAt(part.Min), PixelAt(part.Max));

        public Rect PartAt(Rect pixels) => Sorted(UvAt(pixels.Min), UvAt(pixels.Max));

        private Vector2 UvAt(Vector2 pixel) => _uvOrigin + (pixel - _origin) / _pixelsPerUv;

        private static Rect Sorted(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
