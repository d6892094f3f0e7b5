namespace Axleball.Game;

/// <summary>
/// Calls for attention until stopped: a white flash over the parent, which swells with it. The upgrade popup and the car
/// upgrade menu would pulse their buttons with it.
/// </summary>
public sealed class PulseWhite : Component
{
    private const float Swell = 1.05f;
    private const float PauseSeconds = 1.5f;
    private const float AlphaAtJump = 0.5f;

    private Phase _phase;
    private float _time;
    private Vector2? _normalScale;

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

    /// <summary>The parent's own scale, taken before the pulse first touches it, even when that is before the start.</summary>
    private Vector2 NormalScale => _normalScale ??= Parent.LocalScale;

    private Vector2 MaxSize => NormalScale * Swell;

    public void Flash() => Enter(Phase.FadingOut, alpha: 1, MaxSize);

    public void Stop() => Enter(Phase.Stopped, alpha: 0, NormalScale);

    public override void Check(Findings findings) =>
        findings.Require(Node.Parent is not null, "it swells its parent, and has none");

    protected override void OnStart()
    {
        _ = NormalScale;
        if (_phase == Phase.Stopped)
            flash.Color = Color.White.WithAlpha(0);
    }

    protected override void OnFrame()
    {
        _time += Time.Delta;
        var faded = _time * decreaseAmount;
        switch (_phase)
        {
            case Phase.FadingOut when faded >= 1:
                Enter(Phase.Pausing, alpha: 0, NormalScale);
                break;
            case Phase.FadingOut:
                (flash.Alpha, Parent.LocalScale) = (1 - faded, Maths.Lerp(MaxSize, NormalScale, faded));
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
