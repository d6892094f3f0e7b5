namespace Axleball.Game;

/// <summary>Makes the button beside it a driving control, held down by the pointer or by any of its keys.</summary>
public sealed class DriveButton : Beside<Button>, IPressTarget, IButtonBinding
{
    private bool _byPointer;
    private bool _byKey;
    private bool _isDown;
    private long _letGoInFrame = -1;

    public event Action? Pressed;

    public event Action? Released;

    public required Key[] Keys { get; init; }

    /// <summary>Steering may carry over into a new round; a jump always needs a press of its own.</summary>
    public bool Steers { get; init; }

    public void OnPointerDown(PointerEvent pointer) => Hold(byPointer: true, _byKey);

    public void OnPointerUp(PointerEvent pointer) => Hold(byPointer: false, _byKey);

    /// <summary>Comes up, and also ignores this frame's key: the one that starts the match must not jump.</summary>
    public void LetGo()
    {
        _letGoInFrame = Time.FrameCount;
        Hold(byPointer: false, byKey: false);
    }

    /// <summary>From its next frame on, counts a steering key that is already down.</summary>
    public void TakeUpHeldKey() => _byKey = Steers;

    protected override void OnFrame()
    {
        var (held, pressed) = (false, false);
        foreach (var key in Keys)
        {
            held |= Controls[key].IsHeld;
            pressed |= Controls[key].WasPressed;
        }
        Hold(_byPointer, held && (_byKey || pressed && _letGoInFrame != Time.FrameCount));
    }

    protected override void OnDisable() => LetGo();

    private void Hold(bool byPointer, bool byKey)
    {
        (_byPointer, _byKey) = (byPointer, byKey);
        if (_isDown == (byPointer || byKey))
            return;
        _isDown = !_isDown;
        Node.Find<Button>()?.SetHeld(_isDown);
        (_isDown ? Pressed : Released)?.Invoke();
    }
}
