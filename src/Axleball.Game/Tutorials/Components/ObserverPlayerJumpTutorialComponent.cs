/*
 * Counts one player's jump events between the set-up and the completion, release or destruction,
 * whichever comes first.
 */
namespace Axleball.Game;

/// <summary>Counts a player's jumps, and is completed at the given number.</summary>
public sealed class ObserverPlayerJumpTutorialComponent : TutorialComponent
{
    public PlayerType Player { get; init; }

    public int EventsToComplete { get; init; } = 1;

    private int _receivedEvents;

    public override void SetupTutorialComponent() => Car.OnSkill1.Set(OnJump, true);

    public override void ReleaseTutorialComponent() => StopListening();

    protected override void StopListening() => Car.OnSkill1.Set(OnJump, false);

    private void OnJump(Car car, PlayerType player)
    {
        if (player != Player)
            return;
        _receivedEvents++;
        // Below the target this writes false, which is kept without a report. With
        // EventsToComplete at 2, only the second jump reports.
        IsCompleted = _receivedEvents >= EventsToComplete;
        if (IsCompleted)
            StopListening();
    }
}
