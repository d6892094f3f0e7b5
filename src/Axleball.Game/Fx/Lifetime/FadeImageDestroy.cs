/*
 * Writes the opacity straight to each image, the outgoing one lagging a frame.
 */
namespace Axleball.Game;

/// <summary>A cross-fade of two images.</summary>
public sealed class FadeImageDestroy : CrossFade<Image>
{
    protected override bool LagsOneFrame => true;

    protected override void SetAlpha(Image picture, float alpha) => picture.Alpha = alpha;
}
