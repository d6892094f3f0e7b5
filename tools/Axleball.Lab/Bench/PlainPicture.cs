using System.Numerics;
using Raylib_cs;

namespace Axleball.Lab;

/// <summary>The least that a window can show: one opaque picture over all of it, and nothing else.</summary>
internal sealed class PlainPicture : IDisposable
{
    private readonly Texture2D _texture;
    private readonly Vector2 _size;

    /// <summary>It needs the window, of that size, and its thread.</summary>
    public PlainPicture(Vector2 size)
    {
        _size = size;
        var image = Raylib.GenImageGradientLinear(
            (int)size.X,
            (int)size.Y,
            45,
            Raylib_cs.Color.DarkBlue,
            Raylib_cs.Color.Gold
        );
        _texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
    }

    /// <summary>Shows it that many times, and says how much processor time each took in the whole process.</summary>
    public double ProcessorMsPerFrame(int frames)
    {
        var start = Timing.ProcessorTime();
        var due = System.Diagnostics.Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++)
        {
            Show();
            due += System.Diagnostics.Stopwatch.Frequency / 60;
            var wait = System.Diagnostics.Stopwatch.GetElapsedTime(System.Diagnostics.Stopwatch.GetTimestamp(), due);
            if (wait > TimeSpan.Zero)
                Thread.Sleep(wait);
        }
        return (Timing.ProcessorTime() - start).TotalMilliseconds / frames;
    }

    public void Dispose() => Raylib.UnloadTexture(_texture);

    private void Show()
    {
        Rlgl.Viewport(0, 0, (int)_size.X, (int)_size.Y);
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, _size.X, _size.Y, 0, -1, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        // Every state of its own: the game's last quad leaves its shader, blending and clip behind, and a picture that
        // inherited them would cost what that quad happened to need.
        Raylib.EndShaderMode();
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Raylib.DrawTexture(_texture, 0, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Raylib.PollInputEvents();
        Raylib.SwapScreenBuffer();
    }
}
