namespace Axleball.Tests;

public sealed class PlainShapeTests
{
    /// <summary>Software OpenGL fills a quad as a rectangle only where its corners share their rows and columns exactly.</summary>
    [Theory]
    [InlineData(-5.70115f, 258.90118f, 1280.9901f, 330.9678f, 928, 272)]
    [InlineData(-4.807242f, 486.97726f, 1286.8438f, 579.0445f, 880, 544)]
    [InlineData(-3.4077284f, 378.49377f, 1288.755f, 402.11035f, 976, 368)]
    [InlineData(0, 0, 1280, 720, 0, 0)]
    [InlineData(0, 0, 1280, 720, 1248, 704)]
    public void A_piece_cut_from_an_upright_shape_is_a_rectangle_of_four_corners(
        float left,
        float bottom,
        float right,
        float top,
        float cutLeft,
        float cutBottom
    )
    {
        var quad = new DrawQuad(
            Sprite.Solid,
            new Vertex(new(left, bottom), default, new Color(0.94f, 0.54f, 0.52f)),
            new Vertex(new(right, bottom), default, new Color(0.94f, 0.54f, 0.52f)),
            new Vertex(new(right, top), default, new Color(0.17f, 0.16f, 0.49f)),
            new Vertex(new(left, top), default, new Color(0.17f, 0.16f, 0.49f))
        );
        Assert.True(PlainShape.TryFrom(quad, out var shape));
        Span<Vector2> room = stackalloc Vector2[8];

        var cut = new Rect(new(cutLeft, cutBottom), new(cutLeft + 32, cutBottom + 16));
        var piece = shape.Within(cut, room).ToArray();

        Assert.Equal(4, piece.Length);
        Assert.Equal(2, piece.Select(corner => corner.X).Distinct().Count());
        Assert.Equal(2, piece.Select(corner => corner.Y).Distinct().Count());
    }
}
