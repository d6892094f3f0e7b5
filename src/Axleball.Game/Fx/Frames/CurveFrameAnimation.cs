namespace Axleball.Game;

/// <summary>Shows the sprite whose number a curve gives over game time. An arena decoration that speeds up and slows down would carry it.</summary>
public sealed class CurveFrameAnimation : Beside<SpriteRenderer>
{
    private int _activeFrame;
    private float _timer;

    public required Curve frameCurve { get; init; }

    public required Sprite[] Frames { get; init; }

    public float speed { get; init; } = 1;

    protected override void OnFrame()
    {
        _timer += Time.Delta * speed;
        var frame = (int)MathF.Round(frameCurve.Evaluate(_timer));
        if (frame == _activeFrame)
            return;
        _activeFrame = Math.Clamp(frame, 0, Frames.Length - 1);
        Sibling.Sprite = Frames[_activeFrame];
    }
}
