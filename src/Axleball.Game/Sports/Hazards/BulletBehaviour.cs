namespace Axleball.Game;

/// <summary>A turret's pooled bullet, which shoves balls and the other side's cars.</summary>
public sealed class BulletBehaviour : Beside<RigidBody>, IContactBegin
{
    private const float LifeSpan = 10;

    private Vector2 _launchDirection;
    private Vector2 _heading;
    private float _alive;

    /// <summary>Where and how the turret last fired it.</summary>
    public Vector2 originalPosition { get; set; }
    public float originalRotation { get; set; }
    public Vector2 originalVelocity { get; set; }

    /// <summary>The car that fired it.</summary>
    public CarBehavior? owner { get; set; }

    public bool destroyOnContact { get; init; } = true;

    /// <summary>Half the impulse that it gives each body.</summary>
    public float impactForce { get; init; } = 250000;

    public void SetBulletVelocity(Vector2 velocity)
    {
        Node.Rotation = velocity.Angle();
        Sibling.Velocity = velocity;
        _launchDirection = velocity.Normalized();
    }

    /// <summary>Returns the bullet to its turret's pool.</summary>
    public void DisableBullet()
    {
        _alive = 0;
        Node.Active = false;
    }

    public void OnContactBegin(Contact contact)
    {
        var other = contact.Other.Node;
        ShowImpactSmoke();
        if (destroyOnContact)
        {
            if (other.Tag == Tags.Football)
                contact.OtherBody?.AddImpulse(_launchDirection * impactForce * 2);
            PutAway();
        }
        if (CarPieces.AllButTurret.Contains(other.Tag) && !IsFriendly(other))
        {
            SportSounds.Play("Gun", 0.8f);
            other.ForWholeCar(piece => piece.AddImpulse(_heading * impactForce * 2));
        }
    }

    // By the time a contact is reported, the bullet has already bounced.
    protected override void OnPhysicsStep() => _heading = Sibling.Velocity.Normalized();

    protected override void OnFrame()
    {
        _alive += Time.Delta;
        if (_alive >= LifeSpan)
        {
            Debug.Log("lifespan ended");
            PutAway();
        }
        else if (Sibling.Velocity != Vector2.Zero)
            Node.Rotation = Sibling.Velocity.Angle();
    }

    private bool IsFriendly(Node piece) =>
        piece.FindInParents<CarBehavior>() is { } car && car.GetPlayer() == owner?.GetPlayer();

    private void PutAway()
    {
        Node.LocalRotation = 0;
        Sibling.Velocity = Vector2.Zero;
        DisableBullet();
    }

    private void ShowImpactSmoke()
    {
        if (Node.FindInParents<TurretBehaviour>() is not { BulletImpactSmokePool: { } pool } turret)
            return;
        var smoke = pool.AcquireObject();
        smoke.Position = Node.Position;
        smoke.Rotation = (turret.Node.Position - Node.Position).Angle();
        smoke.Get<ImpactSmokeBehaviour>().PlayImpactSmokeAnimation();
    }
}
