using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Axleball.Host;

// The solver's shapes cannot be scaled or re-filtered, so they are made anew whenever what they depend on changes.
public abstract partial class Collider
{
    [NotCopied]
    private List<Fixture>? _fixtures;

    [NotCopied]
    private RigidBody? _owner;

    /// <summary>What holds the fixtures: the owner's body, or without an owner a static one of their own.</summary>
    [NotCopied]
    private SolverBody? _carrier;

    private (Matrix3x2 Placement, int Layer, bool Dynamic)? _builtFor;
    private int _poseVersion;

    /// <summary>The boxes round the fixtures, as they lay when last measured.</summary>
    [NotCopied]
    private List<AABB>? _bounds;

    [NotCopied]
    private Transform _boundsPose;

    internal List<Fixture> Fixtures => _fixtures ??= [];

    /// <summary>The body that carried the collider in the last step.</summary>
    internal RigidBody? Owner => _owner;

    /// <summary>Tells colliders apart while they run.</summary>
    internal int Id { get; private set; }

    internal bool IsMovable => _owner is { Kind: not BodyKind.Static };

    internal static Collider Of(Fixture fixture) => (Collider)fixture.Tag;

    protected internal sealed override void OnEnable()
    {
        Id = Physics.Touches.NextId();
        NoteReshaped();
        Physics.Add(this);
    }

    protected internal sealed override void OnDisable()
    {
        Detach();
        Physics.Remove(this);
    }

    internal bool CanMoveAgainst(Collider other) => _owner != other._owner && (IsMovable || other.IsMovable);

    internal void FindOwner()
    {
        var owner = Body is { IsRunning: true } body ? body : null;
        if (owner == _owner)
            return;
        Detach();
        _owner = owner;
    }

    internal void LetGoOf(RigidBody body)
    {
        if (_owner == body)
            Detach();
    }

    internal void Update(PhysicsWorld world)
    {
        _carrier ??= _owner?.Simulated ?? world.Simulation.CreateBody();
        // A node whose pose has not changed has ancestors that have not moved either, so its shapes lie as they did.
        var stoodStill = _builtFor is not null && _poseVersion == Node.PoseVersion;
        if (_owner is null && !stoodStill)
            world.Place(_carrier, Node.Position.ToSolver(), Node.Rotation * Maths.DegreesToRadians);
        _poseVersion = Node.PoseVersion;

        (Matrix3x2 Placement, int Layer, bool Dynamic) wanted = (
            stoodStill ? _builtFor!.Value.Placement : Placement(),
            Node.Layer,
            _owner?.Kind == BodyKind.Dynamic
        );
        if (_builtFor == wanted)
            return;
        _builtFor = wanted;
        RemoveFixtures();
        foreach (var shape in MakeShapes(wanted.Placement, wanted.Dynamic))
        {
            var fixture = new Fixture(shape) { Tag = this };
            _carrier.Add(fixture);
            Fixtures.Add(fixture);
        }
        // A new shape may no longer rest on what the old one did; the solver wakes only what it touched.
        _carrier.Awake = true;
    }

    /// <summary>
    /// The box round each of <see cref="Fixtures"/>, in their order. They are measured again only when the collider has
    /// been moved or rebuilt, which for one that stands still, as a track's coins do, is seldom.
    /// </summary>
    internal ReadOnlySpan<AABB> Bounds()
    {
        var (all, pose) = (_bounds ??= [], _carrier?.GetTransform() ?? Transform.Identity);
        if (all.Count != Fixtures.Count || !IsSame(pose, _boundsPose))
        {
            all.Clear();
            foreach (var fixture in Fixtures)
            {
                fixture.Shape.ComputeAABB(out var bounds, ref pose, 0);
                all.Add(bounds);
            }
            _boundsPose = pose;
        }
        return CollectionsMarshal.AsSpan(all);

        static bool IsSame(Transform a, Transform b) => a.p == b.p && a.q.R == b.q.R && a.q.i == b.q.i;
    }

    /// <summary>The solver's shapes, after <paramref name="placement"/> has taken them into their body's space.</summary>
    private protected abstract IEnumerable<Shape> MakeShapes(Matrix3x2 placement, bool dynamic);

    private protected void NoteReshaped() => _builtFor = null;

    /// <summary>Goes by local poses, so that it stays the same to the last bit however the body moves.</summary>
    private Matrix3x2 Placement()
    {
        var top = _owner?.Node ?? Node;
        var placement = Matrix3x2.CreateTranslation(Offset);
        for (var node = Node; node != top; node = node.Parent!)
        {
            placement *= Matrix3x2.CreateScale(node.LocalScale);
            placement *= Matrix3x2.CreateRotation(node.LocalRotation * Maths.DegreesToRadians);
            placement.Translation += node.LocalPosition;
        }
        return placement * Matrix3x2.CreateScale(top.WorldScale);
    }

    private void RemoveFixtures()
    {
        foreach (var fixture in Fixtures)
            _carrier!.Remove(fixture);
        Fixtures.Clear();
        _bounds?.Clear();
        _owner?.NoteMassChanged();
    }

    private void Detach()
    {
        RemoveFixtures();
        if (_owner is null)
            _carrier?.World.Remove(_carrier);
        (_owner, _carrier) = (null, null);
        NoteReshaped();
    }
}
