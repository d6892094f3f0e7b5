/*
 * Loads missions through the shared NewSportsMissionManager and checks what each leaves in the
 * match settings. The game is created by a field initialiser, so it stands before the constructor
 * adds its two missions, one with four rules and one with none.
 */
namespace Axleball.Tests;

public sealed class MissionSetUpTests : IDisposable
{
    private readonly TestGame _game = new();

    public MissionSetUpTests() =>
        Missions.SportsMissions.AddRange([
            new()
            {
                MissionID = -1,
                Level = LevelID.bowl,
                MissionSettings =
                [
                    new(SportsMissionSettingType.ScoreP1_P2, "2_1"),
                    new(SportsMissionSettingType.ScaleP1_P2, "0.5_2"),
                    new(SportsMissionSettingType.EndAfterTime_PlayerToWin, "30.5_2"),
                    new(SportsMissionSettingType.CarsForP2, "3,7"),
                ],
            },
            new() { MissionID = -2, Level = LevelID.gap },
        ]);

    private static NewSportsMissionManager Missions => NewSportsMissionManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_mission_writes_its_rules_and_the_next_inherits_none_of_them()
    {
        var (state, match) = (_game.State, _game.State.matchSettings);

        Missions.LoadMission(-1);
        // "2_1" becomes a match length of 2 with foundFlawless set; the mission without rules goes
        // back to 3 and false.
        Assert.Equal((116, 2, true, 0.5f, 2f, 30.5f), Rules());
        Assert.Contains(match.p2Car, (int[])[3, 7]);

        // Set by hand, as the first mission has no rule that would turn it on.
        match.scoreIsCollectable = true;
        Missions.LoadMission(-2);
        Assert.Equal((52, 3, false, 1f, 1f, 0f), Rules());
        Assert.False(match.scoreIsCollectable);

        (int, int, bool, float, float, float) Rules() =>
            (match.level, state.matchLength, state.foundFlawless, match.p1Scale, match.p2Scale, match.timer);
    }

    [Fact]
    public void An_unknown_mission_changes_nothing()
    {
        var known = Missions.LoadMission(-1);

        // A failed load returns null, and the earlier mission and its length of 2 stay in force.
        Assert.Null(Missions.LoadMission(-3));
        Assert.Same(known, Missions.CurrentMission);
        Assert.Equal(2, _game.State.matchLength);
    }
}
