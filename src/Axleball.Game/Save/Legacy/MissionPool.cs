/*
 * Holds the state of one mission set in public fields, which the save import fills by name, while
 * PoolWithAction sets up a new pool in code.
 */
namespace Axleball.Game;

/// <summary>The player's progress through one set of classic missions.</summary>
public sealed class MissionPool
{
    public MissionPoolType id;
    public Mission? activeMission;
    public int missionsCompleted;
    public int missionsUntilBoss;
    public List<int>? usedMissionIds;
    public bool lockOpened;
    public int bossMissionsWon;
    public SerializableSet<int>? finishedMissionIds;
    /// <summary>
    /// Stays 1 when an archive has no value for it.
    /// </summary>
    public int missionsUnlocked = 1;
    public int hardcoreMissionsUnlocked = 1;

    public static MissionPool PoolWithAction(Action<MissionPool> action)
    {
        var pool = new MissionPool();
        action(pool);
        return pool;
    }
}
