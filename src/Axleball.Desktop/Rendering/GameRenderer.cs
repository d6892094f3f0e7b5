namespace Axleball.Desktop;

/// <summary>Draws the current game with OpenGL. It needs an open <see cref="GameWindow"/>, and that window's thread.</summary>
public sealed class GameRenderer : IDisposable
{
    private const int PicturesBetweenForecasts = 10;

    private readonly DrawList _list = new();
    private readonly RasterCache _rasters = new();
    private readonly RenderTargets _targets = new();
    private readonly QuadBatch _batch = new();
    private readonly SpriteForecast _forecast = new();
    private int _sceneLoads;
    private int _sceneUnloads;
    private int _picturesToForecast;

    /// <summary>Has every frame wait for its sharpest sprites, where a player would rather not wait.</summary>
    public bool Exact { get; init; }

    /// <summary>
    /// Runs in the first picture of a new scene, once the rasters of the last are let go and before those of the new
    /// one are painted: the moment when the process holds least.
    /// </summary>
    public Action? BetweenScenes { get; init; }

    /// <summary>The OpenGL textures that it holds, for sprites and render textures, and their bytes.</summary>
    public (int Count, long Bytes) Textures =>
        (_rasters.Textures.Count + _targets.Held.Count, _rasters.Textures.Bytes + _targets.Held.Bytes);

    /// <summary>Starts painting the game's small sprites for a picture of that height.</summary>
    public void PaintAhead(float pixelHeight) => _rasters.PaintAhead(Sprites, pixelHeight / Densities.ViewHeight);

    /// <summary>Draws the game into <paramref name="area"/> of a frame buffer (0 is the window's), and black around it.</summary>
    public void Draw(uint frameBuffer, Vector2 bufferSize, Rect area)
    {
        Engine.Current.System<FrameComposer>().Compose(_list, area.Size);
        var isNewScene = _sceneLoads != Stage.LoadCount;
        var hasLeftScene = _sceneUnloads != Stage.UnloadCount;
        (_sceneLoads, _sceneUnloads) = (Stage.LoadCount, Stage.UnloadCount);
        if (isNewScene)
        {
            _rasters.BeginScene(_list.Quads);
            BetweenScenes?.Invoke();
        }
        else if (hasLeftScene)
            _rasters.LeaveScene(_list.Quads, _forecast.Survey());
        _rasters.Prepare(_list, Exact);
        _targets.Prepare(_list);
        DrawPasses(frameBuffer, bufferSize, area);
        _list.Clear();

        if (!Exact && (isNewScene || hasLeftScene || --_picturesToForecast <= 0))
            ExpectSprites(area.Height / Densities.ViewHeight);
        _rasters.MakeRoom(area.Size);
    }

    public void Dispose()
    {
        _rasters.Dispose();
        _targets.Dispose();
        _batch.Dispose();
    }

    private void ExpectSprites(float magnification)
    {
        _picturesToForecast = PicturesBetweenForecasts;
        foreach (var sprite in _forecast.Survey())
            _rasters.Expect(sprite, new Vector2(magnification));
    }

    private void DrawPasses(uint frameBuffer, Vector2 bufferSize, Rect area)
    {
        var whole = new Rect(Vector2.Zero, bufferSize);
        _batch.Begin(frameBuffer, whole);
        _batch.Clear(whole, Color.Black);
        _batch.End();
        for (var i = 0; i < _list.Passes.Length; i++)
        {
            var pass = _list.Passes[i];
            if (pass.Target is { } target)
                _batch.Begin(_targets.FrameBufferOf(target), new Rect(Vector2.Zero, target.Size));
            else
                _batch.Begin(frameBuffer, area);
            if (pass.Background is { } background)
                _batch.Clear(pass.Viewport, pass.Target is null ? background.WithAlpha(1) : background);
            DrawQuads(pass, _list.QuadsOf(i));
            _batch.End();
        }
    }

