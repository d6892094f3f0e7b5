/*
 * Paints the puck, the oval and the cow's limbs, and holds the faces for Pumpkin, Skull, Eyeball
 * and Cobweb. Register calls RegisterOddShapes for the first group, which goes straight to the
 * library and inks its own outlines. The four faces go through Register's Add instead, which
 * scales them, clips them to Round and inks the rim.
 */
namespace Axleball.Content;

// Pucks, ovals, the cow's limbs and Halloween's costumes.
internal static partial class BallArt
{
    /// <summary>
    /// Slate rather than black, which would be lost against the rinks' night skies, and rimmed in white; no gold and no
    /// star, which are the coins'.
    /// </summary>
    private static readonly Color PuckSlate = Color.Hex(0x46507e);

    private static void RegisterOddShapes(SpriteLibrary sprites)
    {
        for (var frame = 0; frame < PuckFrames; frame++)
        {
            // Six frames give 0, 60, 120, 180, 240 and 300 degrees, so none catches the puck
            // exactly edge on, where its face would have no width.
            var turn = 360f * frame / PuckFrames;
            sprites.Paint($"Balls/Puck{frame}", 24, 24, p => Puck(p, turn, PuckSlate, Chalk));
            sprites.Paint($"Balls/PuckBomb{frame}", 24, 24, p => Puck(p, turn, Color.White, Iron));
        }
        sprites.Paint("Balls/Oval", 38, 26, p => Oval(p, new Shade(0xd4803c, 0x8f431c), Chalk));
        sprites.Paint("Balls/OvalBomb", 38, 26, p => Oval(p, new Shade(0xffffff, 0xc9c9c9), Iron));
        // The leg hangs from the origin, from 1 above it down to -10, and Cow gives it a collider
        // of the same width.
        sprites.Paint(
            "Balls/CowLeg",
            new Rect(-4, -12, 8, 15),
            p => p.Inked(Figure.Box(-2, -10, 4, 11, 1.4f), Chalk, 1.2f).Fill(Figure.Box(-2, -10, 4, 2.8f), Iron)
        );
        sprites.Paint("Balls/CowHead", new Rect(-8, -9, 24, 23), CowHead);
    }

    /// <summary>
    /// A disc that has turned over by so many degrees, its grooved edge showing. One face has a pair of crossed sticks,
    /// the other a bar.
    /// </summary>
    private static void Puck(Painter p, float turn, Color rubber, Color print)
    {
        const float radius = 9.6f;
        // At 60 degrees the width is 0.5 and the edge about 2.6: the face is an ellipse half as
        // wide as it is high, moved 2.6 to one side, and the back lies as far to the other.
        var (width, edge) = (Maths.Direction(turn).X, Maths.Direction(turn).Y * 3);
        var squeeze = Math.Abs(width);
        var face = Figure.Ellipse(edge, 0, radius * squeeze, radius);
        // The back face and a box between the two centres make the rim's outline. The box needs
        // the size of edge alone, since edge is negative past 180 degrees.
        var side = face.Moved(-2 * edge, 0) + Figure.Box(-Math.Abs(edge), -radius, 2 * Math.Abs(edge), 2 * radius);
        Figure mark =
            width > 0
                ? "M-3.4 4.6 L2 -2.6 Q2.6 -3.6 4 -3.6 L5.4 -3.6 M3.4 4.6 L-2 -2.6 Q-2.6 -3.6 -4 -3.6 L-5.4 -3.6"
                : "M-4 0 H4";
        // The far rim is stroked before the near face, which then hides the part that lies behind
        // it.
        p.Inked(side + face, Color.Lerp(rubber, Palette.Ink, 0.45f))
            .Stroke(Figure.Ellipse(-edge, 0, radius * squeeze, radius), print.WithAlpha(0.55f), 0.8f)
            .Inked(face, rubber, 1)
            .Stroke(Figure.Ellipse(edge, 0, (radius - 1.8f) * squeeze, radius - 1.8f), print, 1.4f)
            .Stroke(mark.Scaled(squeeze, 1).Moved(edge, 0), print, 1.3f);
    }

    private static void Oval(Painter p, Shade leather, Color lace)
    {
        // Both control points of a side lie at 14.2, so the curve reaches three quarters of that,
        // about 10.7, and fits the picture's height of 26.
        Figure outline = "M-16.4 0 C-13 14.2 13 14.2 16.4 0 C13 -14.2 -13 -14.2 -16.4 0Z";
        p.Fill(outline, leather)
            .Inside(outline, hide => hide.Stroke("M-9 11 Q-12 0 -9 -11 M9 11 Q12 0 9 -11", lace, 2.2f))
            .Stroke("M-5.5 3 H5.5 M-3.6 1 V5 M-1.2 1 V5 M1.2 1 V5 M3.6 1 V5", lace, 1.1f)
            .Stroke("M-14 -1.5 Q0 -6 14 -1.5", Palette.Ink.WithAlpha(0.35f), 0.7f)
            .Stroke(outline, Palette.Ink, Painter.InkWidth);
    }

