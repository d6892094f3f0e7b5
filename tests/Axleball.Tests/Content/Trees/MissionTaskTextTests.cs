using System.Globalization;
using System.Text.RegularExpressions;
using static Axleball.Game.SportsMissionSettingType;

namespace Axleball.Tests;

/// <summary>The line under a mission promises what its rules hold to.</summary>
public sealed partial class MissionTaskTextTests
{
    private static readonly Dictionary<string, string> English = LanguageFile.Parse(
        TextFiles.Library.Get(LocalizationManager.Folder + LocalizationManager.Languages.English)
    );

    private static readonly Dictionary<string, float> SpelledMinutes = new()
    {
        ["a"] = 1,
        ["two"] = 2,
        ["three"] = 3,
        ["four"] = 4,
    };

    /// <summary>
    /// The clock and the spare balls start again with every round, and a match to more than one goal is more than one round: there the
    /// time is each goal's, and a task that reads as one time for the whole mission sends the player off too fast.
    /// </summary>
    [Fact]
    public void A_task_that_names_a_time_names_its_clocks_and_says_each_where_the_clock_starts_again_for_every_point()
    {
        Assert.All(
            TreeCatalogue.Missions,
            mission =>
            {
                var task = English[mission.MissionDescrption];
                if (NamedSeconds(task) is not { } named)
                    return;
                // The time to do it in, or when the spare balls come: both are counted from the kick-off.
                var clock = Rule(mission, EndAfterTime_PlayerToWin)?.Float(0);
                var spares = Rule(mission, SuddenDeathAfterXSeconds)?.Float(0);
                Assert.True(
                    named == clock || named == spares,
                    $"{mission.MissionID}: \"{task}\" names {named} s; its clock has {clock}, its spare balls {spares}."
                );
                // Without a score of its own, a mission plays to the usual three.
                var goals = Rule(mission, ScoreP1_P2)?.Int(0);
                Assert.True(
                    goals == 1 || task.Contains("each", StringComparison.Ordinal),
                    $"{mission.MissionID}: \"{task}\" is played to {goals?.ToString() ?? "three"} goals, each on a clock of its own."
                );
            }
        );
    }

    private static float? NamedSeconds(string task)
    {
        if (Seconds().Match(task) is { Success: true } seconds)
            return float.Parse(seconds.Groups[1].Value, CultureInfo.InvariantCulture);
        if (Minutes().Match(task) is { Success: true } minutes)
            return 60
                * (
                    SpelledMinutes.TryGetValue(minutes.Groups[1].Value, out var spelled)
                        ? spelled
                        : float.Parse(minutes.Groups[1].Value, CultureInfo.InvariantCulture)
                );
        return null;
    }

    private static SportsMissionSetting? Rule(SportsMissionTemplate mission, SportsMissionSettingType type) =>
        mission.MissionSettings.SingleOrDefault(rule => rule.MissionSettingType == type);

    [GeneratedRegex(@"\b(\d+) seconds?\b")]
    private static partial Regex Seconds();

    [GeneratedRegex(@"\b(\d+|a|two|three|four) minutes?\b")]
    private static partial Regex Minutes();
}
