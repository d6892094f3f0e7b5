namespace Axleball.Game;

/// <summary>Raises a tutorial's trigger on the bus when T is pressed, to try the tutorial without its moment.</summary>
public sealed class TutorialTester : Component
{
    public required string _tutorialEventName { get; init; }

    protected override void OnFrame()
    {
        if (Controls[Key.T].WasPressed)
            SportsEventManager.AddGenericEvent(_tutorialEventName);
    }
}
