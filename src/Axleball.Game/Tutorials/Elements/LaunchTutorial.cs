namespace Axleball.Game;

/// <summary>Raises a tutorial's name on the bus a while after the scene starts, unless it was completed before.</summary>
public sealed class LaunchTutorial : Component
{
    public required string TutorialName { get; init; }

    /// <summary>Game seconds to wait first.</summary>
    public float Delay { get; init; }

    protected override void OnStart() => StartRoutine(Launch());

    private IEnumerator<Wait> Launch()
    {
        if (GameManager.Instance.PlayerData.CompletedTutorials.Contains(TutorialName))
            yield break;
        if (Delay > 0)
            yield return Wait.Seconds(Delay);
        SportsEventManager.AddGenericEvent(TutorialName);
    }
}
