namespace Axleball.Desktop;

/// <summary>
/// Keeps pad buttons that are down as the window gets the focus back from counting until they are let go. Nothing reads
/// the pads meanwhile, so such a button may have been held since before the focus left, and the system lets go of the
/// keys of a window that loses the focus, so that a key held all along counts only once it is pressed anew: a pad does
/// the same.
/// </summary>
public sealed class PadHoldOver(int buttons)
{
    private readonly bool[] _heldOver = new bool[buttons];

    /// <summary>Takes the held-over buttons out of what the pads read as down.</summary>
    /// <param name="focusCameBack">The window got the focus in this poll: every button down now is held over.</param>
    public void Filter(Span<bool> down, bool focusCameBack)
    {
        for (var button = 0; button < down.Length; button++)
        {
            _heldOver[button] = down[button] && (_heldOver[button] || focusCameBack);
            down[button] &= !_heldOver[button];
        }
    }
}
