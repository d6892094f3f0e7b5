/*
 * Paints the jump flames that a livery can choose as its Jet, with Tongue as the default. The
 * public methods share the signature that Livery.Jet expects and keep no state. The nozzle is the
 * origin and the flame runs towards negative y; many shapes begin at y = 2, a little above the
 * nozzle. Layers go from the outer colour to a paler heart, so the order of fills matters.
 */
namespace Axleball.Content;

/// <summary>The shapes of the flame that a jump blows out downwards, from the nozzle at the origin.</summary>
public static class JetArt
{
    /// <summary>
    /// The lower colour is the flame's light shade taken 60% of the way to white, so the heart
    /// keeps a hint of the livery.
    /// </summary>
    private static Brush Core(Shade flame) => Brush.Down(Color.White, Color.Lerp(flame.Light, Color.White, 0.6f));

    /// <summary>One tongue of flame, forked at the tip.</summary>
    public static void Tongue(Painter painter, Shade flame)
    {
        Figure tongue =
            "M-5 2 C-9 -6 -6 -13 -4.5 -18 L-2.8 -14.5 Q-2 -22 0 -29 Q2 -22 2.8 -14.5 L4.5 -18 C6 -13 9 -6 5 2 Z";
        // Scaling is about the origin, so the heart stays at the nozzle while its tip draws back
        // from -29 to -17.4.
        painter.Fill(tongue, flame).Fill(tongue.Scaled(0.55f, 0.6f), Core(flame));
    }

    /// <summary>Two flames side by side.</summary>
    public static void Twin(Painter painter, Shade flame)
    {
        Figure tongue = "M-3 2 C-5 -6 -3 -14 0 -24 C3 -14 5 -6 3 2 Z";
        // The heart is scaled before it is moved; the other way round, its offset of 4 would
        // shrink to 2 and it would leave the middle of its flame.
        foreach (var x in (float[])[-4, 4])
            painter.Fill(tongue.Moved(x, 0), flame).Fill(tongue.Scaled(0.5f, 0.6f).Moved(x, 0), Core(flame));
    }

    /// <summary>Shock rings, shrinking as they fall.</summary>
    public static void Rings(Painter painter, Shade flame)
    {
        painter.Fill("M-3 2 L3 2 L0.6 -28 L-0.6 -28 Z", flame);
        for (var i = 0; i < 4; i++)
        {
            // Gives heights -3, -10, -17 and -24 with radii 7, 5.6, 4.2 and 2.8. A fifth ring
            // would still have a positive radius, 1.4, but a sixth would have none.
            var (y, r) = (-3 - i * 7, 7 - i * 1.4f);
            painter.Stroke(Figure.Ellipse(0, y, r, r * 0.35f), Core(flame), 1.6f);
        }
    }

    /// <summary>A puff of bubbles.</summary>
    public static void Bubbles(Painter painter, Shade flame)
    {
        (float X, float Y, float R)[] bubbles =
        [
            (0, -3, 4.5f),
            (-4, -10, 3.2f),
            (3.5f, -13, 3.6f),
            (-1, -20, 2.6f),
            (3, -25, 1.8f),
        ];
        // The glint lies up and to the left, and as its offset and size are shares of r it stays
        // within the bubble. For r = 4.5 it is 1.35 in radius and about 2.2 from the centre.
        foreach (var (x, y, r) in bubbles)
            painter
                .Fill(Figure.Circle(x, y, r), flame)
                .Fill(Figure.Circle(x - r * 0.35f, y + r * 0.35f, r * 0.3f), Color.White);
    }

    /// <summary>Three falling drops.</summary>
    public static void Drops(Painter painter, Shade flame)
    {
        Figure drop = "M0 3 Q-4 -2 -3 -5 Q0 -9 3 -5 Q4 -2 0 3 Z";
        // The path has its point at the top, so the negative y scale turns it to point downwards.
        // Flipping comes before moving, or the drop's position would be flipped too.
        foreach (var (x, y, s) in ((float, float, float)[])[(0, -2, 1.3f), (-4.5f, -13, 1), (3.5f, -21, 0.8f)])
            painter
                .Fill(drop.Scaled(s, -s).Moved(x, y), flame)
                .Fill(drop.Scaled(s * 0.4f, -s * 0.4f).Moved(x, y - 1), Core(flame));
    }

