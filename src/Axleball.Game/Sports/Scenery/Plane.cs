namespace Axleball.Game;

/// <summary>A flyer that floats against gravity and steers itself from one flight point to the next.</summary>
public sealed partial class Plane : Component
{
    private bool suspended;
    private bool moveTowardsTarget;
    private bool hoverCurrentPoint;
    private Vector2 _target;
    private Routine? _flight;

    /// <summary>What the forces act on. It carries the weight of every body on or below this node.</summary>
    public required RigidBody PlaneBody { get; init; }

    /// <summary>Its children are the route.</summary>
    public Node? FlightPointContainer { get; set; }

    /// <summary>Otherwise it stays at the last point.</summary>
    public bool LoopFlightPoints { get; init; } = true;

    public bool UseStartingPoint { get; init; }

    public Vector2 StartingPoint { get; init; }

    public bool StartImmidiately { get; init; } = true;

    /// <summary>How near a point must be to count as reached.</summary>
    public float TriggerDistance { get; init; } = 5;

    public float TriggerCheckFrequencyInSeconds { get; init; } = 1;

    /// <summary>Flies the route backwards half of the time.</summary>
    public bool RandomizeDirection { get; init; }

    public List<IWaypointTrigger> triggers { get; } = [];

    /// <summary>The index of the point that it steers to; -1 before the flight.</summary>
    public int currentFlightPoint { get; private set; } = -1;

    public void StartMoving()
    {
        if (FlightPointContainer is not { Children.Count: > 0 })
        {
            Debug.LogWarning("Flight Point Container for plane not set", this);
            return;
        }
        if (UseStartingPoint)
            Node.Position = StartingPoint;
        currentFlightPoint = -1;
        SetNextFlightPoint();
        Fly();
    }

    public void SetNextFlightPoint()
    {
        if (hoverCurrentPoint || FlightPointContainer is not { Children: { Count: > 0 } points })
            return;
        hoverCurrentPoint = !LoopFlightPoints && currentFlightPoint + 1 >= points.Count;
        if (hoverCurrentPoint)
            return;
        currentFlightPoint = (currentFlightPoint + 1) % points.Count;
        _target = points[currentFlightPoint].Position;
    }

    public void InformTriggers()
    {
        foreach (var trigger in triggers)
            trigger.OnWaypointReached();
    }

    protected override void OnStart()
    {
        if (RandomizeDirection && Rng.Range(0, 2) == 0)
            ReverseRoute();
        currentSpeed = Speed * PlaneBody.Mass;
        _gravity = Math.Abs(Physics.Gravity.Y);
        if (StartImmidiately)
            StartMoving();
        allBodies = Node.FindAllInChildren<RigidBody>(includeInactive: true);
    }

    protected override void OnEnable()
    {
        if (suspended)
            Fly();
        suspended = false;
    }

    protected override void OnDisable()
    {
        suspended = currentFlightPoint >= 0;
        _flight?.Stop();
    }

    private void Fly()
    {
        _flight?.Stop();
        _flight = StartRoutine(MoveThroughFlightPaths());
    }

    private IEnumerator<Wait> MoveThroughFlightPaths()
    {
        moveTowardsTarget = currentFlightPoint >= 0;
        while (!hoverCurrentPoint)
        {
            if (Vector2.Distance(Node.Position, _target) < TriggerDistance)
            {
                InformTriggers();
                SetNextFlightPoint();
            }
            yield return Wait.Seconds(TriggerCheckFrequencyInSeconds);
        }
    }

    private void ReverseRoute()
    {
        if (FlightPointContainer is not { Children: var points })
            return;
        for (var i = 0; i < points.Count; i++)
            points[^1].SiblingIndex = i;
    }
}
