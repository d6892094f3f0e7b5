namespace Axleball.Host;

/// <summary>
/// Ties the body on its node to another, and keeps the two from colliding. It takes hold at the next physics step and
/// lets go when it, or either body, is disabled or destroyed.
/// </summary>
public abstract class Joint : Component
{
    [NotCopied]
    private SolverJoint? _solver;

    private (Vector2 Scale, Vector2 ConnectedScale, int Rewindings) _builtFor;

    public RigidBody? ConnectedBody
    {
        get;
        set => Rejoin(ref field, value);
    }

    /// <summary>Where the joint sits, in its node's space: it follows the node's scale and mirroring.</summary>
    public Vector2 Anchor
    {
        get;
        set => Rejoin(ref field, value);
    }

    /// <summary>The same in the connected body's space, or in the world's. Unset, it is wherever the anchor is.</summary>
    public Vector2? ConnectedAnchor
    {
        get;
        set => Rejoin(ref field, value);
    }

    /// <summary>Whether the joint holds on to the world when it has no connected body.</summary>
    private protected virtual bool HoldsWorld => true;

    public override void Check(Findings findings) => findings.RequireSibling<RigidBody>();

    protected internal sealed override void OnEnable() => Physics.Add(this);

    protected internal sealed override void OnDisable()
    {
        LetGo();
        Physics.Remove(this);
    }

    internal void LetGoOf(SolverBody body)
    {
        if (_solver?.BodyA == body || _solver?.BodyB == body)
            LetGo();
    }

    internal void Update(PhysicsWorld world)
    {
        var other = ConnectedBody is null && HoldsWorld ? world.Backdrop : ConnectedBody?.Simulated;
        if (other is null || Node.Find<RigidBody>() is not { Simulated: { } own } body)
            return;
        var connectedScale = ConnectedBody?.Node.WorldScale ?? Vector2.One;
        var wanted = (Node.WorldScale, connectedScale, body.Rewindings + (ConnectedBody?.Rewindings ?? 0));
        if (_solver is null || wanted != _builtFor)
        {
            LetGo();
            _builtFor = wanted;
            var anchor = (Anchor * Node.WorldScale).ToSolver();
            var otherAnchor =
                (ConnectedAnchor * connectedScale)?.ToSolver() ?? other.GetLocalPoint(own.GetWorldPoint(anchor));
            _solver = Join(own, anchor, other, otherAnchor);
            world.Simulation.Add(_solver);
            WakeBodies(_solver);
        }
        Tune(_solver);
    }

    private protected abstract SolverJoint Join(
        SolverBody own,
        SolverVector anchor,
        SolverBody other,
        SolverVector otherAnchor
    );

    /// <summary>Hands over the settings that can change without making the joint anew.</summary>
    private protected abstract void Tune(SolverJoint joint);

    /// <summary>A body at rest does not feel a joint take hold of it, or change, until it is woken.</summary>
    private protected static void WakeBodies(SolverJoint joint)
    {
        joint.BodyA.Awake = true;
        joint.BodyB.Awake = true;
    }

    private protected void Rejoin<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        LetGo();
    }

    private void LetGo()
    {
        _solver?.World.Remove(_solver);
        _solver = null;
    }
}
