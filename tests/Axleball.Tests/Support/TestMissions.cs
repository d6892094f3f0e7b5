namespace Axleball.Tests;

/// <summary>Missions made up for a test, with the rules it needs, and loaded as the next match's.</summary>
public static class TestMissions
{
    /// <summary>A mission of the trees, by the key of its name.</summary>
    public static SportsMissionTemplate Named(string name) =>
        TreeCatalogue.Missions.Single(mission => mission.MissionName == name);

    /// <summary>On how many of the seeds the player wins the mission, each played whole; none may report an error.</summary>
    public static int Wins(SportsMissionTemplate mission, DriverKind player, IEnumerable<int> seeds)
    {
        var reports = seeds
            .AsParallel()
            .Select(seed => MissionReport.Play(mission, player, new SessionOptions { Seed = seed }))
            .ToList();
        Assert.All(reports, report => Assert.Empty(report.Errors));
        return reports.Count(report => report.Won);
    }

    /// <summary>Loads a mission of these rules, written "Type=parameter" with spaces between them.</summary>
    public static void Load(int id, LevelID arena, string rules) =>
        Load(
            id,
            arena,
            [
                .. rules
                    .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Select(rule => $"{rule}=".Split('='))
                    .Select(parts => new SportsMissionSetting(
                        Enum.Parse<SportsMissionSettingType>(parts[0]),
                        parts[1]
                    )),
            ]
        );

    public static void Load(int id, LevelID arena, params SportsMissionSetting[] rules)
    {
        var missions = NewSportsMissionManager.Instance;
        missions.SportsMissions.Add(
            new()
            {
                MissionID = id,
                Level = arena,
                OverrideHelpText = "race_to_finish",
                MissionSettings = rules,
            }
        );
        missions.LoadMission(id);
    }

    /// <summary>A match of a mission of these rules on this arena, with neither car driven.</summary>
    public static MatchSetup Idle(int id, LevelID arena, params SportsMissionSetting[] rules) =>
        Idle(arena, () => Load(id, arena, rules));

    /// <summary>A match of a mission of these rules, written as for <see cref="Load(int, LevelID, string)"/>, with neither car driven.</summary>
    public static MatchSetup Idle(int id, LevelID arena, string rules) => Idle(arena, () => Load(id, arena, rules));

    private static MatchSetup Idle(LevelID arena, Action load) =>
        new()
        {
            Arena = (int)arena,
            Mode = GameMode.FootballMission,
            Drivers = (DriverKind.Idle, DriverKind.Idle),
            Prepare = _ => load(),
        };
}
