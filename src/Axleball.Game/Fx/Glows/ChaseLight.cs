/*
 * Collects the lamps on start and keeps at most two enabled, the current one and the one before
 * it. A timer moves both indices on and wraps them, while each frame hands two opposite
 * brightnesses to Light, which a subclass applies to its kind of lamp.
 */
namespace Axleball.Game;

/// <summary>Lights the lamps on and below a node one after another, each fading in as the last fades out.</summary>
public abstract class ChaseLight<TLamp> : Component
    where TLamp : Component
{
    private List<TLamp> _lamps = [];
    private int _currentIndex;
    private int _previousIndex;
    private float _timer;

    /// <summary>Game seconds from one lamp to the next.</summary>
    public float blinkTime { get; init; } = 0.1f;

    public float fadeTime { get; init; } = 0.02f;

    public override void Check(Findings findings) =>
        findings.Require(Node.FindInChildren<TLamp>() is not null, $"it has no {typeof(TLamp).Name} to light");

    protected abstract void Light(TLamp lamp, float brightness);

    protected override void OnStart()
    {
        _lamps = Node.FindAllInChildren<TLamp>();
        foreach (var lamp in _lamps)
            lamp.Enabled = false;
        _previousIndex = _lamps.Count - 1;
        _lamps[_currentIndex].Enabled = true;
    }

    protected override void OnFrame()
    {
        _timer -= Time.Delta;
        if (_timer <= 0)
        {
            // Adding keeps the overshoot: from -0.01 the timer goes to 0.09, and with the default
            // times the fade begins at 0.5.
            _timer += blinkTime;
            // Disabling comes first, so that a lone lamp, both previous and current, ends up
            // enabled.
            _lamps[_previousIndex].Enabled = false;
            (_previousIndex, _currentIndex) = (_currentIndex, (_currentIndex + 1) % _lamps.Count);
            _lamps[_currentIndex].Enabled = true;
        }
        var faded = Maths.Clamp01((blinkTime - _timer) / fadeTime);
        Light(_lamps[_currentIndex], faded);
        Light(_lamps[_previousIndex], 1 - faded);
    }
}
