namespace Axleball.Game;

/// <summary>
/// A goal of an event-driven level: every entry of a ball into its sensor is news, named by the goal's owner. The other
/// player's scoring can be switched off and on over the bus.
/// </summary>
public sealed class Goal : Component, IHVEventObserver, ISensorBegin
{
    /// <summary>Raised with the owner of the goal that a ball entered.</summary>
    public static readonly GameEvent<PlayerType> OnGoalEvent = new();

    private bool _isGoalEnabled = true;

    /// <summary>Who defends it.</summary>
    public required PlayerType Player { get; init; }

    public bool IsGoalEnabled => _isGoalEnabled;

    private (string Enable, string Disable) Switches =>
        Player == PlayerType.Player1
            ? (nameof(SportsGameplayEvents.EnableGoalForPlayer2), nameof(SportsGameplayEvents.DisableGoalForPlayer2))
            : (nameof(SportsGameplayEvents.EnableGoalForPlayer1), nameof(SportsGameplayEvents.DisableGoalForPlayer1));

    public void SubscribeToGameplayEvents(bool subscribe)
    {
        var (enable, disable) = Switches;
        if (subscribe)
        {
            SportsEventManager.AddObserver(this, enable);
            SportsEventManager.AddObserver(this, disable);
        }
        else
        {
            SportsEventManager.RemoveObserver(this, enable);
            SportsEventManager.RemoveObserver(this, disable);
        }
    }

    public void EventHappened(HVEvent e)
    {
        var (enable, disable) = Switches;
        if (e.EventName == enable)
            _isGoalEnabled = true;
        else if (e.EventName == disable)
            _isGoalEnabled = false;
    }

    public string ObserverId() => nameof(Goal);

    public void OnSensorBegin(Collider other)
    {
        if (_isGoalEnabled && other.Node.Tag == Tags.Football)
            OnGoalEvent.Raise(Player);
    }

    protected override void OnEnable() => SubscribeToGameplayEvents(true);

    protected override void OnDisable() => SubscribeToGameplayEvents(false);
}
