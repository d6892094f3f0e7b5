/*
 * Settles the direction once, on creation, then writes the same rate to the body at the start and
 * again at every physics step, which overrides what collisions did to the spin.
 */
namespace Axleball.Game;

/// <summary>Keeps a body spinning at a steady rate.</summary>
public sealed class Torquetor : Component
{
    /// <summary>In degrees a second.</summary>
    public float angularVelocity = 100;
    public bool randomDirection = true;

    private RigidBody? _body;

    public override void Check(Findings findings) => findings.RequireSibling<RigidBody>();

    protected override void OnCreate()
    {
        _body = Node.Get<RigidBody>();
        // A roll above 0.5 turns 100 into -100.
        if (randomDirection && Rng.Value > 0.5f)
            angularVelocity = -angularVelocity;
    }

    protected override void OnStart() => OnPhysicsStep();

    protected override void OnPhysicsStep() => _body?.AngularVelocity = angularVelocity;
}
