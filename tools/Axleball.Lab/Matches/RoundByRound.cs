using System.Collections.Concurrent;
using System.Text.Json;

namespace Axleball.Lab;

/// <summary>
/// Plays whole tournaments round by round, one a seed, each in a new game of its own: the streak and the bracket differ
/// only in how they open and how a round is played. A line of JSON for each round, and one for them all.
/// </summary>
public static class RoundByRound
{
    /// <summary>Enough for a whole tournament, so that energy never ends one.</summary>
    private const int Energy = 100;

    /// <summary>Reads the lab's options, plays the tournaments in parallel and writes their rounds in seed order.</summary>
    public static bool Run<TRound>(
        Arguments arguments,
        SessionOptions options,
        string what,
        string countKey,
        Func<DriverKind, SessionOptions, (List<TRound> Rounds, IReadOnlyList<string> Errors)> play
    )
        where TRound : IRoundReport
    {
        var player = arguments.Option("--drivers") is { } text ? PlayerAgainstAi.Read(text, what) : DriverKind.Bot;
        var count = arguments.Option("--matches", 1);
        arguments.RequireNoMore();
        if (count < 1)
            throw new UsageException("--matches must be at least 1.");

        var tournaments = Partitioner
            .Create(Enumerable.Range(options.Seed, count), EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(seed => play(player, options with { Seed = seed }));

        var allWell = true;
        var won = 0;
        foreach (var (rounds, errors) in tournaments)
        {
            foreach (var round in rounds)
                Console.WriteLine(round.ToJson());
            foreach (var error in errors.Distinct())
                Console.Error.WriteLine(error);
            won += rounds is [.., { Won: true, Final: true }] ? 1 : 0;
            allWell &= errors.Count == 0 && rounds.Count > 0;
        }
        Console.WriteLine(JsonSerializer.Serialize(new Dictionary<string, int> { [countKey] = count, ["won"] = won }));
        return allWell;
    }

    /// <summary>One tournament in a new game of its own, on this thread, until it is lost or won.</summary>
    public static (List<TRound> Rounds, IReadOnlyList<string> Errors) Play<TRound>(
        SessionOptions options,
        Action<GameSession> open,
        Func<GameSession, TRound> playRound
    )
        where TRound : IRoundReport
    {
        using var session = new GameSession(options with { DataDirectory = null });
        List<TRound> rounds = [];
        try
        {
            session.FinishStartUp();
            GameManager.Instance.PlayerData.energy = Energy;
            open(session);
            while (true)
            {
                var round = playRound(session);
                rounds.Add(round);
                if (!round.Won || round.Final)
                    break;
            }
            return (rounds, session.TakeErrors());
        }
        catch (LabFailure failure)
        {
            return (rounds, session.Errors is [] ? [failure.Message] : session.TakeErrors());
        }
    }
}
