/*
 * Each frame compares the player's game phase with the last one applied, and a change runs
 * SetPhase, which queues the new phase's objects after dropping the lifts of the phase before.
 * UpdateSorting then works off that queue, lifting each object over the canvas found in OnCreate.
 * With ignorePhase set, the frame loop only works off the queue, and phases or objects come from
 * direct calls.
 */
namespace Axleball.Game;

/// <summary>
/// An older dark layer that follows the guided first run by itself: in phases 1 to 3 it lifts its own list of objects
/// for that phase, and past them it drops the last list and switches itself off.
/// </summary>
public sealed class OnboardingBlackLayer : Component
{
    private readonly List<Node> _objectsToSort = [];
    private Image? _blackLayer;
    private Canvas? _myCanvas;
    private int _currentPhase;

    public Node[] onboardingPhase1ActiveObjects { get; init; } = [];

    public Node[] onboardingPhase2ActiveObjects { get; init; } = [];

    public Node[] onboardingPhase3ActiveObjects { get; init; } = [];

    /// <summary>Authored, but no phase lifts it.</summary>
    public Node[] onboardingPhase4ActiveObjects { get; init; } = [];

    /// <summary>Leaves the layer to whoever calls it, whatever the phase.</summary>
    public bool ignorePhase { get; init; }

    public bool IsDark => _blackLayer is { Enabled: true };

    public void SetPhase(int phase)
    {
        // Objects still waiting from the phase before are forgotten, so one shown late is not
        // lifted for a phase that is over.
        _objectsToSort.Clear();
        switch (phase)
        {
            case 0:
                _blackLayer?.Enabled = false;
                break;
            case 1:
                SetSorting(onboardingPhase1ActiveObjects);
                break;
            case 2:
                ResetSorting(onboardingPhase1ActiveObjects);
                SetSorting(onboardingPhase2ActiveObjects);
                break;
            case 3:
                ResetSorting(onboardingPhase2ActiveObjects);
                SetSorting(onboardingPhase3ActiveObjects);
                break;
            default:
                ResetSorting(onboardingPhase3ActiveObjects);
                Node.Active = false;
                break;
        }
        _currentPhase = phase;
    }

    public void SetSorting(Node[] objects)
    {
        // The layer darkens as soon as objects are queued, even if none is on the stage to be
        // lifted yet.
        _blackLayer?.Enabled = true;
        _objectsToSort.AddRange(objects);
    }

    public static void ResetSorting(Node[] objects)
    {
        foreach (var ob in objects)
            OnboardingLift.Drop(ob);
    }

    public void UpdateSorting()
    {
        // Runs backwards because RemoveAt shifts later entries down: removing index 1 of three
        // moves only index 2, already visited.
        for (var i = _objectsToSort.Count - 1; i >= 0; i--)
        {
            var ob = _objectsToSort[i];
            // A hidden object keeps its place in the queue and is tried again next frame.
            if (!ob.Exists() || !ob.IsActiveOnStage || _myCanvas is null)
                continue;
            OnboardingLift.Lift(ob, _myCanvas);
            _objectsToSort.RemoveAt(i);
        }
    }

    protected override void OnCreate()
    {
        _blackLayer = Node.Find<Image>();
        _myCanvas = Node.Find<Canvas>();
    }

    protected override void OnStart() => Node.LocalScale = Vector2.One;

    protected override void OnEnable()
    {
        // -1 differs from phases 0 to 3, so the next frame applies the phase afresh and queues
        // again what OnDisable dropped.
        if (!ignorePhase)
            _currentPhase = -1;
    }

    protected override void OnFrame()
    {
        if (!ignorePhase && _currentPhase != GameManager.Instance.PlayerData.gamePhase)
            SetPhase(GameManager.Instance.PlayerData.gamePhase);
        UpdateSorting();
    }

    protected override void OnDisable()
    {
        ResetSorting(onboardingPhase1ActiveObjects);
        ResetSorting(onboardingPhase2ActiveObjects);
        _objectsToSort.Clear();
    }
}
