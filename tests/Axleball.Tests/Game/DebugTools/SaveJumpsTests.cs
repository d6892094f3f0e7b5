/*
 * Calls the static SaveJumps commands on a new TestGame and reads the effect back from its Save or
 * State. The commands take no game as an argument, so the game must be created first and stay
 * alive until the asserts are done. Where a jump changes existing data, the test first sets that
 * data to a known start, so that the expected values can only come from the jump.
 */
namespace Axleball.Tests;

/// <summary>The jumps of the save that the testing menu's general page makes.</summary>
public sealed class SaveJumpsTests
{
    [Fact]
    public void Max_upgrade_reaches_every_car_of_the_registry_though_no_car_was_upgraded_before()
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = true });
        // With the three level tables empty, the jump has to create the entries itself; a loop
        // over the existing keys would leave the counts at 0.
        game.Save.handlingLevels.Clear();
        game.Save.massLevels.Clear();
        game.Save.accelerationLevels.Clear();

        SaveJumps.MaxUpgradeToAllCharacters();

        var cars = StaticDataObjects.Cars;
        Assert.Equal(cars.Length, game.Save.handlingLevels.Count);
        for (var index = 0; index < cars.Length; index++)
        {
            // The tables are keyed by the car's index in the registry, and a level ends 20 above
            // that car's own maximum: a maximum of 10 would give 30.
            Assert.Equal(cars[index].maxHandlingLevel + 20, game.Save.handlingLevels[index]);
            Assert.Equal(cars[index].maxDensityLevel + 20, game.Save.massLevels[index]);
            Assert.Equal(cars[index].maxVelocityLevel + 20, game.Save.accelerationLevels[index]);
        }
    }

    /// <summary>
    /// Negative numbers count as whole numbers too, so "-1" adds one. A word and the empty string
    /// add nothing and must not throw.
    /// </summary>
    [Theory]
    [InlineData("-1", 1)]
    [InlineData("7", 1)]
    [InlineData("seven", 0)]
    [InlineData("", 0)]
    public void A_daily_challenge_is_counted_for_any_whole_number(string id, int counted)
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = true });
        var before = game.Save.statistics.dailySportsChallengesCompleted;

        SaveJumps.GetNextMission(id);

        Assert.Equal(before + counted, game.Save.statistics.dailySportsChallengesCompleted);
    }

    [Fact]
    public void The_ad_network_goes_round_from_one_to_four()
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = true });
        // Four presses from 1 give 2, 3, 4 and 1; the fourth is needed to show that the round
        // closes at 1 and goes neither to 5 nor to 0.
        game.Save.adNetworkId = 1;
        List<int> seen = [];
        for (var press = 0; press < 4; press++)
        {
            SaveJumps.NextAdNetwork();
            seen.Add(game.Save.adNetworkId);
        }
        Assert.Equal([2, 3, 4, 1], seen);
    }

    [Fact]
    public void Skipping_the_first_run_leaves_it_done_at_phase_33_with_the_sports_in_order()
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = true });

        SaveJumps.SkipOnboarding();

        Assert.Equal((33, true), (game.Save.gamePhase, game.Save.FirstTimeFlowDone));
        Assert.Equal(new DateTime(2017, 1, 1), game.Save.FirstTimeFlowStarted);
        Assert.Equal(7, game.Save.FirstTimeFlowTimes!.Count);
        // The stored number is checked as well as the key, because the order of the sports lies in
        // the values: seven entries, with MotorSports at 6.
        Assert.Equal(6, game.Save.FirstTimeFlowTimes[nameof(SportsType.MotorSports)]);
        Assert.False(game.Save.FirstTimeFlowTimes.ContainsKey(nameof(SportsType.StreetBasketball)));
    }

    [Fact]
    public void The_basic_set_takes_back_what_open_all_gave_and_keeps_the_default_skins()
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = true });
        // Starting from phase 0 makes sure that the 31 asserted below was set by OpenAll.
        game.Save.gamePhase = 0;
        SaveJumps.OpenAll();
        // These checks show that OpenAll really gave something; without them OpenBasic could pass
        // by having nothing to take back.
        Assert.True(game.Save.openCarIds.Count > 1);
        Assert.Equal(31, game.Save.gamePhase);
        Assert.Contains(
            game.Save.MissionStates.Values,
            mission => mission.MissionState == MissionDataObject.MissionStateEnum.Played
        );

        SaveJumps.OpenBasic();

        Assert.Equal([(int)CarID.formula], game.Save.openCarIds);
        Assert.Equal(5, game.Save.openLevelIds.Count);
        Assert.All(game.Save.characterUpgradePoints.Values, points => Assert.Equal(100, points));
        Assert.Contains(
            SkinIds.OwnershipKey(SkinIds.Default(CarID.tank, true), SkinGroups.Car),
            game.Save.UnlockedParts
        );
        // The exact count shows that the parts from OpenAll are gone while the default ones stay.
        // It grows with the CarID enum: ten cars would make 2 * 10 * 3 = 60.
        Assert.Equal(2 * Enum.GetValues<CarID>().Length * 3, game.Save.UnlockedParts.Count);
    }

    [Fact]
    public void A_won_tournament_match_waits_to_be_settled_on_the_bracket_screen()
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = true });

        SaveJumps.SettleTournamentMatch(TournamentMatchResult.P1Won);

        Assert.Equal(1, game.Save.pendingTournamentMatchResult);
        // The last entry of initialMenuOrder is the one that matters here, so the index counts
        // from the end and earlier entries are free to change.
        Assert.Equal(Menus.PowerSoccer1PTournament, game.State.initialMenuOrder[^1]);
    }
}
