namespace Axleball.Game;

/// <summary>Springs the picture of the button above it: larger under the pointer and smaller while held.</summary>
public sealed class ButtonBounce : Component
{
    /// <summary>Units that the picture's longer side grows by, so that large and small buttons move alike.</summary>
    private const float Swell = 4;

    private const float Stiffness = 900;
    private const float Damping = 26;

    private Selectable? _button;
    private float _growth;
    private float _speed;

    /// <summary>A button elsewhere whose state it follows, as for a picture that moves apart from its button.</summary>
    public Selectable? Target
    {
        get;
        set => field = _button = value;
    }

    protected override void OnEnable()
    {
        _button = Target ?? Node.FindInParents<Selectable>();
        _growth = _speed = 0;
        Node.LocalScale = Vector2.One;
    }

    protected override void OnLateFrame()
    {
        var target = _button?.State switch
        {
            SelectionState.Highlighted => Swell,
            SelectionState.Pressed => -Swell / 2,
            _ => 0,
        };
        _speed += ((target - _growth) * Stiffness - _speed * Damping) * Time.RealDelta;
        _growth += _speed * Time.RealDelta;
        if (MathF.Abs(target - _growth) + MathF.Abs(_speed) < 0.01f)
            (_growth, _speed) = (target, 0);
        Node.LocalScale = new Vector2(1 + _growth / MathF.Max(1, MathF.Max(Node.Rect.Width, Node.Rect.Height)));
    }
}
