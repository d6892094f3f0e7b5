using Raylib_cs;

namespace Axleball.Desktop;

/// <summary>The frame buffers behind the game's render textures. Each lives while it is shown or its camera exists.</summary>
internal sealed class RenderTargets : IDisposable
{
    private readonly Dictionary<RenderTexture, Target> _targets = [];

    /// <summary>The textures that it holds, and their pixels' bytes.</summary>
    public (int Count, long Bytes) Held =>
        (
            _targets.Count,
            _targets.Keys.Sum(texture => (long)(texture.Size.X * texture.Size.Y) * TextureStore.BytesPerPixel)
        );

    /// <summary>
    /// Whether the pass, which draws into a texture, is to be drawn in that picture: when the texture has no picture of
    /// its camera yet, or that one has stood for as many frames as the camera allows. Counts the pass as drawn if so.
    /// </summary>
    public bool IsDue(in DrawPass pass, long frame)
    {
        var target = _targets[pass.Target!];
        var frames = Math.Max(1, pass.Camera?.FramesPerPicture ?? 1);
        if (target.DrawnBy == pass.Camera && frame - target.DrawnAt < frames)
            return false;
        (target.DrawnBy, target.DrawnAt) = (pass.Camera, frame);
        return true;
    }

    /// <summary>
    /// Notes that the pass, which draws into a texture, is drawn in the picture of that number. A view that clears the
    /// whole texture to an opaque colour leaves it opaque, whatever is drawn over it, until a see-through colour clears
    /// it again.
    /// </summary>
    public void Drawn(in DrawPass pass, long frame)
    {
        var target = _targets[pass.Target!];
        target.PaintedAt = frame;
        var whole = new Rect(Vector2.Zero, pass.Target!.Size);
        if (pass.Background is { A: >= 1 } && pass.Viewport.Intersection(whole) == whole)
            target.IsOpaque = true;
        else if (pass.Background is not null)
            target.IsOpaque = false;
    }

    /// <summary>Whether every texture that the list draws into was drawn in the picture of that number or later.</summary>
    public bool DrawnSince(DrawList list, long frame)
    {
        foreach (var pass in list.Passes)
            if (pass.Target is { } texture && _targets[texture].PaintedAt < frame)
                return false;
        return true;
    }

    /// <summary>Whether the texture holds an opaque picture, so that it hides what lies behind it on the screen.</summary>
    public bool IsOpaque(RenderTexture texture) => _targets.TryGetValue(texture, out var target) && target.IsOpaque;

    /// <summary>The OpenGL frame buffer that draws into the texture.</summary>
    public uint FrameBufferOf(RenderTexture texture) => _targets[texture].FrameBuffer;

    /// <summary>The OpenGL texture.</summary>
    public uint PixelsOf(RenderTexture texture) => _targets[texture].Pixels;

    /// <summary>Makes the buffers that a picture needs, and lets go of those that no picture will need again.</summary>
    public void Prepare(DrawList list)
    {
        foreach (var (texture, target) in _targets)
        {
            if (target.Camera.Exists() || Shows(list, texture))
                continue;
            target.Dispose();
            _targets.Remove(texture);
        }
        foreach (var pass in list.Passes)
            if (pass.Camera is { Target: { } texture })
                Require(texture).Camera = pass.Camera;
        foreach (ref readonly var quad in list.Quads)
            if (quad.Sprite.Source is RenderTexture texture)
                Require(texture);
    }

    public void Dispose()
    {
        foreach (var target in _targets.Values)
            target.Dispose();
        _targets.Clear();
    }

    private static bool Shows(DrawList list, RenderTexture texture)
    {
        foreach (ref readonly var quad in list.Quads)
            if (quad.Sprite.Source == texture)
                return true;
        return false;
    }

    private Target Require(RenderTexture texture) =>
        _targets.TryGetValue(texture, out var target) ? target : _targets[texture] = new Target(texture.Size);

    /// <summary>It has no depth buffer, which would double its size.</summary>
    private sealed class Target : IDisposable
    {
        public Target(Vector2 size)
        {
            Pixels = TextureStore.CreateTexture((int)size.X, (int)size.Y);
            FrameBuffer = Rlgl.LoadFramebuffer();
            Rlgl.FramebufferAttach(
                FrameBuffer,
                Pixels,
                FramebufferAttachType.ColorChannel0,
                FramebufferAttachTextureType.Texture2D,
                0
            );
            Rlgl.EnableFramebuffer(FrameBuffer);
            Raylib.ClearBackground(default);
            Rlgl.DisableFramebuffer();
        }

        public uint FrameBuffer { get; }

        public uint Pixels { get; }

        /// <summary>The last to draw into it.</summary>
        public Camera? Camera { get; set; }

        /// <summary>The camera whose picture it holds, and the frame in which that was drawn.</summary>
        public Camera? DrawnBy { get; set; }

        public long DrawnAt { get; set; }

        /// <summary>The last picture that drew into it, whether it was due or had to be exact; -1 before the first.</summary>
        public long PaintedAt { get; set; } = -1;

        /// <summary>Made see-through, until an opaque view clears it.</summary>
        public bool IsOpaque { get; set; }

        public void Dispose()
        {
            Rlgl.UnloadFramebuffer(FrameBuffer);
            Rlgl.UnloadTexture(Pixels);
        }
    }
}
