/*
 * Paints a 24 by 24 sprite for each Icon value and finds it again by name. Register gives the
 * library a painting callback per value, which leads to the switch in Paint, and SpriteOf looks
 * the result up under the same NameOf. Shapes are path strings and figures, with the origin in the
 * middle of the picture and y pointing up. Solid, for areas, and Line, for strokes, lay down the
 * ink outline first; details added with a plain Fill or Stroke get none, and later calls cover
 * earlier ones.
 */
namespace Axleball.Content;

/// <summary>Draws each <see cref="Icon"/>: signs in white, things that the player owns in colour, all outlined.</summary>
public static class IconArt
{
    /// <summary>
    /// Half of this, 12, is the room on each side of the origin, and the ink needs 1.6 of it: a
    /// shape that reaches 10 ends at 11.6.
    /// </summary>
    private const float Size = 24;

    /// <summary>How far the ink stands out round a shape.</summary>
    private const float Ink = 1.6f;

    /// <summary>
    /// Points right; Up, Left and Down are this line turned anticlockwise by 90, 180 and 270
    /// degrees.
    /// </summary>
    private const string Chevron = "M-3 7 L4 0 L-3 -7";

    private static readonly Shade White = new(0xffffff, 0xe2e9ff);
    private static readonly Color DeepGold = Color.Hex(0xd9820f);

    /// <summary>
    /// Painting and lookup both build the name here, so they cannot drift apart. Renaming an enum
    /// member renames its sprite too: Icon.Back gives "Ui/Icons/Back".
    /// </summary>
    public static string NameOf(Icon icon) => $"Ui/Icons/{icon}";

    public static Sprite SpriteOf(Icon icon) => ArtCatalogue.Sprites.Get(NameOf(icon));

    /// <summary>
    /// Goes through the enum itself, so a new value is registered without a change here, but
    /// painting it throws until Paint has an arm for it.
    /// </summary>
    public static void Register(SpriteLibrary sprites)
    {
        foreach (var icon in Enum.GetValues<Icon>())
            sprites.Paint(NameOf(icon), Size, Size, painter => Paint(painter, icon));
    }

