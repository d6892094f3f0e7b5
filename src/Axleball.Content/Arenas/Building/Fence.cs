/*
 * Builds a static-looking net as one steel body, 12 wide, with its lower left corner at (x,
 * bottom), and paints its sprite in the same local coordinates.
 */
namespace Axleball.Content;

/// <summary>A tall net that stops balls and cars without hiding the stadium. Its left face lies at x.</summary>
internal sealed class Fence(float x, float bottom, float top)
{
    private const float Width = 12;
    private const float Mesh = 6;
    private const float RailSpacing = 48;
    /// <summary>
    /// Slabs sort at -1 and land at 0, so both cover the fence.
    /// </summary>
    private const int BehindSlabs = -2;

    private static readonly Color Wire = Color.Hex(0xdfe6ff, 0.55f);

    private readonly Sprite _sprite = Picture.Sprite(
        "Fence",
        new Rect(-2, -2, Width + 4, top - bottom + 4),
        painter => Paint(painter, top - bottom)
    );

    public Node Build() =>
        Surfaces
            .Steel.Body("Fence", Figure.Box(0, 0, Width, top - bottom).Points())
            .At(x, bottom)
            .With(new SpriteRenderer { Sprite = _sprite }.InTerrain(BehindSlabs));

    private static void Paint(Painter painter, float height)
    {
        // Each chevron is 12 high but starts 6 above the last, so neighbours cross into diamonds;
        // one that would pass the top is left out.
        for (var y = 0f; y + Mesh * 2 <= height; y += Mesh)
            painter.Stroke(Figure.Line(new(0, y), new(Width, y + Mesh), new(0, y + Mesh * 2)), Wire, 0.6f);
        // Counted down from the top, so that a rail caps the fence and any odd remainder falls at
        // the foot.
        for (var y = height; y > 0; y -= RailSpacing)
            painter.Inked(Figure.Box(0, y - 2.5f, Width, 2.5f, 1), Palette.Steel.Dark, 1);
        foreach (var post in (ReadOnlySpan<float>)[0, Width - 2.5f])
            painter.Inked(Figure.Box(post, 0, 2.5f, height, 1), Palette.Steel.Middle, 1);
    }
}
