namespace Axleball.Game;

/// <summary>The camera of a render slot, which draws the car standing in front of it into a texture of its own.</summary>
public sealed class SkinpartSlotCamera : Component
{
    /// <summary>Width and height of the texture, in pixels.</summary>
    public required (int Width, int Height) _renderTextureSize { get; init; }

    /// <summary>Null until <see cref="Initialise"/>.</summary>
    public RenderTexture? RenderTexture { get; private set; }

    public void Initialise()
    {
        RenderTexture = new RenderTexture(_renderTextureSize.Width, _renderTextureSize.Height);
        Node.Get<Camera>().Target = RenderTexture;
    }

    public override void Check(Findings findings)
    {
        findings.RequireSibling<Camera>();
        if (_renderTextureSize is not { Width: > 0, Height: > 0 })
            findings.Add($"its texture of {_renderTextureSize} has no pixels");
    }
}
