namespace Axleball.Game;

/// <summary>The curtain between scenes. Going out of a scene closes it, with a tip; coming into one opens it.</summary>
public sealed class TransitionScreen : Component
{
    private const float PauseBeforeOpening = 0.25f;
    private const string BreakScene = "CommercialBreak";

    private int _latestTransition;
    private bool _initDone;

    public required Label TipLabel { get; init; }

    /// <summary>Text keys of the tips that hold in every sport.</summary>
    public IReadOnlyList<string> Tips { get; init; } = [];

    /// <summary>Text keys of the tips that hold only in some sports, which join the others before a match of one.</summary>
    public IReadOnlyDictionary<LevelTheme, IReadOnlyList<string>> SportTips { get; init; } =
        new Dictionary<LevelTheme, IReadOnlyList<string>>();

    public required IReadOnlyList<TransitionElements> Pieces { get; init; }

    public void InitIsDone() => _initDone = true;

    public void DoTransitionIn() => TransitionIn();

    public void TransitionIn() => StartRoutine(GetTransitionInRoutine());

    public void TransitionOut() => StartRoutine(GetTransitionOutRoutine());

    public IEnumerator<Wait> GetTransitionInRoutine() => Open(BeginTransition());

    public IEnumerator<Wait> GetTransitionOutRoutine()
    {
        WriteTip();
        return Close(BeginTransition());
    }

    protected override void OnStart()
    {
        if (_initDone)
            TransitionIn();
    }

    private void WriteTip()
    {
        var scenes = SceneController.InstanceOrNull;
        if (scenes?.NextScene == BreakScene || scenes?.CurrentScene == BreakScene)
            TipLabel.Text = LocalizationManager.Instance.GetString("to_be_continued");
        else if (TipsFor(scenes?.NextScene) is { Count: > 0 } tips)
            TipLabel.Text = LocalizationManager.Instance.GetString(Rng.Pick(tips));
    }

    /// <summary>Before a match in a chosen arena, its sport's tips join those of every sport.</summary>
    private IReadOnlyList<string> TipsFor(string? nextScene)
    {
        if (nextScene != SceneNames.Game || GameManager.InstanceOrNull is not { } game)
            return Tips;
        var level = game.matchSettings.level;
        var theme = game.HasLevel(level) ? game.GetLevel(level).theme : LevelTheme.Random;
        return SportTips.TryGetValue(theme, out var own) ? [.. Tips, .. own] : Tips;
    }

    /// <summary>Cuts off the running transition, whoever runs it, and numbers the new one.</summary>
    private int BeginTransition()
    {
        Node.Active = true;
        StopAllRoutines();
        return ++_latestTransition;
    }

    private IEnumerator<Wait> Close(int transition) =>
        Play(transition, Pieces.Select(piece => piece.AnimatedElement.GetInAnimation(piece.InDelay)));

    private IEnumerator<Wait> Open(int transition)
    {
        yield return Wait.RealSeconds(PauseBeforeOpening);
        var animations = Pieces.Reverse().Select(piece => piece.AnimatedElement.GetOutAnimation(piece.OutDelay));
        yield return Wait.For(Play(transition, animations));
        if (transition == _latestTransition)
            Node.Active = false;
    }

    private IEnumerator<Wait> Play(int transition, IEnumerable<IEnumerator<Wait>?> animations)
    {
        if (transition != _latestTransition)
            yield break;
        var running = animations.OfType<IEnumerator<Wait>>().Select(StartRoutine).ToList();
        while (running.Exists(static routine => routine.IsRunning))
            yield return Wait.Frame;
    }

    /// <summary>A piece of the curtain, and the seconds that it waits before it comes and before it goes.</summary>
    public readonly record struct TransitionElements(AnimatedElement AnimatedElement, float InDelay, float OutDelay);
}
