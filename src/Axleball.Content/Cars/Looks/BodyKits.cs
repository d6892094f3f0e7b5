/*
 * Defines the extras that liveries can add to a car's body, each as a Fitting with one painter,
 * either behind the body or in front of it. A painter receives the livery and the hull's bounds,
 * picks an anchor point from the hull's edges or centre, and moves figures drawn round zero to
 * that point. Y grows upwards, so Max.Y is the hull's top. Sizes are fixed and only the skirt's
 * length follows the hull, so a fitting looks larger on a small car.
 */
namespace Axleball.Content;

/// <summary>What earned looks bolt on to a car's body, round the hull's outline: the tail at the left, the nose right.</summary>
public static class BodyKits
{
    /// <summary>Twin chrome stacks rising from the tail.</summary>
    public static Fitting Pipes { get; } =
        new(
            Behind: (p, _, hull) =>
            {
                for (var i = 0; i < 2; i++)
                {
                    // The stacks stand 4 and 7.6 in from the tail. Each starts 4 below the hull's
                    // top and leans 1.6 backwards; the first rises 7 above the top and the second
                    // 5.
                    var x = hull.Min.X + 4 + i * 3.6f;
                    p.Tube(
                            Figure.Line(new(x, hull.Max.Y - 4), new(x - 1.6f, hull.Max.Y + 7 - i * 2)),
                            Palette.Steel.Dark,
                            1.8f
                        )
                        .Inked(Figure.Ellipse(x - 1.6f, hull.Max.Y + 7.4f - i * 2, 1.8f, 1), Palette.Rubber, 0.7f);
                }
            }
        );

    /// <summary>A rocket pod slung under the middle, with fins and a nose cone.</summary>
    public static Fitting Booster { get; } =
        new(
            Front: (p, livery, hull) =>
            {
                // The pod is 4.8 tall and centred 4 above the hull's lowest edge, so only the fins
                // reach below it, by 0.6.
                var (x, y) = (hull.Center.X - 3, hull.Min.Y + 4);
                // The fins go first so that the pod covers their roots. The nose cone repeats the
                // pod's outline from x = 6 onwards, so a change to one curve must be made in both.
                p.Inked(
                        ((Figure)"M-10 -2 L-12.6 -4.6 L-8 -2.4 Z M-10 2 L-12.6 4.6 L-8 2.4 Z").Moved(x, y),
                        livery.Trim,
                        0.8f
                    )
                    .Inked(
                        ((Figure)"M-10 -2.4 L6 -2.4 Q11 -2 12 0 Q11 2 6 2.4 L-10 2.4 Z").Moved(x, y),
                        Palette.Steel,
                        1
                    )
                    .Inked(((Figure)"M6 -2.4 Q11 -2 12 0 Q11 2 6 2.4 Z").Moved(x, y), livery.Trim, 0.8f)
                    .Highlight(Figure.Line(new(x - 7, y + 1), new(x + 4, y + 1)), 0.7f);
            }
        );

    /// <summary>A racing number on a white roundel, on the side.</summary>
    public static Fitting Roundel { get; } =
        new(
            Front: (p, livery, hull) =>
            {
                // Painted from the outside in: a disc of radius 4.4, a ring at 3.4, and a star
                // whose points reach 2.8 and so stay inside the ring.
                var (x, y) = (hull.Center.X - 4, hull.Center.Y - 1);
                p.Inked(Figure.Circle(x, y, 4.4f), Color.White, 1)
                    .Stroke(Figure.Circle(x, y, 3.4f), livery.Trim, 0.7f)
                    .Fill(Figure.Star(x, y, 2.8f, 1.2f), livery.Trim.Dark);
            }
        );

    /// <summary>A spiked ram on the nose.</summary>
    public static Fitting Ram { get; } =
        new(
            Front: (p, livery, hull) =>
            {
                // The spikes start at the hull's front edge and reach 6 beyond it. The plate is
                // painted after them, from 3 behind that edge to 1 past it, and hides their bases.
                var (x, y) = (hull.Max.X - 2, hull.Min.Y + 1);
                Figure spikes = "M0 0 L6 1.2 L0 2.4 Z M0 3 L6 4.2 L0 5.4 Z";
                p.Inked(spikes.Moved(x + 2, y), Palette.Steel, 0.8f)
                    .Inked(Figure.Box(x - 1, y - 0.6f, 4, 7, 1), livery.Trim, 1)
                    .Rivets(x + 1, y + 1, 1, 0)
                    .Rivets(x + 1, y + 5, 1, 0);
            }
        );

    /// <summary>A shark's fin on the tail.</summary>
    public static Fitting SharkFin { get; } =
        new(
            Behind: (p, livery, hull) =>
            {
                // The root is sunk 3 below the hull's top, so the fin of height 13 stands 10 above
                // it, with its tip 2 behind the tail.
                var (x, y) = (hull.Min.X + 4, hull.Max.Y - 3);
                p.Inked(((Figure)"M0 0 Q-4 8 -6 13 Q2 9 9 0 Z").Moved(x, y), livery.Trim, 1.2f)
                    .Highlight(((Figure)"M-2.4 4 Q-3.6 7.6 -4.4 10").Moved(x, y), 0.8f);
            }
        );

