/*
 * Shows one sprite in its node's space, mirrored on request. Bounds and Draw both build on Area
 * and Pose, so the reported bounds follow the same size, pivot and flips as the drawing.
 */
namespace Axleball.Host;

/// <summary>Shows a sprite with its pivot at the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The size to fill, in the node's units; the sprite's own when null.</summary>
    public Vector2? Size { get; set; }

    public SpriteFit Fit { get; set; }

    public override Rect Bounds => Area.Transformed(Pose);

    /// <summary>
    /// A pivot of (0.5, 0) and a size of (4, 2) give corners (-2, 0) and (2, 2), which keeps the
    /// pivot at the origin.
    /// </summary>
    private Rect Area =>
        Sprite is null ? default
        : Size is { } size ? new Rect(-Sprite.Pivot * size, (Vector2.One - Sprite.Pivot) * size)
        : Sprite.Bounds;

    /// <summary>
    /// The flip comes first in the product, so it mirrors about the pivot before the node's
    /// transform applies.
    /// </summary>
    private Matrix3x2 Pose =>
        FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Node.LocalToWorld : Node.LocalToWorld;

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        list.Transform = Pose;
        if (Fit == SpriteFit.Sliced)
            list.Sliced(Sprite, Area, Color);
        else if (Fit == SpriteFit.Tiled)
            list.Tiled(Sprite, Area, Color);
        else
            list.Sprite(Sprite, Area, Color);
    }
}
