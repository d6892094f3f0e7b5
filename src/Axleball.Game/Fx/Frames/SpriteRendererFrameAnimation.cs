namespace Axleball.Game;

/// <summary>Plays sprites in a loop, once, or back and forth.</summary>
public sealed class SpriteRendererFrameAnimation : Beside<SpriteRenderer>
{
    private int _index;
    private bool _positiveDirection = true;
    private float _changeFrame;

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
        _changeFrame = FrameStepTime;
    }

    protected override void OnFrame()
    {
        if (AnimationFrames.Length == 0 || (_changeFrame -= Time.Delta) >= 0)
            return;
        _changeFrame = FrameStepTime;
        if (PingPong)
            Bounce();
        else
            StepOn();
        Show(_index);
    }

    private void StepOn()
    {
        if (++_index < AnimationFrames.Length)
            return;
        if (DieAfterAnimation)
            Node.Destroy();
        _index = PlayOnce ? AnimationFrames.Length - 1 : 0;
    }

    private void Bounce()
    {
        _index += _positiveDirection ? 1 : -1;
        if (_index >= AnimationFrames.Length)
            (_index, _positiveDirection) = (AnimationFrames.Length - 2, PlayOnce);
        else if (_index < 0)
            (_index, _positiveDirection) = (1, true);
    }

    private void Show(int index)
    {
        if (index >= 0 && index < AnimationFrames.Length)
            Sibling.Sprite = AnimationFrames[index];
    }
}
