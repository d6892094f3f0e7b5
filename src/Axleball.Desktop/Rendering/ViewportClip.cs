using System.Numerics;

namespace Axleball.Desktop;

/// <summary>
/// Cuts upright quads to the viewport. Software OpenGL sends a whole draw down a slower road as soon as one of its
/// corners lies outside the viewport, and that road hands on the quads in pieces of a few dozen that split a quad
/// between them: none of those pieces is then filled as rectangles, but every quad in them as two triangles, block by
/// block. A quad that is not a rectangle is filled as triangles all the same, and is left whole, as cut its slanting
/// sides would round otherwise.
/// </summary>
public static class ViewportClip
{
    /// <summary>The most corners that a quad can be cut into: a polygon of eight, as a fan of three quads.</summary>
    public const int MostCorners = 12;

    /// <summary>The most corners of a quad once it is cut by the four sides.</summary>
    private const int MostOfAPolygon = 8;

    /// <summary>How far the quad's far corner may stray from where its first triangle puts it, in texels or levels.</summary>
    private const float UvTolerance = 1e-5f;
    private const float ColorTolerance = 0.5f;

    /// <summary>A corner as it goes to the driver: its colour premultiplied, 0 to 255 in each channel.</summary>
    public readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Color);

    /// <summary>
    /// Whether the quad is a rectangle that reaches out of the viewport and can be cut to it as it is. The driver fills
    /// a quad as the triangles ABC and ACD, each with its own even spread of texture and colour: only where the two
    /// spreads are one does the part within show what it showed.
    /// </summary>
    public static bool ShouldCut(Rect viewport, ReadOnlySpan<Corner> quad) =>
        !Holds(viewport, quad) && IsUpright(quad) && IsEven(quad);

    /// <summary>Writes what the viewport shows of a quad, as quads, and says how many corners that took.</summary>
    public static int Cut(ReadOnlySpan<Corner> quad, Rect viewport, Span<Corner> into) => Fan(quad, viewport, into);

    private static bool Holds(Rect viewport, ReadOnlySpan<Corner> quad)
    {
        foreach (var corner in quad)
            if (!viewport.Contains(corner.Position))
                return false;
        return true;
    }

    /// <summary>Whether its sides lie on rows and columns of pixels.</summary>
    private static bool IsUpright(ReadOnlySpan<Corner> quad)
    {
        var (a, b, c, d) = (quad[0].Position, quad[1].Position, quad[2].Position, quad[3].Position);
        return a.X == d.X && b.X == c.X && a.Y == b.Y && c.Y == d.Y
            || a.Y == d.Y && b.Y == c.Y && a.X == b.X && c.X == d.X;
    }

    /// <summary>Whether the fourth corner lies where the first three spread texture and colour.</summary>
    private static bool IsEven(ReadOnlySpan<Corner> quad)
    {
        var (a, b, c, d) = (quad[0], quad[1], quad[2], quad[3]);
        var (ab, ac) = (b.Position - a.Position, c.Position - a.Position);
        var area = Cross(ab, ac);
        if (area == 0)
            return false;
        var ad = d.Position - a.Position;
        var (towardB, towardC) = (Cross(ad, ac) / area, Cross(ab, ad) / area);
        var uv = a.Uv + towardB * (b.Uv - a.Uv) + towardC * (c.Uv - a.Uv);
        var color = a.Color + towardB * (b.Color - a.Color) + towardC * (c.Color - a.Color);
        var (uvError, colorError) = (Vector2.Abs(uv - d.Uv), Vector4.Abs(color - d.Color));
        return MathF.Max(uvError.X, uvError.Y) <= UvTolerance
            && MathF.Max(MathF.Max(colorError.X, colorError.Y), MathF.Max(colorError.Z, colorError.W))
                <= ColorTolerance;
    }

    /// <summary>Cuts a convex polygon by the viewport's sides and writes it as a fan of quads, the last maybe a triangle.</summary>
    private static int Fan(ReadOnlySpan<Corner> polygon, Rect viewport, Span<Corner> into)
    {
        Span<Corner> kept = stackalloc Corner[MostOfAPolygon];
        Span<Corner> next = stackalloc Corner[MostOfAPolygon];
        polygon.CopyTo(kept);
        var count = polygon.Length;
        for (var side = 0; side < 4 && count > 0; side++)
        {
            count = CutBy(kept[..count], viewport, side, next);
            next[..count].CopyTo(kept);
        }
        var written = 0;
        for (var i = 1; i + 1 < count; i += 2)
            foreach (
                var corner in (ReadOnlySpan<Corner>)[kept[0], kept[i], kept[i + 1], kept[Math.Min(i + 2, count - 1)]]
            )
                into[written++] = corner;
        return written;
    }

    /// <summary>Keeps what lies within one side, with a corner where each edge crosses it, on the side exactly.</summary>
    private static int CutBy(ReadOnlySpan<Corner> polygon, Rect viewport, int side, Span<Corner> into)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (inFrom, inTo) = (Within(from.Position), Within(to.Position));
            if (inFrom >= 0)
                into[count++] = from;
            // A corner on the side is kept as it is, and no edge crosses there.
            if (inFrom > 0 && inTo < 0 || inFrom < 0 && inTo > 0)
            {
                var along = inFrom / (inFrom - inTo);
                var position = Vector2.Lerp(from.Position, to.Position, along);
                position = side < 2 ? position with { X = Edge() } : position with { Y = Edge() };
                into[count++] = new(
                    position,
                    Vector2.Lerp(from.Uv, to.Uv, along),
                    Vector4.Lerp(from.Color, to.Color, along)
                );
            }
        }
        return count;

        float Within(Vector2 point) =>
            side switch
            {
                0 => point.X - viewport.Min.X,
                1 => viewport.Max.X - point.X,
                2 => point.Y - viewport.Min.Y,
                _ => viewport.Max.Y - point.Y,
            };

        float Edge() =>
            side switch
            {
                0 => viewport.Min.X,
                1 => viewport.Max.X,
                2 => viewport.Min.Y,
                _ => viewport.Max.Y,
            };
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
