namespace Axleball.Game;

/// <summary>Says when the next frame of an animation is due. Time beyond the interval is dropped.</summary>
internal struct FrameTimer
{
    private float _elapsed;

    public bool IsDue(float delta, float interval)
    {
        _elapsed += delta;
        if (_elapsed < interval)
            return false;
        _elapsed = 0;
        return true;
    }
}
