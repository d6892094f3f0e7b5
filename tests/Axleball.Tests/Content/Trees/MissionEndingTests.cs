/*
 * Checks the catalogue's missions for the rules that bring them to an end. Each test filters the
 * missions through Has, which asks Rule for a setting of one type, and then expects no mission
 * without a clock, or the score rule "1_0" on each one.
 */
using static Axleball.Game.SportsMissionSettingType;

namespace Axleball.Tests;

public sealed class MissionEndingTests
{
    [Fact]
    public void Every_round_against_a_rival_has_a_clock_so_that_a_parked_car_or_a_stuck_ball_cannot_hold_it_for_ever()
    {
        var withoutClock = TreeCatalogue
            .Missions.Where(mission => !Has(mission, NoEnemy) && !Has(mission, EndAfterTime_PlayerToWin))
            .Select(mission => mission.MissionID);

        Assert.Empty(withoutClock);
    }

    [Fact]
    public void A_mission_of_things_to_gather_alone_is_won_by_the_last_of_them()
    {
        var gatheringAlone = TreeCatalogue.Missions.Where(mission =>
            Has(mission, NoEnemy) && Has(mission, CollectItems)
        );

        // The last one counts as the goal that wins: a match to more goals would ask for more than the task names.
        Assert.All(gatheringAlone, mission => Assert.Equal("1_0", Rule(mission, ScoreP1_P2)?.MissionSettingParameter));
    }

    private static bool Has(SportsMissionTemplate mission, SportsMissionSettingType type) =>
        Rule(mission, type) is not null;

    /// <summary>
    /// Gives null where the mission lacks the type and throws where it has it twice, so a duplicate
    /// rule fails the test too.
    /// </summary>
    private static SportsMissionSetting? Rule(SportsMissionTemplate mission, SportsMissionSettingType type) =>
        mission.MissionSettings.SingleOrDefault(rule => rule.MissionSettingType == type);
}
