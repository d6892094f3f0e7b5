/*
 * Sets up a rink whose keepers ride up and down through the ice before the goals. Design adds one
 * per side through Keeper, which joins a rubber body, a sliding motion and the team's picture in
 * one node, so that they move together. The pits are only painted, but use the same Crease and
 * Floor as the keepers, so the two stay lined up.
 */
namespace Axleball.Content;

/// <summary>An indoor rink where a padded dummy pops up before each goal: shots have to be timed.</summary>
internal static class Goalkeepers
{
    private const float Crease = 192;
    /// <summary>
    /// Has to match the ground path, which is level at -62 from x = 160 outwards; Crease has to
    /// stay on that stretch.
    /// </summary>
    private const float Floor = -62;
    /// <summary>
    /// Repeats the tip of KeeperOutline at y = 54; Keeper works out the stroke from it.
    /// </summary>
    private const float KeeperHeight = 54;

    private static readonly Figure KeeperOutline = "M-13 -20 V30 L-7 49 L0 54 L7 49 L13 30 V-20Z";
    private static readonly Decor BlueKeeper = Dummy(Palette.Blue);
    private static readonly Decor RedKeeper = Dummy(Palette.Red);

    private static readonly Surface Rink = Surfaces.Ice with
    {
        Soil = new Shade(0x4a7f9e, 0x27406e),
        InSoil = Patterns.Blocks(40, 16),
    };

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.goalkeepers, "Goalkeepers", Sport.IceHockey)
            .In(Looks.Hall)
            .MadeOf(Rink)
            .MirroredGround("M0 -68 Q90 -68 160 -62 H330")
            .Goals(x: 245, y: Floor)
            .Backstops(x: 297, y: Floor, height: 80)
            .Spawns(x: 105, y: -30)
            .With(() => Keeper(BlueKeeper, -Crease))
            .With(() => Keeper(RedKeeper, Crease))
            .Over(new Rect(-222, -135, 444, 78), painter => painter.Both(PaintPit))
            .Clouds(Color.Clear)
            .Framed(640, y: 35);

    private static Node Keeper(Decor picture, float x)
    {
        // At the top of its stroke it stands on the ice, and at the bottom it is under it.
        const float Stroke = KeeperHeight / 2 + 6;
        // Stroke is 54 / 2 + 6 = 33, so the travel is centred on y = -95. At its lowest the origin
        // is at -128 and the tip at -74, which is 12 below the ice.
        var keeper = Surfaces.Rubber.Body("Keeper", KeeperOutline.Points()).At(x, Floor - Stroke);
        Motion.Slide(0, Stroke, seconds: 4.5f, phase: 0.25f).Install(keeper);
        return keeper.With(picture.Build());
    }

    private static Decor Dummy(Shade team) => new(new Rect(-25, -22, 50, 80), painter => PaintKeeper(painter, team));

    private static void PaintKeeper(Painter p, Shade team) =>
        p.Inked(Figure.Box(-3, -20, 6, 22), Palette.Steel)
            .Inked(Figure.Box(-14, 17, 28, 21, 7), team)
            .Fill(Figure.Box(-13, 22, 26, 3.5f), Color.White)
            .Both(side =>
                side.Inked(Figure.Box(0.5f, 0, 12.5f, 20, 3), Palette.Steel)
                    .Stroke("M3 6 H10.5 M3 10 H10.5 M3 14 H10.5", team.Dark, 1.2f)
                    .Inked(Figure.Ellipse(16, 29, 6, 7.5f), Palette.Gold)
            )
            .Inked(Figure.Circle(0, 44, 10), team)
            .Inked(Figure.Box(-7, 36.5f, 14, 11, 4.5f), Color.White, 1.1f)
            .Fill(Figure.Circle(-3, 44, 1.5f) + Figure.Circle(3, 44, 1.5f), Palette.Ink)
            .Stroke("M-3 38 V40.5 M0 37.5 V40.5 M3 38 V40.5", Palette.Ink, 0.8f);

    /// <summary>
    /// The shaft's foot is 66 below Floor, at -128, level with the keeper's origin at its lowest,
    /// so a longer stroke needs a deeper pit. The stripes are clipped to the lid, and its outline
    /// comes last to cover their cut ends.
    /// </summary>
    private static void PaintPit(Painter p) =>
        p.At(
            Crease,
            Floor,
            pit =>
                pit.Inked(Figure.Box(-20, -66, 40, 58, 4), Palette.Panel)
                    .Stroke("M-10 -16 L10 -23 L-10 -30 L10 -37 L-10 -44 L10 -51 L-10 -58", Palette.Steel, 2.6f)
                    .Inside(
                        Figure.Box(-25, -10, 50, 10),
                        lid => HazardArt.WarningStripes(lid, new Rect(-25, -10, 50, 10))
                    )
                    .Stroke(Figure.Box(-25, -10, 50, 10, 1), Palette.Ink, 1.6f)
        );
}
