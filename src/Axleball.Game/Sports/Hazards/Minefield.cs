namespace Axleball.Game;

/// <summary>A zone that, once a car has entered it, rains mines in front of the leader for a while.</summary>
public sealed class Minefield : Component, ISensorBegin
{
    private const float Lead = 150;

    private readonly List<Node> spawnedMines = [];
    private readonly List<CarBehavior> _cars = [];
    private bool _triggered;

    public required Template Mine { get; init; }

    /// <summary>Switched on when the field wakes.</summary>
    public required SimpleFrameAnimation SirenAnimation { get; init; }

    public float spawnMinesForThisLong { get; set; } = 30;

    public void OnSensorBegin(Collider other)
    {
        if (!other.Node.IsCarPiece())
            return;
        if (other.Node.FindInParents<CarBehavior>() is { } car && !_cars.Contains(car))
            _cars.Add(car);
        if (_triggered)
            return;
        _triggered = true;
        StartRoutine(SpawnMines());
    }

    /// <summary>The car furthest to the right, of those that entered and are still there.</summary>
    public CarBehavior? GetTarget()
    {
        _cars.RemoveAll(static car => !car.Exists());
        return _cars.MaxBy(static car => car.Body.Position.X);
    }

    protected override void OnDisable()
    {
        foreach (var mine in spawnedMines)
            mine.OrNull()?.Destroy();
        spawnedMines.Clear();
    }

    private IEnumerator<Wait> SpawnMines()
    {
        SirenAnimation.Enabled = true;
        for (var timer = 0f; spawnMinesForThisLong > 0; timer -= Time.Delta)
        {
            if (timer <= 0)
            {
                if (GetTarget() is { } target)
                    DropMineNear(target.Body);
                timer = Rng.Range(0.5f, 1.5f);
            }
            spawnMinesForThisLong -= Time.Delta;
            yield return Wait.Frame;
        }
    }

    private void DropMineNear(RigidBody car)
    {
        var speed = car.Velocity.X;
        var lead = speed > 0 ? Lead + speed : -Lead - speed;
        // The heights are those of a world at its usual level: a lowered one drops its mines from as high over its track.
        var lowered = Node.FindInParents<Arena>()?.lowered ?? 0;
        var position = new Vector2(car.Position.X + lead, Rng.Range(300, 450) - lowered);
        spawnedMines.Add(Mine.Instantiate(position, Rng.Range(0, 180), Node));
    }
}
