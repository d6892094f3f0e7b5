namespace Axleball.Game;

/// <summary>Counts the balls that enter one player's goal, and is completed at the given count and after it.</summary>
public sealed class GoalEventTutorialComponent : TutorialComponent
{
    /// <summary>Whose goal the ball must enter.</summary>
    public PlayerType PlayerGoal { get; init; }

    public int EventInstances { get; init; } = 1;

    private int _currentEventInstances;

    public override void SetupTutorialComponent() => Goal.OnGoalEvent.Set(OnGoal, true);

    public override void ReleaseTutorialComponent() => StopListening();

    protected override void StopListening() => Goal.OnGoalEvent.Set(OnGoal, false);

    private void OnGoal(PlayerType player)
    {
        if (player != PlayerGoal)
            return;
        _currentEventInstances++;
        if (_currentEventInstances >= EventInstances)
            IsCompleted = true;
    }
}
