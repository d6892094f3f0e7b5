/*
 * Runs whole matches from the command line and turns their outcome into one success flag. Run
 * hands mission, tournament and streak requests to their own classes; for the rest it reads the
 * options through the Read methods and crosses them into a lazy list of setup and seed pairs.
 * InParallel plays that list on several threads, while the calling thread alone prints the
 * reports, in list order. With --tries the same list goes to RunChallenges, which plays each
 * challenge repeatedly. Bad options end in a UsageException before the first match starts.
 */
using System.Collections.Concurrent;

namespace Axleball.Lab;

/// <summary>Plays whole matches without a window, and prints a line of JSON for each.</summary>
public static class SimCommand
{
    /// <summary>
    /// Compared with == by the arena, car and challenge readers, so only the lower-case word
    /// counts.
    /// </summary>
    private const string All = "all";

    public static LabCommand Definition { get; } =
        new(
            "sim",
            "[--arena N|all] [--cars A,B|all] [--drivers bot,ai] [--matches M] [--difficulty D] [--mode versus|power|sports]"
                + " [--challenge N|all [--tries T]] "
                + MissionSim.Usage
                + " "
                + TournamentSim.Usage
                + " "
                + StreakSim.Usage,
            "Plays whole matches, blue first, from one seed on. A driver is ai, bot, idle, random or hold, which holds the drive key to the right and jumps now and then."
                + " --tries retries each challenge in one game, as its end panel offers, until a run earns a star, and says how many runs that took."
                + MissionSim.Help
                + TournamentSim.Help
                + StreakSim.Help,
            Run
        );

    private static bool Run(Arguments arguments, SessionOptions options)
    {
        // These three are tested in turn and the first one present wins. Each gets the arguments
        // with the match options below still unread.
        if (arguments.Option("--mission") is { } mission)
            return MissionSim.Run(mission, arguments, options);
        if (arguments.Flag("--tournament"))
            return TournamentSim.Run(arguments, options);
        if (arguments.Flag("--streak"))
            return StreakSim.Run(arguments, options);
        var usual = new MatchSetup();
        // Null means the option was not given, and each setup then keeps its own arena or cars,
        // which lets a challenge run with those it came with.
        var arenas = arguments.Option("--arena") is { } arenaText ? ReadArenas(arenaText) : null;
        var cars = arguments.Option("--cars") is { } carText ? ReadCars(carText) : null;
        var drivers = ReadPair(arguments.Option("--drivers") ?? "bot,ai", "--drivers", ReadDriver);
        var difficulty = arguments.Option("--difficulty", usual.Difficulty);
        // The second arm takes every case without a challenge, so the third always has a challenge
        // text. Sports is chosen by scene and leaves the mode at its default.
        var kinds = (arguments.Option("--challenge"), arguments.Option("--mode")) switch
        {
            (null, "sports") => [usual with { Scene = EventScenes.SportsMatch }],
            (null, var mode) => [usual with { Mode = ReadMode(mode ?? "versus") }],
            (var challenge, null) => ReadChallenges(challenge),
            _ => throw new UsageException("--challenge and --mode do not go together."),
        };
        var count = arguments.Option("--matches", 1);
        int? tries = arguments.Option("--tries") is { } triesText ? Arguments.Parse<int>(triesText, "--tries") : null;
        // Has to follow the last option read, since whatever has not been read by now counts as
        // left over.
        arguments.RequireNoMore();
        if (count < 1)
            throw new UsageException("--matches must be at least 1.");
        if (tries is not null && (tries < 1 || kinds.Any(kind => kind.Challenge is null)))
            throw new UsageException("--tries takes a number of at least 1, and a --challenge.");

        // The seed changes fastest and the kind slowest: two arenas, two car pairs and --matches 3
        // from seed 5 give 12 matches, with seeds 5, 6 and 7 for each arena and pair.
        var matches =
            from kind in kinds
            from arena in arenas ?? [kind.Arena]
            from pair in cars ?? [kind.Cars]
            from seed in Enumerable.Range(options.Seed, count)
            select (
                Setup: kind with
                {
                    Arena = arena,
                    Cars = pair,
                    Drivers = drivers,
                    Difficulty = difficulty,
                },
                Seed: seed
            );
        if (tries is { } most)
            return RunChallenges(matches, options, most);
        // Nothing is played until the loop below asks for reports. Each match gets its own copy of
        // the options, so the threads do not share a seed.
        var reports = InParallel(matches)
            .Select(match => MatchReport.Play(match.Setup, options with { Seed = match.Seed }));

        var allWell = true;
        foreach (var report in reports)
        {
            Console.WriteLine(report.ToJson());
            foreach (var error in report.Errors.Distinct())
                Console.Error.WriteLine(error);
            // Some challenges end only when the player acts, so one that goes on is no fault.
            allWell &= report is { Errors.Count: 0 } and ({ Finished: true } or { Challenge: not null });
        }
        return allWell;
    }

