namespace Axleball.Host;

/// <summary>Four corners in pixels of the pass's target, from its bottom left. A triangle repeats its last corner.</summary>
public record struct DrawQuad(Sprite Sprite, Vertex A, Vertex B, Vertex C, Vertex D)
{
    /// <summary>How many pixels one unit of the sprite covers, along each of its axes.</summary>
    public Vector2 Magnification { get; init; }

    /// <summary>
    /// True for a parallelogram of one colour that shows the rectangle of the sprite from A (bottom left) to C (top
    /// right). A window may cut such a quad up to skip what is transparent.
    /// </summary>
    public bool IsPatch { get; init; }

    /// <summary>A patch whose sides run along the target's, so that pieces cut from it meet without cracks.</summary>
    public readonly bool IsUprightPatch => IsPatch && A.Position.Y == B.Position.Y && B.Position.X == C.Position.X;

    /// <summary>The pixels that it may touch, or <see cref="DrawList.Everywhere"/> if it needs no clipping.</summary>
    public Rect Clip { get; init; }

    public Blend Blend { get; init; }

    /// <inheritdoc cref="Material.Flash"/>
    public Color Flash { get; init; }

    public bool Greyscale { get; init; }
}
