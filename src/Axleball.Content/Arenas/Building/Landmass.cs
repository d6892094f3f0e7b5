namespace Axleball.Content;

/// <summary>The ground below a line, deep and wide enough to fill the bottom of any view.</summary>
internal sealed class Landmass
{
    private const float Reach = 1400;
    private const float Bottom = -1400;

    /// <summary>How far below its lowest point the soil has faded into one plain colour.</summary>
    private const float PaintedDepth = 130;

    /// <summary>The picture is cut into strips, of which only those in view are ever painted.</summary>
    private const float StripWidth = 280;
    private const float Overlap = 2;

    private readonly Surface _surface;
    private readonly Vector2[] _outline;
    private readonly Rect _painted;
    private readonly Sprite[] _strips;

    public Landmass(Vector2[] line, Surface surface, bool runsLeft, bool runsRight)
    {
        Vector2[] top =
        [
            line[0].WithX(runsLeft ? -Reach : line[0].X),
            .. line,
            line[^1].WithX(runsRight ? Reach : line[^1].X),
        ];
        _surface = surface;
        _outline = [.. top.Distinct(), top[^1].WithY(Bottom), top[0].WithY(Bottom)];
        var floor = line.Min(point => point.Y) - PaintedDepth;
        var picture = new TerrainPicture(_outline, surface, floor);
        _painted = picture.Bounds with { Min = picture.Bounds.Min.WithY(floor) };
        _strips =
        [
            .. Enumerable.Range(0, (int)MathF.Ceiling(_painted.Width / StripWidth)).Select(i => Strip(picture, i)),
        ];
    }

    public Node Build()
    {
        var (left, right) = (_outline[^1].X, _outline[^2].X);
        var depths = new Rect(new Vector2(left, Bottom), new Vector2(right, _painted.Min.Y + Overlap));
        var soil = new SpriteRenderer
        {
            Sprite = Sprite.Solid,
            Size = depths.Size,
            Color = _surface.Depths,
        };
        return _surface
            .Body("Ground", _outline)
            .With(_strips.Select(strip => new Node("Strip").With(new SpriteRenderer { Sprite = strip }.InTerrain())))
            .With(new Node("Depths").At(depths.Center).With(soil.InTerrain()));
    }

    private Sprite Strip(TerrainPicture picture, int index)
    {
        var left = _painted.Min.X + index * StripWidth;
        var area = new Rect(left, _painted.Min.Y, StripWidth + Overlap, _painted.Height).Intersection(_painted);
        return Picture.Sprite("Ground", area, painter => picture.Paint(painter, area));
    }
}
