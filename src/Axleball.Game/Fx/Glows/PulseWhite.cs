namespace Axleball.Game;

/// <summary>Calls for attention until stopped: a white flash over the parent, which swells with it.</summary>
public sealed class PulseWhite : Component
{
    private const float Swell = 1.05f;
    private const float PauseSeconds = 1.5f;
    private const float AlphaAtJump = 0.5f;

    private Phase _phase;
    private float _time;
    private Vector2 normalScale = Vector2.One;
    private Vector2 maxSize = Vector2.One;

    private enum Phase
    {
        Stopped,
        FadingOut,
        Pausing,
        FadingIn,
    }

    public required Image flash { get; init; }

    /// <summary>Opacity lost in a game second. The fade in is twice as fast.</summary>
    public float decreaseAmount { get; init; } = 1.2f;

    private Node Parent => Node.Parent ?? throw new MissingContentException($"{this} has no parent to swell.");

    public void Flash() => Enter(Phase.FadingOut, alpha: 1, maxSize);

    public void Stop() => Enter(Phase.Stopped, alpha: 0, normalScale);

    protected override void OnStart()
    {
        flash.Color = Color.White.WithAlpha(0);
        normalScale = Parent.LocalScale;
        maxSize = normalScale * Swell;
    }

    protected override void OnFrame()
    {
        _time += Time.Delta;
        var faded = _time * decreaseAmount;
        switch (_phase)
        {
            case Phase.FadingOut when faded >= 1:
                Enter(Phase.Pausing, alpha: 0, normalScale);
                break;
            case Phase.FadingOut:
                (flash.Alpha, Parent.LocalScale) = (1 - faded, Maths.Lerp(maxSize, normalScale, faded));
                break;
            case Phase.Pausing when _time >= PauseSeconds:
                (_phase, _time) = (Phase.FadingIn, 0);
                break;
            case Phase.FadingIn when 2 * faded >= AlphaAtJump:
                Flash();
                break;
            case Phase.FadingIn:
                flash.Alpha = 2 * faded;
                break;
        }
    }

    private void Enter(Phase phase, float alpha, Vector2 parentScale)
    {
        (_phase, _time) = (phase, 0);
        flash.Color = Color.White.WithAlpha(alpha);
        Parent.LocalScale = parentScale;
    }
}
