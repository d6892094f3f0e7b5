namespace Axleball.Content;

/// <summary>
/// A stretch's ground as it is drawn: strips of painted land, of which only those near the view are ever rasterised,
/// over plain colour where the soil has faded into the depths.
/// </summary>
internal sealed class StretchGround(Sprite[] strips, (Rect Area, Color Color)[] plain)
{
    public IEnumerable<Node> Build() =>
        [
            .. plain.Select(fill =>
                new Node("Depths")
                    .At(fill.Area.Center)
                    .With(
                        new SpriteRenderer
                        {
                            Sprite = Sprite.Solid,
                            Size = fill.Area.Size,
                            Color = fill.Color,
                        }.InTerrain()
                    )
            ),
            .. strips.Select(strip => new Node("Strip").With(new SpriteRenderer { Sprite = strip }.InTerrain())),
        ];
}
