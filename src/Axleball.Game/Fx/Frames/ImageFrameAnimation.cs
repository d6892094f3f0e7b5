namespace Axleball.Game;

/// <summary>Plays an image's sprites in real time, in a loop or once. An animated icon of a menu or a popup would carry it.</summary>
public sealed class ImageFrameAnimation : Beside<Image>
{
    private int _nextFrame;
    private FrameTimer _timer;

    public required Sprite[] animationFrames { get; init; }

    public bool Loop { get; init; } = true;

    public bool DisableAfterAnimation { get; init; }

    public required float timeBetweenFrames { get; init; }

    public void ChangeStartingFrame()
    {
        Sibling.Sprite = animationFrames[0];
        _nextFrame++;
    }

    protected override void OnStart() => ChangeStartingFrame();

    protected override void OnFrame()
    {
        if (_nextFrame >= animationFrames.Length)
        {
            if (!Loop)
            {
                if (DisableAfterAnimation)
                    (Node.Active, _nextFrame) = (false, 0);
                return;
            }
            _nextFrame = 0;
        }
        if (_timer.IsDue(Time.RealDelta, timeBetweenFrames))
            Sibling.Sprite = animationFrames[_nextFrame++];
    }
}
