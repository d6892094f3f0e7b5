/*
 * Lays out one practice arena on flat ground at y = -60 that rises to -35 on the right, with a
 * painted grid behind it whose labels count from the flat ground.
 */
namespace Axleball.Content;

/// <summary>For developers: a ruled wall to measure jumps against, a slope, and one of each pad.</summary>
internal static class TestLevel
{
    private const int Square = 50;

    /// <summary>
    /// Looks like asphalt but grips like turf, through a copy that leaves the shared surface alone.
    /// The pads stand at x = -250, -170 and 0, on the flat part, which ends at 190.
    /// </summary>
    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.testlevel, "Proving Ground", Sport.Soccer)
            .In(Looks.Practice)
            .MadeOf(Surfaces.Asphalt with { Friction = Surfaces.Turf.Friction })
            .Ground("M-400 -60 H190 C230 -60 240 -35 280 -35 H400")
            .Goals(new Vector2(-320, -60), new Vector2(320, -35))
            .Backstops(x: 383, y: -60, height: 125)
            .With(() => Hazards.Ice(80).At(-250, -60))
            .With(() => Hazards.SpeedPad(80).At(0, -60))
            .With(() => Hazards.JumpPad().At(-170, -60))
            .With(() => Hazards.Bumper().At(230, 70))
            .Behind(new Rect(-330, -62, 660, 215), PaintRuler)
            .Framed(860);

    private static void PaintRuler(Painter p)
    {
        var chalk = Palette.Ink.WithAlpha(0.35f);
        for (var x = -300; x <= 300; x += Square)
            p.Stroke(Figure.Line(new(x, -60), new(x, 140)), chalk, 0.8f);
        // Labels give the height above the ground, not y: 50 is drawn at y = -10, and 200 at y =
        // 140, where the upright lines end.
        for (var height = Square; height <= 200; height += Square)
            p.Stroke(Figure.Line(new(-300, height - 60), new(300, height - 60)), chalk, 0.8f)
                .Fill(Figure.Text($"{height}", -314, height - 60, 11), Palette.Ink);
    }
}
