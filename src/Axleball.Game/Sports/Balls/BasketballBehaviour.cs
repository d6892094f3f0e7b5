namespace Axleball.Game;

/// <summary>Keeps a basketball bouncing, and reins it in when it gets too fast.</summary>
public sealed class BasketballBehaviour : Beside<RigidBody>, IContactBegin
{
    private const float SlowingPerFrame = 0.9f;

    /// <summary>The upward impulse of every bounce on the ground.</summary>
    public required float groundForce { get; init; }

    /// <summary>The upward impulse of every touch by a car.</summary>
    public required float hitForce { get; init; }

    public required float maxSpeed { get; init; }

    public required Trail trail { get; init; }

    public void SetTrailColor(Color start, Color end) => trail.SetGradient(start, end);

    public void OnContactBegin(Contact contact)
    {
        var tag = contact.Other.Node.Tag;
        if (tag == Tags.Ground)
            Sibling.AddImpulse(new Vector2(0, groundForce));
        else if (CarPieces.Visible.Contains(tag))
            Sibling.AddImpulse(new Vector2(0, hitForce));
    }

    protected override void OnFrame()
    {
        if (Sibling.Velocity.Length() > maxSpeed)
            Sibling.Velocity *= SlowingPerFrame;
    }
}
