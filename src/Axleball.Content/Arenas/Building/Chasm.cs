/*
 * Backs a pit with two pieces at one depth behind the terrain: a painted strip that darkens from
 * the surface's soil to ink, and below it a plain ink rectangle that carries the darkness on down.
 */
namespace Axleball.Content;

/// <summary>The dark far wall of a pit, without which the backdrop's floor would seem to carry on across it.</summary>
internal sealed class Chasm(float left, float right, float top, Surface surface)
{
    private const float FadeDepth = 70;
    private const float Depth = 1400;
    private const int BehindAllTerrain = -3;

    private readonly Sprite _wall = Picture.Sprite(
        "Chasm",
        new Rect(left, top - FadeDepth, right - left, FadeDepth),
        painter =>
            painter
                .Fill(
                    Figure.Box(left, top - FadeDepth, right - left, FadeDepth),
                    Brush.Down(surface.Soil.Dark, Palette.Ink)
                )
                .Fill(Figure.Box(left, top - 3, right - left, 3), Color.Lerp(surface.Cap.Dark, Palette.Ink, 0.45f))
    );

    public Node Build()
    {
        // Spans top - 1400 to top - 68, while the painted strip ends at top - 70: the 2 units of
        // overlap keep a gap from opening at the join.
        var depths = new Rect(left, top - Depth, right - left, Depth - FadeDepth + 2);
        var dark = new SpriteRenderer
        {
            Sprite = Sprite.Solid,
            Size = depths.Size,
            Color = Palette.Ink,
        };
        return new Node("Chasm").With(
            new SpriteRenderer { Sprite = _wall }.InTerrain(BehindAllTerrain),
            new Node("Depths").At(depths.Center).With(dark.InTerrain(BehindAllTerrain))
        );
    }
}
