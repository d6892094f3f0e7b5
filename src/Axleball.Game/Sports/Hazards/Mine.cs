/*
 * Waits with a slow blink until a contact or a direct call to Trigger arms it. From then on
 * OnFrame runs the fuse down and calls Explode, which destroys the node and leaves the blast to
 * the sibling BallForceExplosion.
 */
namespace Axleball.Game;

/// <summary>Arms when anything but the floor touches it, and blows up half a second later.</summary>
public sealed class Mine : Beside<BallForceExplosion>, IContactBegin
{
    private const float BlastForce = 5000;
    private const float ArmedBlinkSeconds = 0.25f;
    private const float IdleLitSeconds = 0.5f;
    private const float IdleDarkSeconds = 1.5f;

    private static readonly string[] BlastSounds = ["mine_explosion", "mine_explosion3"];

    /// <summary>
    /// Runs down only once armed, because the test in OnFrame stops at IsTriggered before it
    /// subtracts.
    /// </summary>
    private float _fuseTimer = 0.5f;
    private float _blinkInterval;

    public required Node blinkerObj { get; init; }

    public bool IsTriggered { get; private set; }

    public void OnContactBegin(Contact contact)
    {
        if (IsTriggered || contact.Other.Node.Tag is Tags.Ground or Tags.DriveableSurface)
            return;
        Trigger();
        SportSounds.Play("mine_beep", 0.7f);
    }

    public void Trigger()
    {
        blinkerObj.Active = IsTriggered = true;
        Debug.Log("Mine Triggered");
    }

    public void Explode()
    {
        Node.Destroy();
        Sibling.ForceExplode(BlastForce);
        SportSounds.PlayOneOf(BlastSounds, 0.7f);
        Debug.Log("Mine Exploded");
    }

    protected override void OnFrame()
    {
        if (IsTriggered && (_fuseTimer -= Time.Delta) <= 0)
            Explode();
        if ((_blinkInterval -= Time.Delta) > 0)
            return;
        blinkerObj.Active = !blinkerObj.Active;
        // Read after the flip, so the time belongs to the state just entered: idle, 0.5 s lit and
        // then 1.5 s dark.
        var idleSeconds = blinkerObj.Active ? IdleLitSeconds : IdleDarkSeconds;
        _blinkInterval = IsTriggered ? ArmedBlinkSeconds : idleSeconds;
    }
}
