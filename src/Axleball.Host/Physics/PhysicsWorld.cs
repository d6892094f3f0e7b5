using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Axleball.Host;

/// <summary>Steps a game's bodies, colliders and joints, and answers queries about them, in arena pixels and degrees.</summary>
public sealed partial class PhysicsWorld : EngineSystem
{
    /// <summary>
    /// The solver turns a body at most 90 degrees, and moves it at most 20 pixels, each time it runs. Cutting a step
    /// into slices this short allows 314 radians and 4,000 pixels a second.
    /// </summary>
    private const float LongestSlice = 0.005f;

    /// <summary>Keeps rounding from adding a slice to a step that divides evenly.</summary>
    private const float SliceTolerance = 1e-3f;

    /// <summary>No shape of ours can slip through another while it moves less than this in a slice.</summary>
    private const float LongestUnsweptMove = 2.5f;

    private readonly World _world = new(new RoomyBroadPhase()) { Gravity = SolverVector.Zero };
    private readonly LayerMatrix _layers = Engine.Current.Services.Find<LayerMatrix>() ?? new();
    private readonly List<Collider> _colliders = [];

    /// <summary>The shapes of moving bodies with the boxes round them: all that a fixed sensor can sense.</summary>
    private readonly List<(Fixture Fixture, AABB Bounds)> _movingShapes = [];

    /// <summary>The box round all the moving shapes, when there are any.</summary>
    private AABB _movingBox;

    private bool _anythingMoves;
    private readonly List<Joint> _joints = [];

    /// <summary>Parents come before their children, since posing a node moves those below it.</summary>
    private readonly List<RigidBody> _bodies = [];

    /// <summary>The version of the stage's structure that owners and order were worked out for.</summary>
    private int? _structureVersion;

    /// <summary>Whether the game has put a body somewhere since the solver last paired up the shapes that moved.</summary>
    private bool _placedByHand;

    public PhysicsWorld()
    {
        _world.ContactManager.ContactFilter = AreSolidToEachOther;
        _world.ContactManager.PreSolve = OnTouching;
        _overlaps = new OverlapFinder(_world, (sensor, other) => sensor.CanMoveAgainst(other) && Meet(sensor, other));
        _onRayHit = OnRayHit;
        Backdrop = _world.CreateBody();
    }

    /// <summary>Arena pixels per second squared.</summary>
    public Vector2 Gravity
    {
        get;
        set
        {
            field = value;
            foreach (var body in _bodies)
                body.Wake();
        }
    } = new(0, -150);

    internal World Simulation => _world;

    internal TouchTracker Touches { get; } = new();

    /// <summary>An immovable body at the origin, for joints that hold on to the world itself.</summary>
    internal SolverBody Backdrop { get; }

    protected internal override void BeforePhysicsStep()
    {
        ReadBodies();
        ShowBodies(1);
    }

    protected internal override void PhysicsStep()
    {
        ReadStage();
        foreach (var joint in _joints)
            joint.Update(this);
        Simulate(Time.PhysicsStep);
        NoteUnseenContacts();
        ShowBodies(1);
        FindSensorOverlaps();
        Touches.Deliver();
    }

    protected internal override void AfterPhysicsSteps()
    {
        ReadBodies();
        ShowBodies(Time.StepProgress);
    }

    internal void Add(RigidBody body, SolverBody solver)
    {
        _world.Add(solver);
        _bodies.Add(body);
        _structureVersion = null;
    }

    internal void Remove(RigidBody body, SolverBody solver)
    {
        foreach (var joint in _joints)
            joint.LetGoOf(solver);
        foreach (var collider in _colliders)
            collider.LetGoOf(body);
        _world.Remove(solver);
        _bodies.Remove(body);
        _structureVersion = null;
    }

