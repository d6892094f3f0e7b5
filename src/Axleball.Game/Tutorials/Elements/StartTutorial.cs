namespace Axleball.Game;

/// <summary>
/// Raises a tutorial's name on the bus once, on the scene's second frame, and records the name as completed, so that
/// it never fires again and what follows that name is fired when it registers.
/// </summary>
public sealed class StartTutorial : Component
{
    public required string TutorialName { get; init; }

    protected override void OnStart() => StartRoutine(Launch());

    private IEnumerator<Wait> Launch()
    {
        yield return Wait.Frame;
        var completed = GameManager.Instance.PlayerData.CompletedTutorials;
        if (completed.Contains(TutorialName))
            yield break;
        SportsEventManager.AddGenericEvent(TutorialName);
        completed.Add(TutorialName);
    }
}
