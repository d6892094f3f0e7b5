namespace Axleball.Content;

/// <summary>A picture that stands in one place, or in several.</summary>
public sealed class Prop : Piece
{
    private readonly Sprite _sprite;
    private readonly Matrix3x2[] _places;

    public Prop(string name, Rect bounds, Action<Painter> paint)
        : this(Picture.Sprite(name, bounds, paint), [Matrix3x2.Identity]) { }

    private Prop(Sprite sprite, Matrix3x2[] places) => (_sprite, _places) = (sprite, places);

    /// <summary>A square picture that reaches so far from its middle.</summary>
    public static Prop Round(string name, float reach, Action<Painter> paint) =>
        new(name, Rect.Around(Vector2.Zero, new Vector2(2 * reach)), paint);

    public Prop At(float x, float y) => new(_sprite, [Matrix3x2.CreateTranslation(x, y)]);

    /// <summary>At each of the places right of the middle, and mirrored at the same places left of it.</summary>
    public Prop InPairs(float y, params float[] xs) =>
        new(_sprite, [.. xs.SelectMany(x => new Matrix3x2[] { new(1, 0, 0, 1, x, y), new(-1, 0, 0, 1, -x, y) })]);

    public override void Draw(DrawList list, Rect view)
    {
        var layer = list.Transform;
        foreach (var place in _places)
        {
            list.Transform = place * layer;
            list.Sprite(_sprite, _sprite.Bounds, Color.White);
        }
        list.Transform = layer;
    }

    public override void Foresee(List<Sprite> sprites) => sprites.Add(_sprite);

    public override void Paint(Painter painter, Rect view)
    {
        foreach (var place in _places)
            if (_sprite.Bounds.Transformed(place).Overlaps(view))
                painter.At(place.M31, place.M32, at => at.Sprite(_sprite), mirrored: place.M11 < 0);
    }
}
