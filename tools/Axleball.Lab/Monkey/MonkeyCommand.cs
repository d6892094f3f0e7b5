/*
 * Plays a batch of random runs, one per seed, and prints how each went. The options are checked
 * before any run starts; the runs then go in parallel, and their reports are gathered before
 * anything is printed. The command succeeds only if no report holds a failure.
 */
namespace Axleball.Lab;

/// <summary>Abuses the game at random.</summary>
public static class MonkeyCommand
{
    public static LabCommand Definition { get; } =
        new(
            "monkey",
            "[--minutes M] [--runs N]",
            "Clicks, drags, presses keys, minimises, moves the clock and restarts at random, with N seeds in a row. "
                + "Even seeds play the development build, whose coins let them buy. Each run has a data directory of "
                + "its own, so --data-dir goes only with one run. Each starts a new save at the guided first run, "
                + "whose step must move on within 3 minutes of play in the menus, or the run is a dead end.",
            Run
        );

    private static bool Run(Arguments arguments, SessionOptions options)
    {
        var minutes = arguments.Option("--minutes", 5f);
        var runs = arguments.Option("--runs", 1);
        arguments.RequireNoMore();
        if (minutes <= 0 || runs < 1)
            throw new UsageException("--minutes and --runs must be above 0.");
        if (runs > 1 && options.DataDirectory is not null)
            throw new UsageException(
                "--data-dir goes only with one run, since each run keeps a data directory of its own."
            );

        // Seeds count up from the session's own: seed 5 with 3 runs plays 5, 6 and 7. AsOrdered
        // keeps the reports in that order, whichever run ends first.
        var reports = ParallelEnumerable
            .Range(options.Seed, runs)
            .AsOrdered()
            .Select(seed => Monkey.Play(options with { Seed = seed, PlaysGuidedFirstRun = true }, minutes))
            .ToList();
        foreach (var report in reports)
            Console.WriteLine(report);
        Console.WriteLine("Reached:");
        // Merges the places of all runs, failed ones too, naming each once.
        foreach (var place in reports.SelectMany(report => report.Reached).Distinct().Order(StringComparer.Ordinal))
            Console.WriteLine($"  {place}");
        return reports.All(report => report.Failure is null);
    }
}
