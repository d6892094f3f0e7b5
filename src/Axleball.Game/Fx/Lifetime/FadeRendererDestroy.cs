/*
 * Sets sprite opacity through SetAlpha, the outgoing one following the time left after each step.
 */
namespace Axleball.Game;

/// <summary>A cross-fade of two sprites.</summary>
public sealed class FadeRendererDestroy : CrossFade<SpriteRenderer>
{
    protected override bool LagsOneFrame => false;

    protected override void SetAlpha(SpriteRenderer picture, float alpha) => picture.SetAlpha(alpha);
}
