/*
 * Hooks its pulse to UpdateManager.OnUpdate instead of OnFrame, so disabling must remove it again.
 */
namespace Axleball.Game;

/// <summary>Pulses a node's scale between the two ends of a curve.</summary>
public sealed class IdleScalingAnimation : Component
{
    private const float RadiansPerSecond = 1.5f;

    private float _time;

    public Curve ScaleEasing { get; init; } = Curve.EaseInOut(0.8f, 1.8f);

    protected override void OnEnable() => UpdateManager.OnUpdate.Set(Pulse, true);

    protected override void OnDisable() => UpdateManager.OnUpdate.Remove(Pulse);

    private void Pulse()
    {
        _time += Time.Delta * RadiansPerSecond;
        // The absolute sine runs from 0 to 1 and back in pi radians, about 2.1 seconds a pulse.
        Node.LocalScale = new Vector2(ScaleEasing.Evaluate(MathF.Abs(MathF.Sin(_time))));
    }
}
