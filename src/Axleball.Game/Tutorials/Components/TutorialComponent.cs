namespace Axleball.Game;

/// <summary>
/// One step or requirement of the tutorial above it: it waits for something the player or the game does, or changes
/// the scene while the tutorial runs, and reports whether it is completed.
/// </summary>
public abstract class TutorialComponent : Component
{
    private static readonly Action<bool> Nothing = static _ => { };

    private bool _isCompleted;

    /// <summary>Raised after each report, with the status reported.</summary>
    public event Action<bool> OnTutorialComponentStatusChanged = Nothing;

    /// <summary>Its place among the tutorial's components at the last set-up.</summary>
    public int ID { get; set; } = -1;

    /// <summary>Authored: it counts as done from its first set-up, as a step that only changes the scene does.</summary>
    public bool StartsCompleted
    {
        get => _isCompleted;
        init => _isCompleted = value;
    }

    /// <summary>Writing true reports it to the tutorial; writing false only keeps it.</summary>
    public virtual bool IsCompleted
    {
        get => _isCompleted;
        set
        {
            _isCompleted = value;
            if (value)
                NotifyTutorialComponentStatus();
        }
    }

    /// <summary>Reports the present status, so that a component left completed counts at once.</summary>
    public virtual void SetupTutorialComponent() => NotifyTutorialComponentStatus();

    public virtual void StartTutorialComponent() { }

    public virtual void ReleaseTutorialComponent() { }

    /// <summary>Tells the tutorial first, so that a report that completes it has released everything before the event.</summary>
    public void NotifyTutorialComponentStatus()
    {
        if (Node.FindInParents<Tutorial>() is { } tutorial)
            tutorial.UpdateTutorialComponentStatus(ID, _isCompleted);
        else
            Debug.LogWarning($"{this} has no tutorial to report to", this);
        OnTutorialComponentStatusChanged(_isCompleted);
    }

    /// <summary>Drops the handlers that it holds on events that outlive it.</summary>
    protected virtual void StopListening() { }

    // A scene unloaded in the middle of a tutorial releases nothing, and the events outlive the scene.
    protected override void OnDestroy() => StopListening();

    /// <summary>Sets the completion without a report, as a step that starts over does.</summary>
    protected void ResetCompletion() => _isCompleted = false;
}
