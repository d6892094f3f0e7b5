namespace Axleball.Host;

/// <summary>A picture that cameras draw into. It keeps what was drawn until a camera clears it.</summary>
public sealed class RenderTexture : ISpriteSource
{
    public RenderTexture(int width, int height)
    {
        Size = new Vector2(width, height);
        Sprite = new Sprite("RenderTexture", Rect.Around(Vector2.Zero, Size), this);
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>Shows the texture, at one unit a pixel.</summary>
    public Sprite Sprite { get; }
}
