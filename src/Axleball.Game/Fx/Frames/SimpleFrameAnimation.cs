namespace Axleball.Game;

/// <summary>Loops sprites at a steady pace of game time, and can be paused and stepped.</summary>
public sealed class SimpleFrameAnimation : Beside<SpriteRenderer>
{
    private int _nextFrame;
    private FrameTimer _timer;

    /// <summary>Swapped for their red twins if the renderer starts with a red sprite.</summary>
    public required Sprite[] animationFrames { get; set; }

    public required float timeBetweenFrames { get; set; }

    public bool paused { get; set; }

    /// <summary>Pauses at the end of every pass.</summary>
    public bool once { get; set; }

    public void Pause() => paused = true;

    public void UnPause() => paused = false;

    public void PlayOnce() => (paused, once) = (false, true);

    public void ChangeFrameTo(int index) => Sibling.Sprite = animationFrames[_nextFrame = index];

    public int GetNextFrame() => _nextFrame;

    public void SetOpacity(float opacity) => Sibling.SetAlpha(opacity);

    public void ChangeFrameColors(bool toRed) => animationFrames = animationFrames.Twins(toRed);

    public void ChangeStartingFrame() => Sibling.Sprite = Sibling.Sprite?.OtherTwin();

    protected override void OnStart()
    {
        if (Sibling.Sprite?.IsRed() == true)
            ChangeFrameColors(toRed: true);
    }

    protected override void OnFrame()
    {
        if (paused || !_timer.IsDue(Time.Delta, timeBetweenFrames))
            return;
        Sibling.Sprite = animationFrames[_nextFrame];
        _nextFrame = (_nextFrame + 1) % animationFrames.Length;
        paused = once && _nextFrame == 0;
    }
}
