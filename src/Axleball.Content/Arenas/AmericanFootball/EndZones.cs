namespace Axleball.Content;

/// <summary>The two ends of an American football arena.</summary>
internal static class EndZones
{
    /// <summary>Posts with their mouths at that point and a backstop behind them. What clears the fence is out of bounds.</summary>
    public static ArenaDesign Posts(this ArenaDesign arena, float x, float y, Surface? backstop = null) =>
        arena
            .Goals(x, y)
            .Backstops(x + Cage.Posts.Depth, y, Cage.Posts.Height, backstop)
            .OutBeyond(x + Cage.Posts.Depth);

    /// <summary>Ends the play just behind a pair of fences at that distance.</summary>
    public static ArenaDesign OutBeyond(this ArenaDesign arena, float fences)
    {
        const float Margin = 24;
        return arena.Limits(new Rect(new Vector2(-fences - Margin, -300), new Vector2(fences + Margin, 900)));
    }
}
