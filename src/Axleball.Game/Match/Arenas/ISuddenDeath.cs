namespace Axleball.Game;

/// <summary>A hazard that an arena lets loose when the countdown of a match without a ball runs out.</summary>
public interface ISuddenDeath
{
    void Invoke();

    void Retract(bool fastRetract);

    void Stop();

    void Reset();

    /// <summary>The given places, less those that the hazard makes unsafe.</summary>
    List<Vector2> GetFreeSpawnPositions(List<Vector2> positions);

    SuddenDeathType GetSuddenDeathType();
}
