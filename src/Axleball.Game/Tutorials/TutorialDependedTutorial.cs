namespace Axleball.Game;

/// <summary>A tutorial that, without a trigger of its own, follows another: it is shown when that one completes.</summary>
public sealed class TutorialDependedTutorial : Tutorial
{
    public required Tutorial DependedTutorial { get; init; }

    protected override void OnEnable()
    {
        if (TriggeringEvent == "")
            FollowTrigger(DependedTutorial.TutorialName);
        base.OnEnable();
    }
}
