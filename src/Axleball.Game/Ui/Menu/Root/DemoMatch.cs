namespace Axleball.Game;

/// <summary>
/// Runs the demo match behind the screen that it is on. The demo plays by the shared match settings, so the screen
/// stops it before it leaves them to another.
/// </summary>
public sealed class DemoMatch : Component
{
    /// <summary>The menu's veil answers it by hiding the cut to or from the match.</summary>
    public const string CutTrigger = "Cut";

    private const string Scene = "DemoMatch";

    private bool _isPlaying;

    /// <summary>Each has a <see cref="BackgroundScene"/>. The first greets the player, and later visits draw any.</summary>
    public required IReadOnlyList<Template> Layouts { get; init; }

    /// <summary>The menu's veil, which answers <see cref="CutTrigger"/>.</summary>
    private Animator? Veil => Node.FindInParents<MenuHandler>()?.DemoVeil;

    public void Stop()
    {
        if (!_isPlaying)
            return;
        _isPlaying = false;
        Stage.UnloadScene(Scene);
        Camera.Main?.Node.Find<SteppedCamera>()?.JumpTo(Vector2.Zero);
        Veil?.SetTrigger(CutTrigger);
    }

    protected override void OnEnable()
    {
        _isPlaying = true;
        // This keeps the engines quiet.
        GameManager.Instance.activeScene = Scenes.Menu;
        // The arena, the cars, and every ball and spark that follows go when the demo does.
        Stage.GatherNewRootsIn(Scene);
        (GameManager.Instance.firstTimeInMainMenuThisLaunch ? Layouts[0] : Rng.Pick(Layouts)).Instantiate();
        Veil?.SetTrigger(CutTrigger);
    }

    protected override void OnDisable() => Stop();
}
