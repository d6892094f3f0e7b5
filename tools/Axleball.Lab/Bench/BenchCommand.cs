using System.Diagnostics;

namespace Axleball.Lab;

/// <summary>Measures the game's speed and size. Each part runs in a new process, as cold as a player's.</summary>
public static class BenchCommand
{
    private const LevelID PlainArena = LevelID.soccerfield;

    /// <summary>
    /// The arena that shades the most fragments, in every survey and by about 13% over the next: the rocking deck of the
    /// longship. Picked afresh in each run, the heaviest could move with the noise or with a change of drawing, and the
    /// figures of play with it.
    /// </summary>
    private const LevelID ShownArena = LevelID.viking_ship;

    /// <summary>
    /// The game's own work a frame is heaviest here and on the plain pitch, which trade places with the noise; the
    /// whole measures both.
    /// </summary>
    private const LevelID SimulatedArena = LevelID.double_planets;

    public static LabCommand Definition { get; } =
        new(
            "bench",
            "[--part start|sim|play|cost|arenas|memory|save|host|soak] [--arena N] [--matches N] [--methods FILE]",
            "Prints the game's speed, start-up times and memory as one JSON object. It takes a few minutes. The whole "
                + "measures play on the plain pitch and on two fixed heavy arenas, and names them in the object; "
                + "--arena N measures on N instead. The survey of every arena, --part arenas, says which arenas are "
                + "heaviest today, and prints each one's figures. The soak, which is not part of the whole, plays N "
                + "matches (100) and prints a line every 10 and a verdict. With the start, --methods FILE writes there, one "
                + "a line, each method that the runtime compiled until the menu took clicks; listening for them compiles "
                + "a few more.",
            Run
        );

    private static bool Run(Arguments arguments, SessionOptions options)
    {
        var part = arguments.Option("--part");
        var pinned = arguments.Option("--arena") is { } given ? (LevelID?)Arguments.Parse<int>(given, "--arena") : null;
        var arena = pinned ?? PlainArena;
        var launched = arguments.Option("--launched", Stopwatch.GetTimestamp());
        var keptDirectory = arguments.Option("--relaunch-in");
        var matches = arguments.Option("--matches", SoakBench.DefaultMatches);
        var methodsFile = arguments.Option("--methods") is { } file ? Path.GetFullPath(file) : null;
        arguments.RequireNoMore();

        // Always in a directory of its own: this must never replace somebody's save.
        var scratch = Directory.CreateTempSubdirectory("axleball-");
        try
        {
            options = options with { DataDirectory = keptDirectory ?? scratch.FullName };
            if (part == "soak")
                return SoakBench.Run(options, matches);
            var figures = part switch
            {
                null => MeasureAll(options, pinned),
                "start" when keptDirectory is null => MeasureSecondLaunch(options, methodsFile),
                "start" => StartUpBench.Measure(options, launched, methodsFile),
                "sim" => PlayBench.Headless(options, arena),
                "play" => PlayBench.InWindow(options, arena),
                "cost" => CostBench.Measure(options, arena),
                "arenas" => ArenaSurvey.Measure(options),
                "memory" => MemoryBench.Measure(options),
                "save" => SaveBench.Measure(options),
                "host" => HostBench.Measure(options),
                _ => throw new UsageException($"Unknown part {part}."),
            };
            Console.WriteLine(figures.ToJson());
            return true;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Each figure of play is the worst of the plain pitch and a heavy arena, always the same ones, so that two runs
    /// compare; the survey still loads every arena for the longest load, and says if it finds a heavier one now.
    /// </summary>
    private static Figures MeasureAll(SessionOptions options, LevelID? pinned)
    {
        var survey = InChild(options, "arenas");
        var simulated = (int)(pinned ?? SimulatedArena);
        var shown = (int)(pinned ?? ShownArena);
        if (pinned is null)
        {
            WarnIfHeavier(ArenaSurvey.HeaviestToSimulate, simulated);
            WarnIfHeavier(ArenaSurvey.HeaviestToShow, shown);
        }
        survey[ArenaSurvey.HeaviestToSimulate] = simulated;
        survey[ArenaSurvey.HeaviestToShow] = shown;
        Console.Error.WriteLine(
            $"Measuring play on arena {PlainArena:D}, {simulated} to simulate and {shown} to show."
        );

        Figures all = [];
        foreach (var (name, value) in OnBothArenas("sim", simulated))
            all[name] = Math.Min(value, all.GetValueOrDefault(name, value));
        foreach (var (name, value) in OnBothArenas("play", shown))
            all[name] = Math.Max(value, all.GetValueOrDefault(name, value));
        Figures[] others =
        [
            MeasureSecondLaunch(options),
            survey,
            InChild(options, "cost"),
            InChild(options, "memory"),
            InChild(options, "save"),
            InChild(options, "host"),
        ];
        foreach (var (name, value) in others.SelectMany(figures => figures))
            all[name] = value;
        return all;

        IEnumerable<KeyValuePair<string, double>> OnBothArenas(string part, double heaviest) =>
            new[] { (int)PlainArena, heaviest }
                .Distinct()
                .SelectMany(arena => InChild(options, part, "--arena", $"{arena}"));

        void WarnIfHeavier(string figure, int measured)
        {
            var found = survey[figure];
            if (found != measured && found != (int)PlainArena)
                Console.Error.WriteLine($"The survey finds {found} heavier than {measured} ({figure}).");
        }
    }

    private static Figures MeasureSecondLaunch(SessionOptions options, string? methodsFile = null)
    {
        Launch([]);
        return Launch(methodsFile is null ? [] : ["--methods", methodsFile]);

        Figures Launch(string[] more) =>
            InChild(
                options,
                "start",
                ["--relaunch-in", options.DataDirectory!, "--launched", $"{Stopwatch.GetTimestamp()}", .. more]
            );
    }

    private static Figures InChild(SessionOptions options, string part, params string[] more)
    {
        string[] words =
        [
            typeof(BenchCommand).Assembly.Location,
            .. new[] { Definition.Name, "--part", part, "--seed", $"{options.Seed}", "--now", $"{options.Now:s}" },
            .. new[] { "--size", $"{options.ScreenSize.X}x{options.ScreenSize.Y}" },
            .. more,
        ];
        using var child = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0 ? Figures.Parse(output) : throw new LabFailure($"The part \"{part}\" failed.");
    }
}
