namespace Axleball.Game;

/// <summary>Fades an image or sprite in, once in its life. The curve should end flat: its very end is never applied.</summary>
public sealed class Appear : Component
{
    private bool started;

    public bool onStart { get; init; }

    public bool onActivation { get; init; }

    public required float timeInSeconds { get; init; }

    public required Curve AppearingCurve { get; init; }

    public IEnumerator<Wait> AppearNow()
    {
        if (started)
            yield break;
        started = true;
        var (image, sprite) = (Node.Find<Image>(), Node.Find<SpriteRenderer>());
        for (var time = 0f; time <= timeInSeconds; time += Time.Delta)
        {
            var alpha = AppearingCurve.Evaluate(time / timeInSeconds);
            image?.Alpha = alpha;
            sprite?.SetAlpha(alpha);
            yield return Wait.Frame;
        }
    }

    protected override void OnEnable()
    {
        if (onActivation)
            StartRoutine(AppearNow());
    }

    protected override void OnStart()
    {
        if (onStart)
            StartRoutine(AppearNow());
    }
}
