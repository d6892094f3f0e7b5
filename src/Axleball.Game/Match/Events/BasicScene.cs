namespace Axleball.Game;

/// <summary>
/// The base of the event-driven match scenes, which drive sports cars and talk over the bus. It keeps the match's cars,
/// level, balls and goals where skills and drivers can read them, and ticks the computer's drivers once a frame.
/// </summary>
public partial class BasicScene : Component, IHVEventObserver
{
    /// <summary>The computer's drivers, which the scene owns.</summary>
    protected readonly List<PowerSoccerAIController> _aiControllers = [];

    public required MatchData MatchData { get; init; }

    public required LevelLoader LevelLoader { get; init; }

    public required CarLoader CarLoader { get; init; }

    public required PlayerController Player1Controller { get; init; }

    public required PlayerController Player2Controller { get; init; }

    public IReadOnlyList<PowerSoccerAIController> AIControllers => _aiControllers;

    public virtual void EventHappened(HVEvent e) { }

    public virtual string ObserverId() => nameof(BasicScene);

    /// <summary>Loads what the match is played with; it runs on the scene's first frame.</summary>
    public virtual void Init() { }

    /// <summary>Makes or drops the scene's subscriptions, never twice over.</summary>
    public virtual void SubscribeToUpdateEvents(bool subscribe) =>
        UpdateManager.OnUpdateDeltaTime.Set(OnUpdate, subscribe);

    public virtual void OnUpdate(float deltaTime)
    {
        for (var i = _aiControllers.Count - 1; i >= 0; i--)
        {
            if (!_aiControllers[i].CarToControl.Exists())
                _aiControllers.RemoveAt(i);
            else
                _aiControllers[i].OnUpdate(deltaTime);
        }
    }

    public virtual void StartAI()
    {
        foreach (var controller in _aiControllers)
            controller.AIControlsOn = true;
    }

    public virtual void StopAI()
    {
        foreach (var controller in _aiControllers)
            controller.AIControlsOn = false;
    }

    protected override void OnEnable()
    {
        // A match of its own, not the menu's demo behind the screens: its goals and kicks are heard.
        GameManager.Instance.matchSettings.demoMode = false;
        SubscribeToUpdateEvents(true);
    }

    protected override void OnDisable() => SubscribeToUpdateEvents(false);

    protected override void OnStart() => Init();
}
