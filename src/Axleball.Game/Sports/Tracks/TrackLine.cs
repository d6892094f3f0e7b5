namespace Axleball.Game;

/// <summary>A line across the track that scores once, for the first car over it.</summary>
public abstract class TrackLine : Component, ISensorBegin
{
    private ScoreCounter? _scoreCounter;

    public bool finished { get; private set; }

    public void OnSensorBegin(Collider other)
    {
        if (finished || other.Node.Parent?.Find<CarBehavior>() is not { } car)
            return;
        finished = true;
        _scoreCounter?.ScoreForPlayer(car.GetPlayer(), forceGoal: false, null);
        OnCrossed();
    }

    protected override void OnStart() => _scoreCounter = Stage.Find<ScoreCounter>();

    protected abstract void OnCrossed();
}
