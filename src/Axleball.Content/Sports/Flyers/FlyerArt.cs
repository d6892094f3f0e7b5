/*
 * Paints the pictures of flyers and moving furniture into the sprite library. Register pairs each
 * name with its bounds and a painting function, and Flyers later asks for the pictures by those
 * names. Coordinates are relative to the node's own point with y upwards, so shapes here line up
 * with the colliders, lamps and jets that Flyers places. Within a picture, later calls paint over
 * earlier ones, so the order of the calls is the order of the layers.
 */
namespace Axleball.Content;

/// <summary>The pictures of flyers and moving furniture.</summary>
internal static class FlyerArt
{
    /// <summary>
    /// Also the size of the hover deck's collider. The stripes in Deck and the bounds in Register
    /// have their numbers written out, so a new size must be carried over to them.
    /// </summary>
    public static readonly Vector2 DeckSize = new(90, 10);
    /// <summary>
    /// Used twice: Saucer paints a bulb at each point and Flyers puts a blinking glare on the same
    /// one, so the two stay together.
    /// </summary>
    public static readonly Vector2[] SaucerLamps =
    [
        new(-25, -0.5f),
        new(-13, -3),
        new(0, -4),
        new(13, -3),
        new(25, -0.5f),
    ];

    private static readonly Color Unseen = Color.White.WithAlpha(0);

    /// <summary>
    /// A craft's picture is looked up as Flyers/ plus the name of its node, so renaming one here
    /// means renaming it there.
    /// </summary>
    public static void Register(SpriteLibrary sprites)
    {
        // Left, bottom, width and height, so it spans -39 to 39 across and -16 to 24 up. That
        // leaves room for ink around the hull, 36 to either side, and the dome, whose top is at
        // 20.
        var saucer = new Rect(-39, -16, 78, 40);
        sprites.Paint("Flyers/Ufo", saucer, p => Saucer(p, Palette.Steel, Palette.Green, Palette.Gold, isEvil: false));
        sprites.Paint(
            "Flyers/EvilUfo",
            saucer,
            p => Saucer(p, new Shade(0x8a5cd6, 0x3a2470), Palette.Red, Palette.Red, isEvil: true)
        );
        // Off centre because the fins reach back to -63 while the nose ends at 55.
        sprites.Paint("Flyers/Blimp", new Rect(-66, -32, 124, 58), Blimp);
        // Nearly all of it lies below the node's point, where the cords meet, so the banner hangs
        // from the place it is pinned to.
        sprites.Paint("Flyers/Banner", new Rect(-24, -26, 48, 28), Banner);
        sprites.Paint("Flyers/Cloud", 84, 42, Cloud);
        sprites.Paint("Flyers/Deck", 94, 14, Deck);
        // The pods are inked first so that the slab, whose underside is at -5, covers their tops
        // at -4. They are centred on -30 and 30, where Flyers puts the jets.
        sprites.Paint(
            "Flyers/HoverDeck",
            new Rect(-47, -15, 94, 22),
            p => Deck(p.Inked("M-39 -4 L-36 -13 H-24 L-21 -4Z M39 -4 L36 -13 H24 L21 -4Z", Palette.Rubber))
        );
        // The node's point is the top of the ram: the head fills the upper 14 and the shaft runs
        // 160 down from there.
        sprites.Paint(
            "Flyers/Ram",
            new Rect(-13, -160, 26, 160),
            p =>
                p.Fill(
                        Figure.Box(-6, -160, 12, 160),
                        Brush.Across(Color.Hex(0x59638f), Palette.Steel.Dark, Color.Hex(0x434a68))
                    )
                    .Fill(Figure.Box(-12, -14, 24, 14, 3), Palette.Rubber)
        );
        sprites.Paint("Flyers/Reeds", new Rect(-15, -16, 30, 36), Reeds);
        sprites.Paint(
            "Flyers/TractorBeam",
            new Rect(-32, -112, 64, 106),
            p =>
                p.Fill(
                    "M-12 -8 H12 L30 -110 H-30Z",
                    Brush.Down(Palette.Red.Light.WithAlpha(0.6f), Palette.Red.Light.WithAlpha(0))
                )
        );
        // The light is clear at its narrow top, at 200, and strongest at the wide foot.
        sprites.Paint(
            "Flyers/Spotlight",
            new Rect(-44, -16, 88, 220),
            p => p.Fill("M-10 200 H10 L42 -8 Q0 -20 -42 -8Z", Brush.Down(Unseen, Color.Hex(0xfff6c8, 0.4f)))
        );
    }

