/*
 * Runs a cycle on the image's own opacity: full for stayStillTime, down to zero, next sprite, up
 * again. The hold counts game time, but the fades move by a fixed step each frame, so at 0.1 a
 * fade takes about ten frames.
 */
namespace Axleball.Game;

/// <summary>A slide show: holds each sprite, fades it out and fades the next in.</summary>
public sealed class ZoomInOutWheel : Component
{
    private float stayStillCounter;
    private int imgIndex;
    private bool _isFadingIn;

    public required Image currentImage { get; init; }

    public required Sprite[] imgArray { get; init; }

    /// <summary>Opacity a frame.</summary>
    public float fadeSpeed { get; init; } = 0.1f;

    /// <summary>In game seconds.</summary>
    public float stayStillTime { get; init; } = 1;

    protected override void OnFrame()
    {
        if (currentImage.Alpha >= 1 && stayStillCounter < stayStillTime)
        {
            stayStillCounter += Time.Delta;
            currentImage.Color = Color.White;
            return;
        }
        var alpha = Maths.Clamp01(currentImage.Alpha + (_isFadingIn ? fadeSpeed : -fadeSpeed));
        currentImage.Color = Color.White.WithAlpha(alpha);
        if (alpha >= 1)
            _isFadingIn = false;
        // The sprite is changed only at zero opacity, where the switch can't be seen.
        if (alpha > 0)
            return;
        (_isFadingIn, stayStillCounter) = (true, 0);
        imgIndex = (imgIndex + 1) % imgArray.Length;
        currentImage.Sprite = imgArray[imgIndex];
    }
}