    private static Painter Paint(Painter p, Icon icon) =>
        icon switch
        {
            Icon.Back => p.Solid("M5 8 L-8 0 L5 -8 Z"),
            Icon.Play => p.Solid("M-5 8 L8 0 L-5 -8 Z"),
            Icon.Skip => p.Solid("M-9 7 L0 0.6 V7 L9.5 0 L0 -7 V-0.6 L-9 -7 Z"),
            Icon.Pause => p.Solid(Figure.Box(-7, -8, 5, 16, 1) + Figure.Box(2, -8, 5, 16, 1)),
            Icon.Close => p.Line("M-6 -6 L6 6 M-6 6 L6 -6"),
            Icon.Check => p.Line("M-7.5 0 L-2.5 -5.5 L7.5 6"),
            Icon.Plus => p.Line("M-7 0 H7 M0 -7 V7"),
            Icon.Minus => p.Line("M-7 0 H7"),
            Icon.Retry => p.Solid(Ring(8.8f, 4.8f) - "M0 0 L12 9 V-3.5 Z" + "M9.6 9.2 V0.6 H1 Z"),
            Icon.Home => p.Solid("M0 9 L-10 0 H-7 V-8.5 H-2.4 V-2.5 H2.4 V-8.5 H7 V0 H10 Z"),
            Icon.Gear => p.Solid(Gear()),
            Icon.Power => p.Line("M-5.2 5 A7.4 7.4 0 1 1 5.2 5 M0 1 V8.5", 3.2f),
            Icon.Right => p.Line(Chevron),
            Icon.Up => p.Line(((Figure)Chevron).Turned(90)),
            Icon.Left => p.Line(((Figure)Chevron).Turned(180)),
            Icon.Down => p.Line(((Figure)Chevron).Turned(270)),
            Icon.Info => p.Solid(Figure.Circle(0, 7, 2.6f) + "M-4 2 H2.3 V-6 H4.3 V-9 H-4.3 V-6 H-2.3 V-1 H-4 Z"),
            Icon.Question => p.Line("M-4.5 5 C-4 10 5 10 4.8 4.8 C4.6 1.5 0 2 0 -2 M0 -8 V-8.1", 3.6f),
            Icon.Video => p.Solid(Figure.Box(-10, -7.5f, 20, 15, 3.5f)).Fill("M-3 4.2 L4.6 0 L-3 -4.2 Z", Palette.Ink),
            Icon.Calendar => Calendar(p),
            Icon.Clock => p.Solid(Figure.Circle(0, 0, 9)).Stroke("M0 5.2 V0 L3.8 -2.6", Palette.Ink, 2),
            Icon.Cpu => Robot(p),
            Icon.Person => p.Solid("M-8.5 -9 C-8.5 1.5 8.5 1.5 8.5 -9 Z").Solid(Figure.Circle(0, 4.6f, 4.8f)),
            Icon.Music => p.Solid(
                Figure.Ellipse(-5.5f, -6, 3.7f, 3.1f)
                    + Figure.Ellipse(4.8f, -4, 3.7f, 3.1f)
                    + "M-4.2 -6 V7 L8.5 9.5 V-4 H6.1 V4.6 L-1.8 3 V-6 Z"
            ),
            Icon.Sound => p.Solid("M-10 3.4 H-6 L-0.5 8 V-8 L-6 -3.4 H-10 Z")
                .Line("M3 2.8 Q5 0 3 -2.8 M6.4 6 Q11.4 0 6.4 -6", 1.9f),
            Icon.Bell => p.Solid(Figure.Circle(0, -7, 2.8f)).Solid("M-8.5 -5.5 L-6 -1 C-7 12 7 12 6 -1 L8.5 -5.5 Z"),
            Icon.Globe => p.Solid(Figure.Circle(0, 0, 9))
                .Stroke(Figure.Ellipse(0, 0, 4, 9.4f), Palette.Ink, 1.3f)
                .Stroke("M-9 3.2 H9 M-9 -3.2 H9", Palette.Ink, 1.3f),
            Icon.Cart => p.Solid(Figure.Circle(-3, -7.6f, 2) + Figure.Circle(5.5f, -7.6f, 2))
                .Solid("M-10 9 H-5.4 L-4.6 6 H10 L7.6 -3.6 H-5 L-7.4 6.6 H-10 Z"),
            Icon.Dice => p.At(0, 0, Die, degrees: 12),
            Icon.Ranking => p.Solid("M-10 -8 V2 H-3.4 V8 H3.4 V-1.5 H10 V-8 Z")
                .Stroke("M-3.4 2 V-8 M3.4 -1.5 V-8", Palette.Ink, 1.2f),
            Icon.Flag => p.Solid("M-7 8.5 C-2 11 2 5.5 9 8 V-1.5 C2 -4 -2 1.5 -7 -1 Z").Line("M-7.5 9 V-9", 2.2f),
            Icon.Lock => Lock(p),
            Icon.Star => p.Solid(Star, Palette.Gold).Highlight("M-5.5 1.8 L-1.8 2.3 L0 6", 1.3f),
            Icon.StarEmpty => p.Solid(Star, new Shade(0x39427a, 0x4d5aa3)),
            Icon.Coin => p.Solid(Figure.Circle(0, 0, 9.4f), Palette.Gold)
                .Stroke(Figure.Circle(0, 0, 6.3f), DeepGold, 1.4f)
                .Fill(Figure.Star(0, -0.2f, 4.4f, 2), DeepGold)
                .Highlight("M-7.3 3 Q-6 6.4 -2.6 7.5", 1.2f),
            Icon.Ticket => p.At(0, 0, Ticket, degrees: 15),
            Icon.Energy => p.Solid("M3.5 10 L-7 -1.6 H-1 L-3.5 -10 L7 2.2 H1 Z", new Shade(0xb4f6ff, 0x2fb4ff)),
            Icon.Trophy => Trophy(p),
            Icon.Gift => Gift(p),
            Icon.Warning => p.Solid("M0 9.5 L10 -8 H-10 Z", Palette.Gold)
                .Stroke("M0 3.6 V-1.4 M0 -5 V-5.1", Palette.Ink, 2.3f),
            _ => throw new ArgumentOutOfRangeException(nameof(icon), icon, "The icon has no picture."),
        };

    /// <summary>
    /// Shared by the full and the empty star, so that one can replace the other without a shift.
    /// Lowered by 0.8, its top tip stands at 9.6.
    /// </summary>
    private static Figure Star => Figure.Star(0, -0.8f, 10.4f, 5.2f);

    /// <summary>
    /// Ink also grows into the hole, by 1.6: the gear's inner radius of 3.8 shows as 2.2.
    /// </summary>
    private static Figure Ring(float outer, float inner) => Figure.Circle(0, 0, outer) - Figure.Circle(0, 0, inner);

    /// <summary>
    /// Each tooth spans 5 to 9.7 from the middle before it is turned about the origin in steps of
    /// 45 degrees. Its foot must stay between the ring's radii, 3.8 and 7.2, or it would jut into
    /// the hole or come loose.
    /// </summary>
    private static Figure Gear() =>
        Enumerable
            .Range(0, 8)
            .Aggregate(Ring(7.2f, 3.8f), (gear, i) => gear + Figure.Box(-2, 5, 4, 4.7f, 0.8f).Turned(45 * i));

    /// <summary>
    /// The red band is cut to the page by the intersection, so it takes on the rounded top corners;
    /// it shows from 2.5 up to the page's top at 7.5.
    /// </summary>
    private static Painter Calendar(Painter p) =>
        p.Solid(Figure.Box(-9, -9, 18, 16.5f, 2.5f))
            .Fill(Figure.Box(-9, -9, 18, 16.5f, 2.5f) & Figure.Box(-10, 2.5f, 20, 6), Palette.Red)
            .Stroke("M-4.5 6.5 V9.8 M4.5 6.5 V9.8 M-3.6 -3 L-1 -5.6 L3.8 -0.8", Palette.Ink, 2);

