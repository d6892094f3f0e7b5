namespace Axleball.Desktop;

/// <summary>
/// Hands the mouse to the game's pointer, once a frame. The game sees one position and one change of the button a
/// frame, so a press, a move and a release that all come between two frames are played back over a few: the press
/// where it was, the move in even steps, then the release. Seen at once, a flick would read as a tap where it ended.
/// A mouse that stands still in the window while the window or the game's screen takes a new shape has not been moved
/// by the player, though it lies elsewhere on the screen: the pointer is put there without a move, which would put the
/// keys' highlight away.
/// </summary>
public sealed class PointerFeed(PointerState pointer)
{
    /// <summary>The frames that a flick's move is spread over. A list takes a flick from two moves or more.</summary>
    public const int MoveFrames = 3;

    private Vector2 _from;
    private Vector2 _to;
    private int _step = -1;
    private Vector2? _lastAt;

    /// <param name="at">Where the mouse is now, in the window's pixels from the top left, which a new size keeps.</param>
    /// <param name="window">The window's size now.</param>
    /// <param name="down">Whether its button is down now.</param>
    /// <param name="press">The first press since the last frame, if there was one, in the window's pixels too.</param>
    public void Take(Vector2 at, Vector2 window, bool down, QueuedPress? press)
    {
        var stood = at == _lastAt;
        _lastAt = at;
        var screen = Letterbox.Fit(App.ScreenSize, window);
        Vector2 ToScreen(Vector2 point) => screen.ToScreen(point.WithY(window.Y - point.Y));

        if (_step < 0 && !down && press is { ReleasedAt: { } released } flick && released != flick.At)
            (_from, _to, _step) = (ToScreen(flick.At), ToScreen(released), 0);
        if (_step >= 0)
        {
            PlayBack();
            return;
        }
        if (press is { } pressed)
        {
            // Down where it went down; the next frame sees where it has got to.
            pointer.MoveTo(ToScreen(pressed.At));
            pointer.Button.Press();
        }
        else if (stood)
            pointer.Place(ToScreen(at));
        else
            pointer.MoveTo(ToScreen(at));
        pointer.Button.Set(down);
    }

    private void PlayBack()
    {
        var step = _step++;
        pointer.MoveTo(Vector2.Lerp(_from, _to, (float)Math.Min(step, MoveFrames) / MoveFrames));
        var held = step <= MoveFrames;
        pointer.Button.Set(held);
        if (!held)
            _step = -1;
    }
}
