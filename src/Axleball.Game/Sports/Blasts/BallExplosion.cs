namespace Axleball.Game;

/// <summary>The bang of a ball, which now and then knocks a tyre off a car.</summary>
public sealed class BallExplosion : Blast
{
    private const float Volume = 0.7f;
    private const int TyreBreaksOneIn = 10;

    /// <summary>The tyres that have had their chance in this bang: one with a sensor besides its rim is met twice.</summary>
    private readonly HashSet<Node> _triedTyres = [];

    public void Explode(float explosionForce)
    {
        SportSounds.Play("BallExplo", Volume);
        _triedTyres.Clear();
        Detonate(explosionForce);
    }

    public override void Check(Findings findings) =>
        findings.Require(explosionTemplate is not null, "it has no effect");

    protected override void OnPushed(Node pushed, float distance)
    {
        if (!pushed.Name.StartsWith("Tyre", StringComparison.Ordinal))
            return;
        // Each shape draws, but only a tyre's first draw decides: its sensor must not double its chance.
        var breaks = Rng.Range(0, TyreBreaksOneIn) == 0;
        if (_triedTyres.Add(pushed) && breaks && distance < CoreRadius)
            pushed.Find<TyreBehaviour>()?.BreakJoint();
    }
}
