namespace Axleball.Game;

/// <summary>The pause panel of an event-driven match: it shows while the match is paused, resumes it or leaves it.</summary>
public sealed class SportsPauseMenu : Component, IHVEventObserver
{
    /// <summary>The panel, which lies hidden under this component's node.</summary>
    public required Node Panel { get; init; }

    public void Resume()
    {
        if (Stage.Find<MatchScene>() is { CurrentMatchState: MatchScene.MatchState.Paused } match)
            match.PauseUnpause();
    }

    /// <summary>Asks the scene to leave, as the bus's exit does.</summary>
    public void Leave() => SportsEventManager.AddSportsEvent(HVGameEvents.ExitGame);

    public void EventHappened(HVEvent e) => Panel.Active = e.Is(HVGameEvents.PauseGame);

    public string ObserverId() => nameof(SportsPauseMenu);

    protected override void OnEnable()
    {
        SportsEventManager.AddObserver(this, HVGameEvents.PauseGame);
        SportsEventManager.AddObserver(this, HVGameEvents.UnpauseGame);
    }

    protected override void OnDisable()
    {
        SportsEventManager.RemoveObserver(this, HVGameEvents.PauseGame);
        SportsEventManager.RemoveObserver(this, HVGameEvents.UnpauseGame);
    }
}
