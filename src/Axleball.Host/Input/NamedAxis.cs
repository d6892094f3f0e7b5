namespace Axleball.Host;

/// <summary>A value from −1 to 1 by name, fed by keys and by on-screen controls.</summary>
public sealed class NamedAxis
{
    /// <summary>How fast the smoothed value follows the keys, per second.</summary>
    private const float Smoothing = 3;

    private readonly NamedButton _negative = new();
    private readonly NamedButton _positive = new();
    private float _onScreen;
    private float _smoothedKeys;

    public float Raw => Math.Clamp(_onScreen + Keys, -1, 1);

    /// <summary>Like <see cref="Raw"/>, but keys ease it in and out. A value that was set shows at once.</summary>
    public float Smoothed => Math.Clamp(_onScreen + _smoothedKeys, -1, 1);

    private float Keys => (_positive.IsHeld ? 1 : 0) - (_negative.IsHeld ? 1 : 0);

    /// <summary>Replaces the axis's keys.</summary>
    public void Bind(Key[] negative, Key[] positive)
    {
        _negative.Bind(negative);
        _positive.Bind(positive);
    }

    /// <summary>Sets the on-screen controls' share of the value, at once and until it is set again.</summary>
    public void Set(float value) => _onScreen = value;

    internal void BeginFrame(float seconds)
    {
        _negative.BeginFrame();
        _positive.BeginFrame();
        if (Keys * _smoothedKeys < 0)
            _smoothedKeys = 0;
        _smoothedKeys = Maths.MoveTowards(_smoothedKeys, Keys, Smoothing * seconds);
    }
}
