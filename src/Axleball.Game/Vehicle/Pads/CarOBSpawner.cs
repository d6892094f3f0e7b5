namespace Axleball.Game;

/// <summary>A zone out of bounds that sends a car back to a spawn point of its own.</summary>
public sealed class CarOBSpawner : Component, ISensorStay
{
    public required Node SpawnLocation;

    private FootballScene? fs;

    public void OnSensorStay(Collider other)
    {
        if (other.Node.Tag is not (Tags.Helmet or Tags.Body or Tags.Tyre))
            return;
        fs ??= Stage.Find<FootballScene>();
        if (fs is null)
        {
            Debug.Log("Couldn't find Scene!", this);
            return;
        }

        // Every piece reports at every step, but the first report takes the car off the list.
        if (other.Node.Parent?.Find<CarBehavior>() is { } car && fs.cars.Contains(car))
            fs.CarOutOfBoundsWithNewSpawnPoint(car.Node, SpawnLocation.Position, Vector2.Zero, false);
    }
}