    /// <summary>
    /// On the screen what is opaque goes first, front to back, so that no pixel behind it is ever shaded. A texture has
    /// no depth buffer for that.
    /// </summary>
    private void DrawQuads(DrawPass pass, ReadOnlySpan<DrawQuad> quads)
    {
        var step = 1f / (_list.Quads.Length + 1);
        var opaqueFirst = pass.Target is null;
        for (var i = quads.Length - 1; opaqueFirst && i >= 0; i--)
        {
            _batch.Nearness = (pass.FirstQuad + i) * step;
            if (IsSolid(quads[i]))
                Draw(quads[i], pass.Viewport, opaque: true, isSolid: true);
        }
        for (var i = 0; i < quads.Length; i++)
        {
            _batch.Nearness = (pass.FirstQuad + i) * step;
            Draw(quads[i], pass.Viewport, opaque: false, isSolid: opaqueFirst && IsSolid(quads[i]));
        }
    }

    /// <summary>Draws the quad's opaque share, or the rest of it.</summary>
    private void Draw(in DrawQuad quad, Rect viewport, bool opaque, bool isSolid)
    {
        var clip = viewport.Intersection(quad.Clip);
        switch (quad.Sprite.Source)
        {
            case Picture when _rasters.For(quad) is { } raster:
                if (raster.IsLarge && quad.IsUprightPatch || raster.IsPacked)
                    DrawRegions(quad, raster, opaque, isSolid, clip);
                else if (!opaque)
                    DrawWhole(quad, raster.Texture!.Value, opaque, clip);
                break;
            case RenderTexture texture when !opaque:
                DrawWhole(quad, new TexturePart(_targets.PixelsOf(texture), DrawList.Whole), opaque, clip);
                break;
            case null when opaque == isSolid:
                DrawWhole(quad, default, opaque, clip);
                break;
        }
    }

    /// <summary>Whether the quad is as opaque as its sprite.</summary>
    private static bool IsSolid(in DrawQuad quad) =>
        quad.Blend == Blend.Normal && quad is { A.Color.A: >= 1, B.Color.A: >= 1, C.Color.A: >= 1, D.Color.A: >= 1 };

    private void DrawWhole(in DrawQuad quad, TexturePart texture, bool opaque, Rect clip)
    {
        _batch.Use(texture.Id, opaque, clip, quad);
        foreach (var corner in (ReadOnlySpan<Vertex>)[quad.A, quad.B, quad.C, quad.D])
            _batch.Corner(corner.Position, texture.At(corner.Uv), corner.Color, quad.Blend);
    }

    private void DrawRegions(in DrawQuad quad, Raster raster, bool opaque, bool isSolid, Rect clip)
    {
        var id = raster.Texture!.Value.Id;
        var shown = new Rect(Vector2.Min(quad.A.Uv, quad.C.Uv), Vector2.Max(quad.A.Uv, quad.C.Uv));
        var (a, uvs) = (quad.A, quad.C.Uv - quad.A.Uv);
        var (across, up) = ((quad.B.Position - a.Position) / uvs.X, (quad.D.Position - a.Position) / uvs.Y);
        var pixelsPerUv = (quad.C.Position - a.Position) / uvs;
        var upright = quad.IsUprightPatch;
        foreach (var region in raster.Regions)
        {
            var part = region.Part.Intersection(shown);
            if (part.IsEmpty || opaque != (region.IsOpaque && isSolid))
                continue;
            _batch.Use(id, opaque, clip, quad);
            var (min, max) = part;
            foreach (var uv in (ReadOnlySpan<Vector2>)[min, min.WithX(max.X), max, min.WithY(max.Y)])
                _batch.Corner(Position(uv), region.TexelAt(uv), quad.A.Color, quad.Blend);
        }

        // Upright, every side lies on a row or a column of pixels, so that pieces which meet part of the way along a
        // side leave no crack. Turned, that is only nearly so: a packed raster stands in that way for a moment.
        Vector2 Position(Vector2 uv) =>
            upright
                ? a.Position + (uv - a.Uv) * pixelsPerUv
                : a.Position + (uv.X - a.Uv.X) * across + (uv.Y - a.Uv.Y) * up;
    }
}
