namespace Axleball.Content;

/// <summary>A picture in an arena that nothing collides with. It is painted once, however often it is placed.</summary>
/// <param name="order">Among the terrain: <see cref="BehindTerrain"/>, <see cref="OnTerrain"/> or near them.</param>
public sealed class Decor(Rect bounds, Action<Painter> paint, int order = Decor.BehindTerrain)
{
    public const int BehindTerrain = -5;
    public const int OnTerrain = 5;

    private readonly Sprite _sprite = Picture.Sprite("Decor", bounds, paint);

    public Node Build() =>
        new Node("Decor").With(
            new SpriteRenderer
            {
                Sprite = _sprite,
                SortingLayer = SortingLayers.Arena,
                SortingOrder = order,
            }
        );

    public Node At(float x, float y) => Build().At(x, y);
}
