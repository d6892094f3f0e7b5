/*
 * Draws the sprites for track props such as roofs, drums and gantries. Line and Star are painted
 * as the class is set up; the others go through Once, which looks a key up in a shared cache and
 * runs the paint callback only if nothing is stored under it. A key starts with the kind of prop,
 * so two kinds with equal sizes stay apart. Within a callback, the order of the calls is the order
 * of the layers, so outlines mostly come last.
 */
namespace Axleball.Content;

/// <summary>The pictures of a track's structures and machines. Each size and paint is rasterised once.</summary>
internal static class TrackArt
{
    /// <summary>
    /// Divides the gantry's banner of 120 by 36 evenly, into 20 columns and 6 rows.
    /// </summary>
    private const float Chequer = 6;

    /// <summary>How wide a gantry's word may be inside its red plate, outline and all.</summary>
    private const float BannerRoom = 72;

    /// <summary>
    /// Tuple keys compare by their values, so a new key with equal parts finds the stored sprite.
    /// Nothing is removed, so each distinct key keeps its sprite for good.
    /// </summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<object, Sprite> Made = [];

    /// <summary>
    /// Three rows of squares of 5. The width of 24 takes five columns, of which the last is cut to
    /// 4.
    /// </summary>
    public static Sprite Line { get; } =
        Picture.Sprite("Track/Line", new Rect(-12, -15, 24, 15), p => Chequers(p, new Rect(-12, -15.8f, 24, 15), 5));

    public static Sprite Star { get; } =
        Picture.Sprite(
            "Track/Star",
            new Rect(-16, -16, 32, 32),
            p => p.Fill(Figure.Star(0, 0, 15, 7.5f), Palette.Gold.Light)
        );

    public static Sprite Roof(float from, float to, float thickness, TrackSurface surface) =>
        Once(
            ("Roof", from, to, surface),
            new Rect(from - 1, -40, to - from + 2, TrackProps.RoofHeight + thickness + 42),
            p =>
            {
                const float y = TrackProps.RoofHeight;
                var light = Color.Hex(0xfff4d6);
                // Bays are about 110 wide, and at least one, or a short roof would divide by zero.
                // A roof of 400 gives 3.64, so 4 bays of 100; one of 60 gives a single bay.
                var bays = MathF.Max(1, MathF.Round((to - from) / 110));
                var bay = (to - from) / bays;
                // A pillar stands in the middle of each bay, with a lamp a quarter bay to either
                // side. That spaces the lamps evenly across the whole roof: bays of 100 put them
                // at 25, 75, 125 and so on from its start.
                for (var x = from + bay / 2; x < to; x += bay)
                {
                    TrackPainter.Pillar(p, x, -40, y, surface);
                    foreach (var lamp in (float[])[x - bay / 4, x + bay / 4])
                        p.At(
                            lamp,
                            y,
                            q =>
                                q.Beam("M-5 0 L-20 -56 H20 L5 0Z", light.WithAlpha(0.4f))
                                    .Inked(Figure.Box(-6, -3, 12, 4, 1.5f), light, 1)
                        );
                }
                // Painted after the lamps, so that it covers the top unit of each, which reaches
                // above the roof's underside.
                var girder = Figure.Box(from, y, to - from, thickness);
                // A zigzag with eight steps to a bay, even points low and odd ones high. The extra
                // point brings it to the roof's far end: one bay of 90 has 9 points, 11.25 apart.
                var braces = Enumerable
                    .Range(0, (int)bays * 8 + 1)
                    .Select(i => new Vector2(from + i * bay / 8, y + 2 + i % 2 * (thickness - 4)));
                p.Fill(girder, surface.Trim)
                    .Stroke(Figure.Line(braces), Palette.Ink.WithAlpha(0.45f), 1.6f)
                    .Stroke(girder, Palette.Ink, 2);
            }
        );

    public static Sprite Plank(float length, float thickness, TrackSurface surface) =>
        Once(
            ("Plank", length, surface),
            Rect.Around(Vector2.Zero, new(length + 4, thickness + 4)),
            p =>
            {
                var plank = Figure.Box(-length / 2, -thickness / 2, length, thickness, 1.5f);
                // Only the right end is described; Both gives the left one its stripes as well.
                var tip = new Rect(length / 2 - 24, -thickness / 2, 24, thickness);
                p.Fill(plank, surface.Trim)
                    .Both(half => half.Inside(Figure.Box(tip), q => HazardArt.WarningStripes(q, tip)));
                p.Stroke(plank, Palette.Ink, 1.8f);
            }
        );

    /// <summary>
    /// Stands on y = 0 with its tip at the given height. The bolt sits a third of the way up, at
    /// the triangle's centre of mass.
    /// </summary>
    public static Sprite Trestle(float height, TrackSurface surface) =>
        Once(
            ("Trestle", height, surface),
            new Rect(-18, -2, 36, height + 6),
            p =>
                p.Inked(Figure.Polygon(new(-15, 0), new(0, height), new(15, 0)), Palette.Red)
                    .Inked(Figure.Circle(0, height / 3, 2.4f), surface.Trim, 1)
        );

