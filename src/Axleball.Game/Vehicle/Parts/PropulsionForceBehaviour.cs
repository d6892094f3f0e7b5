namespace Axleball.Game;

/// <summary>A thruster, which pushes along its own axis while its car drives at the opponent's goal.</summary>
public sealed class PropulsionForceBehaviour : Component
{
    private const float DeadZone = 0.1f;

    public float propulsionForce = 100;

    private CarBehavior? _car;
    private RigidBody? _body;

    public override void Check(Findings findings) => findings.RequireSibling<RigidBody>();

    protected override void OnStart() => (_car, _body) = (Node.FindInParents<CarBehavior>(), Node.Get<RigidBody>());

    protected override void OnPhysicsStep()
    {
        if (_car.Exists() && (_car.GetPlayer(), _car.Input) is (1, < -DeadZone) or (2, > DeadZone))
            _body?.AddForce(Node.Right * Node.LocalScale.X * propulsionForce);
    }
}
