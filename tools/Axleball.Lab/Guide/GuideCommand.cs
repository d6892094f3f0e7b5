/*
 * Turns the command line into a GuidedRun and hands back the result of its Play as the command's
 * own. Definition holds the name, the usage and help texts and the Run method that does the work.
 * Run reads and checks all its options before it creates a renderer, a directory or the run, so a
 * wrong call fails with nothing started.
 */
using Axleball.Desktop;

namespace Axleball.Lab;

/// <summary>Plays a new save through the guided first run, as the guide asks, and says where it got to.</summary>
public static class GuideCommand
{
    /// <summary>
    /// The help text below spells this number out, so the two have to change together.
    /// </summary>
    public const int LastPhase = 32;

    /// <summary>Long enough for the slowest step, a mission played by holding drive, several times over.</summary>
    private const float StalledMinutes = 6;

    public static LabCommand Definition { get; } =
        new(
            "guide",
            "[--restart-every N] [--keys|--pad] [--minutes M] [--pictures DIR]",
            "Starts a new save and does what the guide asks: the bubble's button, or what its arrow points at, with "
                + "the pointer, only the keyboard (--keys) or only a pad (--pad). Prints a line for each step reached, "
                + "and fails where the run stops before step 32. --restart-every quits and restarts the game after every N "
                + "presses, driving aside, and within one step a press later each time, so that a step it sends back to its "
                + "start is still got through; --pictures draws the screen at each step.",
            Run
        );

    private static bool Run(Arguments arguments, SessionOptions options)
    {
        var restartEvery = arguments.Option("--restart-every", 0);
        // The arm for both flags must stay first, as either of the next two would match that case
        // as well.
        var hands = (arguments.Flag("--keys"), arguments.Flag("--pad")) switch
        {
            (true, true) => throw new UsageException("--keys and --pad do not go together."),
            (true, _) => GuideHands.Keys,
            (_, true) => GuideHands.Pad,
            _ => GuideHands.Pointer,
        };
        var minutes = arguments.Option("--minutes", 30f);
        var pictures = arguments.Option("--pictures");
        // Comes after every option has been read, so that whatever is left over is one the command
        // does not know.
        arguments.RequireNoMore();
        if (restartEvery < 0 || minutes <= 0)
            throw new UsageException("--restart-every must not be negative, and --minutes must be above 0.");

        // Created only when pictures are wanted, and kept until Play has returned, since the
        // Picture callback draws with it during the run.
        using var renderer = pictures is null ? null : new OffscreenRenderer();
        if (pictures is not null)
            Directory.CreateDirectory(pictures);
        // Both limits are passed in seconds: the default 30 minutes become 1800, and the stall
        // limit of 6 becomes 360.
        var run = new GuidedRun(options, hands, restartEvery, minutes * 60, StalledMinutes * 60)
        {
            Output = Console.Out,
            Picture = renderer is null ? null : name => renderer.SavePng(Path.Combine(pictures!, $"{name}.png")),
        };
        return run.Play();
    }
}
