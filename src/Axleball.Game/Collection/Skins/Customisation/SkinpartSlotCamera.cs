namespace Axleball.Game;

/// <summary>The camera of a render slot, which draws the car standing in front of it into a texture of its own.</summary>
public sealed class SkinpartSlotCamera : Component
{
    /// <summary>The height of the screen that <see cref="_renderTextureSize"/> is meant for.</summary>
    private const float DesignedScreenHeight = 720;

    /// <summary>Width and height of the texture, in pixels, on a screen of 720 lines; a taller one gets a finer one.</summary>
    public required (int Width, int Height) _renderTextureSize { get; init; }

    /// <summary>Null until <see cref="Initialise"/>.</summary>
    public RenderTexture? RenderTexture { get; private set; }

    public void Initialise()
    {
        var fineness = MathF.Max(1, App.ScreenSize.Y / DesignedScreenHeight);
        RenderTexture = new RenderTexture(
            (int)MathF.Ceiling(_renderTextureSize.Width * fineness),
            (int)MathF.Ceiling(_renderTextureSize.Height * fineness)
        );
        Node.Get<Camera>().Target = RenderTexture;
    }

    public override void Check(Findings findings)
    {
        findings.RequireSibling<Camera>();
        if (_renderTextureSize is not { Width: > 0, Height: > 0 })
            findings.Add($"its texture of {_renderTextureSize} has no pixels");
    }
}
