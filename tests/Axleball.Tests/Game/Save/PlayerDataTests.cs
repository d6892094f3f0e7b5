/*
 * Checks the player record through the game state that owns it: what a new save holds, how older
 * version stamps are brought up to date, and the rules of statistics, daily rewards and missions.
 * The constructor registers the car templates, starts the host with them, spawns the state and
 * creates an empty record, so each test begins with a fresh save. Migration tests alter or replace
 * that record, call ApplySaveDataVersionFixes and read the result through Data. Several expected
 * numbers and names rest on the cars set up here.
 */
using System.Runtime.CompilerServices;
using static Axleball.Tests.SaveSamples;

namespace Axleball.Tests;

/// <summary>New saves, migration and the records' own rules, in a game of three cars.</summary>
public sealed class PlayerDataTests : IDisposable
{
    private readonly TestHost _host;
    private readonly GameManager _state = new()
    {
        SlowmoEasing1 = Curve.Linear(),
        BobbleHeadTemplate = new Template("Figure", () => new Node("Figure")),
    };

    public PlayerDataTests()
    {
        var templates = new TemplateLibrary();
        // Each pass has its own id variable, so a template built later still makes the car it was
        // registered for.
        foreach (var id in new[] { 1, 2, 5 })
            templates.Add(
                ContentPaths.CarRoot(id),
                () =>
                    new Node("Car").With(
                        new CarBehavior
                        {
                            id = id,
                            localizationKey = $"car{id}",
                            maxHandlingLevel = 6,
                            maxDensityLevel = 5,
                        }
                    )
            );
        _host = new TestHost(options => options with { Templates = templates });
        _host.Spawn(_state);
        // CreateEmptyPlayerData comes after LoadData, so the tests see a new record whatever the
        // load found.
        _state.LoadData();
        _state.CreateEmptyPlayerData();
    }

    /// <summary>A new save has a plain blue and a plain red of each part of every car.</summary>
    private static int PlainParts => 2 * Enum.GetValues<SkinGroups>().Length * Enum.GetValues<CarID>().Length;

    /// <summary>
    /// Read from the state at each use, because a migration test puts another record in its place.
    /// </summary>
    private PlayerDataObject Data => _state.PlayerData;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_new_save_has_its_outfits_and_needs_no_migration()
    {
        Assert.Equal(
            (200, 0, 9, PlainParts, 6),
            (Data.coins, Data.gamePhase, Data.openLevelIds.Count, Data.UnlockedParts.Count, Data.CustomOutfits.Count)
        );
        Assert.Equal("RedmonsterSkin", Data.CustomOutfits["monsterP2"].SkinsetGroupToSkinsetID[SkinGroups.Effects]);
        // The list is filled before the migration runs; a lazy sequence would be read afterwards
        // and compare the record with itself.
        var fresh = Flatten(Data).ToList();

        _state.ApplySaveDataVersionFixes();

        Assert.Equal(fresh, Flatten(Data));
    }

    /// <summary>
    /// The older the stamp, the more steps apply: seven arenas are given without a stamp, four from
    /// 1.9, three from 1.12.0 and none from 1.15.0 on. Only the missing stamp clears the nine
    /// tickets, and the 40 energy is kept from 2.12.0 on. Phase 15 becomes 30 from 2 and 18 from
    /// 2.0.1, but stays 15 from 2.12.0.
    /// </summary>
    [Theory]
    [InlineData(null, 25, 18, false, 7, 0, 0)]
    [InlineData("1.9", 25, 18, false, 4, 9, 0)]
    [InlineData("1.12.0", 25, 18, false, 3, 9, 0)]
    [InlineData("1.15.0", 25, 18, false, 0, 9, 0)]
    [InlineData("2", 15, 30, true, 0, 9, 0)]
    [InlineData("2.0.1", 15, 18, false, 0, 9, 0)]
    [InlineData("2.12.0", 15, 15, false, 0, 9, 40)]
    [InlineData("2.20.8", 15, 15, false, 0, 9, 40)]
    public void An_old_save_passes_through_every_newer_step(
        string? stamp,
        int phase,
        int newPhase,
        bool flowDone,
        int arenasGiven,
        int tickets,
        int energy
    )
    {
        // As read from a file: nothing that the file lacked has been initialised.
        _state.PlayerData = (PlayerDataObject)RuntimeHelpers.GetUninitializedObject(typeof(PlayerDataObject));
        (Data.saveVersion, Data.gamePhase, Data.coins, Data.tickets, Data.energy) = (stamp, phase, 777, 9, 40);
        // Cleared first, so that a true found afterwards can only come from the migration.
        _state.saveGameCalled = false;

        _state.ApplySaveDataVersionFixes();

        Assert.Equal(
            (newPhase, flowDone, arenasGiven, tickets, energy),
            (Data.gamePhase, Data.FirstTimeFlowDone, Data.openLevelIds.Count, Data.tickets, Data.energy)
        );
        // These hold for the current version too: its record is also saved and gets upgrade points
        // for the three cars.
        Assert.Equal(
            ("2.20.8", 777, 3, true),
            (Data.saveVersion, Data.coins, Data.characterUpgradePoints.Count, _state.saveGameCalled)
        );
        // The flag marks a real change of version, so the row that already has the current stamp
        // leaves it unset.
        Assert.Equal(stamp != "2.20.8", _state.GetFlag("UpdatedSaveFile"));
    }

