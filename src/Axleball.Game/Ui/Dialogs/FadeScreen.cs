namespace Axleball.Game;

/// <summary>A full-screen colour on a canvas of its own that fades in real time, and hides once it is clear.</summary>
public sealed class FadeScreen : Component
{
    private const float Invisible = 0.01f;

    private Color _origColor;
    private bool _isInitialised;
    private int _latestFade;

    public required Image Background { get; init; }

    /// <summary>From the share of the time to the share of the change.</summary>
    public Curve Easing { get; init; } = Curve.EaseOut();

    public IEnumerator<Wait> Initialise()
    {
        _origColor = Background.Color;
        Node.Get<Canvas>().SortingLayer = SortingLayers.UI;
        _isInitialised = true;
        yield return Wait.Frame;
    }

    public void SetFadeScreenAlpha(float alpha) => Background.Alpha = alpha;

    /// <summary>Runs a fade on the fade screen itself.</summary>
    public void Fade(
        float targetAlpha,
        float animationLength,
        float delay = 0,
        Action? onStart = null,
        Action? onStep = null,
        Action? onComplete = null
    )
    {
        Node.Active = true;
        StartRoutine(GetFadeRoutine(targetAlpha, animationLength, delay, onStart, onStep, onComplete));
    }

    /// <summary>A fade for the caller to run. The one that was handed out before ends where it stands.</summary>
    public IEnumerator<Wait> GetFadeRoutine(
        float targetAlpha,
        float animationLength,
        float delay = 0,
        Action? onStart = null,
        Action? onStep = null,
        Action? onComplete = null
    )
    {
        var fade = ++_latestFade;
        var seconds = animationLength < 0 ? 1 : animationLength;
        return Steps();

        IEnumerator<Wait> Steps()
        {
            if (!_isInitialised)
                yield return Wait.For(Initialise());
            Background.Node.Active = true;
            if (delay > 0)
                yield return Wait.RealSeconds(delay);
            if (fade != _latestFade)
                yield break;

            onStart?.Invoke();
            var startAlpha = Background.Alpha;
            for (var elapsed = Time.RealDelta; elapsed < seconds; elapsed += Time.RealDelta)
            {
                var alpha = float.Lerp(startAlpha, targetAlpha, Easing.Evaluate(elapsed / seconds));
                Background.Color = _origColor.WithAlpha(alpha);
                onStep?.Invoke();
                yield return Wait.Frame;
                if (fade != _latestFade)
                    yield break;
            }
            Background.Color = _origColor.WithAlpha(targetAlpha);
            if (targetAlpha <= Invisible)
                Background.Node.Active = false;
            onComplete?.Invoke();
        }
    }

    public override void Check(Findings findings) => findings.RequireSibling<Canvas>();
}
