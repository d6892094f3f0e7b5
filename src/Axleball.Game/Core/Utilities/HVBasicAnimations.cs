/*
 * Supplies default curves and setters for common tweens and hands the running of them to
 * HVAnimator. A caller gets back an id, which StopAnimation takes to cancel the tween early. The
 * animator calls a setter with the curve's value each frame, so the setters check whether the
 * target still exists; a tween whose target is gone runs out its time and still calls onEnd.
 */
using OnEnd = System.Action<Axleball.Game.HVAnimator.AnimationEventType>;

namespace Axleball.Game;

/// <summary>Ready-made tweens. Each returns its id, runs straight without a curve, and spares a destroyed target.</summary>
public static class HVBasicAnimations
{
    private static readonly Curve Rising = Curve.Linear(0, 1);
    private static readonly Curve Falling = Curve.Linear(1, 0);

    public static long StartAnimation<TTarget>(
        Action<TTarget, float> setter,
        TTarget target,
        float seconds,
        Curve? curve = null,
        OnEnd? onEnd = null
    ) => HVAnimator.Instance.Animate(target, seconds, curve ?? Rising, setter, onEnd);

    public static long SimpleTransformScaling(Node node, float seconds, Curve? curve = null, OnEnd? onEnd = null) =>
        StartAnimation(SetScale, node, seconds, curve, onEnd);

    /// <summary>Changes only the height.</summary>
    public static long SimpleRectSizing(Node node, float seconds, Curve? curve = null, OnEnd? onEnd = null) =>
        StartAnimation(SetHeight, node, seconds, curve, onEnd);

    public static long SimpleImageFadeIn(Image image, float seconds, Curve? curve = null, OnEnd? onEnd = null) =>
        StartAnimation(SetAlpha, image, seconds, curve, onEnd);

    public static long SimpleImageFadeOut(Image image, float seconds, Curve? curve = null, OnEnd? onEnd = null) =>
        StartAnimation(SetAlpha, image, seconds, curve ?? Falling, onEnd);

    /// <summary>
    /// InstanceOrNull lets a late stop pass quietly when there is no animator.
    /// </summary>
    public static void StopAnimation(long id) => HVAnimator.InstanceOrNull?.StopAnimation(id);

    private static void SetScale(Node node, float scale) => node.OrNull()?.Scaled(scale);

    /// <summary>
    /// The curve's value is the height itself, not a share of it: without a curve it ends at 1.
    /// </summary>
    private static void SetHeight(Node node, float height)
    {
        if (node.Exists())
            node.Rect.ExtraSize = node.Rect.ExtraSize.WithY(height);
    }

    private static void SetAlpha(Image image, float alpha)
    {
        if (!image.Exists())
            return;
        image.Alpha = alpha;
        // Alpha 0 switches the node off, so a default fade-out leaves it inactive, and a default
        // fade-in starts inactive and switches it on with the first value above 0.
        image.Node.Active = alpha > 0;
    }
}
