/*
 * Defines the bench-save command, which times saving and loading a filled-up player and prints the
 * file's size with both medians. Run prepares the session and the data, lets WarmMedian time each
 * operation, and turns the outcome into pass or fail. The data must be filled before the timing,
 * or the figures would describe a nearly new player.
 */
using System.Diagnostics;

namespace Axleball.Lab;

/// <summary>Times the save of a player who has done everything, through the real file.</summary>
public static class SaveBenchCommand
{
    private const double BudgetMilliseconds = 10;
    private const int Rounds = 300;
    private const int TreeNodes = 400;
    private const int BracketPlayers = 32;

    public static LabCommand Definition { get; } =
        new("bench-save", "", $"Writes and reads a full save, and fails if either takes {BudgetMilliseconds} ms.", Run);

    private static bool Run(Arguments arguments, SessionOptions options)
    {
        arguments.RequireNoMore();
        // Always in a directory of its own: this must never replace somebody's save.
        using var session = new GameSession(options with { DataDirectory = null });
        session.FinishStartUp();
        var game = GameManager.Instance;
        FinishEverything(game.PlayerData);

        // Evaluated from left to right, so the loads read the file that the saves have just
        // written.
        var (write, read) = (WarmMedian(game.SaveGameNow), WarmMedian(game.LoadGame));

        var size = new FileInfo(Path.Join(session.DataDirectory, game.saveFileName)).Length;
        Console.WriteLine($"{size} bytes: written in {write:F2} ms, read in {read:F2} ms");
        // The slower of the two decides: 3 ms and 12 ms fail. Exactly 10 ms fails as well, and so
        // does any error the session recorded, however fast the save was.
        return session.Errors.Count == 0 && Math.Max(write, read) < BudgetMilliseconds;
    }

    private static void FinishEverything(PlayerDataObject data)
    {
        data.openCarIds.UnionWith(Enum.GetValues<CarID>().Cast<int>());
        data.openLevelIds.UnionWith(Enum.GetValues<LevelID>().Cast<int>());
        // Adds an upgraded name beside each part already there, from a finished list, since the
        // set cannot be changed during its own enumeration.
        data.UnlockedParts.UnionWith([.. data.UnlockedParts.Select(part => $"Upgraded{part}")]);
        data.tournamentPlayerData =
        [
            .. Enumerable
                .Range(0, BracketPlayers)
                .Select(id => new TournamentPlayerData { TournamentPlayerName = $"Player {id}" }),
        ];
        data.tournamentMatchData =
        [
            .. Enumerable.Range(1, BracketPlayers - 1).Select(id => new TournamentMatchData { MatchID = id }),
        ];
        // Mission states share the tree nodes' ids, so both collections get an entry for 0 to 399.
        for (var id = 0; id < TreeNodes; id++)
        {
            data.NodeStates[id] = new(id, default, TreeNodeDataObject.NodeStateEnum.Done, id);
            data.MissionStates[id] = new(MissionDataObject.MissionStateEnum.Star3);
        }
    }

    // The first half of the rounds warms the code up.
    private static double WarmMedian(Action action)
    {
        var times = new double[Rounds];
        for (var i = 0; i < Rounds; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        // Of 300 times the last 150 are sorted and the one at index 75 is taken: the upper of the
        // two middle values, not their mean.
        return times.Skip(Rounds / 2).Order().ElementAt(Rounds / 4);
    }
}
