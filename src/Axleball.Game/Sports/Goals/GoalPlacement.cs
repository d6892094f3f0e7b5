namespace Axleball.Game;

/// <summary>Marks whose goal this is and the room that it takes, for those who lay arenas out. Play ignores it.</summary>
public sealed class GoalPlacement : Component
{
    public bool IsRedGoal { get; init; } = true;

    public Rect rect { get; init; } = new(0, 0, 63, 100);
}
