namespace Axleball.Content;

/// <summary>Makes the missions of the trees, whose texts are keyed by a short name.</summary>
public static class Missions
{
    /// <summary>
    /// A mission on an arena, with the text keys "mission_" + its name, + "_task" for the line under it and + "_help"
    /// for the splash at the start of its match.
    /// </summary>
    /// <param name="difficulty">How well the computer drives, from 0 to 30; it would otherwise be the last mission's.</param>
    public static SportsMissionTemplate Mission(
        int id,
        string name,
        LevelID arena,
        int difficulty,
        params SportsMissionSetting[] rules
    ) =>
        new()
        {
            MissionID = id,
            MissionName = NameKey(name),
            MissionDescrption = $"{NameKey(name)}_task",
            OverrideHelpText = $"{NameKey(name)}_help",
            Level = arena,
            MissionSettings = [Rules.Difficulty(difficulty), .. rules],
        };

    private static string NameKey(string name) => $"mission_{name}";
}
