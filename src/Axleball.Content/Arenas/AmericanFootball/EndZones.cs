namespace Axleball.Content;

/// <summary>The two ends of an American football arena.</summary>
internal static class EndZones
{
    /// <summary>The ball has to be lifted over a step this high, so a driver on its way home cannot dribble it in.</summary>
    public const float Step = 40;

    /// <summary>How near the face of a step, whose edges are rounded, a ball comes when it fails to clear it.</summary>
    private const float Face = 6;

    /// <summary>
    /// Game seconds that a ball may stay in a nook at the face of a step. A car takes the ball up the face and over in
    /// less; sent back at once, such a ball cost the side that carried it its touchdown.
    /// </summary>
    private const float HeldFor = 3;

    /// <summary>Posts over the ground at that point, with a backstop behind them. What clears the fence is out of bounds.</summary>
    public static ArenaDesign Posts(
        this ArenaDesign arena,
        float x,
        float y,
        Surface? surface = null,
        float step = Step
    )
    {
        var back = x + Cage.Posts.Depth;
        return (step > 0 ? arena.Plinths(x, y, step, surface ?? Surfaces.Steel).OutAtTheFace(x, y, step) : arena)
            .Goals(x, y + step)
            .Backstops(back, y, step + Cage.Posts.Height, surface)
            .OutBeyond(back);
    }

    /// <summary>
    /// A ball pushed against a step comes to rest at its foot, or on a car's nose with its own nose hooked over the
    /// edge, where no car can lift it further, and a driver that keeps pushing it there holds the round still: a ball
    /// held at the foot or the edge is fired again. One that a car carries up the face and over the edge passes the
    /// same nooks on its way, and plays on, as does one that bounces off the face between them.
    /// </summary>
    private static ArenaDesign OutAtTheFace(this ArenaDesign arena, float x, float y, float step)
    {
        var front = x - GoalArt.PostsRamp[0].X;
        return arena
            .WithPair(() => OutOfBounds.Holding("StepFoot", Corner(front, y, below: true), HeldFor))
            .WithPair(() => OutOfBounds.Holding("StepEdge", Corner(front, y + step, below: false), HeldFor));
    }

    /// <summary>The nook in front of the face at the foot or at the edge of a step, whose corners are rounded.</summary>
    private static Rect Corner(float front, float y, bool below) =>
        new(front - 1.5f * Face, below ? y - Face : y - 1.8f * Face, 2 * Face, 2 * Face);

    /// <summary>The blocks on which raised posts stand, flush with the foot of their ramps.</summary>
    public static ArenaDesign Plinths(this ArenaDesign arena, float x, float y, float height, Surface surface)
    {
        const float Buried = 16;
        var ramp = GoalArt.PostsRamp[0].X;
        return arena.Solids(Figure.Box(x - ramp, y - Buried, ramp + Cage.Posts.Depth, height + Buried), surface);
    }
}
