namespace Axleball.Game;

/// <summary>A zone beside a race track that sends a fallen driver back to a set place, once a life.</summary>
public sealed class MotorSportsRespawner : Component, ISensorStay
{
    private FootballScene? _scene;

    public required Node SpawnLocation { get; init; }

    public void OnSensorStay(Collider other)
    {
        if (other.Node is not { Tag: Tags.Helmet, Parent: { } carRoot })
            return;
        _scene = _scene.OrNull() ?? Stage.Find<FootballScene>();
        if (_scene is null)
        {
            Debug.Log("Couldn't find Scene!");
            return;
        }
        if (carRoot.FindInParents<CarBehavior>() is not { alive: true } car)
            return;
        car.alive = false;
        _scene.CarOutOfBoundsWithNewSpawnPoint(carRoot, SpawnLocation.Position, Vector2.Zero, moveCar: false);
    }
}
