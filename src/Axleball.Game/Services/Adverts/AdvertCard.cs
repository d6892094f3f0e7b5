namespace Axleball.Game;

/// <summary>The game's own advert: one of its posters for a few real seconds, with a button to skip it.</summary>
public sealed class AdvertCard : Component
{
    public const string TemplatePath = "Adverts/Card";

    private Action<AdCompletionState>? _onEnd;
    private float _elapsed;

    public float Seconds { get; init; } = 3;

    /// <summary>All hidden. Each showing picks one.</summary>
    public required IReadOnlyList<Node> Posters { get; init; }

    public required Image Progress { get; init; }

    /// <summary>Stays for a moment after the end, while it animates out.</summary>
    public required AnimatedElement Element { get; init; }

    public void Play(Action<AdCompletionState> onEnd)
    {
        _onEnd = onEnd;
        Stage.KeepAcrossScenes(Node);
        Rng.Pick(Posters).Active = true;
        Element.PlayInAnimation();
    }

    public void Skip() => End(AdCompletionState.SKIPPED);

    protected override void OnFrame()
    {
        _elapsed += Time.RealDelta;
        Progress.FillAmount = _elapsed / Seconds;
        if (_elapsed >= Seconds)
            End(AdCompletionState.COMPLETED);
    }

    private void End(AdCompletionState state)
    {
        if (_onEnd is not { } report)
            return;
        _onEnd = null;
        Enabled = false;
        Element.PlayOutAnimation(onAnimationComplete: Node.Destroy);
        report(state);
    }
}
