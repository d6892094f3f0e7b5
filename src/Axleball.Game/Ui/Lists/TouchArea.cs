namespace Axleball.Game;

/// <summary>A rectangle that follows the pointer from the moment it is pressed, in its own coordinates.</summary>
public abstract class TouchArea : Component
{
    /// <summary>The id of the touch that the mouse stands in for.</summary>
    public const int Mouse = -1;

    private bool _mouseButtonDown;

    /// <summary>A press outside the rectangle, or on something that covers it, counts too.</summary>
    public bool allowTouchFromAnywhere { get; set; }

    public bool touchEnabled { get; set; } = true;

    /// <summary>Runs in every frame, after that frame's touches.</summary>
    public abstract void ScrollUpdate();

    public abstract void TouchBegan(int id, Vector2 position);

    public abstract void TouchMoved(int id, Vector2 position);

    public abstract void TouchEnded(int id, Vector2 position);

    public abstract void TouchCanceled(int id);

    protected override void OnFrame()
    {
        if (touchEnabled)
            ReadPointer(Controls.Pointer);
        ScrollUpdate();
    }

    protected override void OnDisable()
    {
        _mouseButtonDown = false;
        TouchCanceled(Mouse);
    }

    private void ReadPointer(PointerState pointer)
    {
        var point = Canvas.ScreenToLocal(Node, pointer.Position);
        if (pointer.Button.WasPressed && (allowTouchFromAnywhere || UiSystem.Current.Hovered?.IsWithin(Node) == true))
        {
            _mouseButtonDown = true;
            TouchBegan(Mouse, point);
        }
        if (!_mouseButtonDown)
            return;
        if (pointer.Button.IsHeld)
        {
            // As with a finger, a pointer at rest reports nothing, and so a pause before the release gives no flick.
            if (pointer.Delta != Vector2.Zero)
                TouchMoved(Mouse, point);
            return;
        }
        _mouseButtonDown = false;
        TouchEnded(Mouse, point);
    }
}
