namespace Axleball.Game;

/// <summary>
/// Switches the match's controls while the tutorial runs, by raising gameplay events at its set-up, start and release.
/// It is completed at the set-up.
/// </summary>
public sealed class SportsGameplayEventTutorialComponent : TutorialComponent
{
    public SportsGameplayEvents[]? FireGameplayEventsOnSetup { get; init; }

    public SportsGameplayEvents[]? FireGameplayEventsOnStart { get; init; }

    public SportsGameplayEvents[]? FireGameplayEventsOnRelease { get; init; }

    public override void SetupTutorialComponent()
    {
        IsCompleted = true;
        Raise(FireGameplayEventsOnSetup);
    }

    public override void StartTutorialComponent() => Raise(FireGameplayEventsOnStart);

    public override void ReleaseTutorialComponent() => Raise(FireGameplayEventsOnRelease);

    private static void Raise(SportsGameplayEvents[]? events)
    {
        foreach (var e in events ?? [])
            SportsEventManager.AddSportsEvent(e);
    }
}
