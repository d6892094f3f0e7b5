/*
 * Describes a ball-less arena of three separate rock pillars standing over a pool of water. Design
 * chains the whole description onto one ArenaDesign and returns it, with the lighthouse and the
 * pool passed as lambdas that produce them. SeaLevel ties the pool to the arena's lower limit.
 */
namespace Axleball.Content;

/// <summary>Three rocks in a fjord. The outer two are a refuge, until so many hunters fall short that they bridge the gap.</summary>
internal static class SeaStacks
{
    /// <summary>
    /// The pool lies at this height and the lower limit ten below it, at -135, so moving the sea
    /// moves both.
    /// </summary>
    private const float SeaLevel = -125;

    private static readonly Surface Crag = Surfaces.Rock with
    {
        Cap = Palette.Green,
        CapDepth = 9,
        Fringe = Surfaces.Turf.Fringe,
    };

    private static readonly Decor Lighthouse = new(new Rect(-42, -6, 84, 130), PaintLighthouse);

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.gap2, "Sea Stacks", Sport.Soccer)
            .In(Looks.Fjord)
            .MadeOf(Crag)
            .Pillar("M-170 -66 Q-166 -52 -150 -52 C-90 -52 -80 -60 0 -60 S90 -52 150 -52 Q166 -52 170 -66")
            .Pillar("M-360 -44 Q-356 -32 -344 -32 Q-295 -44 -246 -34 Q-234 -34 -230 -46")
            .Pillar("M230 -46 Q234 -34 246 -34 Q295 -44 344 -32 Q356 -32 360 -44")
            .With(() => Lighthouse.At(318, -38))
            .With(() => Hazards.Pool(Liquid.Water, 1500, 300, lift: 0).At(0, SeaLevel))
            .Limits(new Rect(new Vector2(-700, SeaLevel - 10), new Vector2(700, 900)))
            .WithoutBall(blueMark: new(-295, -50), redMark: new(0, 30))
            .CameraReach(360)
            .Spawns(blue: new(-40, -24), red: new(130, -18))
            .Framed(780, y: 30);

    private static void PaintLighthouse(Painter p)
    {
        Figure tower = "M-14 -4 L-9 72 H9 L14 -4Z";
        // The red boxes are 30 wide and the tower at most 28, so clipping them to the tower makes
        // the bands follow its taper.
        p.Halo(0, 80, 40, Palette.Gold.Light.WithAlpha(0.5f))
            .Fill(tower, Palette.Steel)
            .Inside(tower, q => q.Fill(Figure.Box(-15, 12, 30, 15) + Figure.Box(-15, 42, 30, 15), Palette.Red))
            .Fill(Figure.Box(-6, 72, 12, 14), Palette.Gold)
            .Fill("M-12 70 H12 V74 H-12Z M-10 86 H10 L0 96Z", Palette.Panel);
    }
}
