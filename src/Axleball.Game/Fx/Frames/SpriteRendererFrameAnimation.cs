/*
 * Counts game time down in changeFrame and, when it drops below zero, moves idx on by one step and
 * shows that sprite. StepOn handles looping and playing once, Bounce the back and forth.
 * DieAfterAnimation acts only in StepOn, so it has no effect with PingPong.
 */
namespace Axleball.Game;

/// <summary>Plays sprites in a loop, once, or back and forth.</summary>
public sealed class SpriteRendererFrameAnimation : Beside<SpriteRenderer>
{
    private int idx;
    private bool positiveDirection = true;
    private float changeFrame;

    public required Sprite[] AnimationFrames { get; set; }

    /// <summary>Game seconds between frames.</summary>
    public required float FrameStepTime { get; set; }

    /// <summary>Rests on the last frame; with <see cref="PingPong"/>, alternates the last two.</summary>
    public bool PlayOnce { get; set; }

    public bool PingPong { get; set; }

    public bool DieAfterAnimation { get; set; }

    protected override void OnEnable()
    {
        Show(0);
        changeFrame = FrameStepTime;
    }

    protected override void OnFrame()
    {
        if (AnimationFrames.Length == 0 || (changeFrame -= Time.Delta) >= 0)
            return;
        changeFrame = FrameStepTime;
        if (PingPong)
            Bounce();
        else
            StepOn();
        Show(idx);
    }

    private void StepOn()
    {
        if (++idx < AnimationFrames.Length)
            return;
        if (DieAfterAnimation)
            Node.Destroy();
        // With PlayOnce, later steps run past the end again and come back to the last frame.
        idx = PlayOnce ? AnimationFrames.Length - 1 : 0;
    }

    private void Bounce()
    {
        idx += positiveDirection ? 1 : -1;
        // With 4 frames, idx 4 turns to 2; PlayOnce keeps the direction forward, so 2 and 3
        // alternate.
        if (idx >= AnimationFrames.Length)
            (idx, positiveDirection) = (AnimationFrames.Length - 2, PlayOnce);
        else if (idx < 0)
            (idx, positiveDirection) = (1, true);
    }

    private void Show(int index)
    {
        // With a single frame Bounce can give -1 or 1, which is skipped here.
        if (index >= 0 && index < AnimationFrames.Length)
            Sibling.Sprite = AnimationFrames[index];
    }
}
