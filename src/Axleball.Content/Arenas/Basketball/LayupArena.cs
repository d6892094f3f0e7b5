namespace Axleball.Content;

/// <summary>A show court whose floor sweeps up to each basket: a run at the ramp carries the ball to the rim.</summary>
internal static class LayupArena
{
    /// <summary>
    /// It steepens to a lip under the front of the rim, so that a ball driven up it leaves the lip rising and drops
    /// through the rim, or off the backboard into it; behind the lip the floor falls back under the basket. A ramp that
    /// ran gently on to the fence held a ball pushed up it on the car's nose under the rim until the round ran out.
    /// </summary>
    private const string Ramp = "M100 -60 Q170 -60 182 12 L212 -25 H246";

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.layup_arena, "Layup Arena", Sport.Basketball)
            .MirroredGround("M0 -60 H100 Q170 -60 182 12 L212 -25 H280 V-12 H312 V6 H344 V24 H380")
            .Hoops(x: 210, rim: 48)
            .With(Movers.Spotlight)
            .Over(new Rect(-250, -125, 500, 100), PaintApron)
            .WithPair(new Decor(new Rect(276, -16, 112, 120), PaintTrophies).Build)
            .ChaseLights(Palette.Gold.Light, 14, Enumerable.Range(-6, 13).Select(i => new Vector2(i * 14, -109)))
            .Spawns(x: 75, y: -25)
            .Cannon(y: 175);

    private static void PaintApron(Painter painter)
    {
        painter
            .At(0, 0, end => PaintLane(end, Palette.Red))
            .At(0, 0, end => PaintLane(end, Palette.Blue), mirrored: true)
            .Inked(Figure.Box(-96, -114, 192, 36, 6), Palette.Panel)
            .Inked(Figure.Text("LAYUP", 0, -93, 24), Palette.Gold, 1.2f);
        for (var i = -6; i <= 6; i++)
            painter.Fill(Figure.Circle(i * 14, -109, 1.6f), Palette.Gold.Light);
        foreach (var x in (float[])[-68, 68])
            painter.Inked(Figure.Star(x, -93, 9, 4), Palette.Gold, 1.2f);
    }

    private static void PaintLane(Painter painter, Shade team)
    {
        painter.Inked(Figure.Polygon([.. ((Figure)Ramp).Moved(0, -13).Points(), new(246, -114), new(100, -114)]), team);
        for (var i = 0; i < 4; i++)
            painter.At(
                126 + i * 31,
                -94 + i * i * 3.5f,
                arrow => arrow.Fill("M-9 11 H1 L11 0 L1 -11 H-9 L1 0Z", Color.White.WithAlpha(0.8f)),
                degrees: i * 12,
                scale: 0.9f + i * 0.16f
            );
    }

    private static void PaintTrophies(Painter painter)
    {
        for (var step = 0; step < 3; step++)
            painter.At(296 + step * 32, -12 + step * 18, PaintCup, scale: 0.8f + step * 0.3f);
    }

    private static void PaintCup(Painter painter) =>
        painter
            .Stroke("M-8 29 C-18 30 -16 18 -5 18 M8 29 C18 30 16 18 5 18", Palette.Gold.Dark, 2)
            .Fill("M-10 33 H10 Q10 16 2 14 V8 L6 5 H-6 L-2 8 V14 Q-10 16 -10 33Z", Palette.Gold)
            .Fill(Figure.Box(-8, 0, 16, 5, 1), Palette.Rubber)
            .Highlight("M-6 29 Q-6 22 -3 19");
}
