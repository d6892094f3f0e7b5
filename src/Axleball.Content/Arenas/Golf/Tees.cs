namespace Axleball.Content;

/// <summary>Giant tees to start from, where a car that waits does not roll into the ball's way.</summary>
internal static class Tees
{
    private const string Head = "M-36 0 H36 Q30 -9 10 -11 H-10 Q-30 -9 -36 0Z";
    private const float HeadWidth = 72;

    /// <summary>Shallower than a ball, so that it reaches no car's driver that waits on the tee.</summary>
    private const float OutOfReach = 12;

    /// <summary>Both spawns, on tees with their tops at that point. Only the heads are solid.</summary>
    /// <param name="stem">How far down they are drawn.</param>
    public static ArenaDesign TeeOff(this ArenaDesign arena, float x, float y, float stem)
    {
        foreach (var (place, team) in ((float, Shade)[])[(-x, Palette.Blue), (x, Palette.Red)])
        {
            var tee = new Decor(new Rect(-39, -stem, 78, stem + 3), p => Paint(p, team, stem));
            arena.With(() => Surfaces.Wood.Body("Tee", ((Figure)Head).Points()).At(place, y).With(tee.Build()));
            // Once the cars have left a tee, none can climb back: a ball that comes to rest on one is fired again.
            arena.With(() => OutOfBounds.Within("TeeTop", new Rect(place - HeadWidth / 2, y, HeadWidth, OutOfReach)));
        }
        return arena.Spawns(x, y + 32);
    }

    private static void Paint(Painter p, Shade team, float stem) =>
        p.Fill(
                Figure.Polygon(
                    new(-11, -10),
                    new(11, -10),
                    new(4, -22),
                    new(3, 10 - stem),
                    new(0, -stem),
                    new(-3, 10 - stem),
                    new(-4, -22)
                ),
                team.Dark
            )
            .Inked(Head, team)
            .Highlight("M-26 -3.5 H-6");
}
