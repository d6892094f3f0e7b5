/*
 * Registers three slats and a wheel emblem, each painted from simple figures around a central
 * pivot. Slat returns the painter so that Chevrons can draw over its shade on the blue and red
 * slats, while the night slat stays plain.
 */
namespace Axleball.Content;

/// <summary>The slats and the emblem of the curtain between scenes.</summary>
internal static class CurtainArt
{
    public static void Register(SpriteLibrary sprites) =>
        sprites
            .Paint("Curtain/Night", 64, 400, p => Slat(p, new Shade(0x3a4690, 0x171c40)))
            .Paint("Curtain/Blue", 64, 400, p => Chevrons(Slat(p, Palette.Blue), mirrored: false))
            .Paint("Curtain/Red", 64, 400, p => Chevrons(Slat(p, Palette.Red), mirrored: true))
            .Paint("Curtain/Wheel", 84, 84, Wheel);

    /// <summary>Its left edge lies over its neighbour, and a clear margin there keeps the slant smooth.</summary>
    private static Painter Slat(Painter painter, Shade shade) =>
        painter
            .Fill(Figure.Box(-31, -200, 63, 400), shade)
            .Fill(Figure.Box(-31, -200, 2, 400), Palette.Ink.WithAlpha(0.55f))
            .Fill(Figure.Box(-29, -200, 1.2f, 400), Color.White.WithAlpha(0.1f));

    private static void Chevrons(Painter painter, bool mirrored)
    {
        // Ten chevrons, from -180 to 180, stay within the slat's 200 either way. The stroke points
        // right, and mirrored it points left.
        for (var y = -180; y <= 180; y += 40)
            painter.At(0, y, p => p.Stroke("M-6 10 L6 0 L-6 -10", Color.White.WithAlpha(0.2f), 5), mirrored: mirrored);
    }

    /// <summary>A tyre round a football.</summary>
    private static void Wheel(Painter painter)
    {
        // Twenty treads, 18 degrees apart, sink into the circle and stand 2.2 out of it. They are
        // united with it so that the ink runs round the whole tyre and not across each tread.
        var tyre = Enumerable
            .Range(0, 20)
            .Aggregate(
                Figure.Circle(0, 0, 37.5f),
                (all, i) => all + Figure.Box(-4.7f, 30, 9.4f, 9.7f, 1.6f).Turned(i * 360f / 20)
            );
        var ball = Figure.Circle(0, 0, 23);
        painter
            .Inked(tyre, Palette.Rubber.Light, 2.4f)
            .Stroke(Figure.Circle(0, 0, 33), Color.White.WithAlpha(0.16f), 1.4f)
            .Inked(Figure.Circle(0, 0, 28), Palette.Gold, 2.2f)
            .Fill(ball, new Shade(0xffffff, 0xdbe3fa))
            .Inside(ball, Patches)
            .Stroke(ball, Palette.Ink, 2.2f);
    }

    private static void Patches(Painter painter)
    {
        var patch = Figure.Polygon(Enumerable.Range(0, 5).Select(i => Maths.Direction(90 + 72 * i) * 8));
        painter.Inked(patch, Palette.Ink);
        // Each turn draws a seam from a corner of the middle patch to an outer patch. That patch
        // is turned before it is moved, so its tip points inwards and lies at 23.5 - 8 = 15.5,
        // just under the seam's end at 16. Its far side passes the ball's radius of 23, and
        // Wheel's clip cuts it off.
        for (var i = 0; i < 5; i++)
            painter.At(
                0,
                0,
                p => p.Stroke("M0 8 V16", Palette.Ink, 1.6f).Inked(patch.Turned(180).Moved(0, 23.5f), Palette.Ink),
                degrees: 72 * i
            );
    }
}
