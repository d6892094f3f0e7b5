namespace Axleball.Game;

/// <summary>A mission: a match on a given arena, turned into a task by its rules.</summary>
public sealed class SportsMissionTemplate : IDesign<int>
{
    /// <summary>What tree nodes and the save record know it by.</summary>
    public required int MissionID { get; init; }

    /// <summary>The text key of the title.</summary>
    public string MissionName { get; set; } = "";

    /// <summary>The text key of the description.</summary>
    public string MissionDescrption { get; init; } = "";

    /// <summary>The text key of the help on the match's start splash.</summary>
    public string OverrideHelpText { get; init; } = "";

    /// <summary>The values for that text's placeholders.</summary>
    public string[] OverrideHelpTextReplaceKeys { get; init; } = [];

    /// <summary>Applied in order.</summary>
    public SportsMissionSetting[] MissionSettings { get; init; } = [];

    public required LevelID Level { get; init; }

    int IDesign<int>.Id => MissionID;

    public bool Has(SportsMissionSettingType type) => MissionSettings.Any(rule => rule.MissionSettingType == type);
}
