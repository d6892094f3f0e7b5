namespace Axleball.Content;

/// <summary>Crazy golf at full throttle: speed pads lead to one hole under a windmill, and the far ends are mined.</summary>
internal static class SpeedCourse
{
    private const float Fences = 300;

    private static readonly Vector2 Hub = new(0, 52);

    private static readonly Surface Felt = new(new Shade(0x5ff0d0, 0x16a0a0), new Shade(0x4a3a80, 0x261c4a))
    {
        CapDepth = 10,
        InSoil = Patterns.Blocks(36, 14) + Patterns.Along(16, Chequer),
    };

    private static readonly Surface Sail = new(Palette.Steel, new Shade(0xffe566, 0xffa51f))
    {
        CapDepth = 0,
        Bounce = 0.6f,
        Friction = 0.1f,
    };

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.speed_course, "Speed Course", Sport.Golf)
            .In(Looks.Street)
            .MadeOf(Felt)
            .MirroredGround(
                "M0 -76 H20 V-52 L36 -51 C60 -51 70 -66 100 -66 L200 -58 C260 -53 300 -25 300 40 H330 L345 -20"
            )
            .Goals(
                x: 0,
                y: -52,
                (side, lip) => side == GoalSide.Blue ? Goals.GolfHole(side, lip) : Goals.Hidden(side, lip)
            )
            .WithPair(() => Hazards.SpeedPad(width: 88, pointing: -1).At(150, -62).Turned(4.6f))
            .WithPair(() => Movers.Spawn(Hazards.Mine).At(235, -45))
            .Behind(new Rect(-52, -58, 104, 140), PaintMill)
            .Solid(
                ((Figure)"M-2.5 -3 V12 L-7 15 V46 H5 V-3Z").Around(4).Moved(Hub.X, Hub.Y),
                Sail,
                Motion.Spin(75).About(Hub.X, Hub.Y)
            )
            .Over(Rect.Around(Hub, new Vector2(18)), p => p.Inked(Figure.Circle(Hub.X, Hub.Y, 7), Palette.Red))
            .ChaseLights(Palette.Gold.Light, 14, Enumerable.Range(0, 6).Select(i => new Vector2(316, -40 + i * 13)))
            .ChaseLights(Palette.Gold.Light, 14, Enumerable.Range(0, 6).Select(i => new Vector2(-316, -40 + i * 13)))
            .Fences(Fences, bottom: 38)
            .OutBeyond(Fences)
            .CameraReach(x: 250, y: -20)
            .Spawns(x: 160, y: -25)
            .Cannon(() => Cannon.Flying(y: 180, sweep: 70))
            .Framed(width: 720, y: 55);

    private static void Chequer(Painter p, int index) =>
        p.Fill("M-8 -30 h16 v16 h-16Z", Palette.Ink).Fill("M-8 -22 h8 v8 h-8Z M0 -30 h8 v8 h-8Z", Palette.Steel.Light);

    /// <summary>It stands on two legs, so that the flag shows between them.</summary>
    private static void PaintMill(Painter p) =>
        p.Fill("M-48 -56 L-22 52 H22 L48 -56 H32 V-10 Q32 22 0 22 Q-32 22 -32 -10 V-56Z", new Shade(0xfff3dc, 0xd9a8b0))
            .Fill("M-29 48 Q-24 74 0 80 Q24 74 29 48Z", Palette.Purple)
            .Stroke("M-30 26 H30", Palette.Purple.Dark, 3);
}
