/*
 * Holds the rules of one round as plain fields whose initialisers are the defaults. A caller gets
 * a set of rules by changing a fresh object through SettingsWithAction, or by taking a DeepCopy
 * and changing that.
 */
namespace Axleball.Game;

/// <summary>The rules of one classic round.</summary>
public sealed class RoundSettings
{
    public bool p1HitEndsGame = true;
    public bool p2HitEndsGame = true;
    public bool winByTime;
    public int playerToWinByTime = 2;
    public float winTime;
    public bool winByCollectingItems;
    public int itemsToCollect;
    public bool winByEvent;
    public int eventFlags = 1;
    public int playerToWinByEvent = 1;
    public bool suddenDeathEnabled = true;

    /// <summary>Use <see cref="suddenDeathTime"/> in place of the arena's own time.</summary>
    public bool overrideSuddenDeathTime;
    public bool suddenDeathRetracts;
    public float suddenDeathTime = 10;
    public bool deadNPCDisappears = true;

    /// <summary>-1 for no limit.</summary>
    public int scoreToEndGame = -1;
    public int spawnEnemies;
    public float spawnInterval;
    public int createInitialPlayers = 2;
    public SerializableSet<string>? suddenDeathTypes;
    public bool suddenDeathResets;
    public float suddenDeathResetTime = 6;
    public bool fastRetractEnabled;
    public bool anchorCameraToRotatingLevel;
    public bool headLightsOn;
    public float gravity = -150;

    /// <summary>Use <see cref="snowFall"/> in place of the arena's own weather.</summary>
    public bool overrideSnowFall;
    public bool snowFall;

    /// <summary>
    /// The action runs on a new object with the defaults in place, so it needs to name only what
    /// differs.
    /// </summary>
    public static RoundSettings SettingsWithAction(Action<RoundSettings> action)
    {
        var settings = new RoundSettings();
        action(settings);
        return settings;
    }

    /// <summary>
    /// Changes this object in place and leaves its other rules as they were.
    /// </summary>
    public void DefaultAiDemoModeSettings()
    {
        suddenDeathEnabled = false;
        spawnEnemies = -1;
        spawnInterval = 5;
    }

    public RoundSettings DeepCopy()
    {
        var copy = (RoundSettings)MemberwiseClone();
        // MemberwiseClone copies only the reference, so without this line both objects would share
        // one set. Null stays null and does not become an empty set. Another field of a mutable
        // reference type would need the same care.
        copy.suddenDeathTypes = suddenDeathTypes is null ? null : [.. suddenDeathTypes];
        return copy;
    }
}
