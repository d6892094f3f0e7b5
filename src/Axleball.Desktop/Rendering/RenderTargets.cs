using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Axleball.Desktop;

/// <summary>The frame buffers behind the game's render textures. Each lives as long as the game holds its texture.</summary>
internal sealed class RenderTargets : IDisposable
{
    private readonly ConditionalWeakTable<RenderTexture, StrongBox<RenderTexture2D>> _buffers = [];
    private readonly List<(WeakReference Owner, RenderTexture2D Buffer)> _all = [];

    public RenderTexture2D For(RenderTexture texture)
    {
        if (_buffers.TryGetValue(texture, out var known))
            return known.Value;
        Release(everything: false);
        var buffer = Raylib.LoadRenderTexture((int)texture.Size.X, (int)texture.Size.Y);
        TextureStore.Smooth(buffer.Texture.Id);
        Rlgl.EnableFramebuffer(buffer.Id);
        Raylib.ClearBackground(default);
        Rlgl.DisableFramebuffer();
        _buffers.Add(texture, new StrongBox<RenderTexture2D>(buffer));
        _all.Add((new WeakReference(texture), buffer));
        return buffer;
    }

    public void Dispose() => Release(everything: true);

    private void Release(bool everything)
    {
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (!everything && _all[i].Owner.IsAlive)
                continue;
            Raylib.UnloadRenderTexture(_all[i].Buffer);
            _all.RemoveAt(i);
        }
    }
}
