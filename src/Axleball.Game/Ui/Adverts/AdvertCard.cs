namespace Axleball.Game;

/// <summary>The game's own advert: one of its posters for a few real seconds, with a button to skip it.</summary>
public sealed class AdvertCard : Sheet
{
    public const string TemplatePath = "Adverts/Card";

    private Action<AdCompletionState>? _onEnd;
    private float _elapsed;

    public float Seconds { get; init; } = 3;

    /// <summary>All hidden. Each showing picks one.</summary>
    public required IReadOnlyList<Node> Posters { get; init; }

    public required Image Progress { get; init; }

    public void Play(Action<AdCompletionState> onEnd)
    {
        _onEnd = onEnd;
        Rng.Pick(Posters).Active = true;
        Open();
    }

    public override void Dismiss() => End(AdCompletionState.SKIPPED);

    protected override void OnFrame()
    {
        if (!IsOpen)
            return;
        _elapsed += Time.RealDelta;
        Progress.FillAmount = _elapsed / Seconds;
        if (_elapsed >= Seconds)
            End(AdCompletionState.COMPLETED);
    }

    private void End(AdCompletionState state) => Close(() => _onEnd?.Invoke(state));
}
