using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Common.PolygonManipulation;

namespace Axleball.Host;

/// <summary>Turns rows of points into shapes that the solver takes.</summary>
internal static class Outlines
{
    private const float SmallestArea = Settings.LinearSlop * Settings.LinearSlop;

    /// <summary>The points in the solver's units, without any that repeat a neighbour or close the loop.</summary>
    public static Vertices Place(ReadOnlySpan<Vector2> points, Matrix3x2 placement)
    {
        Vertices placed = [];
        foreach (var point in points)
        {
            var vertex = Vector2.Transform(point, placement).ToSolver();
            if (placed.Count == 0 || !Coincide(vertex, placed[^1]))
                placed.Add(vertex);
        }
        if (placed.Count > 3 && Coincide(placed[0], placed[^1]))
            placed.RemoveAt(placed.Count - 1);
        return placed;
    }

    public static bool IsOnePiece(Vertices outline)
    {
        outline.ForceCounterClockWise();
        return outline.Count < 3 || outline.Count <= Settings.MaxPolygonVertices && outline.IsConvex();
    }

    public static IEnumerable<Shape> ConvexPieces(Vertices outline)
    {
        var pieces = IsOnePiece(outline)
            ? [outline]
            : SimpleCombiner.PolygonizeTriangles(
                Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip, discardAndFixInvalid: false)
            );
        foreach (var piece in pieces)
            if (piece.Count >= 3 && piece.GetArea() > SmallestArea)
                yield return new PolygonShape(piece, 0);
    }

    /// <summary>
    /// Edges that know their neighbours, so that nothing catches where they join. The solver's chain shape would do
    /// the same, but through a static scratch edge, which games on other threads would overwrite.
    /// </summary>
    public static IEnumerable<Shape> Edges(Vertices points, bool loop)
    {
        var count = points.Count;
        for (var i = 0; count > 1 && i < (loop ? count : count - 1); i++)
        {
            yield return new EdgeShape(points[i], points[(i + 1) % count])
            {
                HasVertex0 = loop || i > 0,
                Vertex0 = points[(i + count - 1) % count],
                HasVertex3 = loop || i + 2 < count,
                Vertex3 = points[(i + 2) % count],
            };
        }
    }

    private static bool Coincide(SolverVector a, SolverVector b) => (a - b).Length() <= Settings.LinearSlop;
}
