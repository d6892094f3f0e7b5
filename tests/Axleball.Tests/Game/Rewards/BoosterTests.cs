/*
 * Checks the booster manager through the events it puts on the bus and through the save. Each test
 * builds its own TestGame and disposes of it at the end. The manager is fetched anew at each use,
 * so a lookup after a restart does not hold on to an earlier object.
 */
namespace Axleball.Tests;

public sealed class BoosterTests
{
    private static BoosterManager Manager => BoosterManager.Instance;

    [Fact]
    public void After_a_first_win_the_boosters_take_turns_with_a_cool_down_between()
    {
        using var game = new TestGame();
        var heard = BusRecorder.Record(
            SportsAdEvents.BoosterAvailable,
            SportsAdEvents.BoosterActivated,
            SportsAdEvents.BoosterEnded
        );
        Pass(minutes: 0);
        Assert.Empty(heard);

        TournamentRankManager.Instance.UpdateWins(1);
        Pass(minutes: 0);
        AskFor(Boosters.Points);
        Pass(minutes: 9);
        Assert.True(Manager.IsBoosterActive(Boosters.Points));
        Pass(minutes: 20);
        AskFor(Boosters.Energy);
        // Points still ran at nine minutes and has ended by twenty-nine. The request for Energy
        // adds nothing, because it falls within the cool-down.
        Assert.Equal(["BoosterAvailable Points", "BoosterActivated Points", "BoosterEnded None"], heard);

        Pass(minutes: 1);
        Assert.Equal(["BoosterAvailable Energy"], heard[3..]);

        void Pass(int minutes)
        {
            game.Calendar.Advance(TimeSpan.FromMinutes(minutes));
            game.Seconds(1);
        }

        void AskFor(Boosters booster)
        {
            SportsEventManager.AddSportsEvent(SportsAdEvents.BoosterTryToActivate, booster);
            game.Seconds(3.5f);
        }
    }

    [Fact]
    public void The_energy_booster_makes_matches_cheaper_and_outlasts_a_restart()
    {
        using var game = new TestGame();
        game.Seconds(1);
        var refilled = game.Save.lastEnergyGiven = GameManager.GetServerUtcTime().AddSeconds(-201);

        Manager.ActivateBoosterNow(Boosters.Energy);
        // Activation moves the stamp 100 seconds on, from 201 seconds ago to 101.
        Assert.Equal(refilled.AddSeconds(100), game.Save.lastEnergyGiven);
        game.Restart(TimeSpan.FromMinutes(4));
        game.Frames(2);

        // The booster lasts ten minutes, and four pass while the game is shut: 600 - 240 = 360.
        Assert.InRange(Manager.SecondsToActiveBoosterEnd(), 355, 360);
        Assert.True(ResourceManager.Instance.TryToUseTournamentEnergy());
        Assert.Equal(93, game.Save.energy);
    }
}
