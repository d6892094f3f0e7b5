namespace Axleball.Content;

/// <summary>
/// The colliders of a closed outline on a turning body. The solver re-sorts every shape of a turning body in every
/// slice of a step, and an outline lined with edges is a great many shapes. So each bulge of the outline is cut into
/// convex slivers, each closed by a chord across its stretch, and only the hollows between bulges are lined with edges.
/// Inside the chords the piece is hollow, as an outline of edges is.
/// </summary>
internal static class Slivers
{
    /// <summary>The solver takes at most eight corners in one shape.</summary>
    private const int MostCorners = 8;

    /// <summary>A smaller turn, in square units, counts as none: three such corners are nearly in a line.</summary>
    private const float LeastTurn = 1e-3f;

    public static IEnumerable<Collider> Of(IReadOnlyList<Vector2> outline)
    {
        var points = Anticlockwise(outline);
        var count = points.Length;
        // Begin where the outline turns inwards, if it ever does, so that no bulge is cut in two at the start.
        var start = Enumerable.Range(0, count).FirstOrDefault(i => !TurnsOutwards(points, i), 0);
        List<Vector2> hollow = [];
        for (var done = 0; done < count; )
        {
            var from = (start + done) % count;
            var length = SliverLength(points, from, count - done);
            if (length < 2)
            {
                hollow.Add(points[from]);
                done++;
                continue;
            }
            if (hollow.Count > 0)
                yield return Lining([.. hollow, points[from]]);
            hollow.Clear();
            yield return new PolygonCollider { Points = [.. Stretch(points, from, length)] };
            done += length;
        }
        if (hollow.Count > 0)
            yield return Lining([.. hollow, points[start]]);
    }

    private static EdgeCollider Lining(Vector2[] points) => new() { Points = points };

    /// <summary>How many sides, from that corner on and no more than are left, make one convex sliver with their chord.</summary>
    private static int SliverLength(Vector2[] points, int from, int left)
    {
        var length = 1;
        while (length < Math.Min(MostCorners - 1, left) && IsConvex(Stretch(points, from, length + 1)))
            length++;
        return length;
    }

    private static IEnumerable<Vector2> Stretch(Vector2[] points, int from, int sides) =>
        Enumerable.Range(0, sides + 1).Select(i => points[(from + i) % points.Length]);

    private static bool IsConvex(IEnumerable<Vector2> corners)
    {
        var polygon = corners.ToArray();
        return Enumerable.Range(0, polygon.Length).All(i => TurnsOutwards(polygon, i));
    }

    /// <summary>Whether an anticlockwise outline turns left at a corner, as it does all round a convex one.</summary>
    private static bool TurnsOutwards(Vector2[] points, int corner)
    {
        var (before, at, after) = (
            points[(corner + points.Length - 1) % points.Length],
            points[corner],
            points[(corner + 1) % points.Length]
        );
        var (a, b) = (at - before, after - at);
        return a.X * b.Y - a.Y * b.X > LeastTurn;
    }

    private static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        var doubledArea = 0f;
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            doubledArea += from.X * to.Y - from.Y * to.X;
        }
        return doubledArea >= 0 ? [.. outline] : [.. outline.Reverse()];
    }
}
