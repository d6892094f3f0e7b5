namespace Axleball.Game;

/// <summary>An arena's root. On its template it is also the arena's catalogue record, which the menus read.</summary>
public sealed partial class Arena : Component
{
    /// <summary>A <see cref="LevelID"/> value.</summary>
    public int id = -1;

    /// <summary>The text key of the arena's name.</summary>
    public string nameKey = "";

    /// <summary>The sport that is played here.</summary>
    public LevelTheme theme;

    /// <summary><see cref="UnlockedBy.None"/> keeps the arena out of the selection list and of random picks.</summary>
    public UnlockedBy unlockedBy;

    /// <summary>A challenge may pick this arena at random.</summary>
    public bool allowedInKothMode = true;

    /// <summary>
    /// How far its world lies below the ground that the backdrops are painted for, which the match lowers its backdrop
    /// by. A race track lies low: the race camera never looks below the world's zero, and frames the track low that way.
    /// </summary>
    public float lowered;
}
