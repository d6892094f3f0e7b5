namespace Axleball.Content;

/// <summary>
/// The reward cards after a streak match: a face for each rarity, the rays and sparkles that the rarer ones carry, the
/// energy picture and the check mark of a card that was taken.
/// </summary>
internal static class RewardCardArt
{
    public const float Width = 100;
    public const float Height = 136;

    public const string DefaultFace = "Cards/Face";
    public const string Energy = "Cards/Energy";
    public const string Check = "Cards/Check";

    private const float Round = 10;
    private const float PlateHeight = 34;

    /// <summary>Each rarity's colours, from the plainest to the rarest.</summary>
    public static readonly (Rarity Rarity, Shade Shade)[] Faces =
    [
        (Rarity.Common, new(0xa9b4d8, 0x5b6690)),
        (Rarity.SemiCommon, Palette.Green),
        (Rarity.Rare, Palette.Blue),
        (Rarity.Epic, Palette.Purple),
        (Rarity.Legendary, Palette.Gold),
    ];

    // Joined rather than interpolated: the catalogue names these at every start, and formatting the rarity in place
    // would compile a formatter for its type first.
    public static string Face(Rarity rarity) => "Cards/Face" + rarity;

    public static string TopShine(Rarity rarity) => "Cards/TopShine" + rarity;

    public static string BottomShine(Rarity rarity) => "Cards/BottomShine" + rarity;

    /// <summary>Rarities from this one up shine at the top; from Epic up, sparkles at the bottom too.</summary>
    public static bool ShinesAtTop(Rarity rarity) => rarity >= Rarity.Rare;

    public static bool ShinesAtBottom(Rarity rarity) => rarity >= Rarity.Epic;

    public static void Register(SpriteLibrary sprites)
    {
        sprites.Paint(DefaultFace, Width + 4, Height + 4, p => PaintFace(p, Palette.Panel));
        foreach (var (rarity, shade) in Faces)
        {
            sprites.Paint(Face(rarity), Width + 4, Height + 4, p => PaintFace(p, shade));
            if (ShinesAtTop(rarity))
                sprites.Paint(TopShine(rarity), Width - 8, Width - 8, p => PaintRays(p, rarity));
            if (ShinesAtBottom(rarity))
                sprites.Paint(BottomShine(rarity), Width - 12, 30, p => PaintSparkles(p, rarity));
        }
        sprites.Paint(Energy, 64, 64, PaintEnergy).Paint(Check, 40, 40, PaintCheck);
    }

    /// <summary>A rounded card in its colour, a lighter frame inside, and a dark plate at the foot for the amount.</summary>
    private static void PaintFace(Painter p, Shade shade)
    {
        var (w, h) = (Width / 2, Height / 2);
        var card = Figure.Box(-w, -h, Width, Height, Round);
        var plate = Figure.Box(-w + 7, -h + 7, Width - 14, PlateHeight, 6);
        p.Fill(card.Moved(0, -2.5f), Palette.Ink.WithAlpha(0.5f))
            .Fill(card, Brush.Down(Color.Lerp(shade.Light, Color.White, 0.25f), shade.Light, shade.Dark))
            .Inside(
                card,
                inner =>
                    inner
                        .Fill("M-60 20 L60 80 V100 L-60 40 Z", Color.White.WithAlpha(0.12f))
                        .Fill("M-60 -10 L60 50 V58 L-60 -2 Z", Color.White.WithAlpha(0.08f))
                        .Fill(Figure.Box(-w, -h, Width, 30), Palette.Ink.WithAlpha(0.12f))
            )
            .Stroke(Figure.Box(-w + 4, -h + 4, Width - 8, Height - 8, Round - 3), Color.White.WithAlpha(0.45f), 1.4f)
            .Fill(plate, Palette.Ink.WithAlpha(0.55f))
            .Stroke(plate, Palette.Ink.WithAlpha(0.6f), 1)
            .Stroke(card, Palette.Ink, 2.4f)
            .Highlight($"M{-w + 8} {h - 14} Q{-w + 9} {h - 7} {-w + 16} {h - 6}", 2);
    }

    /// <summary>Rays behind the picture, more of them and brighter the rarer the card.</summary>
    private static void PaintRays(Painter p, Rarity rarity)
    {
        var rays = rarity switch
        {
            Rarity.Legendary => 16,
            Rarity.Epic => 12,
            _ => 8,
        };
        var radius = (Width - 8) / 2;
        p.Glow(Figure.Circle(0, 0, radius * 0.5f), Color.White.WithAlpha(0.55f), 8);
        for (var ray = 0; ray < rays; ray++)
        {
            var angle = 360f * ray / rays;
            var (a, b) = (Maths.Direction(angle - 6) * radius, Maths.Direction(angle + 6) * radius);
            p.Fill(
                Figure.Polygon(Vector2.Zero, a, b),
                Brush.Radial(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0))
            );
        }
    }

    private static void PaintSparkles(Painter p, Rarity rarity)
    {
        (float X, float Y, float Size)[] stars =
            rarity == Rarity.Legendary
                ? [(-36, 4, 6), (-22, -7, 4), (24, 6, 7), (38, -6, 4), (0, 10, 3.5f)]
                : [(-34, 2, 5), (30, -2, 6), (4, 9, 3.5f)];
        foreach (var (x, y, size) in stars)
            p.Glow(Figure.Circle(x, y, size * 0.8f), Color.White.WithAlpha(0.5f), 2)
                .Fill(
                    ((Figure)"M0 1 Q0.14 0.14 1 0 Q0.14 -0.14 0 -1 Q-0.14 -0.14 -1 0 Q-0.14 0.14 0 1 Z")
                        .Scaled(size, size)
                        .Moved(x, y),
                    Color.White
                );
    }

    /// <summary>Three bolts in a glow, for a card of energy.</summary>
    private static void PaintEnergy(Painter p)
    {
        var bolt = IconArt.SpriteOf(Icon.Energy);
        p.Glow(Figure.Circle(0, 0, 20), Color.Hex(0xb4f6ff).WithAlpha(0.6f), 8)
            .At(-16, -4, q => q.Sprite(bolt), degrees: 18, scale: 1.3f)
            .At(16, -4, q => q.Sprite(bolt), degrees: -18, scale: 1.3f)
            .At(0, 4, q => q.Sprite(bolt), scale: 2);
    }

    private static void PaintCheck(Painter p) =>
        p.Fill(Figure.Circle(0, -2, 17), Palette.Ink.WithAlpha(0.5f))
            .Inked(Figure.Circle(0, 0, 17), Palette.Green, 2.4f)
            .Stroke("M-8 0 L-2.5 -6 L8.5 6", Palette.Ink, 7)
            .Stroke("M-8 0 L-2.5 -6 L8.5 6", Color.White, 3.6f)
            .Highlight("M-10 8 Q-7 12.5 -2 13.5", 1.8f);
}
