/*
 * Paints power soccer's stormy sky, its burning ball and four small framed scenes, and registers
 * them with the racer's two coloured pictures under the names that the screens look up. Each
 * painter draws round the picture's middle with y upwards, and later strokes cover earlier ones.
 * The scenes share one frame and are put together from the small car and ball helpers, which
 * return the painter so that calls can be chained. Some painters fetch other sprites from the
 * catalogue while they draw, so those names have to be in it by then.
 */
namespace Axleball.Content;

/// <summary>
/// The pictures of power soccer's button, screen and dialog. The charge slots and the jet are files under Art/Power;
/// what is drawn here is generated, or is made of the racer's and the ball's pictures.
/// </summary>
internal static class PowerSoccerArt
{
    /// <summary>Has a blue and a red twin.</summary>
    public const string Racer = "Power/Racer";
    public const string Storm = "Power/Storm";
    public const string Fireball = "Power/Fireball";
    public const string Jet = "Power/Jet";
    public const string FullSlot = "Power/FullSlot";
    public const string EmptySlot = "Power/EmptySlot";
    public const string Charging = "Power/Charging";
    public const string Shooting = "Power/Shooting";
    public const string Jumping = "Power/Jumping";
    public const string Flicking = "Power/Flicking";

    private static readonly Shade Night = new(0x8a4be8, 0x2c1a70);

    /// <summary>The tail of a ball of radius 13 that flies to the right.</summary>
    private static readonly Figure Blaze =
        "M3 15 Q-14 20 -36 17 L-27 11.5 Q-42 11 -56 7 L-42 3 Q-54 1 -70 -2 Q-54 -5 -40 -5 L-50 -11 Q-38 -11 -26 -10 "
        + "L-32 -17 Q-12 -19 3 -15 A15.3 15.3 0 0 1 3 15 Z";

    /// <summary>
    /// The sizes belong to the painters' coordinates: a picture of 72 by 36 reaches from -36 to 36
    /// and from -18 to 18, so a painter that draws further out needs a larger size here.
    /// </summary>
    public static void Register(SpriteLibrary sprites)
    {
        PowerRacerArt.Register(sprites);
        sprites.PaintTwins(Racer, Rect.Around(Vector2.Zero, new Vector2(74, 58)), PowerRacerArt.PaintWhole);
        sprites
            .Paint(Storm, 300, 220, PaintStorm)
            .Paint(Fireball, 146, 44, PaintFireball)
            .Paint(Charging, 72, 36, p => Vignette(p, PaintCharging))
            .Paint(Shooting, 72, 36, p => Vignette(p, PaintShooting))
            .Paint(Jumping, 72, 36, p => Vignette(p, PaintJumping))
            .Paint(Flicking, 72, 36, p => Vignette(p, PaintFlicking));
    }

    /// <summary>A violet sky with lightning and speed lines, to be cut to any frame.</summary>
    private static void PaintStorm(Painter painter)
    {
        painter.Fill(Figure.Box(-150, -110, 300, 220), Night);
        // The constant 5 gives the same run of numbers for each painting. Adding, removing or
        // reordering a draw below changes all the streaks after it.
        var chance = new RandomSource(5);
        // From -130 up to but not including 130 in steps of 6.5 makes 40 streaks, beginning and
        // ending about 20 outside the picture, since the turn shifts their ends up and down.
        for (var y = -130f; y < 130; y += 6.5f)
        {
            var streak = Figure.Ellipse(chance.Range(-140f, 140), y, chance.Range(25f, 60), chance.Range(0.4f, 1.1f));
            painter.Fill(streak.Turned(14), Color.White.WithAlpha(chance.Range(0.1f, 0.3f)));
        }
        // The bolt enters at the top edge, y 110, and its side branch starts from the corner at
        // -92 72 of the main line, so the two points must move together.
        Figure fork = "M-112 110 L-92 72 L-102 68 L-80 38 L-87 35 L-70 12 M-92 72 L-72 66 L-66 52";
        foreach (var lightning in (Figure[])[fork, fork.Turned(180)])
            painter.Stroke(lightning, Palette.Purple.Light.WithAlpha(0.4f), 5).Stroke(lightning, Color.White, 1.4f);
    }

    private static void PaintFireball(Painter painter)
    {
        // The flame's layers shrink towards the origin, where the ball sits, so they stay nested
        // round it: the tail's tip goes from -70 to about -50 and then -32. The ball comes last to
        // cover their round ends.
        painter
            .Inked(Blaze, Brush.Across(Palette.Red.Dark, Palette.Gold.Dark))
            .Fill(Blaze.Scaled(0.72f, 0.78f), Brush.Across(Palette.Gold.Dark, Palette.Gold.Light))
            .Fill(Blaze.Scaled(0.45f, 0.5f), Color.Hex(0xfffbe0));
        PaintBall(painter);
    }

    private static void PaintBall(Painter painter) => painter.Sprite(ArtCatalogue.Sprites.Get("Balls/Power"));

    private static void Vignette(Painter painter, Action<Painter> scene)
    {
        // The frame is 70 by 34 in a picture of 72 by 36, which leaves a unit on each side for the
        // outline. That is stroked last, over the edges where the scene is cut.
        var frame = Figure.Box(-35, -17, 70, 34, 5);
        painter
            .Fill(frame, Night)
            .Inside(frame, p => scene(p.Fill(Figure.Box(-35, -17, 70, 4), Palette.Green)))
            .Stroke(frame, Palette.Ink, Painter.InkWidth);
    }

    private static Painter Car(this Painter painter, float x, float y, float degrees = 0) =>
        painter.At(x, y, p => PowerRacerArt.PaintWhole(p, Palette.Blue), degrees, 0.45f);

    private static Painter Ball(this Painter painter, float x, float y) => painter.At(x, y, PaintBall, scale: 0.45f);

    private static void PaintCharging(Painter painter) =>
        painter
            .Glow(Figure.Circle(-15, -4, 14), Palette.Gold.Light.WithAlpha(0.6f), 4)
            .Car(-15, -7)
            .At(8, -3, p => PowerRacerArt.PaintArrow(p, Palette.Gold), -78, 0.65f)
            .Ball(24, 1)
            .At(-26, 9, p => p.Sprite(ArtCatalogue.Sprites.Get(FullSlot)), scale: 0.55f);

    /// <summary>
    /// The fireball's tail reaches back over the car's nose, so the car is painted after it.
    /// </summary>
    private static void PaintShooting(Painter painter) => painter.At(23, 4, PaintFireball, 12, 0.5f).Car(-21, -7);

    /// <summary>
    /// Jet and car turn by the same 25 degrees to stay in line; change both or neither.
    /// </summary>
    private static void PaintJumping(Painter painter) =>
        painter.At(-17, -5, p => p.Sprite(ArtCatalogue.Sprites.Get(Jet)), 25, 0.55f).Car(-4, -1, 25).Ball(22, 9);

    private static void PaintFlicking(Painter painter) =>
        painter
            .Stroke("M-21 -9 Q-19 6 -9 9", Color.White.WithAlpha(0.7f), 2)
            .Fill(Figure.Star(-21, -8, 5.5f, 2.4f, 7), Palette.Gold)
            .Car(-3, -7)
            .Ball(-3, 10.5f)
            .Stroke("M17 -8 H27 M19 -4 H31", Color.White.WithAlpha(0.6f), 1);
}
