/*
 * Supplies the head ornaments that a livery can name as its crest, each a Fitting whose paint
 * action is handed the head's rectangle when it runs. Fitting.On runs a Behind action before the
 * head's picture and a Front action after it, so the head hides the roots of the first kind and
 * the second kind lies over the head. Y grows upwards, and path strings are drawn near y = 0, then
 * lifted to a height taken from the head. Apart from Mohawk and Wings, which also take their x
 * from the rectangle, the art relies on a head centred on x = 0.
 */
namespace Axleball.Content;

/// <summary>What earned looks put on a driver's head, round the head's circle, facing right.</summary>
public static class Crests
{
    private static float Top(Rect head) => head.Max.Y;

    private static Figure Up(Figure figure, float y) => figure.Moved(0, y);

    /// <summary>Two curled horns, one each side of the crown.</summary>
    public static Fitting Horns { get; } =
        new(
            Behind: (p, livery, head) =>
            {
                // Three units below the crown, the roots fall inside the head's circle, and the
                // head, painted later, hides them.
                var y = Top(head) - 3;
                // Drawn leaning left; the mirrored copy makes the right horn. Offsets of -3 and 4
                // put the pair's middle at x = 0.5, and the ridge marks at -4.4 and 5.4 share that
                // middle, so move them together.
                Figure horn = "M0 0 Q-1 6 -6 9 Q-2 5 -3 -0.6 Z";
                p.Inked(horn.Moved(-3, y), Bodywork.Ivory, 1.1f)
                    .Inked(horn.Mirrored().Moved(4, y), Bodywork.Ivory, 1.1f)
                    .Stroke(Up("M-4.4 4 L-3.2 3.4 M5.4 4 L4.2 3.4", y), livery.Trim.Dark, 0.7f);
            }
        );

    /// <summary>A bobbing ball on a springy stalk.</summary>
    public static Fitting Antenna { get; } =
        new(
            Behind: (p, livery, head) =>
            {
                var y = Top(head);
                // The stalk ends at y + 13, inside the ball that spans y + 11.4 to y + 16.6, so
                // the ball must come after it to cover the end.
                p.Tube(Up("M-1 -2 Q-3 4 0 7 Q3 10 0 13", y), Palette.Steel.Dark, 0.9f)
                    .Inked(Figure.Circle(0, y + 14, 2.6f), livery.Trim, 1.1f)
                    .Highlight(Figure.Line(new(-1.2f, y + 15), new(0, y + 15.8f)), 0.7f);
            }
        );

    /// <summary>A beanie's peak with a three-bladed propeller.</summary>
    public static Fitting Propeller { get; } =
        new(
            Front: (p, livery, head) =>
            {
                var y = Top(head);
                // Each blade is 4.4 long either way from a centre 4.2 off the middle, so the two
                // overlap slightly at x = 0. The gold hub comes last to cover that join and the
                // top of the stalk.
                p.Tube(Figure.Line(new(0, y - 1), new(0, y + 4)), Palette.Steel.Dark, 0.8f)
                    .Inked(Figure.Ellipse(-4.2f, y + 4.5f, 4.4f, 1.3f), livery.Trim, 0.9f)
                    .Inked(Figure.Ellipse(4.2f, y + 4.5f, 4.4f, 1.3f), livery.Paint, 0.9f)
                    .Inked(Figure.Circle(0, y + 4.5f, 1.3f), Palette.Gold, 0.8f);
            }
        );

    /// <summary>A punk's row of stiff spikes from brow to nape.</summary>
    public static Fitting Mohawk { get; } =
        new(
            Behind: (p, livery, head) =>
            {
                // One closed outline of 15 points, three to a spike. The bases lie at radius 8,
                // within a head of radius 9.5, so the closing edge and the valleys stay hidden
                // behind it.
                Figure spikes = Figure.Polygon(
                    Enumerable
                        .Range(0, 5)
                        .SelectMany<int, Vector2>(i =>
                        {
                            // Spikes start at 150, 125, 100, 75 and 50 degrees, which runs from
                            // the back of a right-facing head to its brow.
                            var angle = (150 - i * 25) * MathF.PI / 180;
                            var (sin, cos) = MathF.SinCos(angle);
                            // Half of the 25 degree step, so a spike's base is as wide as the gap
                            // after it: the first spans 150 to 137.5 degrees and the next starts
                            // at 125.
                            var (sin2, cos2) = MathF.SinCos(angle - 12.5f * MathF.PI / 180);
                            // The tip shares the angle of the first base point, so one edge is
                            // radial and the other slopes, which makes the spikes lean backwards.
                            return [new(cos * 8, sin * 8), new(cos * 15, sin * 15), new(cos2 * 8, sin2 * 8)];
                        })
                );
                // The polygon is built round the origin, so it is painted with the origin moved to
                // the head's centre.
                p.At(head.Center.X, head.Center.Y, inner => inner.Inked(spikes, livery.Trim, 1.1f));
            }
        );

