namespace Axleball.Game;

/// <summary>A jump pad. It lights up under a tyre, and a car jumps higher off it.</summary>
public sealed class ForceJumpMat : Component, ISensorStay, ISensorEnd
{
    private const float AnimationSeconds = 0.5f;

    public required Node Lights;
    public required Node JumpAnimation;

    private readonly List<TyreBehaviour> tyreShapes = [];
    private float animating = -1;

    public void OnSensorStay(Collider other)
    {
        if (other.Node.Tag is not (Tags.Tyre or Tags.InvisibleTyre) || other.Node.Find<TyreBehaviour>() is not { } tyre)
            return;
        tyre.collidingWithJumpMat = this;
        if (!tyreShapes.Contains(tyre))
            tyreShapes.Add(tyre);
    }

    public void OnSensorEnd(Collider other)
    {
        if (other.Node.Find<TyreBehaviour>() is { } tyre && tyreShapes.Remove(tyre))
            tyre.collidingWithJumpMat = null;
    }

    // Late, because the tyres may be off the pad by the frame after the jump.
    protected override void OnLateFrame()
    {
        tyreShapes.RemoveAll(static tyre => !tyre.Exists());
        if (animating < 0 && tyreShapes.Exists(static tyre => tyre.CarScript is { superJumped: true }))
            animating = AnimationSeconds;
        Lights.Active = tyreShapes.Count > 0;
        JumpAnimation.Active = animating > 0;
        animating -= Time.Delta;
    }
}
