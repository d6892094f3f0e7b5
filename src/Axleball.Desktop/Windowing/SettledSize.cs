namespace Axleball.Desktop;

/// <summary>
/// Passes on the window's size once it has stopped changing, so that dragging its edge lays the screens out once, at
/// the end, rather than at every step.
/// </summary>
public sealed class SettledSize(Vector2 size)
{
    public static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(0.4);

    private Vector2 _seen = size;
    private TimeSpan _seenSince;

    /// <summary>The last size passed on.</summary>
    public Vector2 Size { get; private set; } = size;

    /// <summary>Takes the size at that moment, and says whether a new one has settled.</summary>
    public bool Take(Vector2 size, TimeSpan now)
    {
        if (size.X < 1 || size.Y < 1)
            return false;
        if (size != _seen)
            (_seen, _seenSince) = (size, now);
        if (_seen == Size || now - _seenSince < SettleTime)
            return false;
        Size = _seen;
        return true;
    }
}
