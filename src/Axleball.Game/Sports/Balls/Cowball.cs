namespace Axleball.Game;

/// <summary>A cow that stands in for the ball, and wanders off when it is left alone.</summary>
public sealed class Cowball : Football
{
    private const float SecondsPerLeg = 0.1f;

    private static readonly Vector2 Hop = new(5000, 3500);

    private float timeSinceLastHit;
    private Routine? _walk;

    public float TimeBeforeMoving { get; init; } = 5;

    /// <summary>Each has a body, and a polygon collider that is switched on for the first walk.</summary>
    public required Node[] legs { get; init; }

    /// <summary>How far a leg swings in a step, in degrees.</summary>
    public float moveSpeed { get; set; } = 40;

    public bool movementActive { get; private set; }

    public void HeadCollision(Contact contact) => OnContactBegin(contact);

    public override void OnContactBegin(Contact contact)
    {
        if (CarPieces.HullAndTyres.Contains(contact.Other.Node.Tag))
        {
            timeSinceLastHit = 0;
            movementActive = false;
        }
        base.OnContactBegin(contact);
    }

    protected override void OnEnable() => movementActive = false;

    protected override void OnDisable() => movementActive = false;

    protected override void OnFrame()
    {
        base.OnFrame();
        timeSinceLastHit += Time.Delta;
        if (movementActive || timeSinceLastHit <= TimeBeforeMoving || legs.Length == 0)
            return;
        movementActive = true;
        foreach (var leg in legs)
            leg.Get<PolygonCollider>().Enabled = true;
        _walk?.Stop();
        _walk = StartRoutine(Walk());
    }

    private IEnumerator<Wait> Walk()
    {
        while (movementActive)
        {
            Debug.Log("Move");
            Body.AddImpulse(Hop.Rotated(Body.Rotation));
            moveSpeed = -moveSpeed;
            foreach (var leg in legs)
            {
                leg.Get<RigidBody>().Rotation += moveSpeed;
                yield return Wait.Seconds(SecondsPerLeg);
            }
        }
    }
}
