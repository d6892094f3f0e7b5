using nkast.Aether.Physics2D.Dynamics;

namespace Axleball.Host;

/// <summary>
/// Lets the physics move a node, together with the colliders on and below it that have no nearer body.
/// Deactivating it takes its motion away; motion that it is given while inactive is kept for when it wakes.
/// </summary>
public sealed partial class RigidBody : Component
{
    [NotCopied]
    private SolverBody? _solver;

    private Vector2 _initialVelocity;
    private float _initialSpin;

    [NotCopied]
    private Vector2 _force;

    [NotCopied]
    private float _torque;

    /// <summary>A live body that stops being dynamic also stops moving.</summary>
    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            ApplyKind();
        }
    }

    /// <summary>Holds the body in place, in position and rotation, against everything but a move of its node.</summary>
    public bool Frozen
    {
        get;
        set
        {
            field = value;
            ApplyKind();
        }
    }

    /// <summary>Keeps contacts and torques from turning the body.</summary>
    public bool FixedRotation
    {
        get;
        set
        {
            field = value;
            NoteMassChanged();
        }
    }

    /// <summary>Sweeps the body against other dynamic ones too. Every body is swept against the rest.</summary>
    public bool Continuous { get; set; }

    /// <summary>A body at rest is woken by a change, since it may no longer be held.</summary>
    public float GravityScale
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    } = 1;

    /// <summary>The rate at which the velocity decays, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The rate at which the spin decays, per second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public Vector2 Velocity
    {
        get => _solver?.LinearVelocity.ToGame() ?? _initialVelocity;
        set
        {
            if (_solver is null)
                _initialVelocity = value;
            else if (!Frozen)
                _solver.LinearVelocity = value.ToSolver();
        }
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => _solver?.AngularVelocity * Maths.RadiansToDegrees ?? _initialSpin;
        set
        {
            if (_solver is null)
                _initialSpin = value;
            else if (!Frozen)
                _solver.AngularVelocity = value * Maths.DegreesToRadians;
        }
    }

    /// <summary>The solver's side of this body; null unless it is running.</summary>
    internal SolverBody? Simulated => _solver;

    private bool IsFree => Kind == BodyKind.Dynamic && !Frozen;

    private BodyType SolverType =>
        IsFree ? BodyType.Dynamic
        : Kind == BodyKind.Static ? BodyType.Static
        : BodyType.Kinematic;

    /// <summary>Pushes the centre of mass throughout the next physics step.</summary>
    public void AddForce(Vector2 force) => _force += force;

    /// <summary>Turns the body throughout the next physics step: a force times its arm, counter-clockwise.</summary>
    public void AddTorque(float torque) => _torque += torque;

    /// <summary>Changes the velocity at once, by the impulse over the mass.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (IsFree)
            Velocity += impulse / Mass;
    }

    protected internal override void OnEnable()
    {
        _solver = new SolverBody
        {
            BodyType = SolverType,
            Position = Node.Position.ToSolver(),
            Rotation = Maths.SignedAngle(Node.Rotation) * Maths.DegreesToRadians,
        };
        Physics.Add(this, _solver);
        (Velocity, AngularVelocity) = (_initialVelocity, _initialSpin);
        (_initialVelocity, _initialSpin) = (Vector2.Zero, 0);
        NoteMassChanged();
        RememberPose();
        RememberNode();
    }

    protected internal override void OnDisable()
    {
        Physics.Remove(this, _solver!);
        _solver = null;
        ClearForces();
    }

    internal void BeginStep()
    {
        RememberPose();
        _solver!.IsBullet = Continuous;
        _solver.LinearDamping = Drag;
        _solver.AngularDamping = AngularDrag;
    }

    /// <summary>The solver forgets forces after each slice of a step, so they are handed over for every one.</summary>
    internal void ApplyForces(Vector2 gravity)
    {
        // Handing over gravity would wake a body that has come to rest; a force of the game's own wakes it.
        if (!IsFree || !_solver!.Awake && _force == Vector2.Zero && _torque == 0)
            return;
        // Without a point the solver pushes at the origin, which would spin a lopsided body.
        _solver!.ApplyForce((_force + gravity * (GravityScale * _solver.Mass)).ToSolver(), _solver.WorldCenter);
        _solver.ApplyTorque(_torque / (Solver.Scale * Solver.Scale));
    }

    internal void ClearForces() => (_force, _torque) = (Vector2.Zero, 0);

    /// <summary>
    /// Makes the solver move the body again. Bodies that have been still for a while sleep, with all they touch, which
    /// spares the solver their share of every slice: resting crates, parked balls, goals and idle machinery. The
    /// solver wakes them itself when they are touched, pushed or given a velocity, or when what they touch goes; the
    /// host wakes them when the game changes anything else that could set them moving.
    /// </summary>
    internal void Wake()
    {
        if (_solver is not null)
            _solver.Awake = true;
    }

    private void ApplyKind()
    {
        if (_solver is null || _solver.BodyType == SolverType)
            return;
        ReadNode();
        _solver.BodyType = SolverType;
        NoteMassChanged();
        if (IsFree)
            return;
        _solver.ResetDynamics();
        RememberPose();
        Show(1);
    }
}
