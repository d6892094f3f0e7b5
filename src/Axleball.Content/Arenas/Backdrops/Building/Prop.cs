namespace Axleball.Content;

/// <summary>A picture that stands in one place, or in several.</summary>
public sealed class Prop : Piece
{
    private readonly Sprite _sprite;
    private readonly Matrix3x2[] _places;
    private readonly Beam? _beam;

    public Prop(string name, Rect bounds, Action<Painter> paint)
        : this(Picture.Sprite(name, bounds, paint), [Matrix3x2.Identity], null) { }

    private Prop(Sprite sprite, Matrix3x2[] places, Beam? beam) => (_sprite, _places, _beam) = (sprite, places, beam);

    /// <summary>A square picture that reaches so far from its middle.</summary>
    public static Prop Round(string name, float reach, Action<Painter> paint) =>
        new(name, Rect.Around(Vector2.Zero, new Vector2(2 * reach)), paint);

    public Prop At(float x, float y) => new(_sprite, [Matrix3x2.CreateTranslation(x, y)], _beam);

    /// <summary>At each of the places right of the middle, and mirrored at the same places left of it.</summary>
    public Prop InPairs(float y, params float[] xs) =>
        new(
            _sprite,
            [.. xs.SelectMany(x => new Matrix3x2[] { new(1, 0, 0, 1, x, y), new(-1, 0, 0, 1, -x, y) })],
            _beam
        );

    /// <summary>
    /// With a shaft of light behind the picture, between these corners, that fades from its top to nothing at its
    /// bottom. It is a picture of its own, shown upright: a processor drawing without a graphics card fills an upright
    /// picture's pixels by a faster road than triangles, which would close that road to everything under the beam.
    /// </summary>
    public Prop Lit(Color light, params Vector2[] corners) => new(_sprite, _places, Beam.Between(light, corners));

    public override void Draw(DrawList list, Rect view)
    {
        var layer = list.Transform;
        foreach (var place in _places)
        {
            list.Transform = place * layer;
            if (_beam is { } beam)
                list.Sprite(beam.Sprite, beam.Sprite.Bounds, Color.White);
            list.Sprite(_sprite, _sprite.Bounds, Color.White);
        }
        list.Transform = layer;
    }

    public override void Foresee(List<Sprite> sprites)
    {
        if (_beam is { } beam)
            sprites.Add(beam.Sprite);
        sprites.Add(_sprite);
    }

    public override void Paint(Painter painter, Rect view)
    {
        foreach (var place in _places)
            if (_sprite.Bounds.Transformed(place).Overlaps(view))
                painter.At(place.M31, place.M32, at => PaintAt(at), mirrored: place.M11 < 0);
    }

    private void PaintAt(Painter painter)
    {
        if (_beam is { } beam)
            painter.Beam(Figure.Polygon(beam.Corners), beam.Light);
        painter.Sprite(_sprite);
    }

    private sealed record Beam(Sprite Sprite, Vector2[] Corners, Color Light)
    {
        public static Beam Between(Color light, Vector2[] corners)
        {
            var bounds = new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            // A figure of its own each time, since pictures are painted on any thread.
            var sprite = Picture.Sprite("Beam", bounds, painter => painter.Beam(Figure.Polygon(corners), light));
            return new Beam(sprite, corners, light);
        }
    }
}
