namespace Axleball.Game;

/// <summary>
/// A tutorial placed in a scene: it is shown when the bus event named by its trigger is raised, and it completes when
/// every active tutorial component on or below its node has said so. Its completion raises its own name on the bus.
/// </summary>
public class Tutorial : Component
{
    /// <summary>It became active and may be registered.</summary>
    public static readonly GameEvent<Tutorial> OnTutorialAvailable = new();

    /// <summary>It became inactive or was destroyed, also with its scene.</summary>
    public static readonly GameEvent<Tutorial> OnTutorialUnavailable = new();

    /// <summary>It asked to be dropped, as one that was completed before.</summary>
    public static readonly GameEvent<Tutorial> OnTutorialDestroyed = new();

    public static readonly GameEvent<Tutorial> OnTutorialCompleted = new();

    private readonly HashSet<int> _completedRequirements = [];
    private int _requirementsCount;
    private string _triggeringEvent = "";
    private string _tutorialName = "";

    /// <summary>The group its step is reported under.</summary>
    public TutorialGroup TutorialGroup { get; init; }

    /// <summary>The step number it is reported with.</summary>
    public int TutorialStep { get; init; }

    /// <summary>The onboarding group it is meant for; <see cref="TestGroup.ALL"/> for every player.</summary>
    public TestGroup TestGroup { get; init; }

    /// <summary>The bus event that shows it.</summary>
    public string TriggeringEvent
    {
        get => _triggeringEvent;
        init => _triggeringEvent = value;
    }

    /// <summary>Unique: the key under which its completion is saved, and the bus event raised when it completes.</summary>
    public string TutorialName
    {
        get => _tutorialName;
        init => _tutorialName = value;
    }

    /// <summary>How many components its last set-up counted.</summary>
    public int RequirementsCount => _requirementsCount;

    public virtual void ShowTutorial()
    {
        SetupTutorial();
        LaunchTutorial();
    }

    /// <summary>Numbers the active components in tree order and sets each up. A report may complete it meanwhile.</summary>
    public virtual void SetupTutorial()
    {
        var components = Components();
        _requirementsCount = components.Count;
        for (var i = 0; i < components.Count; i++)
        {
            components[i].ID = i;
            components[i].SetupTutorialComponent();
        }
    }

    public virtual void LaunchTutorial()
    {
        foreach (var component in Components())
            component.StartTutorialComponent();
    }

    public virtual void ReleaseTutorial()
    {
        foreach (var component in Components())
            component.ReleaseTutorialComponent();
    }

    /// <summary>A component's report. Every report of a full set completes the tutorial again.</summary>
    public void UpdateTutorialComponentStatus(int id, bool isCompleted)
    {
        if (!isCompleted)
        {
            _completedRequirements.Remove(id);
            return;
        }
        _completedRequirements.Add(id);
        if (_completedRequirements.Count >= _requirementsCount)
            Finish();
    }

    /// <summary>Completes it at once, whatever its components say.</summary>
    public void CompleteTutorial() => Finish();

    /// <summary>Asks the manager to drop it. The node and its components stay as they are.</summary>
    public void DestroyTutorial() => OnTutorialDestroyed.Raise(this);

    protected override void OnEnable()
    {
        if (TutorialName == "")
        {
            _tutorialName = Node.Name;
            Debug.LogError(
                $"ERROR! Tutorial has no name! Setting game object's name {Node.Name} for the tutorial",
                this
            );
        }
        if (TriggeringEvent == "")
            Debug.LogError("ERROR! Triggering event not set for the tutorial!", this);
        var players = GameManager.Instance.TestGroup;
        if (TestGroup != TestGroup.ALL && players != TestGroup.ALL && players != TestGroup)
        {
            Node.Destroy();
            return;
        }
        OnTutorialAvailable.Raise(this);
    }

    protected override void OnDisable() => OnTutorialUnavailable.Raise(this);

    /// <summary>Gives it a trigger at run time, as one tutorial that follows another takes the other's name.</summary>
    protected void FollowTrigger(string triggeringEvent) => _triggeringEvent = triggeringEvent;

    private void Finish()
    {
        ReleaseTutorial();
        OnTutorialCompleted.Raise(this);
    }

    private List<TutorialComponent> Components() => Node.FindAllInChildren<TutorialComponent>();
}