    /// <summary>A tall wing on two struts over the tail.</summary>
    public static Fitting Wing { get; } =
        new(
            Behind: (p, livery, hull) =>
            {
                var (x, y) = (hull.Min.X + 3, hull.Max.Y - 2);
                // The struts come first, then the blade, and last the end plate, which covers the
                // blade's rear edge. The plate takes the livery's paint and the blade its trim.
                p.Tube(Figure.Line(new(x, y), new(x - 1, y + 8)), Palette.Rubber.Middle, 1.2f)
                    .Tube(Figure.Line(new(x + 5, y), new(x + 4, y + 8)), Palette.Rubber.Middle, 1.2f)
                    .Inked(((Figure)"M-6 8 L11 9.6 L11 12 L-6 12.4 Z").Moved(x, y), livery.Trim, 1.2f)
                    .Inked(Figure.Box(x - 7, y + 6.6f, 2.4f, 7, 0.6f), livery.Paint, 0.9f);
            }
        );

    /// <summary>A whip aerial with a chequered pennant.</summary>
    public static Fitting Pennant { get; } =
        new(
            Behind: (p, livery, hull) =>
            {
                var (x, y) = (hull.Min.X + 3, hull.Max.Y - 2);
                // The flag is moved into place before its bounds are read, so the chequers land on
                // it. It joins the pole near the top and streams 9 towards the tail.
                Figure flag = ((Figure)"M0 14 L-9 12.4 L-8 8.4 L0 9.6 Z").Moved(x - 1, y);
                p.Tube(Figure.Line(new(x, y), new(x - 1, y + 15)), Palette.Steel.Dark, 0.7f)
                    .Plate(flag, Color.White, m => m.Fill(Decals.Chequers(flag.Bounds), livery.Trim.Dark));
            }
        );

    /// <summary>A roll hoop over the back of the cockpit.</summary>
    public static Fitting Hoop { get; } =
        new(
            Behind: (p, livery, hull) =>
            {
                // The feet sit 3 below the hull's top, so the hoop of height 11 shows 8 above it,
                // from 5 to 19 in from the tail.
                var (x, y) = (hull.Min.X + 5, hull.Max.Y - 3);
                Figure bar = ((Figure)"M0 0 Q1 11 7 11 Q13 11 14 0").Moved(x, y);
                p.Tube(bar, livery.Trim.Middle, 2).Glow(bar, livery.Trim.Light.WithAlpha(0.5f), 1.2f);
            }
        );

    /// <summary>A tubular bull bar with two lamps on the nose.</summary>
    public static Fitting Bullbar { get; } =
        new(
            Front: (p, _, hull) =>
            {
                // The bar's upright stands 2 ahead of the nose. The lamps are centred slightly
                // ahead of it, at heights 4 and 8, which keeps them on its straight stretch from 3
                // to 8.
                var (x, y) = (hull.Max.X - 3, hull.Min.Y + 1);
                p.Tube(((Figure)"M-2 0 L3 0 Q5 0 5 3 L5 8 Q5 10 2 10").Moved(x, y), Palette.Steel.Middle, 1.4f)
                    .Lamp(x + 5.6f, y + 4, 1.6f)
                    .Lamp(x + 5.6f, y + 8, 1.6f);
            }
        );

    /// <summary>A low side skirt along the hull, with a light strip.</summary>
    public static Fitting Skirt { get; } =
        new(
            Front: (p, livery, hull) =>
            {
                // The skirt stops 5 short of each end and its strip a further 2: a hull of length
                // 60 gets a skirt of 50 and a strip of 46. A hull must be longer than 14 for the
                // strip to have any length.
                var (from, to, y) = (hull.Min.X + 5, hull.Max.X - 5, hull.Min.Y + 1.6f);
                Figure skirt = Figure.Box(from, y, to - from, 2.8f, 1.2f);
                p.Inked(skirt, livery.Trim, 1)
                    .Stroke(
                        Figure.Line(new(from + 2, y + 1.4f), new(to - 2, y + 1.4f)),
                        Color.White.WithAlpha(0.7f),
                        0.6f
                    );
            }
        );

    /// <summary>A dragon's bat wings folded back over the body.</summary>
    public static Fitting DragonWings { get; } =
        new(
            Behind: (p, livery, hull) =>
            {
                // The wings' root lies 4 below the hull's top and just behind its middle. The
                // highest tip is 11 above the root, so 7 shows over the hull.
                var (x, y) = (hull.Center.X - 2, hull.Max.Y - 4);
                Figure wing = "M0 0 L-4 10 L-8 6 L-12 11 L-15 5 L-20 7 Q-14 -2 0 0 Z";
                // The ribs run from the root to the two notches of the outline, at (-8, 6) and
                // (-15, 5), so they must move with those points.
                p.Inked(wing.Moved(x, y), livery.Trim, 1.2f)
                    .Stroke(((Figure)"M0 0 L-8 6 M0 0 L-15 5").Moved(x, y), livery.Trim.Dark, 0.7f);
            }
        );
}