    /// <summary>
    /// Head, ears and aerial are one figure, so the ink runs round the whole and not between them.
    /// </summary>
    private static Painter Robot(Painter p) =>
        p.Solid(
                Figure.Box(-8.5f, -8.5f, 17, 13, 3.5f)
                    + Figure.Box(-10.2f, -4.5f, 20.4f, 5, 1)
                    + Figure.Box(-0.8f, 4, 1.6f, 4)
                    + Figure.Circle(0, 8.2f, 1.9f)
            )
            .Fill(Figure.Circle(-3.6f, -0.4f, 2) + Figure.Circle(3.6f, -0.4f, 2), Palette.Ink)
            .Stroke("M-3 -5.2 H3", Palette.Ink, 1.5f);

    /// <summary>
    /// Drawn upright, as Paint tilts the whole die by 12 degrees.
    /// </summary>
    private static void Die(Painter p)
    {
        p.Solid(Figure.Box(-8, -8, 16, 16, 3.5f)).Fill(Figure.Circle(0, 0, 1.6f), Palette.Ink);
        // Quarter turns take the pip at (4.1, 4.1) to the other three corners; with the middle one
        // they show a five.
        for (var corner = 0; corner < 4; corner++)
            p.Fill(Figure.Circle(4.1f, 4.1f, 1.6f).Turned(90 * corner), Palette.Ink);
    }

    /// <summary>
    /// The shackle comes first, so that the body, whose top is at 1.5, covers its open ends at 1.
    /// </summary>
    private static Painter Lock(Painter p) =>
        p.Line("M-4.4 1 V4.4 A4.4 4.4 0 0 0 4.4 4.4 V1", 2.6f)
            .Solid(Figure.Box(-7.8f, -9.5f, 15.6f, 11, 2.2f), Palette.Gold)
            .Fill(Figure.Circle(0, -2.8f, 1.9f) + Figure.Box(-0.9f, -7, 1.8f, 4, 0.6f), Palette.Ink);

    /// <summary>
    /// The notches are cut out before inking, so the outline follows them. Their centres lie 0.3
    /// outside the edges, and they reach in to 7.6.
    /// </summary>
    private static void Ticket(Painter p) =>
        p.Solid(
                Figure.Box(-9.3f, -6, 18.6f, 12, 1.5f) - Figure.Circle(-9.6f, 0, 2) - Figure.Circle(9.6f, 0, 2),
                Palette.Red
            )
            .Stroke("M4 4.4 V3.2 M4 0.6 V-0.6 M4 -3.2 V-4.4", Color.White, 1.1f)
            .Fill(Figure.Star(-2.2f, -0.2f, 3.7f, 1.7f), Color.White);

    /// <summary>
    /// The handles go first, so that the cup hides where their ends join it.
    /// </summary>
    private static Painter Trophy(Painter p) =>
        p.Line("M-6 6.5 H-9.3 Q-9.6 1 -4 0 M6 6.5 H9.3 Q9.6 1 4 0", 1.7f, Palette.Gold)
            .Solid(
                "M-6.4 9.3 H6.4 C6.6 2 5 -1 1.6 -2.4 V-5.6 L5.2 -7 V-9.5 H-5.2 V-7 L-1.6 -5.6 V-2.4 C-5 -1 -6.6 2 -6.4 9.3 Z",
                Palette.Gold
            )
            .Highlight("M-3.8 7 Q-3.8 3 -2.4 1.2", 1.4f);

    /// <summary>
    /// Painted from back to front: bow, box, lid, ribbon. The lid overlaps the box by 0.3, and the
    /// ribbon has no ink, so it runs unbroken over the seam up to the lid's top at 4.4.
    /// </summary>
    private static Painter Gift(Painter p) =>
        p.Solid("M0 4.5 C-3 12 -9.5 7.5 -4 4.5 Z M0 4.5 C3 12 9.5 7.5 4 4.5 Z", Palette.Gold)
            .Solid(Figure.Box(-7.6f, -9.5f, 15.2f, 10, 1.2f), Palette.Purple)
            .Solid(Figure.Box(-9.2f, 0.2f, 18.4f, 4.2f, 1), Palette.Purple)
            .Fill(Figure.Box(-1.8f, -9.5f, 3.6f, 13.9f), Palette.Gold);

    /// <summary>
    /// The stroke is centred on the edge, so it is twice as wide as the ink that shows; the fill
    /// then covers the inner half. In the other order the ink would eat into the shape.
    /// </summary>
    private static Painter Solid(this Painter p, Figure figure, Shade? shade = null) =>
        p.Stroke(figure, Palette.Ink, 2 * Ink).Fill(figure, shade ?? White);

    /// <summary>
    /// Two strokes, the wider one below: the default 4.2 lies on 7.4 of ink, which leaves 1.6 on
    /// each side. A stroke takes a single colour here, hence the shade's middle.
    /// </summary>
    private static Painter Line(this Painter p, Figure line, float width = 4.2f, Shade? shade = null) =>
        p.Stroke(line, Palette.Ink, width + 2 * Ink).Stroke(line, shade?.Middle ?? Color.White, width);
}
