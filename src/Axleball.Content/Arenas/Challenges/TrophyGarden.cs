namespace Axleball.Content;

/// <summary>Two trophies at a time spring up by chance round a flowery knoll, on the grass and a jump above it.</summary>
internal static class TrophyGarden
{
    private static readonly int[] Petals = [0xffffff, 0xff8fc4, 0xffe566];

    private static readonly Surface Lawn = Surfaces.Fairway with
    {
        Fringe = Surfaces.Fairway.Fringe + Patterns.Along(23, PaintFlower),
    };

    /// <summary>
    /// Round each half of the knoll. None lies in a car's way as it drops to its start, waits for the tap and rolls down
    /// to rest on the valley floor, the longest car's nose and tail included, so that none is taken before play begins
    /// or by a car that stands still: the grass ones lie up the knoll and on the far slope, the high ones over the
    /// valley hang out of reach of a car that does not jump.
    /// </summary>
    private static readonly Vector2[] RightHalf =
    [
        new(35, -13),
        new(40, 45),
        new(115, 45),
        new(190, 20),
        new(225, -26),
    ];

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.trophycollector85, "Trophy Garden", Sport.Soccer)
            .In(Looks.Golf)
            .MadeOf(Lawn)
            .MirroredGround("M0 -30 C60 -30 70 -60 140 -60 H170 Q250 -60 280 0 H320")
            .Fences(x: 280, bottom: -2, top: 230)
            .Behind(new Rect(-285, 90, 570, 85), p => p.At(-280, 170, q => q.Bunting(560, 20, Color.White, Petals)))
            .Trophies(
                atOnce: 2,
                byChance: true,
                [new(0, -8), .. RightHalf, .. RightHalf.Select(place => place.WithX(-place.X))]
            )
            .WithoutBall(blueMark: new(-280, -50), redMark: new(280, 110))
            .Spawns(x: 110, y: -15);

    private static void PaintFlower(Painter p, int index)
    {
        var height = 6 + index * 7 % 5;
        p.Stroke(Figure.Line(new(0, -2), new(0, height)), Palette.Green.Dark, 1)
            .Fill(Figure.Star(0, height, 3.8f, 2.4f, tips: 6), Petals[Math.Abs(index) % Petals.Length])
            .Fill(Figure.Circle(0, height, 1.2f), Palette.Gold.Dark);
    }
}
