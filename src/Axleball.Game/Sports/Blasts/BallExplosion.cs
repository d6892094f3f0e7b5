namespace Axleball.Game;

/// <summary>The bang of a ball, which now and then knocks a tyre off a car.</summary>
public sealed class BallExplosion : Blast
{
    private const float Volume = 0.7f;
    private const int TyreBreaksOneIn = 10;

    public void Explode(float explosionForce)
    {
        SportSounds.Play("BallExplo", Volume);
        Detonate(explosionForce);
    }

    public override void Check(Findings findings) =>
        findings.Require(explosionTemplate is not null, "it has no effect");

    protected override void OnPushed(Node pushed, float distance)
    {
        var isTyre = pushed.Name.StartsWith("Tyre", StringComparison.Ordinal);
        if (isTyre && Rng.Range(0, TyreBreaksOneIn) == 0 && distance < CoreRadius)
            pushed.Find<TyreBehaviour>()?.BreakJoint();
    }
}
