namespace Axleball.Game;

/// <summary>A tyre: spins as its car asks, tells it of the ground, throws dust, and can break off.</summary>
public class TyreBehaviour : Component, ISensorBegin, ISensorEnd
{
    private const float BonusFadePerStep = 0.02f;
    private const float BoostFactor = 2;

    /// <summary>The tyre size that the dust is drawn for.</summary>
    private const float DustRadius = 5;

    /// <summary>How steeply the dust flies up behind the tyre, in degrees.</summary>
    private const float DustElevation = 30;

    public WheelJoint? wheelJoint;

    /// <summary>What ice puts back when the tyre leaves it.</summary>
    public SurfaceMaterial? originalTyreMaterial;

    /// <summary>Whether the car makes this tyre's axle, rather than look for an authored one.</summary>
    public bool addWheelJointAutomatically = true;
    public bool useCustomSuspensionAngle;
    public float customSuspensionAngle = 90;

    // Written by the pads and speed lights that the tyre rolls over.
    public float bonusVelocityFactor = 1;
    public bool collidingWithBoostMat;
    public ForceJumpMat? collidingWithJumpMat;
    public int boostSteps;

    private readonly HashSet<Collider> grounds = [];
    private CarBehavior? _carScript;
    private RigidBody? _rigidBody;
    private CircleCollider? _circle;
    private ParticleEmitter? _dust;
    private float _givenVelocity;
    private float _appliedVelocity;

    public CarBehavior? CarScript => _carScript ??= Node.Parent?.Find<CarBehavior>();

    public bool OnGround => grounds.Count > 0;

    /// <summary>Blown off: debris now, which its car no longer drives, lifts or counts.</summary>
    public bool IsDetached => Node.Tag == Tags.DetachedPart;

    public float Radius => (_circle ??= Node.Get<CircleCollider>()).Radius;

    protected RigidBody Body => _rigidBody ??= Node.Get<RigidBody>();

    /// <summary>Asks for a spin, in degrees a second, for the next physics step only.</summary>
    public void SetVelocity(float velocity) =>
        _givenVelocity = bonusVelocityFactor * velocity * (CarScript is { boosted: true } ? BoostFactor : 1);

    public void InitTyreDust(Template template, Material material)
    {
        _dust = template.Instantiate().Get<ParticleEmitter>();
        _dust.Material = material;
        _dust.EmissionEnabled = false;
        var scale = Radius / DustRadius;
        _dust.Rate *= scale;
        _dust.StartSpeed *= scale;
        _dust.StartSize *= scale;
    }

    /// <summary>Blows the tyre off its car, except in an ordinary match.</summary>
    public void BreakJoint()
    {
        if (Node.Tag == Tags.InvisibleTyre || GameManager.Instance.matchSettings.gameMode == GameMode.Football)
            return;
        CarScript?.RemoveTyre(this);
        CarScript?.TyreLeftGround(Node);
        grounds.Clear();
        Node.Tag = Tags.DetachedPart;
        Body.Continuous = true;
    }

    public void OnSensorBegin(Collider other)
    {
        if (!IsDetached && IsGround(other.Node) && grounds.Add(other))
            CarScript?.TyreTouchedGround(Node);
    }

    public void OnSensorEnd(Collider other)
    {
        if (grounds.Remove(other) && !OnGround)
            CarScript?.TyreLeftGround(Node);
    }

    public override void Check(Findings findings)
    {
        var circles = Node.FindAll<CircleCollider>();
        findings.RequireSibling<RigidBody>();
        findings.Require(circles is [{ IsSensor: false }, { IsSensor: true }], "it needs a circle, then a sensor");
        findings.Require(originalTyreMaterial is not null, "it has no material to go back to after ice");
    }

    protected virtual bool IsGround(Node other) => other.Tag is Tags.Ground or Tags.FootballGoal;

    protected override void OnStart()
    {
        if (!useCustomSuspensionAngle || wheelJoint is null)
            return;
        if (Node.LocalScale.X < 0)
            customSuspensionAngle = 180 - customSuspensionAngle;
        wheelJoint.SuspensionAngle = customSuspensionAngle;
    }

    protected override void OnPhysicsStep()
    {
        if (!collidingWithBoostMat)
            bonusVelocityFactor = MathF.Max(bonusVelocityFactor - BonusFadePerStep, 1);
        if (_givenVelocity != 0)
            Body.AngularVelocity = _givenVelocity;
        (_appliedVelocity, _givenVelocity) = (_givenVelocity, 0);
    }

    protected override void OnFrame()
    {
        if (_dust is null)
            return;
        _dust.EmissionEnabled = OnGround && _appliedVelocity != 0;
        if (!_dust.EmissionEnabled)
            return;
        _dust.Node.Position = Node.Position - new Vector2(0, Radius / 2);
        _dust.Direction = _appliedVelocity < 0 ? 180 - DustElevation : DustElevation;
    }

    protected override void OnDestroy() => _dust.OrNull()?.Node.Destroy();
}
