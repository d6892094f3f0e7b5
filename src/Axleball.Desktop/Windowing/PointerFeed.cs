namespace Axleball.Desktop;

/// <summary>
/// Hands the mouse to the game's pointer, once a frame. The game sees one position and one change of the button a
/// frame, so a press, a move and a release that all come between two frames are played back over a few: the press
/// where it was, the move in even steps, then the release. Seen at once, a flick would read as a tap where it ended.
/// </summary>
public sealed class PointerFeed(PointerState pointer)
{
    /// <summary>The frames that a flick's move is spread over. A list takes a flick from two moves or more.</summary>
    public const int MoveFrames = 3;

    private Vector2 _from;
    private Vector2 _to;
    private int _step = -1;

    /// <param name="at">Where the mouse is now.</param>
    /// <param name="down">Whether its button is down now.</param>
    /// <param name="press">The first press since the last frame, if there was one.</param>
    public void Take(Vector2 at, bool down, QueuedPress? press)
    {
        if (_step < 0 && !down && press is { ReleasedAt: { } released } flick && released != flick.At)
            (_from, _to, _step) = (flick.At, released, 0);
        if (_step >= 0)
        {
            PlayBack();
            return;
        }
        if (press is { } pressed)
        {
            // Down where it went down; the next frame sees where it has got to.
            pointer.MoveTo(pressed.At);
            pointer.Button.Press();
        }
        else
            pointer.MoveTo(at);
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
