namespace Axleball.Game;

/// <summary>Fades one picture out and perhaps another in, and then destroys its own node.</summary>
public abstract class CrossFade<TPicture> : Component
    where TPicture : Component
{
    private const float FallbackSeconds = 0.1f;

    private TPicture? _outgoing;
    private TPicture? _incoming;
    private float _timeToFade;
    private float _currentTime;

    /// <summary>Whether the outgoing picture shows each frame's opacity from before that frame's step.</summary>
    protected abstract bool LagsOneFrame { get; }

    public void StartFade(float fadeTime, TPicture img, TPicture? orig)
    {
        (_outgoing, _incoming) = (img, orig);
        _currentTime = _timeToFade = fadeTime > 0 ? fadeTime : FallbackSeconds;
        if (orig is not null)
            SetAlpha(orig, 0);
    }

    protected abstract void SetAlpha(TPicture picture, float alpha);

    protected override void OnFrame()
    {
        if (!_outgoing.Exists())
            return;
        var before = _currentTime;
        _currentTime -= Time.Delta;
        SetAlpha(_outgoing, (LagsOneFrame ? before : _currentTime) / _timeToFade);
        if (_incoming.Exists())
            SetAlpha(_incoming, _currentTime > 0 ? _timeToFade - _currentTime : 1);
        if (_currentTime <= 0)
            Node.Destroy();
    }
}
