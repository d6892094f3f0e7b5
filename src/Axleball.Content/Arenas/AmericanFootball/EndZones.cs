namespace Axleball.Content;

/// <summary>The two ends of an American football arena.</summary>
internal static class EndZones
{
    /// <summary>The ball has to be lifted over a step this high, so a driver on its way home cannot dribble it in.</summary>
    public const float Step = 40;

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
        return (step > 0 ? arena.Plinths(x, y, step, surface ?? Surfaces.Steel) : arena)
            .Goals(x, y + step)
            .Backstops(back, y, step + Cage.Posts.Height, surface)
            .OutBeyond(back);
    }

    /// <summary>The blocks on which raised posts stand, flush with the foot of their ramps.</summary>
    public static ArenaDesign Plinths(this ArenaDesign arena, float x, float y, float height, Surface surface)
    {
        const float Buried = 16;
        var ramp = GoalArt.PostsRamp[0].X;
        return arena.Solids(Figure.Box(x - ramp, y - Buried, ramp + Cage.Posts.Depth, height + Buried), surface);
    }
}
