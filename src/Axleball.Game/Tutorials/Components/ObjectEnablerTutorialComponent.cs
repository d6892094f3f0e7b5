namespace Axleball.Game;

/// <summary>Shows objects while the tutorial runs. It never completes by itself, and reports nothing at the set-up.</summary>
public sealed class ObjectEnablerTutorialComponent : TutorialComponent
{
    public required Node[] ObjectsToShow { get; init; }

    public override void SetupTutorialComponent()
    {
        foreach (var node in ObjectsToShow)
            node.Active = true;
    }

    public override void ReleaseTutorialComponent()
    {
        foreach (var node in ObjectsToShow)
            node.Active = false;
    }
}