    /// <summary>
    /// Both saucers share this drawing. The shades come from the caller, and isEvil changes only
    /// the face, adding slanted brows and turning the smile into a frown.
    /// </summary>
    private static void Saucer(Painter p, Shade hull, Shade pilot, Shade lamps, bool isEvil)
    {
        // The circle spans -10 to 20 and the box cuts away all below 2, which leaves a dome. It
        // also clips the pilot, and its outline is stroked after him so that he can't cover it.
        var dome = Figure.Circle(0, 5, 15) - Figure.Box(-20, -20, 40, 22);
        p.Inked(Figure.Ellipse(0, -8, 14, 5.5f), Palette.Rubber)
            .Inked(Figure.Ellipse(0, 0, 36, 9), hull)
            .Fill(dome, new Shade(0xd6f7ff, 0x6cc0f0))
            .Inside(dome, cabin => cabin.Inked(Figure.Ellipse(0, 7, 8, 8.5f), pilot, 1))
            .Fill(Figure.Ellipse(-3.2f, 9, 1.8f, 2.5f) + Figure.Ellipse(3.2f, 9, 1.8f, 2.5f), Palette.Ink)
            .Stroke(
                isEvil ? "M-6 13.4 L-1 10.6 M6 13.4 L1 10.6 M-2.4 4 Q0 5.6 2.4 4" : "M-2.4 5 Q0 3 2.4 5",
                Palette.Ink,
                1.2f
            )
            .Stroke(dome, Palette.Ink, Painter.InkWidth)
            .Highlight("M-11.5 9 Q-10 15 -5 17")
            .Highlight("M-30 2.6 Q-25 5.4 -19 6", 1.1f);
        foreach (var lamp in SaucerLamps)
            p.Inked(Figure.Circle(lamp.X, lamp.Y, 2.3f), lamps, 0.9f);
    }

    private static void Blimp(Painter p)
    {
        // Matches the half sizes of the blimp's collider, 55 and 22. Fins and gondola are painted
        // before it so that it hides their roots. Clipping to it turns the gold circle, which
        // starts at 46, into a cap on the nose.
        var envelope = Figure.Ellipse(0, 0, 55, 22);
        p.Inked("M-36 12 L-54 23 H-63 L-56 0 L-63 -23 H-54 L-36 -12Z", Palette.Purple)
            .Inked("M-15 -18 H17 L13 -29 H-11Z", Palette.Gold)
            .Fill(Figure.Box(-7, -26.5f, 6, 3.4f, 1) + Figure.Box(3, -26.5f, 6, 3.4f, 1), Palette.Ink)
            .Fill(envelope, Palette.Steel)
            .Inside(
                envelope,
                skin =>
                    skin.Fill("M-56 0 Q0 20 56 0 Q0 -20 -56 0Z", Palette.Purple)
                        .Fill(Figure.Circle(66, 0, 20), Palette.Gold)
            )
            .Fill(Figure.Star(0, 0, 8, 3.6f) + Figure.Star(-18, 0, 5, 2.3f) + Figure.Star(18, 0, 5, 2.3f), Palette.Gold)
            .Stroke(envelope, Palette.Ink, Painter.InkWidth)
            .Highlight("M-30 14 Q-10 19.5 14 17.6");
    }

    private static void Banner(Painter p) =>
        p.Stroke("M-16 -9 L0 1 L16 -9", Palette.Steel.Dark, 0.8f)
            .Fill("M-22 -9 H22 L18 -16.5 L22 -24 H-22 L-18 -16.5Z", Palette.Gold)
            .Fill(
                Figure.Star(-10, -16.5f, 4, 1.8f) + Figure.Star(0, -16.5f, 5, 2.3f) + Figure.Star(10, -16.5f, 4, 1.8f),
                Palette.Purple.Dark
            );

    /// <summary>
    /// The shapes are joined into one figure before inking, so the outline runs round the whole
    /// cloud and not across it where they overlap.
    /// </summary>
    private static void Cloud(Painter p) =>
        p.Inked(
                Figure.Box(-39, -14, 78, 19, 9.5f)
                    + Figure.Circle(-19, 2, 11)
                    + Figure.Circle(1, 3, 14)
                    + Figure.Circle(21, 1, 10.5f),
                new Shade(0xffffff, 0xb9cdf7)
            )
            .Stroke("M-7 0 V2 M9 0 V2 M-2 -4 Q1 -6.4 4 -4", Palette.Ink, 1.7f)
            .Fill(Figure.Ellipse(-13, -4, 3, 1.8f) + Figure.Ellipse(15, -4, 3, 1.8f), 0xffb3c7);

    /// <summary>
    /// For the hover deck the painter arrives with the pods already on it. The stripes cover the
    /// lower half, -5 to 0, and are clipped to the slab's rounded corners.
    /// </summary>
    private static void Deck(Painter p)
    {
        var slab = Figure.Box(Rect.Around(Vector2.Zero, DeckSize), rounding: 3);
        p.Fill(slab, Palette.Steel)
            .Inside(slab, side => HazardArt.WarningStripes(side, new Rect(-45, -5, 90, 5)))
            .Stroke(slab, Palette.Ink, Painter.InkWidth);
    }

    /// <summary>
    /// Painted from back to front, with the blades and stalk all rooted at -14. The brown head goes
    /// last, centred on 1 to cover the tip of the stalk at 9.
    /// </summary>
    private static void Reeds(Painter p) =>
        p.Fill("M-4 -14 Q-6 2 -14 10 Q-3 5 0 -14Z M4 -14 Q5 0 14 7 Q4 6 0 -14Z", new Shade(0x58c24a, 0x238a3d))
            .Fill("M-3 -14 Q-3 6 -6 18 Q1 6 1 -14Z M0 -14 Q1 4 7 15 Q4 0 4 -14Z", Palette.Green)
            .Stroke("M0 -14 Q-0.5 0 1 9", Palette.Green.Dark, 1)
            .Fill(Figure.Box(-0.8f, 8, 3.6f, 10, 1.8f), new Shade(0xb9793f, 0x7a4622));
}
