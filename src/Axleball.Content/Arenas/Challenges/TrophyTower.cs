namespace Axleball.Content;

/// <summary>
/// A trail of trophies, with one to spare, zigzags down a mine's galleries and back along the bottom one. Jump pads lead
/// back up.
/// </summary>
internal static class TrophyTower
{
    private const float Top = 120;
    private const float Middle = 30;
    private const float Bottom = -60;
    private const float Wall = 280;

    /// <summary>Where a gallery ends and the shaft to the next begins.</summary>
    private const float Shaft = 180;

    private const float Low = 20;
    private const float High = 68;

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.kothsundaymission, "Trophy Mine", Sport.Soccer)
            .In(Looks.Cave)
            .MadeOf(Surfaces.Rock)
            .MirroredGround("M0 -60 H280 V300 H320")
            .Solid(Figure.Box(-Wall - 6, Top - 12, Wall + 6 + Shaft, 12, 2), Surfaces.Wood)
            .Solid(Figure.Box(-Shaft, Middle - 12, Wall + 6 + Shaft, 12, 2), Surfaces.Wood)
            .Behind(new Rect(-Wall, Bottom - 2, 2 * Wall, Top - Bottom), PaintProps)
            .With(() => Hazards.JumpPad(70).At(232, Middle))
            .With(() => Hazards.JumpPad(70).At(-232, Bottom))
            .With(() => Hazards.SpeedPad(120, pointing: 1).At(-40, Bottom))
            .With(() => Hazards.Crate().At(40, Middle + 8))
            .With(() => Hazards.Crate().At(-70, Middle + 8))
            .Trophies(
                atOnce: 5,
                byChance: false,
                [
                    .. Row(Top + Low, -170, -80),
                    .. Row(Top + High, -20),
                    .. Row(Top + Low, 165),
                    .. Row(Middle + Low, 232, 150, 90, 30, -30, -90, -150),
                    // Past the shaft's foot the trail starts at the far wall and comes back, so that the last of it
                    // lights up behind a car that only ever drives on: a held key falls short of the full count.
                    .. Row(Bottom + Low, -232, 230, 180, 130, 80, 30, -20, -70, -120, -170),
                ]
            )
            .WithoutBall(blueMark: new(-Wall, -10), redMark: new(Wall, 130))
            .Spawns(blue: new(-230, Top + 35), red: new(0, Top + 35))
            .Framed(680, y: 70);

    private static IEnumerable<Vector2> Row(float y, params float[] xs) => xs.Select(x => new Vector2(x, y));

    private static void PaintProps(Painter p)
    {
        var timber = new Shade(0x8a5a40, 0x5c3a34);
        foreach (var floor in (float[])[Bottom, Middle])
        {
            foreach (var x in (float[])[-150, 150])
                p.At(
                    x,
                    floor,
                    q =>
                        q.Stroke("M0 -2 V80 M0 56 L-22 80 M0 56 L22 80", timber, 5)
                            .Halo(0, 46, 26, Palette.Gold.Light.WithAlpha(0.45f))
                            .Fill(Figure.Box(-3.5f, 41, 7, 10, 2.5f), Palette.Gold)
                );
        }
    }
}
