namespace Axleball.Game;

/// <summary>Grows and shrinks its node, in game time, from a call to <see cref="Pulse"/> until it is disabled.</summary>
public sealed class PulseButton : Component
{
    private Vector2? _restingScale;
    private float _scale = 1;
    private bool _growing = true;

    public float max { get; init; } = 1.5f;

    public float min { get; init; } = 1;

    /// <summary>Change of scale a second.</summary>
    public float stepSize { get; init; } = 0.2f;

    public bool DoWhenEnabled { get; init; }

    public bool IsPulsing { get; private set; }

    public void Pulse() => IsPulsing = true;

    protected override void OnEnable() => IsPulsing |= DoWhenEnabled;

    protected override void OnStart() => _restingScale = Node.LocalScale;

    protected override void OnFrame()
    {
        if (!IsPulsing)
            return;
        _scale += (_growing ? stepSize : -stepSize) * Time.Delta;
        _growing = _growing ? _scale <= max : _scale < min;
        Node.LocalScale = new Vector2(_scale);
    }

    protected override void OnDisable()
    {
        Node.LocalScale = _restingScale ?? Node.LocalScale;
        IsPulsing = false;
    }
}
