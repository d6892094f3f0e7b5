namespace Axleball.Host;

/// <summary>An upright window through which renderers marked <see cref="Renderer.OnlyInsideMask"/> show.</summary>
public sealed class SpriteMask : Component
{
    /// <summary>The window, in the node's units.</summary>
    public required Rect Area { get; set; }

    public Rect Bounds => Area.Transformed(Node.LocalToWorld);
}