    [Fact]
    public void A_stamp_that_is_no_version_wipes_nothing()
    {
        (Data.saveVersion, Data.gamePhase) = ("2.x", 32);

        _state.ApplySaveDataVersionFixes();

        // A stamp that cannot be read is replaced by the current one while the phase stays at 32,
        // and the trouble is logged once.
        Assert.Equal(("2.20.8", 32), (Data.saveVersion, Data.gamePhase));
        Assert.Single(_host.TakeErrors());
    }

    [Fact]
    public void Half_upgraded_skills_become_skin_parts()
    {
        (Data.saveVersion, Data.handlingLevels[1], Data.massLevels[1]) = ("2.3.0", 3, 2);

        _state.ApplySaveDataVersionFixes();

        // Skip passes over the plain parts of a new save and leaves what the migration added:
        // handling at 3 of 6 and mass at 2 bring one upgraded part in each of two colours.
        Assert.Equal(
            ["UpgradedsportscarSkinEffects", "UpgradedRedsportscarSkinEffects"],
            Data.UnlockedParts.Skip(PlainParts)
        );
        // The red outfit wears the new part at once in its third group and keeps the plain parts
        // in the other two.
        Assert.Equal(
            ["RedsportscarSkin", "RedsportscarSkin", "UpgradedRedsportscarSkin"],
            Data.CustomOutfits["sportscarP2"].SkinsetGroupToSkinsetID.Values
        );
    }

    /// <summary>
    /// Four numbers are refused quietly, while a part that is no number also logs an error. The
    /// tuple is evaluated from left to right, so TakeErrors sees what the check has logged.
    /// </summary>
    [Theory]
    [InlineData("7", true, 0)]
    [InlineData("1.2.3.4", false, 0)]
    [InlineData("1.x", false, 1)]
    public void A_version_is_up_to_three_numbers(string version, bool isValid, int errors) =>
        Assert.Equal((isValid, errors), (GameManager.IsVersionStringValid(version), _host.TakeErrors().Length));

    [Fact]
    public void The_favourite_is_the_first_of_the_most_played_and_nobody_is_no_nemesis()
    {
        var statistics = Data.statistics;
        // Cars 5 and 1 end level at two plays each, and 5, counted first, wins. One more play then
        // gives car 1 three against two.
        foreach (var car in new[] { 5, 1, 1, 5 })
            statistics.IncreasePlayTimesToCar(car);
        Assert.Equal("car5", statistics.favoriteCar);
        statistics.IncreasePlayTimesToCar(1);
        Assert.Equal("car1", statistics.favoriteCar);

        // Id 0 stands at 4 and car 2 gets a single kill, yet car 2 is named: id 0 is passed over.
        statistics.deadliestNemesisDict![0] = 4;
        statistics.AddKillToNemesis(2);
        Assert.Equal("car2", statistics.deadliestNemesis);
    }

    [Fact]
    public void The_daily_reward_counts_days_in_a_row()
    {
        var reward = new DailyReward();
        var streaks = new List<int>();

        // The calendar moves before each claim. The first claim gives 1, a second on the same day
        // is refused and noted as 0, the next day gives 2, and a step of two days starts again at
        // 1.
        foreach (var daysAway in new[] { 0, 0, 1, 2 })
        {
            ((SimulatedCalendar)App.Calendar).Advance(TimeSpan.FromDays(daysAway));
            streaks.Add(reward.TryClaim() ? reward.consecutiveDays : 0);
        }

        Assert.Equal([1, 0, 2, 1], streaks);
    }

    [Fact]
    public void A_copy_of_a_mission_is_set_up_and_progresses_by_itself()
    {
        var template = new Mission
        {
            endConditions =
            [
                new(true, Mission.EndConditionType.WinRounds, 3),
                new(false, Mission.EndConditionType.LoseRounds, 2),
            ],
            rewards = [new(Mission.RewardType.Coins, 90)],
            instantiationAction = copy => copy.resetOnFail = true,
        };
        var mission = template.instantiatedMission();

        // Two of three wins are counted, then two losses meet the losing condition. Since
        // resetOnFail was set on the copy, the wins start over: 0 + 2 is still short of 3, whereas
        // 2 + 2 would have completed the mission. One more win does.
        mission.SetConditionTypeUpTo(Mission.EndConditionType.WinRounds, 2);
        mission.IncreaseConditionTypeBy(Mission.EndConditionType.LoseRounds, 2);
        mission.IncreaseConditionTypeBy(Mission.EndConditionType.AllWinConditions, 2);
        Assert.False(mission.completed);
        mission.IncreaseConditionTypeBy(Mission.EndConditionType.AllWinConditions, 1);

        // The amount is 25, not the 90 coins listed in the rewards.
        Assert.Equal((true, 25), (mission.completed, mission.CoinRewardAmountForCompletedMission()));
        Assert.Equal((false, 0), (template.resetOnFail, template.endConditions[0].amountComplete));
    }
}