    /// <summary>
    /// Painted from back to front. The skull is centred at 4, 2, about where Cow puts the head's
    /// collider, so move both together.
    /// </summary>
    private static void CowHead(Painter p) =>
        p.Inked("M0 6 Q-3 9 -1 12 Q0 9 3 8Z M6 8 Q9 9 9.5 12 Q12 9 9 6Z", 0xffe9a8, 1)
            .Inked(Figure.Ellipse(0, 0, 3.4f, 1.9f).Turned(20).Moved(-3.4f, 3.6f), Iron, 1)
            .Inked(Figure.Ellipse(4, 2, 6, 6.4f), Chalk, 1.3f)
            .Inked(Figure.Ellipse(7, -2.4f, 6, 4), 0xffa9b8, 1.3f)
            .Fill(Figure.Circle(3, 3.8f, 1.1f) + Figure.Circle(7.2f, 4, 1.1f), Palette.Ink)
            .Fill(Figure.Circle(6, -2, 0.8f) + Figure.Circle(9.8f, -1.8f, 0.8f), 0xb0506a);

    /// <summary>
    /// The stalk's star is centred on the rim, and the clip in Add cuts off what sticks out.
    /// </summary>
    private static void Pumpkin(Painter p) =>
        p.Fill(Round, 0xff8a1f)
            .Stroke(Figure.Ellipse(0, 0, 4, 13), 0xd95c12, 1)
            .Stroke(Figure.Ellipse(0, 0, 9, 13), 0xd95c12, 1)
            .Inked(Figure.Star(0, 12.6f, 5, 2.6f, 6), Palette.Green.Dark, Seam)
            .Inked("M-8 1 L-5 6 L-2 1Z M8 1 L5 6 L2 1Z", 0xfff07a, 1.1f)
            .Inked(
                "M-8 -2.6 L-4 -4 L-2.5 -2.6 L0 -4.4 L2.5 -2.6 L4 -4 L8 -2.6 Q6 -9 0 -9 Q-6 -9 -8 -2.6Z",
                0xfff07a,
                1.1f
            );

    private static void Skull(Painter p)
    {
        var holes = Figure.Ellipse(-5, 1.6f, 3.7f, 4.1f) + Figure.Ellipse(5, 1.6f, 3.7f, 4.1f) + "M0 -1.6 L-2 -5.2 H2Z";
        p.Fill(Round - holes, 0xf3eedc)
            .Stroke(holes, Palette.Ink, 1.2f)
            .Stroke(
                "M-8 -7 Q0 -9.6 8 -7 M-4.4 -8 V-12 M0 -8.4 V-13 M4.4 -8 V-12 M2 13 L3.4 9.6 L1.6 8",
                Palette.Ink,
                1
            );
    }

    private static void Eyeball(Painter p) =>
        Repeat(
                p.Fill(Round, 0xfff4ec),
                7,
                vein => vein.Stroke("M0 13 L1.2 10.4 L-0.4 8.2 M1.2 10.4 L3 9", 0xe8455a, 0.7f)
            )
            .Inked(Figure.Circle(0, 0, 6.4f), Palette.Green, 1)
            .Fill(Figure.Circle(0, 0, 3.2f), Palette.Ink)
            .Fill(Figure.Circle(-1.8f, 2, 1.3f), Color.White);

    private static void Cobweb(Painter p)
    {
        // A thread that leaves its spoke at 10.4 ends at 7.35, 7.35, which is 10.4 out at 45
        // degrees, where the next of the eight spokes passes. Another count would need other end
        // points.
        Repeat(p, 8, web => web.Stroke("M0 0 V13 M0 10.4 Q3.2 7.8 7.35 7.35 M0 6.6 Q2 4.9 4.67 4.67", 0x6a3fb0, 0.8f));
        Figure legs = "M0 0 L4 3.6 L5.4 7 M0 0 L5 1 L8 3 M0 0 L5 -1.4 L7.6 -4 M0 0 L3.6 -4 L4.4 -7.4";
        p.Stroke(legs, Palette.Ink, 1)
            .Stroke(legs.Mirrored(), Palette.Ink, 1)
            .Fill(Figure.Ellipse(0, -1.4f, 3, 3.8f) + Figure.Circle(0, 3, 2.2f), Palette.Ink)
            .Fill(Figure.Circle(-0.9f, 3.4f, 0.6f) + Figure.Circle(0.9f, 3.4f, 0.6f), 0xff5a5f);
    }
}
