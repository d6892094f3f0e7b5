/*
 * Turns the command line into pairs of mission and seed, plays the pairs in parallel, and prints
 * the reports in the order of the pairs. The query is lazy, so matches start only when the loop in
 * Run enumerates it, after the arguments have been checked. Reports go to standard output and
 * error messages to standard error, which keeps the JSON lines parseable.
 */
using System.Collections.Concurrent;

namespace Axleball.Lab;

/// <summary>Plays the trees' missions by their rules, and prints a line of JSON for each match.</summary>
public static class MissionSim
{
    private const string All = "all";

    public const string Usage = "[--mission ID,ID|all]";

    public const string Help = " --mission plays the trees' missions by their rules, against ai.";

    /// <summary>Runs the rest of the command line as missions; true when every match ran without an error.</summary>
    public static bool Run(string which, Arguments arguments, SessionOptions options)
    {
        var missions = Read(which);
        var player = arguments.Option("--drivers") is { } text
            ? PlayerAgainstAi.Read(text, "a mission")
            : DriverKind.Bot;
        var count = arguments.Option("--matches", 1);
        arguments.RequireNoMore();
        if (count < 1)
            throw new UsageException("--matches must be at least 1.");

        // With a seed of 5 and --matches 3, each mission is played with seeds 5, 6 and 7.
        var matches =
            from mission in missions
            from seed in Enumerable.Range(options.Seed, count)
            select (mission, seed);
        // Without buffering, a worker takes one match at a time, so a long match does not hold
        // back others already handed to the same worker.
        var reports = Partitioner
            .Create(matches, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(match => MissionReport.Play(match.mission, player, options with { Seed = match.seed }));

        var allWell = true;
        foreach (var report in reports)
        {
            Console.WriteLine(report.ToJson());
            foreach (var error in report.Errors.Distinct())
                Console.Error.WriteLine($"mission {report.Mission}: {error}");
            // Only errors count here: a mission that is lost without one still passes.
            allWell &= report.Errors.Count == 0;
        }
        return allWell;
    }

    private static SportsMissionTemplate[] Read(string text)
    {
        SportsMissionTemplate[] all = [.. TreeCatalogue.Missions];
        if (text == All)
            return all;
        // Keeps the order given, and an id given twice is played twice.
        return
        [
            .. text.Split(',')
                .Select(id => Arguments.Parse<int>(id, "--mission"))
                .Select(id =>
                    all.FirstOrDefault(mission => mission.MissionID == id)
                    ?? throw new UsageException($"--mission: no tree has mission {id}.")
                ),
        ];
    }
}
