/*
 * Explodes once, either when a car piece touches it or when the fuse started in OnStart runs out.
 * Both ways lead to Explode, which plays the sounds, applies the blast through its sibling, spawns
 * the explosion and destroys the node. Until then, contacts with the ground go to Bounce, which
 * limits how often they can sound.
 */
namespace Axleball.Game;

/// <summary>A bomb that goes off on touching a car, or when its fuse has burnt down.</summary>
public sealed class BombLogic : Beside<BallForceExplosion>, IContactBegin
{
    private const float FuseSeconds = 5;
    private const float BlastForce = 5000;
    private const float LoudBounce = 1e6f;
    private const float SecondsBetweenBounceSounds = 0.2f;

    private static readonly string[] BounceSounds = ["Bigball2_1", "Bigball2_2"];

    private bool exploded;
    private float _groundTimer;

    public required Sprite HalloweenBomb { get; init; }

    public required Template Explosion { get; init; }

    public void OnContactBegin(Contact contact)
    {
        if (contact.Other.Node.IsCarPiece())
            Explode(hitPlayer: true);
        else if (contact.Other.Node.Tag == Tags.Ground && _groundTimer <= 0)
            Bounce(contact);
    }

    public void Explode(bool hitPlayer)
    {
        // A car hit and the fuse can both call this, as can contacts from several car pieces; only
        // the first gets through.
        if (exploded)
            return;
        exploded = true;
        var (volume, pitch) = hitPlayer ? (0.8f, 0.7f) : (0.5f, 0.8f);
        SportSounds.Play("mine_explosion3", volume, pitch);
        if (hitPlayer && EventDates.IsHalloween())
            SportSounds.Play("witch_laugh", Rng.Range(0.6f, 0.8f), Rng.Range(0.8f, 1.1f));
        Sibling.ForceExplode(BlastForce);
        Explosion.Instantiate(Node.Position);
        Node.Destroy();
    }

    protected override void OnStart()
    {
        if (EventDates.IsHalloween())
            Node.Get<SpriteRenderer>().Sprite = HalloweenBomb;
        CallAfter(FuseSeconds, () => Explode(hitPlayer: false));
    }

    protected override void OnFrame() => _groundTimer -= Time.Delta;

    private void Bounce(Contact contact)
    {
        var mass = Node.Get<RigidBody>().Mass + (contact.OtherBody?.Mass ?? 0);
        // Compares squared speed times the combined mass, where ground without a body adds none:
        // at a mass of 100, the impact must be faster than 100 to sound.
        if (contact.RelativeVelocity.LengthSquared() * mass > LoudBounce)
            SportSounds.PlayOneOf(BounceSounds, 0.5f);
        // Restarts after a quiet bounce too, so ground contacts in the next 0.2 seconds are not
        // even measured.
        _groundTimer = SecondsBetweenBounceSounds;
    }
}
