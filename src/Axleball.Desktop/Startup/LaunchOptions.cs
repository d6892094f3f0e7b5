/*
 * Turns the command line into an immutable record: Parse starts from the defaults and replaces the
 * record with a changed copy for each option, so a repeated option's last value holds. Bad input
 * ends in a FormatException whose message names the option. Showing the help or the version is
 * only a flag here, left for the caller to act on.
 */
using System.Globalization;

namespace Axleball.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    /// <summary>The help text, which <c>./play --help</c> prints from the same file without building the game.</summary>
    public static string Usage { get; } = ReadUsage();

    private const string UsageResource = "Usage.txt";

    private const int SmallestSide = GameWindow.SmallestSide;
    private const int LargestSide = 8192;

    public string? ChosenDataDirectory { get; init; }

    public Vector2 Size { get; init; } = new(1280, 720);

    public bool FullScreen { get; init; }

    public bool IsDevelopmentBuild { get; init; }

    public bool ShowHelp { get; init; }

    public bool ShowVersion { get; init; }

    /// <summary>
    /// Worked out afresh on each read. A relative choice is resolved against the current directory,
    /// and DoNotVerify gives the system's folder even where it does not exist yet. Development
    /// builds get a folder of their own, which keeps their files apart from the player's.
    /// </summary>
    public string DataDirectory =>
        Path.GetFullPath(
            ChosenDataDirectory
                ?? Path.Combine(
                    Environment.GetFolderPath(
                        Environment.SpecialFolder.LocalApplicationData,
                        Environment.SpecialFolderOption.DoNotVerify
                    ),
                    IsDevelopmentBuild ? "Axleball-dev" : "Axleball"
                )
        );

    private static string ReadUsage()
    {
        using var stream = typeof(LaunchOptions).Assembly.GetManifestResourceStream(UsageResource)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().TrimEnd();
    }

    /// <exception cref="FormatException">An option is unknown, or its value is missing or wrong.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            options = option switch
            {
                "--data-dir" => options with { ChosenDataDirectory = ValueOf(option) },
                "--size" => options with { Size = ParseSize(ValueOf(option)) },
                "--fullscreen" => options with { FullScreen = true },
                "--dev" => options with { IsDevelopmentBuild = true },
                "--help" => options with { ShowHelp = true },
                "--version" => options with { ShowVersion = true },
                _ => throw new FormatException($"Unknown option {option}."),
            };
        }
        return options;

        // Takes the value from the same queue that the loop reads, so the loop never sees it as an
        // option. A value that starts with two dashes is refused: "--data-dir --dev" fails instead
        // of naming a directory "--dev".
        string ValueOf(string option) =>
            rest.TryDequeue(out var value) && value is not ("" or ['-', '-', ..])
                ? value
                : throw new FormatException($"{option} needs a value.");
    }

    /// <summary>
    /// "1024x768" splits into two sides; "1024" gives one part and "1x2x3" three, and both are
    /// refused.
    /// </summary>
    private static Vector2 ParseSize(string text) =>
        text.Split('x') is [var width, var height] && Side(width) is { } x && Side(height) is { } y
            ? new Vector2(x, y)
            : throw new FormatException(
                $"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 1024x768."
            );

    /// <summary>
    /// Null stands for text that is no whole number as well as for a side out of range, so
    /// ParseSize has one failure to report.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide
            ? side
            : null;
}
