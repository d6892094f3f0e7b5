namespace Axleball.Game;

/// <summary>One of the three things that upgrade points improve, and what the upgrade screen does for it.</summary>
/// <param name="PreviewKey">Names the stat whose upgraded part the preview shows.</param>
/// <param name="SkinGroup">The part that the car gains at half the highest level.</param>
/// <param name="Sound">Plays as a level is bought.</param>
public sealed record UpgradeStat(
    string PreviewKey,
    SkinGroups SkinGroup,
    string Sound,
    Func<PlayerDataObject, SerializableDictionary<int, int>> Levels,
    Func<CarBehavior, int> Maximum,
    Func<CarBehavior, int, float> Value
)
{
    /// <summary>Layout units of bar for each level of a stat's highest.</summary>
    public const float BarScale = 1.6f;

    /// <summary>Where the bars start within their row, in layout units.</summary>
    public const float MarkerOffset = 10;

    public static UpgradeStat Mass { get; } =
        new(
            "mass",
            SkinGroups.Car,
            "upgrade_mass_v2",
            save => save.massLevels,
            car => car.maxDensityLevel,
            (car, level) => car.GetCurrentDensityValue(level)
        );

    public static UpgradeStat Speed { get; } =
        new(
            "speed",
            SkinGroups.Helmet,
            "upgrade_speed_v3",
            save => save.accelerationLevels,
            car => car.maxVelocityLevel,
            (car, level) => car.GetCurrentVelocityValue(level)
        );

    public static UpgradeStat Handling { get; } =
        new(
            "handling",
            SkinGroups.Effects,
            "upgrade_handling_v2",
            save => save.handlingLevels,
            car => car.maxHandlingLevel,
            (car, level) => car.GetCurrentAirTorqueValue(level)
        );

    /// <summary>In the order of the screen's rows.</summary>
    public static IReadOnlyList<UpgradeStat> All { get; } = [Speed, Mass, Handling];

    /// <summary>The filled bar: how far the value has come from level 1 towards the highest. Below level 1 it is empty.</summary>
    public float BarWidth(CarBehavior car, int level) => Share(car, level) * BackgroundWidth(car);

    public float BackgroundWidth(CarBehavior car) => Maximum(car) * BarScale;

    /// <summary>The marker stands at half the highest level, rounded down.</summary>
    public float MarkerX(CarBehavior car) => MarkerOffset + Share(car, Maximum(car) / 2) * BackgroundWidth(car);

    /// <summary>Whether the level has earned the upgraded part: at least half of the highest, not rounded.</summary>
    public bool IsEarned(CarBehavior car, int level) => level >= Maximum(car) * 0.5f;

    private float Share(CarBehavior car, int level)
    {
        var (from, to) = (Value(car, 1), Value(car, Maximum(car)));
        if (to == from)
            return level >= Maximum(car) ? 1 : 0;
        return Math.Max(0, (Value(car, level) - from) / (to - from));
    }
}