    internal void Add(Collider collider)
    {
        _colliders.Add(collider);
        _structureVersion = null;
    }

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        Touches.CutOff(collider);
    }

    /// <summary>
    /// Puts a body where the game wants it. The solver's own way of doing so looks for new touches at once, at a cost of
    /// its own for each body, so the touches of all that were placed are looked for together before the next step.
    /// </summary>
    internal void Place(SolverBody body, SolverVector position, float angle)
    {
        body.SetTransformIgnoreContacts(ref position, angle);
        _placedByHand = true;
        WakeAround(body);
    }

    /// <summary>
    /// The solver would leave sleeping what a body was put against or taken from, so a body that has been put somewhere
    /// wakes all that is near enough for the solver to be watching the two. It wakes itself only if the solver moves
    /// it, so that it may fall: a goal or platform that the game moves sleeps on until what it touches wakes it.
    /// </summary>
    private static void WakeAround(SolverBody body)
    {
        WakeIfDynamic(body);
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
            WakeIfDynamic(edge.Other);

        static void WakeIfDynamic(SolverBody body)
        {
            if (body.BodyType == BodyType.Dynamic)
                body.Awake = true;
        }
    }

    private void PairUpPlacedShapes()
    {
        if (!_placedByHand)
            return;
        _placedByHand = false;
        // Putting the backdrop where it already is moves nothing, but makes the solver pair up every shape that moved.
        Backdrop.SetTransform(Backdrop.Position, Backdrop.Rotation);
    }

    internal void Add(Joint joint) => _joints.Add(joint);

    internal void Remove(Joint joint) => _joints.Remove(joint);

    /// <summary>Tells the solver of whatever the game has done to nodes, bodies and colliders.</summary>
    internal void ReadStage()
    {
        ReadBodies();
        foreach (var collider in _colliders)
            collider.Update(this);
        foreach (var body in _bodies)
            body.UpdateMass();
    }

    private void ReadBodies()
    {
        if (_structureVersion != Stage.StructureVersion)
        {
            _structureVersion = Stage.StructureVersion;
            SortParentsFirst();
            foreach (var collider in _colliders)
                collider.FindOwner();
        }
        foreach (var body in _bodies)
            body.ReadNode();
    }

    private void ShowBodies(float progress)
    {
        foreach (var body in _bodies)
            body.Show(progress);
    }

    private void Simulate(float seconds)
    {
        PairUpPlacedShapes();
        foreach (var body in _bodies)
            body.BeginStep();
        var slices = Math.Max(1, (int)MathF.Ceiling(seconds / LongestSlice - SliceTolerance));
        for (var i = 0; i < slices; i++)
        {
            foreach (var body in _bodies)
                body.ApplyForces(Gravity);
            SweepOnlyIfNeeded(seconds / slices);
            _world.Step(seconds / slices);
        }
        foreach (var body in _bodies)
            body.ClearForces();
    }

    /// <summary>The solver's sweeps are slow and allocate, so they run only while something is really fast.</summary>
    private void SweepOnlyIfNeeded(float slice)
    {
        var needed = false;
        foreach (var body in _bodies)
            needed |= body.Velocity.Length() * slice > LongestUnsweptMove;
        foreach (var body in _world.BodyList)
            body.IgnoreCCD = !needed;
    }

    /// <summary>An insertion sort: it is stable, and the list is nearly always in order already.</summary>
    private void SortParentsFirst()
    {
        for (var i = 1; i < _bodies.Count; i++)
        for (var j = i; j > 0 && Depth(_bodies[j].Node) < Depth(_bodies[j - 1].Node); j--)
            (_bodies[j], _bodies[j - 1]) = (_bodies[j - 1], _bodies[j]);

        static int Depth(Node node) => node.Parent is null ? 0 : 1 + Depth(node.Parent);
    }

    private bool Meet(Collider a, Collider b) =>
        _layers.Meet(a.Node.Layer, b.Node.Layer) && !a.Ignores(b) && !b.Ignores(a);

    private bool AreSolidToEachOther(Fixture first, Fixture second)
    {
        var (a, b) = (Collider.Of(first), Collider.Of(second));
        return !a.IsSensor && !b.IsSensor && Meet(a, b);
    }

    private void OnTouching(SolverContact contact, ref Manifold previous)
    {
        // The solver also asks about shapes that are merely near each other.
        if (!contact.IsTouching)
            return;
        if (!PolygonContacts.Confirm(contact))
        {
            contact.Enabled = false;
            return;
        }
        var (a, b) = (Collider.Of(contact.FixtureA), Collider.Of(contact.FixtureB));
        // Materials are shared and may change at any time, so they are read afresh.
        contact.Friction = SurfaceMaterial.FrictionBetween(a.Material, b.Material);
        contact.Restitution = SurfaceMaterial.BounceBetween(a.Material, b.Material);
        Touches.NoteContact(a, b, contact);
    }

    /// <summary>
    /// The solver does not look again at the contacts of sleeping bodies, and only looks at those of a body that wakes
    /// in a slice from the next slice on; they touch as they did.
    /// </summary>
    private void NoteUnseenContacts()
    {
        var contacts = _world.ContactManager.ContactList;
        for (var contact = contacts.Next; contact != contacts; contact = contact.Next)
            if (contact is { IsTouching: true, Enabled: true })
                Touches.NoteContact(Collider.Of(contact.FixtureA), Collider.Of(contact.FixtureB), contact);
    }

    /// <summary>The solver would sense only dynamic bodies, so sensors are tested here.</summary>
    private void FindSensorOverlaps()
    {
        FindMovingShapes();
        foreach (var sensor in _colliders)
        {
            if (!sensor.IsSensor)
                continue;
            if (sensor.IsMovable)
            {
                foreach (var fixture in sensor.Fixtures)
                foreach (var other in _overlaps.Find(fixture.Shape, fixture.Body.GetTransform(), sensor))
                    Touches.NoteOverlap(sensor, other);
                continue;
            }
            // A fixed sensor senses only what moves, which is listed already, and most are far from all of it: a track
            // has a hundred coins.
            if (!_anythingMoves)
                continue;
            var allBounds = sensor.Bounds();
            for (var i = 0; i < allBounds.Length; i++)
            {
                var bounds = allBounds[i];
                if (!AABB.TestOverlap(ref bounds, ref _movingBox))
                    continue;
                var fixture = sensor.Fixtures[i];
                var moving = CollectionsMarshal.AsSpan(_movingShapes);
                var pose = fixture.Body.GetTransform();
                foreach (var other in _overlaps.FindAmong(moving, fixture.Shape, pose, bounds, sensor))
                    Touches.NoteOverlap(sensor, other);
            }
        }
    }

    private void FindMovingShapes()
    {
        _movingShapes.Clear();
        _anythingMoves = false;
        foreach (var collider in _colliders)
        {
            if (!collider.IsMovable)
                continue;
            foreach (var fixture in collider.Fixtures)
            {
                var pose = fixture.Body.GetTransform();
                fixture.Shape.ComputeAABB(out var bounds, ref pose, 0);
                _movingShapes.Add((fixture, bounds));
                if (_anythingMoves)
                    _movingBox.Combine(ref bounds);
                else
                    (_movingBox, _anythingMoves) = (bounds, true);
            }
        }
    }
}