    /// <summary>Its colour tells a drum that helps from one that hinders.</summary>
    public static Sprite Drum(float radius, Shade paint, TrackSurface surface) =>
        Once(
            ("Drum", radius, paint, surface),
            Rect.Around(Vector2.Zero, new(2 * radius + 4)),
            p =>
            {
                p.Fill(Figure.Circle(0, 0, radius), paint.Middle);
                // Six steel wedges of 30 degrees, with the paint showing in the six gaps. Their
                // corners lie at twice the radius, so that the straight far side stays outside the
                // circle and the cut leaves a round edge.
                for (var angle = 0; angle < 360; angle += 60)
                    p.Fill(
                        Figure.Polygon(
                            default,
                            Maths.Direction(angle) * 2 * radius,
                            Maths.Direction(angle + 30) * 2 * radius
                        ) & Figure.Circle(0, 0, radius),
                        Palette.Steel.Light
                    );
                // The tyre's stroke is centred 2 inside the rim, so its width of 4 ends at the
                // radius. The ink then reaches 1 beyond it, within the 2 that the bounds leave.
                p.Stroke(Figure.Circle(0, 0, radius - 2), Palette.Rubber.Light, 4)
                    .Stroke(Figure.Circle(0, 0, radius), Palette.Ink, 2);
                p.Inked(Figure.Circle(0, 0, radius * 0.3f), surface.Ground.Soil.Light)
                    .Inked(Figure.Circle(0, 0, radius * 0.1f), Palette.Steel, 1);
            }
        );

    public static Sprite Bag(float rope) =>
        Once(
            ("Bag", rope),
            new Rect(-15, -15, 30, rope + 17),
            p =>
            {
                var ball = Figure.Circle(0, 0, 13);
                // The sprite's origin is the middle of the ball, not the rope's upper end. The
                // ball goes over the rope's lowest 13 units.
                p.Stroke(Figure.Line(default, new(0, rope)), Palette.Ink, 1.8f).Fill(ball, Palette.Rubber);
                p.Inside(ball, q => HazardArt.WarningStripes(q, new Rect(-13, -4, 26, 8)))
                    .Stroke(ball, Palette.Ink, 1.8f)
                    .Highlight("M-8 6.5 Q-6 10 -2 10.4");
            }
        );

    /// <summary>
    /// At two thirds of the height the legs have closed from 36 to 12 either side, which is why the
    /// crossbar ends at 12.
    /// </summary>
    public static Sprite Gallows(float height, TrackSurface surface) =>
        Once(
            ("Gallows", height, surface),
            new Rect(-40, -4, 80, height + 12),
            p =>
                p.Stroke(Figure.Line(new(-36, 0), new(0, height), new(36, 0)), surface.Trim.Dark, 4)
                    .Stroke(Figure.Line(new(-12, height * 2 / 3), new(12, height * 2 / 3)), surface.Trim.Dark, 3)
                    .Inked(Figure.Circle(0, height, 5), surface.Trim)
        );

    public static Sprite Gantry(string word) =>
        Once(
            ("Gantry", word),
            new Rect(-66, -2, 132, 166),
            p =>
            {
                var banner = new Rect(-60, 122, 120, 36);
                p.Both(half => half.Truss(52, 0, 124, 9, Palette.Steel.Light));
                Chequers(p, banner, Chequer);
                // The plate leaves a border of chequers, one square high above and below and three
                // wide at each side.
                p.Inked(Figure.Box(-42, 128, 84, 24, 3), Palette.Red).Stroke(Figure.Box(banner), Palette.Ink, 2);
                var lettering = Figure.TextWithin(word, 0, 140, 20, BannerRoom);
                // The stroke goes first, so that the white fill covers its inner half and the
                // letters keep their full weight.
                p.Stroke(lettering, Palette.Ink, 3).Fill(lettering, Color.White);
            }
        );

    public static Sprite StartLights(Shade color) =>
        Once(
            ("StartLights", color),
            new Rect(-30, -14, 60, 30),
            p =>
            {
                p.Stroke("M-16 8 V15 M16 8 V15", Palette.Ink, 2).Inked(Figure.Box(-26, -9, 52, 18, 5), Palette.Rubber);
                // Three lamps, at -16, 0 and 16.
                for (var x = -16; x <= 16; x += 16)
                    p.Glow(Figure.Circle(x, 0, 6), color.Light, 2).Fill(Figure.Circle(x, 0, 5.5f), color);
            }
        );

    /// <summary>
    /// Fills the area white, then adds only the black squares, starting with the one at the area's
    /// minimum corner. Squares that run over the far edges are cut off by the clip.
    /// </summary>
    private static void Chequers(Painter p, Rect area, float side) =>
        p.Inside(
            Figure.Box(area),
            q =>
            {
                q.Fill(Figure.Box(area), Color.White);
                // Odd rows start one column later, and each row skips every other column, which
                // makes the chequers alternate.
                for (var row = 0; row * side < area.Height; row++)
                for (var column = row % 2; column * side < area.Width; column += 2)
                    q.Fill(Figure.Box(area.Min.X + column * side, area.Min.Y + row * side, side, side), Palette.Ink);
            }
        );

    /// <summary>
    /// Threads that miss the same key together may each paint it, but all get the one sprite that
    /// was stored.
    /// </summary>
    private static Sprite Once(object key, Rect bounds, Action<Painter> paint) =>
        Made.GetOrAdd(key, _ => Picture.Sprite("Track/Prop", bounds, paint));
}
