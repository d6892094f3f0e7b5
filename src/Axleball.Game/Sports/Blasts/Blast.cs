namespace Axleball.Game;

/// <summary>Throws the bodies round it outwards and a little upwards, the nearer the faster, whatever they weigh.</summary>
public abstract class Blast : Component
{
    /// <summary>Everything nearer than this takes the full push.</summary>
    protected const float CoreRadius = 50;

    private const float CoreDistance = 20;
    private const float UpwardTilt = 40;

    /// <summary>What to show. It must remove itself.</summary>
    public Template? explosionTemplate { get; init; }

    public required float explosionRadius { get; init; }

    /// <summary>A body with two colliders is pushed twice, and slow motion's shorter physics step pushes harder.</summary>
    protected void Detonate(float force)
    {
        var centre = Node.Find<RigidBody>()?.Position ?? Node.Position;
        explosionTemplate?.Instantiate(centre);
        force *= GlobalConstants.FixedDeltaTime / Time.PhysicsStep;
        foreach (var collider in Physics.OverlapCircle(centre, explosionRadius))
        {
            if (collider.Node.Find<RigidBody>() is not { } body)
                continue;
            var away = body.Position - centre;
            var distance = away.Length();
            if (distance > 0)
            {
                var direction = away.WithY(away.Y + UpwardTilt).Normalized();
                body.AddImpulse(direction * body.Mass * force / (distance < CoreRadius ? CoreDistance : distance));
            }
            OnPushed(body.Node, distance);
        }
    }

    protected virtual void OnPushed(Node pushed, float distance) { }
}
