/*
 * Observes one bus event from the set-up until the release or destruction; reaching the count does
 * not unsubscribe it.
 */
namespace Axleball.Game;

/// <summary>Counts a bus event, and is completed at the given count and at every occurrence after it.</summary>
public sealed class GameplayEventTutorialComponent : TutorialComponent, IHVEventObserver
{
    public required string GameplayEvent { get; init; }

    public int AmountToComplete { get; init; } = 1;

    private int _eventCount;

    public override void SetupTutorialComponent() => SportsEventManager.AddObserver(this, GameplayEvent);

    public override void ReleaseTutorialComponent() => StopListening();

    public void EventHappened(HVEvent se)
    {
        if (se.EventName != GameplayEvent)
            return;
        // The set-up does not clear the count. With AmountToComplete at 3, the first two events
        // report nothing, and the third and each later one report completion.
        _eventCount++;
        if (_eventCount >= AmountToComplete)
            IsCompleted = true;
    }

    public string ObserverId() => nameof(GameplayEventTutorialComponent);

    protected override void StopListening() => SportsEventManager.RemoveObserver(this, GameplayEvent);
}
