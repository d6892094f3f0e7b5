/*
 * Runs one lab command, picked by name from the command line, and turns its outcome into an exit
 * code. Options shared by all commands are read first, then the name; the command takes its own
 * options from the same arguments object. The code is 0 for success or help, 1 when the command
 * returns false or fails with a lab, file or access error, and 2 for wrong usage. Other exceptions
 * are not caught.
 */
using Axleball.Lab;

LabCommand[] commands =
[
    CheckCommand.Definition,
    SimCommand.Definition,
    DriveCommand.Definition,
    GalleryCommand.Definition,
    MonkeyCommand.Definition,
    GuideCommand.Definition,
    BenchCommand.Definition,
    AbuseCommand.Definition,
];

var arguments = new Arguments(args);
if (arguments.Flag("--help"))
{
    PrintUsage(Console.Out);
    return 0;
}

// Declared outside the try so that the handler can tell whether a command was found. A bad shared
// option, such as --size 0x600, is thrown while this is still null, so it prints the whole list.
LabCommand? command = null;
try
{
    var options = ReadSessionOptions();
    var name = arguments.Operand("The command");
    command =
        commands.FirstOrDefault(command => command.Name == name)
        ?? throw new UsageException($"Unknown command {name}.");
    return command.Run(arguments, options) ? 0 : 1;
}
catch (UsageException exception)
{
    Console.Error.WriteLine(exception.Message);
    // A known command's own line says enough; the whole list is for a command that is not known.
    if (command is null)
        PrintUsage(Console.Error);
    else
        Console.Error.WriteLine($"usage: ./lab {command.Name} {command.Operands}\n./lab --help says more.");
    return 2;
}
catch (Exception exception) when (exception is LabFailure or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

SessionOptions ReadSessionOptions()
{
    var defaults = new SessionOptions();
    return new SessionOptions
    {
        Seed = arguments.Option("--seed", defaults.Seed),
        DataDirectory = arguments.Option("--data-dir"),
        Now = arguments.Option("--now", defaults.Now),
        ScreenSize = arguments.Option("--size") is { } size ? ParseSize(size) : defaults.ScreenSize,
        IsDevelopmentBuild = arguments.Flag("--dev"),
        SystemLanguage = arguments.Option("--language") is { } language
            ? ReadLanguage(language)
            : defaults.SystemLanguage,
    };
}

// TryParse also accepts numbers, so IsDefined turns away those that match no language. The result
// has the enum's own spelling: "english" gives "English".
static string ReadLanguage(string name) =>
    Enum.TryParse<LocalizationManager.Languages>(name, ignoreCase: true, out var language)
    && language != LocalizationManager.Languages.None
    && Enum.IsDefined(language)
        ? $"{language}"
        : throw new UsageException(
            $"--language takes one of {string.Join(", ", Enum.GetNames<LocalizationManager.Languages>()[1..])}."
        );

// The pattern needs exactly two sides above zero, so "1024", "1x2x3" and "0x600" all reach the
// throw.
static Vector2 ParseSize(string text) =>
    text.Split('x').Select(side => Arguments.Parse<int>(side, "--size")).ToArray()
        is [> 0 and var width, > 0 and var height]
        ? new Vector2(width, height)
        : throw new UsageException("--size takes a width and a height, such as 1024x768.");

void PrintUsage(TextWriter output)
{
    output.WriteLine(
        "usage: ./lab COMMAND [--seed N] [--data-dir DIR] [--now 2026-01-31T12:00] [--size WxH] [--language NAME] [--dev]"
    );
    foreach (var command in commands)
        output.WriteLine($"\n  {command.Name} {command.Operands}\n      {command.Purpose}");
}
