namespace Axleball.Game;

/// <summary>Scales a node along a curve, once every game second.</summary>
public sealed class IdleAnimation : Component
{
    private float _time;

    public required Curve curve { get; init; }

    protected override void OnEnable()
    {
        _time = 0;
        OnFrame();
    }

    protected override void OnFrame()
    {
        _time += Time.Delta;
        Node.LocalScale = new Vector2(curve.Evaluate(_time));
        if (_time > 1)
            _time = 0;
    }
}
