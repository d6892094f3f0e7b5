namespace Axleball.Game;

/// <summary>Lets the list beside it hold the keys' focus, and feeds it left and right while it does.</summary>
public sealed class ListKeys : Selectable
{
    /// <summary>Real seconds for which a key counts as one step, before the list starts to run.</summary>
    private const float RepeatDelay = 0.35f;

    private float _pressedAt;
    private int _direction;

    public ListKeys() => KeepsHorizontalKeys = true;

    public override void Check(Findings findings)
    {
        base.Check(findings);
        findings.RequireSibling<ScrollViewBehavior>();
    }

    protected override void OnFrame()
    {
        var list = Node.Get<ScrollViewBehavior>();
        var focus = UiSystem.Current.Focus;
        if (!IsFocused && !list.inputControlEnabled)
            return;
        // The key that brought the focus here is not meant for the list.
        var pressed = list.inputControlEnabled && IsFocused ? (int)focus.PressedDirection().X : 0;
        list.inputControlEnabled = IsFocused;
        if (pressed != 0)
            (_direction, _pressedAt) = (pressed, Time.RealNow);
        else if (!IsFocused || !focus.IsHeld(new Vector2(_direction, 0)))
            _direction = 0;
        Feed(pressed != 0 || Time.RealNow - _pressedAt >= RepeatDelay ? _direction : 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Feed(_direction = 0);
    }

    // To reach the item on the right, the items go left.
    private static void Feed(int direction) => Controls.Axis(GameUI.P1HorizontalVirtualAxisName).Set(-direction);
}
