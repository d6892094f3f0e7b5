namespace Axleball.Game;

/// <summary>A blast's picture, which clears itself away when its animation ends.</summary>
public sealed class MineExplosion : Component
{
    public void OnExplosionAnimationFinished() => Node.Destroy();
}
