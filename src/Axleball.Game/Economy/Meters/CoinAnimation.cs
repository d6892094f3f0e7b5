/*
 * Moves the node up and down around the position it had on creation, following a curve sampled by
 * game time while isAnimating is set. It is set by default, so the icon hops without any call.
 */
namespace Axleball.Game;

/// <summary>Makes a coin icon hop.</summary>
public sealed class CoinAnimation : Component
{
    private Vector2 _defaultPosition;

    /// <summary>A looping curve. The icon rests where it is 1.</summary>
    public required Curve scaleEasing { get; init; }

    public float shakeSpeed { get; init; } = 10;

    public float jumpSize { get; init; } = 50;

    /// <summary>How long <see cref="StartShaking"/> lasts.</summary>
    public float shakeTime { get; init; } = 2.5f;

    public bool isAnimating { get; set; } = true;

    public void SetShaking(bool toggle)
    {
        isAnimating = toggle;
        // Without this the icon would stay wherever the last frame had left it.
        if (!toggle)
            Node.LocalPosition = _defaultPosition;
    }

    public void StartShaking()
    {
        SetShaking(true);
        CallAfter(shakeTime, StopShaking);
    }

    public void StopShaking() => SetShaking(false);

    protected override void OnCreate() => _defaultPosition = Node.LocalPosition;

    protected override void OnFrame()
    {
        // With the default jumpSize, a curve value of 1.2 shifts the icon by 0.2 * 50 = 10 along
        // y.
        if (isAnimating)
            Node.LocalPosition =
                _defaultPosition + Vector2.UnitY * (scaleEasing.Evaluate(Time.Now * shakeSpeed) - 1) * jumpSize;
    }
}
