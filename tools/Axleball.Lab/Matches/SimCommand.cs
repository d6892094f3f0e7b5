using System.Collections.Concurrent;

namespace Axleball.Lab;

/// <summary>Plays whole matches without a window, and prints a line of JSON for each.</summary>
public static class SimCommand
{
    private const string All = "all";

    public static LabCommand Definition { get; } =
        new(
            "sim",
            "[--arena N|all] [--cars A,B|all] [--drivers bot,ai] [--matches M] [--difficulty D] [--mode versus|power]",
            "Plays whole matches, blue first, from one seed on. A driver is ai, bot, idle or random.",
            Run
        );

    private static bool Run(Arguments arguments, SessionOptions options)
    {
        var usual = new MatchSetup();
        var arenas = ReadArenas(arguments.Option("--arena") ?? $"{usual.Arena}");
        var cars = ReadCars(arguments.Option("--cars") ?? $"{usual.Cars.Blue},{usual.Cars.Red}");
        var drivers = ReadPair(arguments.Option("--drivers") ?? "bot,ai", "--drivers", ReadDriver);
        var difficulty = arguments.Option("--difficulty", usual.Difficulty);
        var mode = ReadMode(arguments.Option("--mode") ?? "versus");
        var count = arguments.Option("--matches", 1);
        arguments.RequireNoMore();
        if (count < 1)
            throw new UsageException("--matches must be at least 1.");

        var matches =
            from arena in arenas
            from pair in cars
            from seed in Enumerable.Range(options.Seed, count)
            select (
                Setup: new MatchSetup
                {
                    Arena = arena,
                    Cars = pair,
                    Drivers = drivers,
                    Difficulty = difficulty,
                    Mode = mode,
                },
                Seed: seed
            );
        var reports = Partitioner
            .Create(matches, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(match => MatchReport.Play(match.Setup, options with { Seed = match.Seed }));

        var allWell = true;
        foreach (var report in reports)
        {
            Console.WriteLine(report.ToJson());
            foreach (var error in report.Errors.Distinct())
                Console.Error.WriteLine(error);
            allWell &= report is { Finished: true, Errors.Count: 0 };
        }
        return allWell;
    }

    private static GameMode ReadMode(string text) =>
        text switch
        {
            "versus" => GameMode.Football,
            "power" => GameMode.SecretSoccer,
            _ => throw new UsageException($"--mode: \"{text}\" is not versus or power."),
        };

    private static int[] ReadArenas(string text) =>
        text == All
            ? [.. ArenaCatalogue.All.Where(arena => arena.IsPlayable).Select(arena => (int)arena.Id)]
            : [ReadId(text, "--arena", "Levels/Level")];

    /// <summary>With "all", each car plays against its own kind.</summary>
    private static (int Blue, int Red)[] ReadCars(string text) =>
        text == All
            ?
            [
                .. Enum.GetValues<CarID>()
                    .Select(id => (int)id)
                    .Where(id => Exists("Cars/Car", id))
                    .Select(id => (id, id)),
            ]
            : [ReadPair(text, "--cars", id => ReadId(id, "--cars", "Cars/Car"))];

    private static int ReadId(string text, string option, string templates) =>
        Arguments.Parse<int>(text, option) is var id && Exists(templates, id)
            ? id
            : throw new UsageException($"{option}: there is no number {id}.");

    private static bool Exists(string templates, int id) => GameContent.Templates.Find($"{templates}{id}") is not null;

    private static DriverKind ReadDriver(string text) =>
        Enum.TryParse<DriverKind>(text, ignoreCase: true, out var kind) && text.All(char.IsLetter)
            ? kind
            : throw new UsageException($"--drivers: \"{text}\" is not ai, bot, idle or random.");

    private static (T Blue, T Red) ReadPair<T>(string text, string option, Func<string, T> read) =>
        text.Split(',') is [var blue, var red]
            ? (read(blue), read(red))
            : throw new UsageException($"{option} takes blue's and red's, with a comma between them.");
}
