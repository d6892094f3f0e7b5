using System.Globalization;
using static Axleball.Game.SportsMissionSettingType;

namespace Axleball.Content;

/// <summary>The rules that turn a match into a mission, written out as the mission's settings.</summary>
public static class Rules
{
    /// <param name="flawless">A single goal conceded loses.</param>
    public static SportsMissionSetting Score(int goals, bool flawless = false) =>
        new(ScoreP1_P2, $"{goals}_{(flawless ? 1 : 0)}");

    /// <summary>The sizes of the player's car and the rivals'.</summary>
    public static SportsMissionSetting Scale(float player, float rivals) => new(ScaleP1_P2, $"{N(player)}_{N(rivals)}");

    public static SportsMissionSetting Cars(int player, int rivals) => new(CarAmountP1_P2, $"{player}_{rivals}");

    public static SportsMissionSetting SuddenDeathAfter(float seconds) => new(SuddenDeathAfterXSeconds, N(seconds));

    public static SportsMissionSetting SuddenDeathAtOnce { get; } = new(SuddenDeathAfterXSeconds, "0");

    public static SportsMissionSetting NoSuddenDeath { get; } = new(SuddenDeathAfterXSeconds, "-1");

    /// <summary>When the time is up, the player is given a goal: the task is to hold out.</summary>
    public static SportsMissionSetting HoldOutFor(float seconds) => new(EndAfterTime_PlayerToWin, $"{N(seconds)}_1");

    /// <summary>When the time is up, the rivals are given a goal: the task must be done before then.</summary>
    public static SportsMissionSetting Within(float seconds) => new(EndAfterTime_PlayerToWin, $"{N(seconds)}_2");

    /// <summary>The player's car, drawn from these.</summary>
    public static SportsMissionSetting Driving(params CarID[] cars) => new(CarsForP1, Ids(cars));

    /// <summary>The rivals' car, drawn from these.</summary>
    public static SportsMissionSetting Against(params CarID[] cars) => new(CarsForP2, Ids(cars));

    public static SportsMissionSetting FallingLoses { get; } = new(FallingIsDeath_ForBoth);

    /// <summary>The arena's trophies to collect; with <see cref="GoalsAreTrophies"/>, goals.</summary>
    public static SportsMissionSetting Collect(int items) => new(CollectItems, N(items));

    public static SportsMissionSetting GoalsAreTrophies { get; } = new(ScoreIsCollectable);

    /// <summary>How well the computer drives, from 0 to 30.</summary>
    public static SportsMissionSetting Difficulty(int level) => new(AIDifficulty, N(level));

    public static SportsMissionSetting Alone { get; } = new(NoEnemy);

    private static string N(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Ids(CarID[] cars) => string.Join(",", cars.Select(car => N((int)car)));
}
