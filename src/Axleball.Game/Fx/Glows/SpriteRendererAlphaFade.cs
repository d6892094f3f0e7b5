namespace Axleball.Game;

/// <summary>Fades a sprite back and forth until it is told to fade out for good.</summary>
public sealed class SpriteRendererAlphaFade : Beside<SpriteRenderer>
{
    private float _fadeTimer;
    private float _waitTimer;
    private float _startAlpha;

    public enum Mode
    {
        PingPong = 0,
        FadeOut = 1,
    }

    /// <summary>Game seconds for one way of the ping-pong.</summary>
    public float fadeDuration { get; set; } = 1;

    public float minAlpha { get; set; }

    /// <summary>Game seconds before the fade-out begins.</summary>
    public float waitTime { get; set; } = 1;

    public float fadeTime { get; set; } = 1;

    /// <summary>Set it on a live node: a fade-out starts from the sprite's opacity at that moment.</summary>
    public Mode FadeMode
    {
        get;
        set
        {
            field = value;
            if (value == Mode.FadeOut)
                (_fadeTimer, _waitTimer, _startAlpha) = (fadeTime, waitTime, Sibling.Color.A);
        }
    }

    protected override void OnFrame()
    {
        if (FadeMode == Mode.PingPong)
        {
            Sibling.SetAlpha(Opacity.PingPong(minAlpha, fadeDuration));
        }
        else if (_waitTimer > 0)
        {
            _waitTimer -= Time.Delta;
        }
        else if (_fadeTimer > 0)
        {
            _fadeTimer = MathF.Max(_fadeTimer - Time.Delta, 0);
            Sibling.SetAlpha(_startAlpha * _fadeTimer / fadeTime);
        }
    }
}
