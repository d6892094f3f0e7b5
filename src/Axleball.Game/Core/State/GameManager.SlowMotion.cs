namespace Axleball.Game;

// Slow motion: the game drops to a tenth of its speed and eases back.
public sealed partial class GameManager
{
    private const float _sloMoTime = 0.3f;
    private const float _sloMoCooldown = 0.1f;
    private const float SlowestScale = 0.1f;

    private bool _isSloMoing;
    private float _lastSloMo;

    /// <summary>How the speed comes back, from 0 (slowest) to 1 (normal) over times 0 to 1.</summary>
    public required Curve SlowmoEasing1 { get; init; }

    /// <summary>Slows the game for some real seconds, unless it is slowed now or has only just been.</summary>
    public void StartSloMo(float seconds)
    {
        if (_isSloMoing || Time.Now - _lastSloMo <= _sloMoCooldown)
            return;
        _lastSloMo = Time.Now;
        StartRoutine(SloMoRoutine(seconds > 0 ? seconds : _sloMoTime));
    }

    private IEnumerator<Wait> SloMoRoutine(float seconds)
    {
        _isSloMoing = true;
        var (scale, step) = (Time.Scale, Time.PhysicsStep);
        // A pause ends the run, and stays in force.
        for (var elapsed = Time.RealDelta; Time.Scale > 0; elapsed += Time.RealDelta)
        {
            if (elapsed >= seconds)
            {
                Time.Scale = scale;
                break;
            }
            Time.Scale = float.Lerp(SlowestScale, 1, SlowmoEasing1.Evaluate(elapsed / seconds));
            Time.PhysicsStep = step * Time.Scale;
            yield return Wait.Frame;
        }
        Time.PhysicsStep = step;
        _isSloMoing = false;
    }
}
