namespace Axleball.Host;

/// <summary>One camera's share of a draw list: the quads from <paramref name="FirstQuad"/> up to the next pass's.</summary>
public readonly record struct DrawPass(RenderTexture? Target, Rect Viewport, Color? Background, int FirstQuad)
{
    public Camera? Camera { get; init; }
}
