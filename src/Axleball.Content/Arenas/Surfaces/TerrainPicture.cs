namespace Axleball.Content;

/// <summary>Paints any outline as a piece of a surface, with the cap following whichever edges face up.</summary>
/// <param name="floor">For land: the height at which it has faded into the depths.</param>
public sealed class TerrainPicture(Vector2[] outline, Surface surface, float? floor)
{
    /// <summary>Room for the ink and the fringe.</summary>
    private const float Margin = 6;
    private const float InkWidth = 2;

    /// <summary>An edge steeper than this, in degrees, has no rim.</summary>
    private const float SteepestRim = 65;

    private readonly Figure _figure = Figure.Polygon(outline);

    public Surface Surface => surface;

    public Rect Bounds => new(_figure.Bounds.Min - new Vector2(Margin), _figure.Bounds.Max + new Vector2(Margin));

    /// <summary>The outline, that far lower. Inside the terrain, this is all that lies deeper than that.</summary>
    public Figure Below(float depth) => _figure.Moved(0, -depth);

    /// <summary>The places where the edges that face up cross x = 0, ±spacing and so on, in or near an area.</summary>
    public IEnumerable<(int Index, Vector2 Point, float Slope)> Rim(float spacing, Rect area)
    {
        var turn = MathF.Sign(Edges.Sum(edge => edge.From.X * edge.To.Y - edge.From.Y * edge.To.X));
        foreach (var edge in Edges)
        {
            var (left, right) = turn < 0 ? edge : (edge.To, edge.From);
            var slope = (right - left).Angle();
            if (MathF.Abs(slope) > SteepestRim)
                continue;
            var end = MathF.Min(right.X, area.Max.X + spacing);
            for (var i = (int)MathF.Ceiling(MathF.Max(left.X, area.Min.X - spacing) / spacing); i * spacing < end; i++)
                yield return (i, Vector2.Lerp(left, right, (i * spacing - left.X) / (right.X - left.X)), slope);
        }
    }

    public void Paint(Painter painter, Rect area)
    {
        surface.Fringe?.Invoke(painter, this, area);
        painter.Inside(_figure, inside => PaintBody(inside, area)).Stroke(_figure, Palette.Ink, InkWidth);
    }

    private IEnumerable<(Vector2 From, Vector2 To)> Edges => outline.Zip(outline.Skip(1).Append(outline[0]));

    private void PaintBody(Painter painter, Rect area)
    {
        var (cap, depth) = (surface.Cap, surface.CapDepth);
        painter.Fill(_figure, cap.Light).Fill(Below(depth * 0.3f), cap.Middle).Fill(Below(depth * 0.68f), cap.Dark);
        surface.OnCap?.Invoke(painter, this, area);
        painter.Inside(Below(depth), soil => PaintSoil(soil, area));
    }

    private void PaintSoil(Painter painter, Rect area)
    {
        const float FadeHeight = 100;
        var (top, bottom) = (_figure.Bounds.Max.Y, floor ?? _figure.Bounds.Min.Y);
        var whole = Figure.Box(Bounds);
        painter.Fill(whole, Brush.Between(new(0, top), new(0, bottom), surface.Soil.Light, surface.Soil.Dark));
        // The cap's shadow.
        painter.Stroke(Below(surface.CapDepth), Palette.Ink.WithAlpha(0.28f), surface.CapDepth * 0.8f);
        surface.InSoil?.Invoke(painter, this, area);
        if (floor is not null)
            painter.Fill(
                whole,
                Brush.Between(
                    new(0, bottom + FadeHeight),
                    new(0, bottom + Margin),
                    surface.Depths.WithAlpha(0),
                    surface.Depths
                )
            );
    }
}
