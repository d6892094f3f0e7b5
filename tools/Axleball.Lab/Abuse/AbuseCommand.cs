/*
 * Makes one played save and hands it to each chosen part, which returns its figures for a JSON
 * line. The same command also serves as the victim: KillsAtWrites starts it in a child process
 * with the writer option, and that process only writes until it is killed. The result of Run is
 * the verdict over the parts that ran.
 */
namespace Axleball.Lab;

/// <summary>Tries as hard as it can to lose a saved game: kills during writes, damaged files and files cut short.</summary>
public static class AbuseCommand
{
    public const string Name = "abuse";

    public static LabCommand Definition { get; } =
        new(
            Name,
            "[--kills N] [--mutations N] [--part kills|mutations|truncations]",
            "Kills a writing game N times (500) as it writes, loads N damaged copies (30000) of a played save and the "
                + "save cut short at every length, and prints what came back as JSON. Anything lost is a failure.",
            Run
        );

    private static bool Run(Arguments arguments, SessionOptions options)
    {
        // Checked before the rest, so that a writer process goes straight to its loop and makes no
        // played save of its own.
        if (arguments.Option(KillsAtWrites.WriterOption) is { } writing)
        {
            arguments.RequireNoMore();
            KillsAtWrites.WriteUntilKilled(writing);
            return true;
        }
        var part = arguments.Option("--part");
        var kills = arguments.Option("--kills", 500);
        var mutations = arguments.Option("--mutations", 30_000);
        arguments.RequireNoMore();
        if (kills < 1 || mutations < 1)
            throw new UsageException("--kills and --mutations must be above 0.");

        var played = PlayedSave.Make(options);
        Console.Error.WriteLine($"A played save of {played.Length} bytes.");
        var passed = true;
        foreach (var (name, abuse) in Parts())
        {
            if (part is not null && part != name)
                continue;
            var figures = abuse();
            // Both keys must be in the figures of every part. A failed part clears the verdict but
            // does not stop the parts after it.
            passed &= figures["lost"] == 0 && figures["failures"] == 0;
            Console.WriteLine($"{{\"{name}\": {figures.ToJson(indented: false)}}}");
        }
        return passed;

        IEnumerable<(string, Func<Figures>)> Parts()
        {
            yield return ("kills", () => KillsAtWrites.Run(played, kills, options.Seed));
            yield return ("mutations", () => SaveMutations.Mutated(played, mutations, options.Seed));
            yield return ("truncations", () => SaveMutations.Truncated(played));
        }
    }
}
