namespace Axleball.Desktop;

/// <summary>
/// Whether the screen's last picture may stand for one more frame instead of being drawn again: while the player
/// leaves the game be, for as many frames as the screen's cameras allow, and as long as the screen's size and cameras
/// are as they were.
/// </summary>
public sealed class StandingPicture
{
    /// <summary>A player who has touched nothing for this long is watching, not playing.</summary>
    public const int IdleFrames = 2 * Clock.FramesPerSecond;

    private readonly List<(Camera? Camera, Rect Viewport)> _views = [];
    private (Vector2 Buffer, Rect Area)? _size;
    private int _framesStood;

    /// <summary>Whether the last picture may stand in this frame, whose list is composed. Counts the frame if so.</summary>
    public bool MayStand(DrawList list, Vector2 bufferSize, Rect area)
    {
        if (
            Controls.FramesSinceInput < IdleFrames
            || _size != (bufferSize, area)
            || _framesStood + 1 >= FramesPerPicture(list)
            || !HasViews(list)
        )
            return false;
        _framesStood++;
        return true;
    }

    /// <summary>Notes the screen's size and cameras in the picture just drawn from the list.</summary>
    public void Drawn(DrawList list, Vector2 bufferSize, Rect area)
    {
        (_size, _framesStood) = ((bufferSize, area), 0);
        _views.Clear();
        foreach (var pass in list.Passes)
            if (pass.Target is null)
                _views.Add((pass.Camera, pass.Viewport));
    }

    /// <summary>The least that the screen's cameras allow, of those that allow more than one; one if none does.</summary>
    private static int FramesPerPicture(DrawList list)
    {
        var least = int.MaxValue;
        foreach (var pass in list.Passes)
            if (pass is { Target: null, Camera.FramesPerPicture: > 1 and var frames })
                least = Math.Min(least, frames);
        return least == int.MaxValue ? 1 : least;
    }

    private bool HasViews(DrawList list)
    {
        var count = 0;
        foreach (var pass in list.Passes)
            if (pass.Target is null && (count >= _views.Count || _views[count++] != (pass.Camera, pass.Viewport)))
                return false;
        return count == _views.Count;
    }
}
