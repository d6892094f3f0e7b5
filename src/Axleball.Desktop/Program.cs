using Axleball.Desktop;

LaunchOptions options;
try
{
    options = LaunchOptions.Parse(args);
}
catch (FormatException exception)
{
    Console.Error.WriteLine($"{exception.Message}\n{LaunchOptions.Usage}");
    return ExitCodes.BadUsage;
}

if (options.ShowHelp || options.ShowVersion)
{
    Console.WriteLine(options.ShowHelp ? LaunchOptions.Usage : $"{GameWindow.Title} {CurrentBundleVersion.version}");
    return ExitCodes.Success;
}

DataDirectoryLock? claim = null;
try
{
    claim = DataDirectoryLock.TryTake(options.DataDirectory);
    if (claim is null)
        return Fail($"is already running with the data directory {options.DataDirectory}.");
}
catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
{
    // Where nothing can be written there is no save to guard. The game tells the player when it first tries to save.
    Tell(
        $"cannot write to the data directory {options.DataDirectory}, so it plays without saving: {exception.Message}"
    );
}

try
{
    using (claim)
        new WindowedGame(options, claim).Run();
    return ExitCodes.Success;
}
catch (Exception exception)
{
    // Only an exception that is caught is sure to unwind, and unwinding is what saves the game.
    return Fail($"stopped because of an error: {exception}");
}

static int Fail(string problem)
{
    Tell(problem);
    return ExitCodes.Failure;
}

static void Tell(string problem) => Console.Error.WriteLine($"{GameWindow.Title} {problem}");
