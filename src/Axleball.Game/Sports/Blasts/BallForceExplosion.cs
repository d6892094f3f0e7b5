namespace Axleball.Game;

/// <summary>A silent blast that breaks nothing, for mines, bombs and the energy ball.</summary>
public sealed class BallForceExplosion : Blast
{
    public void ForceExplode(float explosionForce)
    {
        Detonate(explosionForce);
        Debug.Log("Ball Froce Exploded");
    }
}
