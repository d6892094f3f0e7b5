/*
 * Paints the balls and the layers that go with them into the sprite library, under the names that
 * the templates ask for. Register goes through the round balls: its Add takes a face drawn at
 * Radius, scales it to the build, clips it to Round and inks the rim, so a face may paint past the
 * edge. RegisterLayers adds the shine, glows and rings that are not tied to one build, and
 * RegisterOddShapes the rest.
 */
namespace Axleball.Content;

/// <summary>The balls' pictures. They are flat, since they turn; the shine that makes them round is a picture of its own.</summary>
internal static partial class BallArt
{
    /// <summary>Round balls are drawn at this size, and scaled to their own.</summary>
    public const float Radius = 13;
    public const int PuckFrames = 6;
    public const int PingFrames = 5;

    private const float Seam = 0.9f;

    private static readonly Color Chalk = Color.Hex(0xf6f9ff);
    private static readonly Color Iron = Color.Hex(0x2c3050);
    private static readonly Figure Round = Figure.Circle(0, 0, Radius - 0.4f);
    /// <summary>
    /// The outer five point inwards and sit 12.4 out, almost on the rim, so a good part of each
    /// falls to the clip in Add.
    /// </summary>
    private static readonly Figure Patches =
        Pentagon(0, 0, 4.5f) + Pentagon(0, 0, 4.5f).Turned(180).Moved(0, 12.4f).Around(5);
    private static readonly Figure BasketSeams = "M0 -13 V13 M-13 0 H13 M-10 9 Q-2.5 0 -10 -9 M10 9 Q2.5 0 10 -9";

    public static void Register(SpriteLibrary sprites)
    {
        Add("Soccer", BallBuild.Soccer, p => Panelled(p, Chalk, Palette.Ink));
        Add("Power", BallBuild.Soccer, Power);
        Add("Beach", BallBuild.Beach, Beach);
        // The patches are cut out, not painted, so what lies behind the ball shows through them.
        Add("Bomb", BallBuild.Bomb, p => Stitch(p.Fill(Round - Patches, Iron), Color.Hex(0x5b6290)));
        Add("Swirl", BallBuild.Rubber, p => p.Fill(Round, Color.White));
        Add("EnergyCage", BallBuild.Soccer, EnergyCage);
        Add("Cow", BallBuild.Cow, CowHide);
        Add("Golf", BallBuild.Golf, p => p.Fill(Round, Color.White).Fill(Dimples(), Color.Hex(0xbfc9e2)));
        Add("GolfBomb", BallBuild.Golf, p => p.Fill(Round - Dimples(), Iron));
        Add("Basketball", BallBuild.Basket, p => p.Fill(Round, 0xff8a2b).Stroke(BasketSeams, Palette.Ink, 1.3f));
        Add(
            "BasketBomb",
            BallBuild.Basket,
            p => p.Stroke(BasketSeams, 0x8c1430, 2.6f).Stroke(BasketSeams, Palette.Ink, 1)
        );
        Add("Street", BallBuild.Basket, Street);
        Add("Volleyball", BallBuild.Volley, Volleyball);
        Add("Pumpkin", BallBuild.Soccer, Pumpkin);
        Add("Skull", BallBuild.Bomb, Skull);
        Add("Eyeball", BallBuild.Basket, Eyeball);
        Add("Cobweb", BallBuild.Basket, Cobweb);
        RegisterLayers(sprites);
        RegisterOddShapes(sprites);

        void Add(string name, BallBuild build, Action<Painter> face)
        {
            // The 4 leaves a margin of 2 on each side for the ink. Golf, with a radius of 9, gets
            // a side of 22 and a scale of about 0.69.
            var (side, scale) = (2 * build.Radius + 4, build.Radius / Radius);
            // The rim is stroked after the scaled face and outside it, so a small ball has the
            // same ink width as a large one, and the ink covers the cut edge of the face.
            sprites.Paint(
                $"Balls/{name}",
                side,
                side,
                p =>
                    p.At(0, 0, ball => ball.Inside(Round, face), scale: scale)
                        .Stroke(Round.Scaled(scale, scale), Palette.Ink, Painter.InkWidth)
            );
        }
    }

    private static void RegisterLayers(SpriteLibrary sprites)
    {
        var inner = Figure.Circle(0, 0, Radius - 1.1f);
        Add(
            "Shine",
            p =>
                p.Fill(inner - Figure.Circle(-2.2f, 3.2f, 12.4f), Color.Hex(0x1b2466, 0.26f))
                    .Stroke("M-9 3.5 Q-7.6 7.6 -3.6 9", Color.White.WithAlpha(0.75f), 1.5f)
        );
        Add("Disc", p => p.Fill(Round, Color.White));
        Add("Halo", p => p.Glow(Figure.Circle(0, 0, 15), Color.White.WithAlpha(0.6f), 2.6f));
        Add(
            "HotCore",
            p => p.Glow(Figure.Circle(0, 0, 15), Color.White.WithAlpha(0.7f), 2.6f).Fill(Round, Color.White)
        );
        Add("EnergyCore", p => p.Fill(Round, Brush.Radial(Color.White, Color.Hex(0xb8fbff), Color.Hex(0x2fd0ff))));
        Add("SwirlRings", p => p.Fill(Figure.Star(0, 0, 7.8f, 3.9f), Color.White));
        for (var frame = 0; frame < PingFrames; frame++)
        {
            // Goes 0, 0.25, 0.5, 0.75, 1: the ring grows from 12 to 23 while it fades, and the
            // last frame is fully clear. PingFrames must stay above 1, or this divides zero by
            // zero.
            var spread = frame / (PingFrames - 1f);
            Add($"Ping{frame}", p => p.Stroke(Figure.Circle(0, 0, 12 + 11 * spread), Chalk.WithAlpha(1 - spread), 2));
        }

        // The largest ring reaches 24 with its stroke, just inside the 25 that half of this
        // picture gives.
        void Add(string name, Action<Painter> paint) => sprites.Paint($"Balls/{name}", 50, 50, paint);
    }

