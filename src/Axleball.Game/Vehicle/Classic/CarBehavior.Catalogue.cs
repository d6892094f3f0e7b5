namespace Axleball.Game;

// On its template the car is also the character's catalogue record, which the menus read.
public partial class CarBehavior
{
    /// <summary>A <see cref="CarID"/> value.</summary>
    public int id = -1;

    /// <summary>The name that the car's pictures go by.</summary>
    public string nameKey = "";

    /// <summary>The text key of the name that players see.</summary>
    public string localizationKey = "";

    /// <summary>The car's sport, by which the selection lists sort.</summary>
    public LevelTheme theme;

    /// <summary>The size class, which weighs in the choice of a computer opponent.</summary>
    public int size = 1;
    public UnlockedBy unlockedBy;

    // The highest upgrade levels.
    public int maxDensityLevel = 100;
    public int maxVelocityLevel = 90;
    public int maxHandlingLevel = 80;
}
