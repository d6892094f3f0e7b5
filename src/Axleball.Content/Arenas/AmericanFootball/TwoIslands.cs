namespace Axleball.Content;

/// <summary>An island each, with a strait between them in which the ball floats and cars wade.</summary>
internal static class TwoIslands
{
    private const float SeaLevel = -66;

    private static readonly Shade Fronds = new(0x4fd06a, 0x1c8a54);
    private static readonly Shade Bark = new(0xc98f55, 0x8a5838);

    private static readonly Surface Shore = Surfaces.Sand with
    {
        InSoil = Surfaces.Sand.InSoil + Patterns.Scatter(70, Shell),
    };

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.two_islands, "Two Islands", Sport.AmericanFootball)
            .In(Looks.Fjord)
            .MadeOf(Shore)
            .MirroredGround("M0 -78 C50 -78 75 -44 135 -44 H330 C370 -44 380 -130 470 -150")
            .With(() => Hazards.Pool(Liquid.Water, width: 112, depth: 14).At(0, SeaLevel))
            .Behind(new Rect(-240, -52, 480, 140), PaintPalms)
            .Over(new Rect(-215, -122, 50, 42), p => p.At(-190, -112, PaintChest, degrees: 10))
            .Posts(x: 240, y: -44, Surfaces.Wood)
            .Spawns(x: 140, y: -10)
            .With(() => Flyers.HoverDeck(new(120, 0), new(-120, 0)).At(0, 45))
            .Cannon(y: 175)
            .Framed(width: 880, y: 45);

    private static void PaintPalms(Painter p)
    {
        foreach (var side in (int[])[-1, 1])
            p.At(side * 190, -48, palm => palm.Palm(Fronds, Bark), scale: 1.15f, mirrored: side > 0)
                .At(side * 172, -48, palm => palm.Palm(Fronds, Bark), scale: 0.7f, mirrored: side < 0);
    }

    private static void PaintChest(Painter p) =>
        p.Fill("M-17 0 V14 Q-17 25 0 25 Q17 25 17 14 V0Z", new Shade(0x9c5a30, 0x60342a))
            .Stroke("M-17 14 H17 M-10 1 V23 M10 1 V23", Palette.Gold.Dark, 2.4f)
            .Fill(Figure.Box(-3, 9, 6, 8, 1.5f), Palette.Gold);

    private static void Shell(Painter p, RandomSource chance) =>
        p.Fill(
            chance.Value < 0.5f
                ? Figure.Star(0, 0, 5.5f, 2.4f)
                : ((Figure)"M0 -3 L-5 2 Q0 8 5 2Z").Turned(chance.Range(-60f, 60f)),
            Color.Hex(0xffd9c8, 0.7f)
        );
}
