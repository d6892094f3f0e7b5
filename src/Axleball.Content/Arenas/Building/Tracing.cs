/*
 * Flattens the Skia path of a figure into points. Points reads one segment at a time, Along gives
 * the points that follow the segment's start, and Shares decides how finely a curve is cut. Conic
 * serves quadratic and conic segments alike, and Cubic is built on it.
 */
using SkiaSharp;

namespace Axleball.Content;

/// <summary>Turns a figure into the row of points that a collider takes.</summary>
public static class Tracing
{
    /// <summary>Short enough that a tyre does not feel the corners of a curve.</summary>
    private const float StepOnCurves = 6;
    /// <summary>
    /// A point no further than this from the last one kept is dropped, which avoids sides of almost
    /// no length.
    /// </summary>
    private const float SamePoint = 0.3f;

    /// <summary>The corners of the figure's first line, and points along its curves.</summary>
    public static Vector2[] Points(this Figure figure)
    {
        List<Vector2> points = [];
        using var segments = figure.Path.CreateIterator(forceClose: false);
        var controls = new SKPoint[4];
        for (
            var verb = segments.Next(controls);
            verb is not (SKPathVerb.Done or SKPathVerb.Close);
            verb = segments.Next(controls)
        )
        {
            // A second Move begins another line, such as a hole, and ends the tracing.
            if (verb == SKPathVerb.Move && points.Count > 0)
                break;
            // The iterator's weight has meaning only for a conic; with 1 the same formula gives a
            // plain quadratic curve.
            var weight = verb == SKPathVerb.Conic ? segments.ConicWeight() : 1;
            foreach (var point in Along(verb, Array.ConvertAll(controls, at => new Vector2(at.X, at.Y)), weight))
                if (points.Count == 0 || Vector2.Distance(points[^1], point) > SamePoint)
                    points.Add(point);
        }
        return [.. points];
    }

    /// <summary>
    /// Skia puts a segment's start in p[0], which is already traced, so a line adds only p[1].
    /// </summary>
    private static IEnumerable<Vector2> Along(SKPathVerb verb, Vector2[] p, float weight) =>
        verb switch
        {
            SKPathVerb.Move => [p[0]],
            SKPathVerb.Line => [p[1]],
            SKPathVerb.Cubic => Shares(p[..4]).Select(t => Cubic(p, t)),
            _ => Shares(p[..3]).Select(t => Conic(p, weight, t)),
        };

    private static IEnumerable<float> Shares(Vector2[] controls)
    {
        var length = controls.Zip(controls.Skip(1), Vector2.Distance).Sum();
        // The line through the controls is never shorter than the curve. A length of 40 gives 7
        // steps, and one of 10 is raised from 2 to 3; the last share is 1, so the curve's end is
        // met.
        var steps = Math.Max(3, (int)MathF.Ceiling(length / StepOnCurves));
        return Enumerable.Range(1, steps).Select(step => (float)step / steps);
    }

    private static Vector2 Conic(Vector2[] p, float weight, float t)
    {
        var (first, middle, last) = ((1 - t) * (1 - t), 2 * weight * t * (1 - t), t * t);
        return (first * p[0] + middle * p[1] + last * p[2]) / (first + middle + last);
    }

    /// <summary>
    /// De Casteljau's step: blends the quadratic curves of the first three and the last three
    /// controls.
    /// </summary>
    private static Vector2 Cubic(Vector2[] p, float t) => Vector2.Lerp(Conic(p, 1, t), Conic(p[1..], 1, t), t);
}
