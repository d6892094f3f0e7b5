/*
 * Shapes the mound and paints the golf hole, with the middle of the cup's lip as the origin and y
 * upwards. MoundSlope feeds both the colliders in Goals.GolfGreen and the picture, so the ball
 * rolls on the line that is seen. RegisterGolf also paints the numbered frames that Goals.Flipbook
 * plays for the flag, the pole and the rings.
 */
namespace Axleball.Content;

// Golf holes, drawn from the middle of the lip.
internal static partial class GoalArt
{
    /// <summary>
    /// Flipbook asks for this many frames of each animation, and the loop in RegisterGolf paints as
    /// many.
    /// </summary>
    public const int GolfFrames = 6;
    public const float MoundHeight = 26;

    private const float MoundReach = 100;

    /// <summary>The half of the mound on that side of the cup.</summary>
    public static Vector2[] MoundSlope(int sign)
    {
        const int steps = 12;
        const float lip = Goals.CupWidth / 2;
        // The curve t * t * (3 - 2 * t) is level at both ends, so the slope meets lip and ground
        // without a kink. Halfway, t = 0.5 gives x = 60 and y = -13.
        var slope = Enumerable
            .Range(0, steps + 1)
            .Select(i => (float)i / steps)
            .Select(t => new Vector2(sign * float.Lerp(lip, MoundReach, t), -MoundHeight * t * t * (3 - 2 * t)));
        // Two points close the solid 2 below the foot. They must stay the last two, since Mound
        // cuts them off to get the bare surface.
        return [.. slope, new(sign * MoundReach, -MoundHeight - 2), new(sign * lip, -MoundHeight - 2)];
    }

    private static void RegisterGolf(SpriteLibrary sprites)
    {
        var cup = new Rect(-Goals.CupWidth / 2, -Goals.CupDepth, Goals.CupWidth, Goals.CupDepth);
        var beam = new Rect(cup.Min.X, 0, cup.Width, 130);
        sprites.Paint(
            "Goals/Golf/Mound",
            new Rect(-MoundReach - 2, -MoundHeight - 5, 2 * MoundReach + 4, MoundHeight + 8),
            Mound
        );
        sprites.Paint(
            "Goals/Golf/Cup",
            new Rect(cup.Min - new Vector2(3), cup.Max + new Vector2(3)),
            p =>
                p.Fill(Figure.Box(cup), new Shade(0x3a3050, 0x151a30))
                    .Fill(
                        Figure.Box(cup.Min.X, -5, cup.Width, 5),
                        Brush.Across(Palette.Steel.Dark, Color.White, Palette.Steel.Dark)
                    )
                    .Stroke(Figure.Line(new(0, 0), new(0, cup.Min.Y)), Palette.Steel.Dark, 2.2f)
                    .Stroke(Figure.Box(cup), Palette.Ink, Painter.InkWidth)
        );
        sprites.Paint("Goals/Golf/Beam", beam, p => p.Fill(Figure.Box(beam), Brush.Down(Unseen, Color.White)));
        for (var frame = 0; frame < GolfFrames; frame++)
        {
            // The flag loops, so its phases stop at 300 degrees, as 360 would repeat frame 0;
            // progress runs from 0 to 1 inclusive. Both are declared inside the loop, so that each
            // lambda captures its own values rather than the shared counter.
            var (phase, progress) = (360f * frame / GolfFrames, frame / (GolfFrames - 1f));
            sprites.Paint($"Goals/Golf/Flag{frame}", 64, 28, p => Flag(p, Maths.Direction(phase)));
            sprites.Paint($"Goals/Golf/Pole{frame}", new Rect(-8, -3, 16, 74), p => Pole(p, progress));
            sprites.Paint(
                $"Goals/Golf/Rings{frame}",
                new Rect(-26, -6, 52, 100),
                p => p.Stroke(Figure.Ellipse(0, 4 + 80 * progress, 22, 4), Color.White.WithAlpha(1 - progress), 2.4f)
            );
        }
    }

    private static void Mound(Painter p)
    {
        var (left, right) = (MoundSlope(-1)[..^2], MoundSlope(1)[..^2]);
        // Each half runs outwards from the lip, so the left one is reversed to give a single line
        // from left to right. That line crosses the hole, which the cup's picture covers one layer
        // higher.
        Vector2[] top = [.. Enumerable.Reverse(left), .. right];
        var body = Figure.Polygon([.. top, new(MoundReach, -MoundHeight - 4), new(-MoundReach, -MoundHeight - 4)]);
        p.Fill(body, new Shade(0x62cf52, 0x3cb048))
            .Inside(body, turf => turf.Stroke(Figure.Line(top), 0xa5f277, 9))
            .Stroke(Figure.Line(top), Palette.Ink, Painter.InkWidth);
    }

    /// <summary>
    /// Both control points shift together, so the cloth sways without changing width: a wave of (1,
    /// 0) puts them at 11 and -3, with the tip at 0. Invariant formatting keeps the decimal point
    /// that the path needs in every culture.
    /// </summary>
    private static void Flag(Painter p, Vector2 wave) =>
        p.Inked(
            FormattableString.Invariant(
                $"M1 9 Q14 {7 + 4 * wave.X:F2} 28 {2 * wave.Y:F2} Q14 {-7 + 4 * wave.X:F2} 1 -9Z"
            ),
            Palette.Gold,
            1.2f
        );

    /// <summary>When a ball drops, the stripes run up the pole and its knob swells.</summary>
    private static void Pole(Painter p, float progress)
    {
        var stick = Figure.Box(-1.5f, -2, 3, 66);
        p.Inked(stick, Color.White, 1.1f);
        // The first stripe starts below the stick and is cut to it, so a new one slides in as the
        // rest rise. At progress 1 they have moved one full period of 14, and the pole looks as it
        // did at 0.
        for (var y = -14 + 14 * progress; y < 64; y += 14)
            p.Fill(Figure.Box(-1, y, 2, 7) & stick, Palette.Red.Dark);
        p.Inked(Figure.Circle(0, 65, 2.4f + 2.2f * MathF.Sin(MathF.PI * progress)), Palette.Gold, 1.1f);
    }
}
