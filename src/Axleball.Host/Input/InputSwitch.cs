namespace Axleball.Host;

/// <summary>
/// Something that is down or up, as one frame sees it. Changes show from the next frame on, one a frame, so a press
/// and release between two frames is seen as held for one whole frame.
/// </summary>
public sealed class InputSwitch
{
    private const int MostQueuedChanges = 4;

    private bool _latest;
    private int _queuedChanges;

    public bool IsHeld { get; private set; }

    /// <summary>It went down in this frame.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>It came up in this frame.</summary>
    public bool WasReleased { get; private set; }

    public void Press() => Set(true);

    public void Release() => Set(false);

    public void Set(bool down)
    {
        if (down == _latest)
            return;
        _latest = down;
        // Dropping a whole press and release keeps a burst from playing on long after it ended.
        _queuedChanges += _queuedChanges < MostQueuedChanges ? 1 : -1;
    }

    internal void BeginFrame()
    {
        var changes = _queuedChanges > 0;
        if (changes)
        {
            _queuedChanges--;
            IsHeld = !IsHeld;
        }
        WasPressed = changes && IsHeld;
        WasReleased = changes && !IsHeld;
    }
}
