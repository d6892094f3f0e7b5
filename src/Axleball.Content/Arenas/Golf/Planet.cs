namespace Axleball.Content;

/// <summary>A turning globe with golf holes in it, evenly spaced from its top.</summary>
internal sealed class Planet
{
    private const int OverLand = 2;
    private const float Crust = 9;
    private const float DegreesPerCorner = 4;
    private const int SidesPerSliver = 7;
    private const int NotchCorners = 3;

    private readonly float _radius;
    private readonly float _spin;
    private readonly Surface _surface;
    private readonly Vector2[][] _stretches;
    private readonly Decor _globe;
    private readonly Decor _shading;

    /// <param name="radius">Of its surface.</param>
    /// <param name="spin">Degrees a second, to the left.</param>
    /// <param name="surface">Its crust and its body.</param>
    /// <param name="markings">Painted on its body, round the origin.</param>
    /// <param name="holes">The angles of its notches at the start, to the left of the top, in rising order.</param>
    public Planet(float radius, float spin, Surface surface, Action<Painter> markings, params float[] holes)
    {
        (_radius, _spin, _surface) = (radius, spin, surface);
        _stretches = [.. holes.Zip([.. holes.Skip(1), holes[0] + 360], (hole, next) => Rim(hole, next).ToArray())];
        var bounds = Rect.Around(Vector2.Zero, new Vector2(2 * radius + 6));
        _globe = new Decor(bounds, p => PaintGlobe(p, markings), OverLand);
        _shading = new Decor(bounds, PaintShading, OverLand + 1);
    }

    /// <summary>From the middle to the lip of a hole.</summary>
    private float Lip => MathF.Sqrt(_radius * _radius - Goals.CupWidth * Goals.CupWidth / 4);

    public Node At(Vector2 centre)
    {
        var globe = _surface.Body("Globe", [.. _stretches.SelectMany(Colliders)]).With(_globe.Build());
        Motion.Spin(_spin).Install(globe);
        return new Node("Planet").At(centre).With(globe, _shading.Build());
    }

    /// <summary>The goal for the notch at that angle. It stands at the planet's middle and turns in step with it.</summary>
    public Node Hole(GoalSide side, Vector2 centre, float angle)
    {
        var spinner = new RotateAroundSelfMovement
        {
            speed = _spin,
            usePhysicsStep = true,
            rotateWhenPaused = false,
        };
        var goal = Goals.GolfHole(side, centre, spinner);
        foreach (var part in goal.Children)
            part.LocalPosition += new Vector2(0, Lip);
        return goal.Turned(angle).With(spinner);
    }

    /// <summary>
    /// The solver re-sorts every shape of a turning body at every step, so the surface is a few convex slivers instead
    /// of a great many edges.
    /// </summary>
    private static IEnumerable<Collider> Colliders(Vector2[] stretch)
    {
        yield return new EdgeCollider { Points = stretch[..(NotchCorners + 1)] };
        for (var start = NotchCorners; start < stretch.Length - 1; start += SidesPerSliver)
        {
            var corners = stretch[start..Math.Min(start + SidesPerSliver + 1, stretch.Length)];
            yield return corners.Length > 2
                ? new PolygonCollider { Points = corners }
                : new EdgeCollider { Points = corners };
        }
    }

    /// <summary>The notch at one angle, and the surface from there to the next.</summary>
    private IEnumerable<Vector2> Rim(float hole, float next)
    {
        const float Half = Goals.CupWidth / 2;
        Vector2[] notch = [new(Half, Lip), new(Half, Lip - Goals.CupDepth), new(-Half, Lip - Goals.CupDepth)];
        var gap = float.RadiansToDegrees(MathF.Asin(Half / _radius));
        var steps = (int)((next - hole - 2 * gap) / DegreesPerCorner);
        return notch
            .Select(corner => corner.Rotated(hole))
            .Concat(
                Enumerable
                    .Range(0, steps + 1)
                    .Select(i => Maths.Direction(90 + float.Lerp(hole + gap, next - gap, (float)i / steps)) * _radius)
            );
    }

    private void PaintGlobe(Painter p, Action<Painter> markings)
    {
        var (whole, body) = (
            Figure.Polygon([.. _stretches.SelectMany(stretch => stretch[..^1])]),
            Figure.Circle(0, 0, _radius - Crust)
        );
        p.Inside(
                whole,
                inside =>
                    inside
                        .Fill(whole, _surface.Cap.Light)
                        .Fill(Figure.Circle(0, 0, _radius - Crust / 2), _surface.Cap.Dark)
                        .Fill(body, Brush.Radial(_surface.Soil.Light, _surface.Soil.Dark))
                        .Inside(body, markings)
            )
            .Stroke(whole, Palette.Ink, 2);
    }

    /// <summary>The light does not turn with the globe.</summary>
    private void PaintShading(Painter p) =>
        p.Fill(
                Figure.Circle(0, 0, _radius) - Figure.Circle(-_radius * 0.16f, _radius * 0.22f, _radius * 1.02f),
                Palette.Ink.WithAlpha(0.28f)
            )
            .Stroke(
                ((Figure)"M-0.64 0.12 Q-0.58 0.42 -0.34 0.56").Scaled(_radius, _radius),
                Color.White.WithAlpha(0.4f),
                4
            );
}