    private static Figure Pentagon(float x, float y, float radius) =>
        Figure.Polygon(Enumerable.Range(0, 5).Select(i => new Vector2(x, y) + Maths.Direction(90 + 72 * i) * radius));

    private static Figure Dimples() =>
        Figure.Circle(0, 0, 1.6f)
        + Figure.Circle(0, 5, 1.5f).Around(6)
        + Figure.Ellipse(0, 9.6f, 1.5f, 1.1f).Around(11);

    private static void Panelled(Painter p, Color hide, Color patch) =>
        Stitch(p.Fill(Round, hide), Palette.Ink).Fill(Patches, patch);

    /// <summary>
    /// The first seam runs from 4 to 8.4, so it just overlaps the centre patch, whose corner is at
    /// 4.5, and the outer one, whose corner is at 7.9. The second joins two outer patches.
    /// </summary>
    private static Painter Stitch(Painter p, Color thread) =>
        Repeat(p, 5, seam => seam.Stroke("M0 4 V8.4 M4 11 L9.2 7.2", thread, Seam));

    /// <summary>
    /// A count of 5 paints at 0, 72, 144, 216 and 288 degrees. The same painter comes back, so
    /// callers can go on painting over the result.
    /// </summary>
    private static Painter Repeat(Painter p, int count, Action<Painter> paint)
    {
        for (var i = 0; i < count; i++)
            p.At(0, 0, paint, degrees: 360f * i / count);
        return p;
    }

    private static void Power(Painter p) =>
        Repeat(
                p.Fill(Round, Chalk),
                5,
                blade => blade.Inked("M0 5 Q7 7 5 14 L-2 14 Q2 9 -3.5 4Z", Palette.Purple.Dark, Seam)
            )
            .Inked(Figure.Star(0, 0, 7, 3.5f), Palette.Gold, Seam);

    private static void Beach(Painter p)
    {
        int[] colors = [0xff5a5f, 0xffffff, 0xffd23f, 0xffffff, 0x2fb5ff, 0xffffff];
        // One side of a gore is the other turned by 60 degrees (0, 14 becomes 12.1, 7), so
        // neighbours meet without a gap as long as there are six colours.
        for (var i = 0; i < colors.Length; i++)
        {
            var color = Color.Hex(colors[i]);
            p.At(0, 0, gore => gore.Fill("M0 0 Q3.5 7 0 14 L8 16 L12.1 7 Q7.8 0.5 0 0Z", color), degrees: 60 * i);
        }
        p.Inked(Figure.Circle(0, 0, 2.6f), Chalk, 0.6f);
    }

    /// <summary>
    /// Has no ground of its own: the layers that Energy puts under the cage show between the
    /// plates.
    /// </summary>
    private static void EnergyCage(Painter p) =>
        Repeat(p, 3, plate => plate.Inked("M-7.5 14 L-4.5 7.6 Q0 9.6 4.5 7.6 L7.5 14Z", Palette.Steel.Middle, Seam))
            .Inked("M1.8 6.4 L-3.8 -1 H-0.4 L-1.8 -6.4 L3.8 1.2 H0.4Z", 0x8ff6ff, 0.7f);

    private static void CowHide(Painter p) =>
        p.Fill(Round, Chalk)
            .Fill("M-14 7 Q-6 11 -4 4 Q-3 -2 -9 -2 Q-12 -1 -14 -4Z M0 14 Q-1 7 4 7 Q9 7 10 14Z", Iron)
            .Fill("M2 -1 Q7 2 9 -2 Q10 -7 5 -6 Q0 -6 2 -1Z", Iron)
            .Inked(Figure.Ellipse(-3, -12, 5, 3.6f), 0xffa9b8, Seam);

    private static void Street(Painter p) =>
        p.Fill((Figure)"M0 0 H14 V14 H0Z M0 0 H-14 V-14 H0Z", Palette.Ink.WithAlpha(0.3f))
            .Stroke(BasketSeams, Palette.Ink, 1.5f);

    private static void Volleyball(Painter p) =>
        Repeat(
            p.Fill(Round, Chalk),
            3,
            panel =>
                panel
                    .Inked("M0 0 Q-3 7 1 14 L7 14 Q1.5 6 4.6 -0.9 Q2 -0.6 0 0Z", 0xffd83d, Seam)
                    .Inked("M8.8 -3.2 Q6 4 12 10 L16 4 L11.6 -7.9 Q10.5 -5 8.8 -3.2Z", 0x2f7dff, Seam)
        );
}
