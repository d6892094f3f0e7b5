namespace Axleball.Host;

// The ways in which a sprite fills a rectangle of the current space.
public sealed partial class DrawList
{
    /// <summary>The whole sprite, stretched over the area.</summary>
    public void Sprite(Sprite sprite, Rect area, Color color) => Sprite(sprite, area, Whole, color);

    /// <summary>A part of the sprite, 0 to 1 from its bottom left, stretched over the area.</summary>
    public void Sprite(Sprite sprite, Rect area, Rect part, Color color) =>
        Add(
            sprite,
            new Vertex(area.Min, part.Min, color),
            new Vertex(new Vector2(area.Max.X, area.Min.Y), new Vector2(part.Max.X, part.Min.Y), color),
            new Vertex(area.Max, part.Max, color),
            new Vertex(new Vector2(area.Min.X, area.Max.Y), new Vector2(part.Min.X, part.Max.Y), color),
            isPatch: true
        );

    /// <summary>Stretches the middle and keeps the borders. Borders that do not fit shrink, keeping their shape.</summary>
    public void Sliced(Sprite sprite, Rect area, Color color, float borderScale = 1)
    {
        if (sprite.Border == default)
        {
            Sprite(sprite, area, color);
            return;
        }
        if (area.IsEmpty)
            return;
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        var room = area.Size / (low + high);
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];

        var first = _quads.Count;
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            Sprite(sprite, Cell(cuts, column, row), Cell(uvs, column, row), color);

        // All nine show one picture, as sharp as the corners need it. Through a lens each keeps its own.
        if (_lens is not null)
            return;
        var magnification = new Vector2(Vector2.TransformNormal(Vector2.UnitY, _toPixels).Length() * scale);
        for (var i = first; i < _quads.Count; i++)
            _quads[i] = _quads[i] with { Magnification = magnification };

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    /// <summary>Repeats the sprite from the area's bottom left, cutting the last tiles short.</summary>
    public void Tiled(Sprite sprite, Rect area, Color color, float tileScale = 1)
    {
        var tile = sprite.Size * tileScale;
        var count = area.Size / tile;
        for (var row = 0; row < count.Y; row++)
        for (var column = 0; column < count.X; column++)
        {
            var index = new Vector2(column, row);
            var share = Vector2.Min(count - index, Vector2.One);
            var cell = new Rect(area.Min + index * tile, area.Min + (index + share) * tile);
            Sprite(sprite, cell, new Rect(Vector2.Zero, share), color);
        }
    }
}