    /// <summary>A wide fan of three flames.</summary>
    public static void Fan(Painter painter, Shade flame)
    {
        Figure tongue = "M-2.6 2 C-4 -6 -2 -14 0 -22 C2 -14 4 -6 2.6 2 Z";
        // The upright flame is last so that it covers the roots of the two turned ones. Each turns
        // about the nozzle, so they spread from one point.
        foreach (var degrees in (float[])[-28, 28, 0])
            painter.At(0, 0, p => p.Fill(tongue, flame).Fill(tongue.Scaled(0.45f, 0.6f), Core(flame)), degrees);
    }

    /// <summary>A shower of stars.</summary>
    public static void Sparks(Painter painter, Shade flame)
    {
        // A quadratic curve reaches only halfway to its control point, so this flame ends at y =
        // -5, not -12.
        painter.Fill("M-3.5 2 Q0 -12 3.5 2 Z", flame);
        // The white star's outer radius equals the coloured star's inner one, 1.8 for r = 4, so a
        // coloured border remains all round.
        foreach (
            var (x, y, r) in ((float, float, float)[])[(0, -12, 4), (-5, -19, 2.8f), (4.5f, -22, 2.4f), (0, -27, 1.8f)]
        )
            painter
                .Fill(Figure.Star(x, y, r, r * 0.45f), flame)
                .Fill(Figure.Star(x, y, r * 0.45f, r * 0.2f), Color.White);
    }

    /// <summary>One long, thin streak.</summary>
    public static void Streak(Painter painter, Shade flame)
    {
        Figure streak = "M-2.2 2 L0 -30 L2.2 2 Z";
        // Widest first: a translucent dark sheath at double width, the streak itself, then a white
        // heart that stops at y = -24 instead of -30.
        painter
            .Fill(streak.Scaled(2, 1), flame.Dark.WithAlpha(0.6f))
            .Fill(streak, flame)
            .Fill(streak.Scaled(0.4f, 0.8f), Color.White);
    }

    /// <summary>A zigzag bolt of lightning.</summary>
    public static void Bolt(Painter painter, Shade flame)
    {
        Figure bolt = "M-3 2 L3 2 L0.5 -7 L5 -7 L-2 -29 L0 -13 L-4.5 -13 Z";
        painter.Glow(bolt, flame.Light, 1.4f).Fill(bolt, flame).Fill(bolt.Scaled(0.4f, 0.9f), Color.White);
    }

    /// <summary>Clouds of smoke behind a short flame.</summary>
    public static void Smoke(Painter painter, Shade flame)
    {
        // The flame ends at y = -4, above the highest puff, whose top is at -5.5.
        painter.Fill("M-3 2 Q0 -10 3 2 Z", flame);
        // Keeps 30% of the flame's dark shade, so each livery tints its own smoke.
        Color smoke = Color.Lerp(flame.Dark, Palette.Rubber.Light, 0.7f);
        foreach (
            var (x, y, r) in ((float, float, float)[])[(-3, -10, 4.5f), (3, -14, 4.8f), (-1, -21, 4), (2, -27, 2.8f)]
        )
            painter
                .Fill(Figure.Circle(x, y, r), smoke.WithAlpha(0.85f))
                .Fill(Figure.Circle(x - 1, y + 1, r * 0.5f), Color.White.WithAlpha(0.35f));
    }

    /// <summary>A fireball with a tail.</summary>
    public static void Comet(Painter painter, Shade flame)
    {
        // The tail narrows up to the nozzle. The ball must follow it, as it covers the tail's
        // broad end, which comes down to the same y = -25.
        painter
            .Fill("M-5 -20 Q0 -4 0 2 Q0 -4 5 -20 Q0 -30 -5 -20 Z", flame.Dark.WithAlpha(0.7f))
            .Fill(Figure.Circle(0, -19, 6), flame)
            .Fill(Figure.Circle(-1, -18, 3), Core(flame));
    }

    /// <summary>Three prongs, like a trident.</summary>
    public static void Trident(Painter painter, Shade flame)
    {
        Figure trident =
            "M-2 2 L2 2 L1.4 -12 L6 -14 L4 -26 L2.6 -16 L1 -16 L0 -30 L-1 -16 L-2.6 -16 L-4 -26 L-6 -14 L-1.4 -12 Z";
        // The heart is squeezed more across than down, which brings its middle tip up from -30 to
        // -21.
        painter.Fill(trident, flame).Fill(trident.Scaled(0.45f, 0.7f), Core(flame));
    }
}
