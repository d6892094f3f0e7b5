namespace Axleball.Game;

/// <summary>A jump pad. It lights up under a tyre, and a car jumps higher off it.</summary>
public sealed class ForceJumpMat : Component, ISensorStay, ISensorEnd
{
    private const float AnimationSeconds = 0.5f;

    public required Node Lights;
    public required Node JumpAnimation;

    private readonly List<TyreBehaviour> _tyres = [];
    private float _animating = -1;

    public void OnSensorStay(Collider other)
    {
        if (other.Node.Tag is not (Tags.Tyre or Tags.InvisibleTyre) || other.Node.Find<TyreBehaviour>() is not { } tyre)
            return;
        tyre.collidingWithJumpMat = this;
        if (!_tyres.Contains(tyre))
            _tyres.Add(tyre);
    }

    public void OnSensorEnd(Collider other)
    {
        if (other.Node.Find<TyreBehaviour>() is { } tyre && _tyres.Remove(tyre))
            tyre.collidingWithJumpMat = null;
    }

    // Late, because the tyres may be off the pad by the frame after the jump.
    protected override void OnLateFrame()
    {
        _tyres.RemoveAll(static tyre => !tyre.Exists());
        if (_animating < 0 && _tyres.Exists(static tyre => tyre.CarScript is { superJumped: true }))
            _animating = AnimationSeconds;
        Lights.Active = _tyres.Count > 0;
        JumpAnimation.Active = _animating > 0;
        _animating -= Time.Delta;
    }
}
