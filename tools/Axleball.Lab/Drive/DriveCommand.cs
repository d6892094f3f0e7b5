using Axleball.Desktop;

namespace Axleball.Lab;

/// <summary>Plays the real game by a script.</summary>
public static class DriveCommand
{
    public static LabCommand Definition { get; } =
        new("drive", "FILE", $"Starts the game and follows a script: {DriveScript.Commands}.", Run);

    private static bool Run(Arguments arguments, SessionOptions options)
    {
        var path = arguments.Operand("The script");
        arguments.RequireNoMore();
        var lines = File.ReadAllLines(path);

        // Only a script that takes pictures needs a display.
        using var renderer = lines.Any(DriveScript.TakesPicture) ? new OffscreenRenderer() : null;
        using var game = new GameSession(options with { PlaysDemoMatch = true });
        new DriveScript(game, Console.Out, file => renderer!.SavePng(file)).Follow(path, lines);
        return true;
    }
}
