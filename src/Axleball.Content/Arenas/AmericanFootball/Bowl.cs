/*
 * Design joins half an outline to its mirror image and uses the resulting cup twice: as the solid
 * ground, and as the shape that holds Engrave's decoration. PaintStand draws the handles and
 * pedestal behind it. Y grows upwards, so the field is lowest at the middle, y -78, and climbs to
 * a flat shelf at y -30 where the posts stand.
 */
namespace Axleball.Content;

/// <summary>A field laid inside a giant trophy: every loose ball rolls back to the middle, under the airship.</summary>
internal static class Bowl
{
    private const string Field = "M0 -78 C80 -78 140 -58 185 -38 Q203 -30 215 -30 H338";
    /// <summary>
    /// Continues Field from its end at (338, -30), so it must be appended to it and starts with no
    /// move of its own. It closes below the middle at y -150, which leaves the cup 72 thick there.
    /// </summary>
    private const string Belly = "V-46 H326 C300 -120 160 -150 0 -150Z";

    private static readonly Shade Brass = new(0xffc93d, 0xc9701a);

    public static ArenaDesign Design()
    {
        Figure half = Field + Belly;
        var cup = half + half.Mirrored();
        // A step of 0 makes Posts skip the plinths and the regions that catch a ball held at a
        // step, so the goals rest directly on the shelf.
        return new ArenaDesign(LevelID.bowl, "The Golden Bowl", Sport.AmericanFootball)
            .Behind(new Rect(-410, -250, 820, 220), PaintStand)
            .Solid(cup, Surfaces.Gridiron with { Soil = new Shade(0xffe566, 0xe08a1c), InSoil = null })
            .Over(new Rect(-340, -152, 680, 112), p => p.Inside(cup, Engrave))
            .With(() => new Node("Glitter").At(0, -120).With(Emitters.Twinkles(Color.White, 420, 40, rate: 5)))
            .Posts(x: 235, y: -30, step: 0)
            .Spawns(x: 115, y: -22)
            .With(() => Flyers.Blimp(sweep: 150).At(0, 74))
            .Cannon(y: 178)
            .Framed(width: 840, y: 5);
    }

    private static void PaintStand(Painter p)
    {
        Figure handle = "M318 -58 C410 -20 420 -120 340 -132 C300 -138 280 -120 262 -100";
        foreach (var side in (Figure[])[handle, handle.Mirrored()])
            p.Stroke(side, Palette.Ink, 16)
                .Stroke(side, Brass, 12)
                .Stroke(side.Moved(0, 2.5f), Palette.Gold.Light, 2.5f);
        p.Fill(Figure.Ellipse(0, -236, 230, 12), Palette.Ink.WithAlpha(0.3f))
            .Inked("M-70 -145 Q-20 -165 -40 -180 Q-60 -192 -105 -198 H105 Q60 -192 40 -180 Q20 -165 70 -145Z", Brass, 2)
            .Inked(Figure.Box(-48, -174, 96, 9, 4.5f), Palette.Gold, 2)
            .Inked(Figure.Box(-150, -230, 300, 34, 4), new Shade(0x7a3d3c, 0x43222f), 2)
            .Inked(Figure.Box(-170, -238, 340, 10, 3), new Shade(0x7a3d3c, 0x43222f), 2)
            .Inked(Figure.Box(-70, -223, 140, 20, 3), Palette.Gold, 1.2f)
            .Fill(Figure.Text("AXLEBALL", 0, -213, 17), Brass.Dark);
    }

    private static void Engrave(Painter p)
    {
        var groove = Brass.Dark.WithAlpha(0.75f);
        Figure band = "M0 -101 C90 -101 170 -74 225 -54 H330";
        Figure gloss = "M-296 -72 Q-270 -100 -215 -116 M-200 -120 l14 -3.5";
        p.Stroke(band, groove, 1.5f).Stroke(band.Mirrored(), groove, 1.5f).Highlight(gloss, 5);
        // Thirteen stars, 40 apart, follow a parabola: the large one is at y -124, and the
        // outermost, at x ±240, are at -124 + 36 * 1.15 = -82.6.
        for (var i = -6; i <= 6; i++)
            p.Fill(Figure.Star(i * 40, -124 + i * i * 1.15f, i == 0 ? 17 : 8, i == 0 ? 7.5f : 3.5f), groove);
    }
}
