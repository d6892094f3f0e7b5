/*
 * Builds up spin frame by frame and spends it on the first ball or car piece that touches it.
 * OnFrame raises _rotate, which drives the core's turning, the fading of the cover and, through
 * Charge, the strength of the kick. OnContactBegin delivers the kick and then calls Discharge,
 * which empties the charge and pauses both charging and hits for a moment.
 */
namespace Axleball.Game;

/// <summary>A bumper whose core winds up, and knocks away what touches it as hard as it has wound.</summary>
public sealed class Bumber : Component, IContactBegin
{
    public const string FireTrigger = "Fire";

    private const float MaxRotationSpeed = 980;
    /// <summary>
    /// At a multiplier of 1, a full charge takes 980 / 20 = 49 frames, however long those frames
    /// last.
    /// </summary>
    private const float RotationAccelerationPerFrame = 20;
    private const float FullKick = 400;
    private const float RecoilShare = 0.1f;
    private const float PauseSeconds = 0.1f;

    private static readonly string[] HitSounds = ["Bumber1", "Bumber2"];

    private float _rotate;
    private bool _paused;

    public required Node spinningCore { get; init; }

    /// <summary>Covers the core after a hit, and fades as the charge builds.</summary>
    public required SpriteRenderer coolDown { get; init; }

    public float RotationAccelerationMultiplier { get; init; } = 1;
    public float BumperForceMultiplierBall { get; init; } = 1;
    public float BumperForceMultiplierOther { get; init; } = 1;

    /// <summary>Whether a hit pushes the bumper's own body back.</summary>
    public bool UseRecoil { get; init; } = true;
    public float RecoilMultiplier { get; init; } = 1;

    private float Charge => _rotate / MaxRotationSpeed;

    public void OnContactBegin(Contact contact)
    {
        // Hits during the pause are dropped, as are those from colliders without a body, which
        // could not be pushed.
        if (_paused || contact.OtherBody is not { Node: var other } body)
            return;
        var isBall = other.Tag is Tags.Football or Tags.UntaggedBall;
        if (!isBall && !CarPieces.AllButTurret.Contains(other.Tag))
            return;

        SportSounds.PlayOneOf(HitSounds, 0.7f);
        SportSounds.Play("BumberCharge", 0.3f);

        var strength = isBall ? BumperForceMultiplierBall : BumperForceMultiplierOther;
        // Points from the bumper's middle to the body's, whatever the contact point. With a
        // multiplier of 1 and _rotate at 490, Charge is 0.5 and the kick is 200.
        var kick = (other.Position - Node.Position).Normalized() * strength * FullKick * Charge;
        // Balls and the pieces of a CarBehavior car gain the kick as a change of velocity, so
        // their mass does not weaken it.
        if (isBall)
            body.Velocity += kick;
        else if (other.FindInParents<CarBehavior>() is { } car)
        {
            car.CanJump();
            other.ForWholeCar(piece => piece.Velocity += kick);
        }
        else if (other.FindInParents<Car>() is { } sportsCar)
            sportsCar.ApplyForceToWholeCar(
                kick,
                multiplyWithOwnMass: true,
                resetActingForces: false,
                Car.ForceMode.Impulse
            );
        // Takes a tenth of the kick, reversed: a full kick of 400 changes the bumper's velocity by
        // 40 at a multiplier of 1.
        if (UseRecoil)
            Node.Get<RigidBody>().Velocity -= kick * RecoilShare * RecoilMultiplier;
        // Must come after the kick is worked out, since it sets the charge to zero.
        Discharge();
    }

    public override void Check(Findings findings)
    {
        findings.RequireSibling<RigidBody>();
        findings.Require(
            Node.Find<Animator>()?.Answers(FireTrigger) == true,
            $"needs an animator that answers \"{FireTrigger}\""
        );
    }

    protected override void OnFrame()
    {
        if (_paused)
            return;
        // The cover is hidden on the frame after the charge fills, and the speed is held at the
        // maximum from then on.
        if (_rotate >= MaxRotationSpeed)
        {
            _rotate = MaxRotationSpeed;
            coolDown.Enabled = false;
        }
        else
        {
            _rotate += RotationAccelerationMultiplier * RotationAccelerationPerFrame;
            coolDown.SetAlpha(1 - Charge);
        }
        spinningCore.LocalRotation = (spinningCore.LocalRotation + _rotate * Time.Delta) % 360;
    }

    private void Discharge()
    {
        // Stops OnFrame as well, so the core stands still and the cover stays opaque until the
        // delayed call clears the flag.
        _paused = true;
        _rotate = 0;
        coolDown.Enabled = true;
        coolDown.SetAlpha(1);
        Node.Get<Animator>().SetTrigger(FireTrigger);
        CallAfter(PauseSeconds, () => _paused = false);
    }
}
