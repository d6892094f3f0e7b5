/*
 * Checks the completed list whenever it is enabled, and removes itself if the name is there;
 * otherwise it observes the bus event of that name until disabled.
 */
namespace Axleball.Game;

/// <summary>Stays on its node only until a tutorial is completed, and then removes itself.</summary>
public sealed class TutorialDependant : Component, IHVEventObserver
{
    public required string TutorialName { get; init; }

    public void IsTutorialCompleted()
    {
        if (GameManager.Instance.PlayerData.CompletedTutorials.Contains(TutorialName))
            Destroy();
        else
            SubscribeToTutorialEvents(true);
    }

    public void SubscribeToTutorialEvents(bool subscribe)
    {
        if (subscribe)
            SportsEventManager.AddObserver(this, TutorialName);
        else
            SportsEventManager.RemoveObserver(this, TutorialName);
    }

    public void EventHappened(HVEvent se)
    {
        // The event alone is enough; the completed list is not read again.
        if (se.EventName == TutorialName)
            Destroy();
    }

    public string ObserverId() => "Tutorial Dependant: " + Node.Name;

    /// <summary>
    /// Checking at every enabling catches a completion recorded while it was disabled and not
    /// observing.
    /// </summary>
    protected override void OnEnable() => IsTutorialCompleted();

    protected override void OnDisable() => SubscribeToTutorialEvents(false);
}
