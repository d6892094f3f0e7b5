namespace Axleball.Game;

/// <summary>Fades one picture out and perhaps another in, and then destroys its own node. A screen that swaps one picture for another would make one.</summary>
public abstract class CrossFade<TPicture> : Component
    where TPicture : Component
{
    private const float FallbackSeconds = 0.1f;

    private TPicture? _outgoing;
    private TPicture? _incoming;
    private float timeToFade;
    private float currentTime;

    /// <summary>Whether the outgoing picture shows each frame's opacity from before that frame's step.</summary>
    protected abstract bool LagsOneFrame { get; }

    public void StartFade(float fadeTime, TPicture img, TPicture? orig)
    {
        (_outgoing, _incoming) = (img, orig);
        currentTime = timeToFade = fadeTime > 0 ? fadeTime : FallbackSeconds;
        if (orig is not null)
            SetAlpha(orig, 0);
    }

    protected abstract void SetAlpha(TPicture picture, float alpha);

    protected override void OnFrame()
    {
        if (!_outgoing.Exists())
            return;
        var before = currentTime;
        currentTime -= Time.Delta;
        SetAlpha(_outgoing, (LagsOneFrame ? before : currentTime) / timeToFade);
        if (_incoming.Exists())
            SetAlpha(_incoming, currentTime > 0 ? timeToFade - currentTime : 1);
        if (currentTime <= 0)
            Node.Destroy();
    }
}