    /// <summary>
    /// Succeeds when no run logged an error; a challenge that never earns its star within the tries
    /// does not fail the command.
    /// </summary>
    private static bool RunChallenges(
        IEnumerable<(MatchSetup Setup, int Seed)> matches,
        SessionOptions options,
        int tries
    )
    {
        var allWell = true;
        foreach (
            var runs in InParallel(matches)
                .Select(match => ChallengeRuns.Play(match.Setup, options with { Seed = match.Seed }, tries))
        )
        {
            Console.WriteLine(runs.ToJson());
            foreach (var error in runs.Errors.Distinct())
                Console.Error.WriteLine(error);
            allWell &= runs.Errors.Count == 0;
        }
        return allWell;
    }

    /// <summary>
    /// Workers take one item at a time, so a long match does not hold up others queued behind it in
    /// a chunk. Results come out in the order of the items, each as soon as those before it are
    /// out: if the third match ends first, it waits for two.
    /// </summary>
    private static ParallelQuery<T> InParallel<T>(IEnumerable<T> items) =>
        Partitioner
            .Create(items, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithMergeOptions(ParallelMergeOptions.NotBuffered);

    /// <summary>
    /// Sports never gets here, as Run picks it out first; the message names it because the user may
    /// still choose it.
    /// </summary>
    private static GameMode ReadMode(string text) =>
        text switch
        {
            "versus" => GameMode.Football,
            "power" => GameMode.SecretSoccer,
            _ => throw new UsageException($"--mode: \"{text}\" is not versus, power or sports."),
        };

    private static MatchSetup[] ReadChallenges(string text)
    {
        // The known ids serve both as the list for "all" and as the check on a single number, so
        // an unknown id is refused before a setup is made for it.
        int[] ids = [.. MatchSetup.Challenges().Select(challenge => challenge.id)];
        if (text == All)
            return Array.ConvertAll(ids, MatchSetup.ForChallenge);
        return Arguments.Parse<int>(text, "--challenge") is var id && ids.Contains(id)
            ? [MatchSetup.ForChallenge(id)]
            : throw new UsageException($"--challenge: there is no number {id}.");
    }

    /// <summary>
    /// "all" keeps to playable arenas, but a single number needs only a template, so an arena
    /// outside that list can still be asked for by its id.
    /// </summary>
    private static int[] ReadArenas(string text) =>
        text == All
            ? [.. ArenaCatalogue.All.Where(arena => arena.IsPlayable).Select(arena => (int)arena.Id)]
            : [ReadId(text, "--arena", ContentPaths.ArenaRoot)];

    /// <summary>With "all", each car plays against its own kind.</summary>
    private static (int Blue, int Red)[] ReadCars(string text) =>
        text == All
            ?
            [
                .. Enum.GetValues<CarID>()
                    .Select(id => (int)id)
                    .Where(id => Exists(ContentPaths.CarRoot, id))
                    .Select(id => (id, id)),
            ]
            : [ReadPair(text, "--cars", id => ReadId(id, "--cars", ContentPaths.CarRoot))];

    /// <summary>
    /// The var pattern matches any number and only names it; the template lookup decides.
    /// </summary>
    private static int ReadId(string text, string option, Func<int, string> templates) =>
        Arguments.Parse<int>(text, option) is var id && Exists(templates, id)
            ? id
            : throw new UsageException($"{option}: there is no number {id}.");

    private static bool Exists(Func<int, string> templates, int id) =>
        GameContent.Templates.Find(templates(id)) is not null;

    /// <summary>
    /// TryParse alone would also accept numbers, even undefined ones such as 99, and lists of
    /// names; the letters check turns those away, along with a space after the comma.
    /// </summary>
    private static DriverKind ReadDriver(string text) =>
        Enum.TryParse<DriverKind>(text, ignoreCase: true, out var kind) && text.All(char.IsLetter)
            ? kind
            : throw new UsageException($"--drivers: \"{text}\" is not ai, bot, idle, random or hold.");

    /// <summary>
    /// Exactly two parts are needed: "3,5" gives blue 3 and red 5, while "3" and "3,5,7" are
    /// refused. Blue is read first, so its error is the one reported when both are wrong.
    /// </summary>
    private static (T Blue, T Red) ReadPair<T>(string text, string option, Func<string, T> read) =>
        text.Split(',') is [var blue, var red]
            ? (read(blue), read(red))
            : throw new UsageException($"{option} takes blue's and red's, with a comma between them.");
}
