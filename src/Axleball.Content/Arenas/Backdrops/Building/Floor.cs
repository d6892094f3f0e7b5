namespace Axleball.Content;

/// <summary>
/// Ground that runs from a far edge towards the viewer, in stripes that fan out, and fades into the depths. Near the
/// edge, where it shows between the stands and the ground, it is shown as upright tiles of its picture, each as wide
/// as <see cref="TileWidth"/>: a processor drawing without a graphics card fills an upright picture's pixels by a
/// faster road, which the slanting sides of the stripes as triangles would close. Further down, where the ground
/// mostly hides it, it is drawn as before, in plain shapes that are left out wherever they are hidden.
/// </summary>
public sealed class Floor(float edge, Shade ground, int depths, float stripeWidth = 30, float contrast = 0.07f) : Piece
{
    /// <summary>How far below the edge the ground has its darker tone, and where it has gone.</summary>
    private const float Near = 90;
    private const float Gone = 260;

    /// <summary>How far above the edge the stripes would meet.</summary>
    private const float VanishingHeight = 130;

    /// <summary>Units across a tile: few enough that a tile's picture goes into an atlas at the usual zoom.</summary>
    private const float TileWidth = 128;

    private readonly Wash _beyond = new((edge - Gone, depths));
    private readonly Dictionary<int, Sprite> _tiles = [];

    public override void Draw(DrawList list, Rect view)
    {
        _beyond.Draw(list, view);
        var last = (int)MathF.Floor(view.Max.X / TileWidth);
        for (var tile = (int)MathF.Floor(view.Min.X / TileWidth); tile <= last; tile++)
        {
            var sprite = Tile(tile);
            if (sprite.Bounds.Overlaps(view))
                list.Sprite(sprite, sprite.Bounds, Color.White);
        }
        for (var i = FirstStripe(view); i * stripeWidth < MathF.Max(view.Max.X, 0); i++)
            DrawPart(list, i, Near, Gone, Tone(ground.Dark, i), Color.Hex(depths));
    }

    public override void Foresee(List<Sprite> sprites) => sprites.AddRange(_tiles.Values);

    public override void Paint(Painter painter, Rect view)
    {
        _beyond.Paint(painter, view);
        var deep = Color.Hex(depths);
        PaintStripes(
            painter,
            view,
            Gone,
            i =>
                Brush.Down(
                    Tone(ground.Light, i),
                    Tone(ground.Dark, i),
                    Color.Lerp(Tone(ground.Dark, i), deep, 0.5f),
                    deep
                )
        );
    }

    private Sprite Tile(int tile)
    {
        if (!_tiles.TryGetValue(tile, out var sprite))
        {
            var bounds = new Rect(tile * TileWidth, edge - Near, TileWidth, Near);
            _tiles[tile] = sprite = Picture.Sprite(
                "Floor",
                bounds,
                painter =>
                    PaintStripes(painter, bounds, Near, i => Brush.Down(Tone(ground.Light, i), Tone(ground.Dark, i)))
            );
        }
        return sprite;
    }

    /// <summary>Every stripe that crosses the view, left to right, from the edge down to a depth.</summary>
    private void PaintStripes(Painter painter, Rect view, float depth, Func<int, Brush> brush)
    {
        // Fanning out, a stripe reaches furthest from the middle at the bottom, and lies nearest it at the edge.
        var widest = 1 + depth / VanishingHeight;
        var (left, right) = (MathF.Min(view.Min.X, view.Min.X / widest), MathF.Max(view.Max.X, view.Max.X / widest));
        // Under them all, the ground's own colours, so that where slanting sides meet nearly level, far from the
        // middle, and smoothing leaves a pixel short of opaque, nothing else shows through.
        painter.Fill(Figure.Box(new Rect(view.Min.X, edge - depth, view.Width, depth)), brush(0));
        for (var i = (int)MathF.Floor(left / stripeWidth) - 1; i * stripeWidth < right; i++)
        {
            // Two stripes wide, under the next, so that no seam shows between them.
            var stripe = Figure.Polygon(Corner(i, 0), Corner(i + 2, 0), Corner(i + 2, depth), Corner(i, depth));
            painter.Fill(stripe, brush(i));
        }
    }

    private int FirstStripe(Rect view) => (int)MathF.Floor(MathF.Min(view.Min.X, 0) / stripeWidth);

    private Color Tone(Color color, int stripe) =>
        stripe % 2 == 0 ? color : Color.Lerp(color, Color.Hex(depths), contrast);

    private Vector2 Corner(int line, float depth) =>
        new(line * stripeWidth * (1 + depth / VanishingHeight), edge - depth);

    private void DrawPart(DrawList list, int stripe, float from, float to, Color far, Color near) =>
        list.Quad(
            null,
            new Vertex(Corner(stripe, to), default, near),
            new Vertex(Corner(stripe + 1, to), default, near),
            new Vertex(Corner(stripe + 1, from), default, far),
            new Vertex(Corner(stripe, from), default, far)
        );
}
