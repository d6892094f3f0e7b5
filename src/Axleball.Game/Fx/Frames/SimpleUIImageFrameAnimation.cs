/*
 * Swaps its sprites for their twins on start, then steps through them by a FrameTimer fed with
 * real time, wrapping at the end.
 */
namespace Axleball.Game;

/// <summary>Loops an image's sprites in real time, in the other side's colour than they were authored in.</summary>
public sealed class SimpleUIImageFrameAnimation : Beside<Image>
{
    private const string RedLightsName = "goal_lights_red";

    private int _nextFrame;
    private FrameTimer _timer;

    public required Sprite[] animationFrames { get; set; }

    public required float timeBetweenFrames { get; init; }

    public void ChangeFrameColors(bool toRed) => animationFrames = animationFrames.Twins(toRed);

    public void ChangeStartingFrame() => Sibling.Sprite = Sibling.Sprite?.OtherTwin();

    protected override void OnStart()
    {
        // Only a node of this name gets toRed false; others ask for red sprites.
        ChangeFrameColors(toRed: Node.Name != RedLightsName);
        // The shown sprite is swapped too, as it stays up until the first interval has passed.
        ChangeStartingFrame();
    }

    protected override void OnFrame()
    {
        if (!_timer.IsDue(Time.RealDelta, timeBetweenFrames))
            return;
        Sibling.Sprite = animationFrames[_nextFrame];
        _nextFrame = (_nextFrame + 1) % animationFrames.Length;
    }
}
