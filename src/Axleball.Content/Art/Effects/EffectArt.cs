/*
 * Paints the particle sprites and defines the materials that show them, tied together only by
 * name. The sprite overload of Register files each picture under "Fx/", and the material overload
 * looks one up there through ArtCatalogue.Sprites when a material's factory runs. Emitters ask for
 * the same names, so renaming a picture means changing it in both places.
 */
namespace Axleball.Content;

/// <summary>The particles' pictures and materials. The pictures are white, to be tinted by whatever emits them.</summary>
internal static class EffectArt
{
    /// <summary>
    /// Shapes are drawn around the origin, which leaves -8 to 8 on each axis: the Dot's radius of 8
    /// just reaches the edge.
    /// </summary>
    private const float Side = 16;

    private static readonly Color White = Color.White;
    /// <summary>
    /// White at no opacity, so that a gradient towards it changes in alpha alone and does not turn
    /// grey on the way.
    /// </summary>
    private static readonly Color Unseen = White.WithAlpha(0);
    private static readonly Shade Chalk = new(0xffffff, 0xe8ebf4);

    public static void Register(SpriteLibrary sprites)
    {
        Add(
            "Dot",
            p =>
                p.Fill(
                    Figure.Circle(0, 0, 8),
                    Brush.Radial(White, White.WithAlpha(0.7f), White.WithAlpha(0.2f), Unseen)
                )
        );
        Add("Disc", p => p.Fill(Figure.Circle(0, 0, 7), White));
        Add("Ring", p => p.Stroke(Figure.Circle(0, 0, 7), White, 0.7f));
        Add("Puff", Puff);
        // Half of the 1.6 stroke lies outside the outline, which thickens the star by 0.8.
        Add(
            "Star",
            p => p.Fill(Figure.Star(0, 0, 6.4f, 3.1f), Chalk).Stroke(Figure.Star(0, 0, 6.4f, 3.1f), Chalk, 1.6f)
        );
        Add("Twinkle", p => p.Fill("M0 7.5 Q1 1 7.5 0 Q1 -1 0 -7.5 Q-1 -1 -7.5 0 Q-1 1 0 7.5Z", White));
        Add("Spark", p => p.Fill("M-7.5 0 L3 4 Q7.5 4 7.5 0 Q7.5 -4 3 -4Z", White));
        Add("Confetti", p => p.Fill(Figure.Box(-7, -4, 14, 8, 1.2f), Chalk));
        Add("Droplet", p => p.Fill("M0 7.5 Q4.4 0 4.4 -3 A4.4 4.4 0 0 0 -4.4 -3 Q-4.4 0 0 7.5Z", Chalk));
        // Fills the square from side to side and fades only at top and bottom, which gives a
        // ribbon soft long edges.
        sprites.PaintSoft(
            "Fx/Streak",
            Side,
            Side,
            density: 4,
            p => p.Fill(Figure.Box(-8, -8, 16, 16), Brush.Down(Unseen, White, White, White, White, Unseen))
        );

        void Add(string name, Action<Painter> paint) => sprites.Paint($"Fx/{name}", Side, Side, paint);
    }

    public static void Register(MaterialLibrary materials)
    {
        Add("Trail", "Streak", White);
        Add("Glow", "Dot", White, Blend.Additive);
        Add("DustStone", "Puff", Color.Hex(0xdfe4ee));
        Add("DustSand", "Puff", Color.Hex(0xf3d9a0));
        Add("DustSnow", "Puff", White);
        // Emitters find these by the joined name: "Star" and "Blue" give "StarBlue".
        foreach (var (team, shade) in new[] { ("Blue", Palette.Blue), ("Red", Palette.Red) })
        {
            Add($"Star{team}", "Star", shade.Light);
            Add($"Spark{team}", "Spark", shade.Light);
            Add($"Trail{team}", "Streak", shade.Light);
            Add($"Glow{team}", "Dot", shade.Middle, Blend.Additive);
        }

        void Add(string name, string sprite, Color color, Blend blend = Blend.Normal) =>
            materials.Add(
                name,
                () =>
                    new Material(name)
                    {
                        Sprite = ArtCatalogue.Sprites.Get($"Fx/{sprite}"),
                        Color = color,
                        Blend = blend,
                    }
            );
    }

    /// <summary>
    /// The four circles together span -7.5 to 7.5 across and -7 to 7 in height, so the cloud stays
    /// inside its square.
    /// </summary>
    private static void Puff(Painter painter) =>
        painter.Fill(
            Figure.Circle(0, 2, 5)
                + Figure.Circle(-3.6f, -1.2f, 3.9f)
                + Figure.Circle(3.8f, -0.8f, 3.7f)
                + Figure.Circle(0.3f, -3.2f, 3.8f),
            Chalk
        );
}
