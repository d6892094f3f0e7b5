/*
 * Carries the camera's view back into the layer's own units and has the pieces draw against it in
 * array order, so later ones cover earlier ones.
 */
namespace Axleball.Content;

/// <summary>Draws pieces of scenery across whatever a camera sees.</summary>
public sealed class SceneryRenderer : Renderer, IForeseesSprites
{
    public required ArraySegment<Piece> Pieces { get; init; }

    public void Foresee(List<Sprite> sprites)
    {
        foreach (var piece in Pieces)
            piece.Foresee(sprites);
    }

    public override void Draw(DrawList list)
    {
        // A transform scaled to zero has no inverse, so nothing is drawn then.
        if (list.Camera is not { } camera || !Matrix3x2.Invert(list.Transform, out var toLayer))
            return;
        var seen = camera.View.Transformed(toLayer);
        // Widened about its centre: 4 more in size is 2 units on each side.
        var view = Rect.Around(seen.Center, seen.Size + new Vector2(4));
        foreach (var piece in Pieces)
            piece.Draw(list, view);
    }
}
