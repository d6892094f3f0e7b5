using System.Numerics;

namespace Axleball.Desktop;

/// <summary>
/// A quad of plain colour over a convex shape, whose colour changes evenly across it, as washes and floors are: it
/// can be cut anywhere, and each piece still shows the colours that it showed whole.
/// </summary>
public readonly struct PlainShape
{
    /// <summary>Colours closer than this count as the same.</summary>
    private const float Tolerance = 1f / 1024;

    private readonly Vector2 _a;
    private readonly Vector2 _b;
    private readonly Vector2 _c;
    private readonly Vector2 _d;
    private readonly Vector4 _colorAtA;
    private readonly Vector4 _colorAcross;
    private readonly Vector4 _colorUp;

    private PlainShape(in DrawQuad quad, Vector4 colorAcross, Vector4 colorUp)
    {
        (_a, _b, _c, _d) = (quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        (_colorAtA, _colorAcross, _colorUp) = (Channels(quad.A.Color), colorAcross, colorUp);
    }

    public Rect Extent =>
        new(
            Vector2.Min(Vector2.Min(_a, _b), Vector2.Min(_c, _d)),
            Vector2.Max(Vector2.Max(_a, _b), Vector2.Max(_c, _d))
        );

    public static bool TryFrom(in DrawQuad quad, out PlainShape shape)
    {
        shape = default;
        var (a, b, c, d) = (quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        if (quad.Sprite.Source is not null || !IsConvex(a, b, c, d))
            return false;
        // One alpha keeps the premultiplied colours even too.
        var alpha = quad.A.Color.A;
        if (quad.B.Color.A != alpha || quad.C.Color.A != alpha || quad.D.Color.A != alpha)
            return false;
        var (along, aside) = (b - a, d - a);
        var area = Cross(along, aside);
        var (towardB, towardD) = (
            Channels(quad.B.Color) - Channels(quad.A.Color),
            Channels(quad.D.Color) - Channels(quad.A.Color)
        );
        var across = (towardB * aside.Y - towardD * along.Y) / area;
        var up = (towardD * along.X - towardB * aside.X) / area;
        var candidate = new PlainShape(quad, across, up);
        var error = Vector4.Abs(candidate.ChannelsAt(c) - Channels(quad.C.Color));
        if (error is not { X: < Tolerance, Y: < Tolerance, Z: < Tolerance })
            return false;
        shape = candidate;
        return true;
    }

    /// <summary>
    /// The columns that it covers all the way up from one row to another; none where the first is not below the second.
    /// Being convex, it covers a column over the band wherever it covers the column at both of the band's edges.
    /// </summary>
    public (float From, float To) CoveredBetween(float bottom, float top)
    {
        var (fromBelow, toBelow) = SpanAt(bottom);
        var (fromAbove, toAbove) = SpanAt(top);
        return (MathF.Max(fromBelow, fromAbove), MathF.Min(toBelow, toAbove));
    }

    public Color ColorAt(Vector2 pixel)
    {
        var channels = ChannelsAt(pixel);
        return new Color(channels.X, channels.Y, channels.Z, channels.W);
    }

    /// <summary>The part of it inside the rectangle, as the corners of a convex polygon; empty if there is none.</summary>
    public ReadOnlySpan<Vector2> Within(Rect rectangle, Span<Vector2> room)
    {
        Span<Vector2> other = stackalloc Vector2[room.Length];
        ReadOnlySpan<Vector2> corners = [_a, _b, _c, _d];
        corners.CopyTo(room);
        var count = corners.Length;
        count = Keep(room[..count], other, axis: 0, rectangle.Min.X, keepAbove: true);
        count = Keep(other[..count], room, axis: 0, rectangle.Max.X, keepAbove: false);
        count = Keep(room[..count], other, axis: 1, rectangle.Min.Y, keepAbove: true);
        count = Keep(other[..count], room, axis: 1, rectangle.Max.Y, keepAbove: false);
        return count < 3 ? [] : room[..count];
    }

    /// <summary>Clips a polygon to one side of a line across an axis.</summary>
    private static int Keep(ReadOnlySpan<Vector2> polygon, Span<Vector2> kept, int axis, float bound, bool keepAbove)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromInside, toInside) = (Inside(from), Inside(to));
            if (fromInside)
                Add(kept, ref count, from);
            if (fromInside == toInside)
                continue;
            // Along a side that runs with the line's axis, the other coordinate stays exactly what it was. A slanting
            // side is crossed from its lower end whichever way round it is, so that the shape beside it, which runs
            // along it the other way, gets the very same corner.
            var (low, high) = IsBefore(from, to) ? (from, to) : (to, from);
            var crossing = low + (high - low) * ((bound - low[axis]) / (high[axis] - low[axis]));
            crossing[axis] = bound;
            Add(kept, ref count, crossing);
        }
        if (count > 1 && kept[count - 1] == kept[0])
            count--;
        return count;

        bool Inside(Vector2 point) => keepAbove ? point[axis] >= bound : point[axis] <= bound;
    }

    private static bool IsBefore(Vector2 a, Vector2 b) => a.Y < b.Y || a.Y == b.Y && a.X < b.X;

    /// <summary>Adds a corner, unless it repeats the last: a corner on the line comes out both kept and crossed.</summary>
    private static void Add(Span<Vector2> polygon, ref int count, Vector2 point)
    {
        if (count == 0 || polygon[count - 1] != point)
            polygon[count++] = point;
    }

    /// <summary>Where a row crosses it, from left to right; an empty span if the row misses it.</summary>
    private (float From, float To) SpanAt(float y)
    {
        var (from, to) = (float.PositiveInfinity, float.NegativeInfinity);
        ReadOnlySpan<Vector2> corners = [_a, _b, _c, _d];
        for (var i = 0; i < corners.Length; i++)
        {
            var (start, end) = (corners[i], corners[(i + 1) % corners.Length]);
            if (MathF.Min(start.Y, end.Y) > y || MathF.Max(start.Y, end.Y) < y)
                continue;
            // A side along the row lies wholly on it; any other meets it once, exactly at an upright side's x.
            var (left, right) =
                start.Y == end.Y
                    ? (MathF.Min(start.X, end.X), MathF.Max(start.X, end.X))
                    : (Crossing(start, end), Crossing(start, end));
            (from, to) = (MathF.Min(from, left), MathF.Max(to, right));
        }
        return (from, to);

        float Crossing(Vector2 start, Vector2 end) =>
            start.X == end.X ? start.X : start.X + (y - start.Y) / (end.Y - start.Y) * (end.X - start.X);
    }

    private Vector4 ChannelsAt(Vector2 pixel) =>
        _colorAtA + (pixel.X - _a.X) * _colorAcross + (pixel.Y - _a.Y) * _colorUp;

    private static bool IsConvex(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        ReadOnlySpan<float> turns =
        [
            Cross(b - a, c - b),
            Cross(c - b, d - c),
            Cross(d - c, a - d),
            Cross(a - d, b - a),
        ];
        var (left, right) = (true, true);
        foreach (var turn in turns)
            (left, right) = (left && turn > 0, right && turn < 0);
        return left || right;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
}
