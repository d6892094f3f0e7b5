namespace Axleball.Game;

/// <summary>
/// Switches objects on or off when it first starts in the scene, at the tutorial's set-up and at its release. It is
/// completed at the set-up.
/// </summary>
public sealed class ObjectTogglerTutorialComponent : TutorialComponent
{
    public ObjectTogglerEntry[] ToggleOnStart { get; init; } = [];

    public ObjectTogglerEntry[] ToggleOnTutorialSetup { get; init; } = [];

    public ObjectTogglerEntry[] ToggleOnTutorialRelease { get; init; } = [];

    public static void ToggleObjects(ObjectTogglerEntry[] entries)
    {
        foreach (var (target, status) in entries)
            target.Active = status;
    }

    public override void SetupTutorialComponent()
    {
        ToggleObjects(ToggleOnTutorialSetup);
        IsCompleted = true;
    }

    public override void ReleaseTutorialComponent() => ToggleObjects(ToggleOnTutorialRelease);

    protected override void OnStart() => ToggleObjects(ToggleOnStart);
}
