/*
 * Runs a match of two cars, round by round. RestartRound puts both cars into the arena, and
 * HandleHits turns the helmet flags into a point, announces it, updates the saved statistics and
 * ends the round. CountHits reads the same flags again, so they must stay set until it has run.
 * The scores carry over between rounds, and Retry sets them back to zero.
 */
namespace Axleball.Game;

/// <summary>A match of two cars, in which a hit to one driver's head is a point for the other.</summary>
public class ClassicScene : BaseScene
{
    private const int UnicornCar = 25;
    private const int EasiestDifficulty = 1;
    private const int HardestDifficulty = 10;

    public int winLimit = 5;
    public int p1Score;
    public int p2Score;

    public void RestartRoundWithoutSpawning() => base.RestartRound();

    public override void RestartRound()
    {
        RestartRoundWithoutSpawning();
        if (mapScript is not { } arena)
            return;
        LoadCar(Settings.p1Car, DefaultHelmet, 1, Settings.p1AIOn, arena.SpawnPositionP1);
        LoadCar(Settings.p2Car, DefaultHelmet, 2, Settings.p2AIOn, arena.SpawnPositionP2);
    }

    public override void Retry()
    {
        base.Retry();
        p1Score = p2Score = 0;
    }

    public override void EndGame()
    {
        base.EndGame();
        Game.SaveGame();
    }

    protected override void HandleHits()
    {
        if (!_helmet1Hit && !_helmet2Hit)
            return;
        // Just the chosen arm runs its increment, so a double hit changes neither score and
        // reports scorer 0. With p2Score at 4 and a limit of 5, a hit to helmet 1 alone makes it 5
        // and wins.
        var (scorer, score) =
            _helmet1Hit && _helmet2Hit ? (0, p2Score)
            : _helmet1Hit ? (2, ++p2Score)
            : (1, ++p1Score);
        var won = scorer != 0 && score == winLimit;
        if (scorer != 0 && Settings.p2AIOn)
            AdaptDifficulty(harder: scorer == 1);
        PlayerScored.Raise(scorer, score, won);
        CountHits();
        Game.SaveGame();
        EndRound(won);
        LiveArena.StopSuddenDeath();
    }

    protected override void UpdatePlayerStatistics()
    {
        var statistics = Game.PlayerData.statistics;
        // A match with player 1 under AI control adds to no counter here.
        if (!Settings.p1AIOn && !Settings.p2AIOn)
        {
            statistics.gamesPlayed2PScore++;
        }
        else if (!Settings.p1AIOn)
        {
            statistics.gamesPlayed1PScore++;
            if (p1Score > p2Score)
                statistics.gamesWon1PScore++;
            if (p1Score > 0 && p2Score == 0)
            {
                Debug.Log("flawless victory");
                statistics.flawlessVictories++;
            }
        }
        Game.SaveGame();
    }

    /// <summary>
    /// Moves the difficulty one step within 1 to 10: at 9 a harder step gives 10, and the next
    /// changes nothing. HandleHits saves the result.
    /// </summary>
    private static void AdaptDifficulty(bool harder)
    {
        var save = Game.PlayerData;
        if (harder ? save.gameDifficulty >= HardestDifficulty : save.gameDifficulty <= EasiestDifficulty)
            return;
        save.gameDifficulty += harder ? 1 : -1;
        Debug.Log($"Game difficulty set to {save.gameDifficulty}");
    }

    /// <summary>
    /// Relies on HandleHits having returned when no helmet was hit, so an unhurt helmet 2 means
    /// that player 1 lost the point.
    /// </summary>
    private void CountHits()
    {
        var statistics = Game.PlayerData.statistics;
        var opponent = cars[1].id;
        statistics.IncreasePlayTimesToCar(cars[0].id);
        statistics.helmetSmashed += _helmet1Hit && _helmet2Hit ? 2 : 1;
        if (_helmet1Hit)
            Debug.Log(_helmet2Hit ? "stats added: 2 helmets smashed" : "stats added: 1 helmet smashed");
        if (_helmet2Hit && opponent == UnicornCar)
        {
            statistics.unicornsKilled++;
            Debug.Log("stats added: unicorn killed");
        }
        if (!_helmet2Hit && Settings.p2AIOn)
        {
            statistics.AddKillToNemesis(opponent);
            Debug.Log($"nemesis kill added: {opponent}");
        }
    }
}
