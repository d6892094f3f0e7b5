namespace Axleball.Host;

/// <summary>The material's picture stretched between four corners of the node's space, which may move every frame.</summary>
public sealed class DynamicQuad : Renderer
{
    public Vector2 TopRight { get; set; }

    public Vector2 BottomRight { get; set; }

    public Vector2 TopLeft { get; set; }

    public Vector2 BottomLeft { get; set; }

    public Color Color { get; set; } = Color.White;

    public override void Draw(DrawList list) =>
        list.Quad(
            Material.Sprite,
            new Vertex(BottomLeft, Vector2.Zero, Color),
            new Vertex(BottomRight, Vector2.UnitX, Color),
            new Vertex(TopRight, Vector2.One, Color),
            new Vertex(TopLeft, Vector2.UnitY, Color)
        );
}
