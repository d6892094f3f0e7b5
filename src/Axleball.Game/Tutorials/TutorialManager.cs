namespace Axleball.Game;

/// <summary>
/// Registers every tutorial that becomes available under its trigger, shows it when the trigger is raised on the bus,
/// and records it as completed, once and for good. A completion raises the tutorial's name, which may trigger the next.
/// </summary>
public sealed class TutorialManager : SingletonBase<TutorialManager>, IHVEventObserver
{
    /// <summary>A tutorial whose trigger is a completed tutorial's name follows it after this much game time.</summary>
    private const float ChainDelay = 0.1f;

    private readonly Dictionary<string, Tutorial> _tutorialEventsDict = [];
    private readonly Dictionary<string, LessonPlace> _keptPlaces = [];
    private bool _isInitialised;

    private static SerializableSet<string> Completed => GameManager.Instance.PlayerData.CompletedTutorials;

    /// <summary>The tutorial registered under a trigger, if any.</summary>
    public Tutorial? RegisteredFor(string triggeringEvent) => _tutorialEventsDict.GetValueOrDefault(triggeringEvent);

    /// <summary>
    /// Drops the completed tutorials that registered before the save was read, and a frame later fires those that
    /// follow a completed one. The start-up goes on meanwhile: nothing after this manager waits for tutorials.
    /// </summary>
    public IEnumerator<Wait> Init()
    {
        _isInitialised = true;
        List<Tutorial> tutorials = [.. _tutorialEventsDict.Values];
        for (var i = tutorials.Count - 1; i >= 0; i--)
        {
            if (!Completed.Contains(tutorials[i].TutorialName))
                continue;
            var done = tutorials[i];
            tutorials.RemoveAt(i);
            done.DestroyTutorial();
        }
        StartRoutine(FireFollowers(tutorials));
        yield break;
    }

    private static IEnumerator<Wait> FireFollowers(List<Tutorial> tutorials)
    {
        yield return Wait.Frame;
        foreach (var tutorial in tutorials)
            if (!Completed.Contains(tutorial.TutorialName) && Completed.Contains(tutorial.TriggeringEvent))
                SportsEventManager.AddGenericEvent(tutorial.TriggeringEvent);
    }

    /// <summary>Whether the name was completed; until the manager has started, nothing counts as completed.</summary>
    public bool IsTutorialShown(string tutorialName) => _isInitialised && Completed.Contains(tutorialName);

    /// <summary>Registers a tutorial under its trigger, unless another holds that trigger or it has none.</summary>
    public void AddTutorial(Tutorial tutorial)
    {
        var trigger = tutorial.TriggeringEvent;
        // The bus reads the empty name as every name: registering under it would silence every other tutorial.
        if (trigger == "" || !_tutorialEventsDict.TryAdd(trigger, tutorial))
            return;
        SportsEventManager.AddObserver(this, trigger);
        if (IsTutorialShown(trigger))
            StartRoutine(DelayedMessageRoutine(trigger, ChainDelay));
    }

    /// <summary>Drops whatever tutorial is registered under the trigger.</summary>
    public void RemoveTutorial(string triggeringEvent)
    {
        if (triggeringEvent == "" || !_tutorialEventsDict.Remove(triggeringEvent))
            return;
        SportsEventManager.RemoveObserver(this, triggeringEvent);
    }

    /// <summary>Raises <paramref name="msg"/> on the bus after <paramref name="time"/> seconds of game time.</summary>
    public static IEnumerator<Wait> DelayedMessageRoutine(string msg, float time)
    {
        yield return Wait.Seconds(time);
        SportsEventManager.AddGenericEvent(msg);
    }

    public void EventHappened(HVEvent se)
    {
        if (!_tutorialEventsDict.TryGetValue(se.EventName, out var tutorial))
            return;
        Debug.Log("TutorialManager contains tutorial for: " + se.EventName);
        tutorial.ShowTutorial();
    }

    public string ObserverId() => "Tutorial Manager";

    /// <summary>
    /// Notes where each lesson under way has got to, as its screen is about to be built again for the window's new
    /// shape, so that the new build's bubble carries on there rather than start the lesson over.
    /// </summary>
    public void KeepPlaces()
    {
        _keptPlaces.Clear();
        foreach (var tutorial in _tutorialEventsDict.Values)
        foreach (var bubble in tutorial.Node.FindAllInChildren<TutorialBubbleTutorialComponent>())
            if (bubble.Place is { } place)
                _keptPlaces[bubble.PlaceKey] = place;
    }

    /// <summary>The place kept under a key, once.</summary>
    public LessonPlace? TakePlace(string key) => _keptPlaces.Remove(key, out var place) ? place : null;

    /// <summary>Forgets the places kept, when the screens go for anything but a new build for the window's shape.</summary>
    public void ForgetPlaces() => _keptPlaces.Clear();

    public void OnTutorialAvailable(Tutorial tutorial)
    {
        if (IsTutorialShown(tutorial.TutorialName))
            tutorial.DestroyTutorial();
        else
            AddTutorial(tutorial);
    }

    public void OnTutorialUnavailable(Tutorial tutorial) => Unregister(tutorial);

    public void OnTutorialDestroyed(Tutorial tutorial) => Unregister(tutorial);

    public void OnTutorialCompleted(Tutorial tutorial)
    {
        var name = tutorial.TutorialName;
        if (!Completed.Contains(name))
            AnalyticsManagerV2.Instance.TutorialStep(name, tutorial.TutorialStep, (int)tutorial.TutorialGroup);
        Completed.Add(name);
        GameManager.Instance.SaveGame();
        Unregister(tutorial);
        SportsEventManager.AddGenericEvent(name);
    }

    /// <summary>Adds the four handlers to the tutorials' events, or takes them away, never twice.</summary>
    public void SubscribeToTutorialEvents(bool subscribe)
    {
        Tutorial.OnTutorialAvailable.Set(OnTutorialAvailable, subscribe);
        Tutorial.OnTutorialUnavailable.Set(OnTutorialUnavailable, subscribe);
        Tutorial.OnTutorialCompleted.Set(OnTutorialCompleted, subscribe);
        Tutorial.OnTutorialDestroyed.Set(OnTutorialDestroyed, subscribe);
    }

    protected override void OnEnable() => SubscribeToTutorialEvents(true);

    protected override void OnDisable() => SubscribeToTutorialEvents(false);

    // A variant filtered out, or one already completed, shares its trigger with the live one, which must stay.
    private void Unregister(Tutorial tutorial)
    {
        if (_tutorialEventsDict.GetValueOrDefault(tutorial.TriggeringEvent) == tutorial)
            RemoveTutorial(tutorial.TriggeringEvent);
    }
}
