/*
 * Replaces the plain bounce off a car with a computed shot, and slows the ball in flight.
 * OnContactBegin plays the sound, then lets Volley work out direction and speed from the car's
 * state. OnPhysicsStep applies drag and runs down the cooldown between shots. Score effects wait
 * in a queue, oldest first, until their time is up or the ball is destroyed.
 */
namespace Axleball.Game;

/// <summary>A ball that floats on the air, and that every touch of a car turns into a shaped volley.</summary>
public sealed class Volleyball : Football
{
    private const float HitCooldown = 0.2f;
    private const float ScoreEffectSeconds = 5;
    private const float QuadraticDrag = 0.001f;
    private const float CrossCourtDrag = 0.02f;

    private readonly Queue<Node> activeEffect = [];
    private float _cooldown;

    public required Template ScoreEffect { get; init; }

    public void ShowScoreEffect()
    {
        var effect = ScoreEffect.Instantiate(Node.Position);
        effect.Active = true;
        activeEffect.Enqueue(effect);
        CallAfter(ScoreEffectSeconds, HideScoreEffect);
    }

    public void HideScoreEffect()
    {
        // Every effect has the same delay, so the call that falls due belongs to the front one. An
        // empty queue is fine.
        if (activeEffect.TryDequeue(out var oldest))
            oldest.OrNull()?.Destroy();
    }

    public override void OnContactBegin(Contact contact)
    {
        if (contact.OtherBody is not { } other)
            return;
        var car = contact.Other.Node.FindInParents<CarBehavior>();
        PlayContactSound(contact, BallSounds.Of(Kind), Impact(contact, car?.totalMass ?? other.Mass));
        // The sound has already played: the cooldown holds back only the shot, so that several car
        // pieces touching together give one impulse.
        if (car is null || _cooldown > 0 || !CarPieces.All.Contains(contact.Other.Node.Tag))
            return;

        var body = car.Body;
        var volley = new Volley(car.GetPlayer(), body.Position, body.Rotation, Body.Position);
        var speed = Volley.Speed(car.TimeSinceLastJump) * Volley.Lift(body.Velocity.Y, car.totalMass);
        // Damps the old motion but keeps its direction, so the volley dominates: 100 becomes 10,
        // and -100 becomes -10.
        Body.Velocity = new Vector2(SignedRoot(Body.Velocity.X), SignedRoot(Body.Velocity.Y));
        Body.AddImpulse(volley.Direction * speed * Body.Mass);
        _cooldown = HitCooldown;
    }

    protected override void OnPhysicsStep()
    {
        if (_cooldown > 0)
            _cooldown -= Time.Delta;
        var velocity = Body.Velocity;
        // At 100 straight across this is 10 + 2 = 12, at 100 straight down only 10. Multiplying by
        // mass below makes the slowing the same for any weight.
        var drag = velocity * Vector2.Abs(velocity) * QuadraticDrag + velocity.WithY(0) * CrossCourtDrag;
        Body.AddForce(-drag * Body.Mass);
    }

    protected override void OnDestroy()
    {
        while (activeEffect.Count > 0)
            HideScoreEffect();
        base.OnDestroy();
    }

    private static float SignedRoot(float value) => MathF.CopySign(MathF.Sqrt(Math.Abs(value)), value);
}
