namespace Axleball.Game;

/// <summary>Raises bus events at the tutorial's set-up, start and release. It is completed at the set-up.</summary>
public sealed class CreateHVEventTutorialComponent : TutorialComponent
{
    public string[]? EventsOnSetup { get; init; }

    public string[]? EventsOnStart { get; init; }

    public string[]? EventsOnRelease { get; init; }

    public override void SetupTutorialComponent()
    {
        IsCompleted = true;
        Raise(EventsOnSetup);
    }

    public override void StartTutorialComponent() => Raise(EventsOnStart);

    public override void ReleaseTutorialComponent() => Raise(EventsOnRelease);

    private static void Raise(string[]? names)
    {
        foreach (var name in names ?? [])
            SportsEventManager.AddGenericEvent(name);
    }
}