    /// <summary>A tall fin along the helmet, like a diver's crest.</summary>
    public static Fitting Fin { get; } =
        new(
            Behind: (p, livery, head) =>
            {
                var y = Top(head);
                p.Inked(Up("M-8 -6 Q-6 7 4 9 Q2 3 6 -3 Z", y), livery.Trim, 1.2f)
                    .Stroke(Up("M-4 -2 Q-2 4 2 6", y), livery.Trim.Dark, 0.8f);
            }
        );

    /// <summary>A gold crown with jewels.</summary>
    public static Fitting Crown { get; } =
        new(
            Front: (p, _, head) =>
            {
                // On a head of radius 9.5 the base comes to y = 7, where its corners at x = -6 and
                // 6 nearly meet the head's outline.
                var y = Top(head) - 2.5f;
                Figure crown = "M-6 0 L-7 7 L-3.6 3.6 L0 8.6 L3.6 3.6 L7 7 L6 0 Z";
                p.Inked(crown.Moved(0, y), Palette.Gold, 1.1f)
                    .Inked(Figure.Circle(0, y + 1.6f, 1.1f), Palette.Red, 0.6f)
                    .Fill(Figure.Circle(-7, y + 7.4f, 1), Palette.Gold.Light)
                    .Fill(Figure.Circle(0, y + 9, 1), Palette.Gold.Light)
                    .Fill(Figure.Circle(7, y + 7.4f, 1), Palette.Gold.Light);
            }
        );

    /// <summary>Racing goggles pushed up on the brow.</summary>
    public static Fitting Goggles { get; } =
        new(
            Front: (p, livery, head) =>
            {
                var y = Top(head) - 3.4f;
                // The strap goes first so that the lenses cover it. They span x from -0.6 to 3.8
                // and from 4.4 to 8.8, and the last stroke bridges the gap between them.
                p.Stroke(Up("M-9 -2 Q0 2.6 9 -1", y), Palette.Ink, 2.4f)
                    .Inked(Figure.Box(-0.6f, y - 1.4f, 4.4f, 3.6f, 1.4f), Bodywork.Glass, 0.9f)
                    .Inked(Figure.Box(4.4f, y - 1.8f, 4.4f, 3.6f, 1.4f), Bodywork.Glass, 0.9f)
                    .Stroke(Figure.Line(new(3.8f, y + 0.4f), new(4.4f, y + 0.2f)), livery.Trim.Dark, 1);
            }
        );

    /// <summary>A glowing ring floating over the head.</summary>
    public static Fitting Halo { get; } =
        new(
            Front: (p, livery, head) =>
            {
                // Both ellipses need the same centre for an even band. The ring's lowest point is
                // 2.8 above the crown, which keeps it clear of the head.
                var ring = Figure.Ellipse(0, Top(head) + 5, 7, 2.2f) - Figure.Ellipse(0, Top(head) + 5, 5, 1.1f);
                p.Glow(ring, livery.Trim.Light, 1.6f).Inked(ring, livery.Trim, 0.8f);
            }
        );

    /// <summary>A flashing beacon on a short stand.</summary>
    public static Fitting Beacon { get; } =
        new(
            Front: (p, livery, head) =>
            {
                var y = Top(head) - 1;
                // The glow comes after the stand and before the dome, so light falls on the stand
                // while the dome keeps its crisp outline.
                p.Inked(Figure.Box(-3.4f, y, 6.8f, 2, 0.6f), Palette.Rubber, 0.9f)
                    .Glow(Figure.Circle(0, y + 5, 5), livery.Paint.Light.WithAlpha(0.7f), 2.4f)
                    .Inked(Up("M-2.6 2 L-2.4 6 Q0 8.4 2.4 6 L2.6 2 Z", y), livery.Paint, 0.9f)
                    .Highlight(Up("M-1.2 3 L-1.1 5.8", y), 0.8f);
            }
        );

    /// <summary>A knitted bobble on top, with a striped band.</summary>
    public static Fitting Bobble { get; } =
        new(
            Front: (p, livery, head) =>
            {
                var y = Top(head);
                p.Inked(Figure.Circle(-1, y + 2.6f, 3.6f), livery.Trim, 1.1f)
                    .Stroke(Up("M-3 2 L0.6 4.8 M-3.2 4 L-0.4 6", y), livery.Trim.Dark, 0.7f)
                    .Stroke(Up("M-8 -6.4 Q0 -3.4 8 -5.4", y), livery.Trim, 1.6f);
            }
        );

    /// <summary>Little feathered wings at the sides of the helmet.</summary>
    public static Fitting Wings { get; } =
        new(
            Behind: (p, livery, head) =>
            {
                Figure wing = "M0 0 Q-6 4 -13 3 Q-9 1.6 -12 -0.6 Q-8 -0.6 -10 -3 Q-5 -2.4 0 -3 Z";
                var y = head.Center.Y + 3;
                // The root is set 2 units inside the head's left edge, at the back of a
                // right-facing head, so that the head covers the join.
                p.Inked(wing.Moved(head.Min.X + 2, y), livery.Trim, 1.1f)
                    .Stroke(Figure.Line(new(head.Min.X - 3, y), new(head.Min.X - 8, y + 1)), livery.Trim.Dark, 0.6f);
            }
        );
}
