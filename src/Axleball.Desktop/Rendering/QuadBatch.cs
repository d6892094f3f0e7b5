using System.Numerics;
using Raylib_cs;
using Color = Axleball.Host.Color;

namespace Axleball.Desktop;

/// <summary>
/// Feeds quads to OpenGL, and breaks the batch only where its state has to change. A run of quads that needs the
/// state of an earlier run joins it, if nothing drawn between the two overlaps it: software OpenGL keeps a copy of
/// its whole state, tens of kilobytes, for every change until the picture is drawn, and switching costs time too.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    private const string Preamble = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        uniform sampler2D texture0;

        """;

    /// <summary>Reading a texture is most of what a pixel costs in software, so large plain areas do without.</summary>
    private readonly Shader _plain = Load("void main() { finalColor = fragColor; }");

    /// <summary>A texture as it is, which is what most quads show: software OpenGL fills an upright one fastest.</summary>
    private readonly Shader _textured = Load("void main() { finalColor = texture(texture0, fragTexCoord); }");

    /// <summary>
    /// A texture tinted by the quad's colour. Software OpenGL's short road for upright quads draws a tinted texture in
    /// the wrong colours, a tile at a time; a pixel that might be thrown away keeps the quad off that road.
    /// </summary>
    private readonly Shader _tinted = Load(
        $$"""
        void main() {
            finalColor = texture(texture0, fragTexCoord) * fragColor;
            {{OffTheShortRoad}}
        }
        """
    );

    private readonly Shader _recoloured = Load(
        $$"""
        uniform vec4 flash;
        uniform float grey;
        void main() {
            vec4 color = texture(texture0, fragTexCoord) * fragColor;
            color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), grey);
            finalColor = vec4(mix(color.rgb, flash.rgb * color.a, flash.a), color.a);
            {{OffTheShortRoad}}
        }
        """
    );

    /// <summary>Never true, but the driver cannot know that.</summary>
    private const string OffTheShortRoad = "if (finalColor.a < 0.0) discard;";

    /// <summary>How large on the screen a quad must be for its opaque share to be drawn without blending.</summary>
    private const float LeastUnblendedPixels = 256 * 256;

    /// <summary>How far back a run looks for one of its state: enough for a screen's interleaved sprites and letters.</summary>
    private const int MostRunsLookedBack = 32;

    /// <summary>Rasterizing reaches no further than a quad's corners; a pixel more is only caution.</summary>
    private const float Margin = 1;

    private readonly int _flashLocation;
    private readonly int _greyLocation;
    private readonly ViewportClip.Corner[] _quad = new ViewportClip.Corner[4];
    private int _corners;

    /// <summary>The runs of the frame buffer being drawn, in the order in which they are to be drawn.</summary>
    private readonly List<Run> _runs = [];
    private readonly Stack<Run> _spareRuns = new();
    private readonly Stretches _stretches = new();
    private ViewportClip.Corner[] _stored = new ViewportClip.Corner[1024];
    private int _storedCount;
    private Run? _open;
    private Surface _surface;
    private Rect _viewport;

    /// <summary>A clear that waits for its frame buffer to be drawn into: the buffer, its pixels and the colour.</summary>
    private (Surface Surface, Rect Pixels, Color Color)? _laterClear;
    private Vector2 _origin;

    public QuadBatch()
    {
        _flashLocation = Raylib.GetShaderLocation(_recoloured, "flash");
        _greyLocation = Raylib.GetShaderLocation(_recoloured, "grey");
    }

    /// <summary>
    /// Starts drawing into a rectangle of a surface's pixels, with y up. What is drawn later covers what was drawn
    /// before: there is no depth buffer.
    /// </summary>
    public void Begin(Surface surface, Rect area)
    {
        _surface = surface;
        _origin = area.Min;
        _viewport = new Rect(Vector2.Zero, area.Size);
        Rlgl.EnableFramebuffer(surface.FrameBuffer);
        var rows = surface.Rows(area);
        Rlgl.Viewport((int)rows.Min.X, (int)rows.Min.Y, (int)area.Width, (int)area.Height);
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, area.Width, 0, area.Height, -1, 1));
        if (surface.TopRowFirst)
            OpenGl.ClipControl(OpenGl.UpperLeft);
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        Rlgl.DisableDepthTest();
        if (_laterClear is { } later && later.Surface == surface)
        {
            _laterClear = null;
            Clear(later.Pixels, later.Color, from: Vector2.Zero);
        }
    }

    public void Clear(Rect area, Color color) => Clear(area, color, _origin);

    /// <summary>
    /// Clears the area of the frame buffer being drawn into when it is next drawn into, or at <see cref="Finish"/>.
    /// Software OpenGL clears lazily, with whatever is drawn next into the same buffer; binding another buffer first,
    /// such as a render texture's, makes it write every pixel at once.
    /// </summary>
    public void ClearLater(Rect area, Color color) =>
        _laterClear = (_surface, new Rect(area.Min + _origin, area.Max + _origin), color);

    /// <summary>Carries out a clear still waiting for its frame buffer.</summary>
    public void Finish()
    {
        if (_laterClear is not { } later)
            return;
        Begin(later.Surface, later.Pixels);
        End();
    }

    private void Clear(Rect area, Color color, Vector2 from)
    {
        Flush();
        Scissor(area, from);
        var (r, g, b, a) = Premultiplied(color);
        Rlgl.ClearColor(r, g, b, a);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>
    /// Sets what the corners that follow are drawn with. Texture 0 is plain colour. The opaque share of a large quad
    /// goes without blending, which saves reading the pixels behind it. A small one is blended with the rest, which
    /// looks the same, since breaking the batch for it would cost more than blending.
    /// </summary>
    public void Use(uint texture, bool opaque, Rect clip, in DrawQuad quad)
    {
        var blended = !opaque || !DrawsOpaqueUnblended(quad);
        var tinted = texture != 0 && (quad.Blend == Blend.Additive || !IsWhite(quad));
        Use(new State(texture, blended, tinted, clip, quad.Flash.A > 0 ? quad.Flash : default, quad.Greyscale));
    }

    /// <summary>
    /// Fills rectangles with an opaque colour, as a clear of them would, within a clip. Drawn as plain quads without
    /// blending, the pieces of a clear that something hides elsewhere go in one batch, where a clear of each would be a
    /// draw of its own.
    /// </summary>
    public void Fill(List<Rect> pixels, Color color, Rect clip)
    {
        Use(new State(0, Blended: false, Tinted: false, clip, default, Greyscale: false));
        foreach (var (min, max) in pixels)
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, min.WithX(max.X), max, min.WithY(max.Y)])
            Corner(corner, default, color, Blend.Normal);
    }

    private void Use(State state)
    {
        if (_open?.State == state)
            return;
        Close();
        _open = _spareRuns.TryPop(out var run) ? run : new Run(_stretches);
        _open.Open(state, _storedCount);
    }

    private static bool IsWhite(in DrawQuad quad) =>
        quad.A.Color == Color.White
        && quad.B.Color == Color.White
        && quad.C.Color == Color.White
        && quad.D.Color == Color.White;

    /// <summary>Whether the quad's opaque share is drawn without blending: only that of a large one is.</summary>
    public static bool DrawsOpaqueUnblended(in DrawQuad quad) => GameRenderer.PixelArea(quad) >= LeastUnblendedPixels;

    /// <summary>Adds one of a quad's four corners. An upright quad that reaches out of the viewport goes in cut to it.</summary>
    public void Corner(Vector2 position, Vector2 uv, Color color, Blend blend)
    {
        var (r, g, b, a) = Premultiplied(color);
        // A premultiplied colour that hides nothing adds to what is there, so additive quads share the batch.
        _quad[_corners++] = new(position, uv, new Vector4(r, g, b, blend == Blend.Additive ? 0 : a));
        if (_corners < _quad.Length)
            return;
        _corners = 0;
        if (!ViewportClip.ShouldCut(_viewport, _quad))
        {
            foreach (var corner in _quad)
                Store(corner);
            return;
        }
        Span<ViewportClip.Corner> pieces = stackalloc ViewportClip.Corner[ViewportClip.MostCorners];
        foreach (var corner in pieces[..ViewportClip.Cut(_quad, _viewport, pieces)])
            Store(corner);
    }

    private void Store(in ViewportClip.Corner corner)
    {
        if (_storedCount == _stored.Length)
            Array.Resize(ref _stored, 2 * _stored.Length);
        _stored[_storedCount++] = corner;
        _open!.Add(corner.Position);
    }

    private static void Emit(in ViewportClip.Corner corner)
    {
        var color = Vector4.Round(corner.Color);
        Rlgl.Color4ub((byte)color.X, (byte)color.Y, (byte)color.Z, (byte)color.W);
        Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
        Rlgl.Vertex2f(corner.Position.X, corner.Position.Y);
    }

    public void End()
    {
        Flush();
        Rlgl.DisableScissorTest();
        if (_surface.TopRowFirst)
            OpenGl.ClipControl(OpenGl.LowerLeft);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        Raylib.EndShaderMode();
        Raylib.UnloadShader(_plain);
        Raylib.UnloadShader(_textured);
        Raylib.UnloadShader(_tinted);
        Raylib.UnloadShader(_recoloured);
    }

    private static Shader Load(string source) => Raylib.LoadShaderFromMemory(null, Preamble + source);

    private static (byte R, byte G, byte B, byte A) Premultiplied(Color color)
    {
        var scale = Maths.Clamp01(color.A) * byte.MaxValue;
        return (Channel(color.R), Channel(color.G), Channel(color.B), Channel(1));

        byte Channel(float value) => (byte)(Maths.Clamp01(value) * scale + 0.5f);
    }

    private void Clip(Rect area) => Scissor(area, _origin);

    private void Scissor(Rect area, Vector2 from)
    {
        var rows = _surface.Rows(new Rect(area.Min + from, area.Max + from));
        var (min, max) = (Vector2.Round(rows.Min), Vector2.Round(rows.Max));
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)MathF.Max(0, max.X - min.X), (int)MathF.Max(0, max.Y - min.Y));
    }

    /// <summary>Draws the runs waiting for the frame buffer, and lets go of them.</summary>
    private void Flush()
    {
        Close();
        foreach (var run in _runs)
        {
            Apply(run.State);
            for (var stretch = run.First; stretch >= 0; stretch = _stretches[stretch].Next)
                foreach (
                    ref readonly var corner in _stored.AsSpan(_stretches[stretch].Start, _stretches[stretch].Count)
                )
                    Emit(corner);
            Rlgl.End();
            Rlgl.DrawRenderBatchActive();
            _spareRuns.Push(run);
        }
        _runs.Clear();
        _stretches.Clear();
        _storedCount = 0;
    }

    /// <summary>
    /// Puts the open run after the others, or into the last one of its state if nothing between overlaps it, which
    /// changes no pixel: drawn later, it covers only what it covered before.
    /// </summary>
    private void Close()
    {
        if (_open is not { } run)
            return;
        _open = null;
        if (run.IsEmpty)
        {
            _spareRuns.Push(run);
            return;
        }
        var reach = run.Reach;
        for (var i = _runs.Count - 1; i >= Math.Max(0, _runs.Count - MostRunsLookedBack); i--)
        {
            var earlier = _runs[i];
            if (earlier.State == run.State)
            {
                earlier.Take(run);
                _spareRuns.Push(run);
                return;
            }
            if (earlier.Reach.Overlaps(reach))
                break;
        }
        _runs.Add(run);
    }

    private void Apply(State state)
    {
        Clip(state.Clip);
        if (state.Blended)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
        var recoloured = state.Flash.A > 0 || state.Greyscale;
        Raylib.BeginShaderMode(
            recoloured ? _recoloured
            : state.Texture == 0 ? _plain
            : state.Tinted ? _tinted
            : _textured
        );
        if (recoloured)
        {
            var (r, g, b, a) = state.Flash;
            Raylib.SetShaderValue(_recoloured, _flashLocation, new Vector4(r, g, b, a), ShaderUniformDataType.Vec4);
            Raylib.SetShaderValue(_recoloured, _greyLocation, state.Greyscale ? 1f : 0f, ShaderUniformDataType.Float);
        }
        Rlgl.SetTexture(state.Texture == 0 ? Rlgl.GetTextureIdDefault() : state.Texture);
        Rlgl.Begin(DrawMode.Quads);
    }

    /// <summary>Quads of one state, as stretches of the stored corners, and the pixels that they may reach.</summary>
    private sealed class Run(Stretches stretches)
    {
        private int _last;
        private Vector2 _min;
        private Vector2 _max;

        public State State { get; private set; }

        /// <summary>The first of its stretches, which leads to the others in the order of drawing.</summary>
        public int First { get; private set; }

        public bool IsEmpty => First == _last && stretches[First].Count == 0;

        /// <summary>Within its clip, and a margin round its corners.</summary>
        public Rect Reach => new Rect(_min - new Vector2(Margin), _max + new Vector2(Margin)).Intersection(State.Clip);

        public void Open(State state, int start)
        {
            State = state;
            First = _last = stretches.Add(start);
            (_min, _max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        }

        /// <summary>Adds the next stored corner, which follows the last of its corners.</summary>
        public void Add(Vector2 position)
        {
            stretches[_last].Count++;
            (_min, _max) = (Vector2.Min(_min, position), Vector2.Max(_max, position));
        }

        /// <summary>Draws a later run's quads after its own.</summary>
        public void Take(Run later)
        {
            stretches[_last].Next = later.First;
            _last = later._last;
            (_min, _max) = (Vector2.Min(_min, later._min), Vector2.Max(_max, later._max));
        }
    }

    /// <summary>
    /// The stretches of stored corners of all the runs waiting for the frame buffer, each leading to the next of its
    /// run: a run that takes in a later one links its stretches, and the frames of a match allocate nothing for it.
    /// </summary>
    private sealed class Stretches
    {
        private Stretch[] _items = new Stretch[256];
        private int _count;

        public ref Stretch this[int index] => ref _items[index];

        /// <summary>A stretch from that stored corner, empty and the last of its run; says its number.</summary>
        public int Add(int start)
        {
            if (_count == _items.Length)
                Array.Resize(ref _items, 2 * _items.Length);
            _items[_count] = new Stretch { Start = start, Next = -1 };
            return _count++;
        }

        public void Clear() => _count = 0;
    }

    /// <summary>Corners stored one after another, and the number of the next stretch of their run, or -1.</summary>
    private struct Stretch
    {
        public int Start;
        public int Count;
        public int Next;
    }

    /// <param name="Tinted">Whether the texture is shown in a colour other than its own, or added to what is there.</param>
    private readonly record struct State(
        uint Texture,
        bool Blended,
        bool Tinted,
        Rect Clip,
        Color Flash,
        bool Greyscale
    );
}
