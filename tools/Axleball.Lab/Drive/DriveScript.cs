/*
 * Turns lines of text into calls on a running game, stopping at the first line that fails. The
 * public Follow trims and numbers the lines, and the private one matches a line's words to a
 * command, with Phrase, Number and KeyNamed reading its operands. Logged errors are collected
 * after each line, so a failure names the line during which it came up.
 */
namespace Axleball.Lab;

/// <summary>Follows a script, a command a line. Empty lines and lines that start with # are skipped.</summary>
public sealed class DriveScript(GameSession game, TextWriter output, Action<string> takePicture)
{
    /// <summary>
    /// Shown in the drive command's purpose and in the error for an unknown command, so it has to
    /// change together with the switch in Follow.
    /// </summary>
    public const string Commands =
        "click X, drag X DX DY (pixels, y down), key NAME SECONDS, wait SECONDS, wait-for X, scene NAME, dump, shot FILE.png";

    /// <summary>
    /// DriveCommand creates its renderer only if some line passes this test, and takePicture relies
    /// on that renderer. Another command that takes pictures must be recognised here too.
    /// </summary>
    public static bool TakesPicture(string line) => line.TrimStart().StartsWith("shot ", StringComparison.Ordinal);

    /// <exception cref="LabFailure">A line could not be followed, or the game logged an error. It names the line.</exception>
    public void Follow(string name, IEnumerable<string> lines)
    {
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                    Follow(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
                if (game.TakeErrors() is [var first, ..])
                    throw new LabFailure($"The game logged an error. {first}");
            }
            catch (Exception exception) when (exception is LabFailure or UsageException or IOException)
            {
                // The index counts from zero, skipped lines included, so the number matches the
                // script's own. The failure thrown just above for a logged error is caught here as
                // well, and gets its line number this way.
                throw new LabFailure($"{name}:{index + 1}: {line}: {exception.Message}");
            }
        }
    }

    private void Follow(string[] words)
    {
        switch (words)
        {
            case ["click", _, ..]:
                game.Click(Phrase(words[1..]));
                break;
            // The last two words are the distances and all between is the target: "drag Big Ball
            // 10 20" drags "Big Ball" by (10, -20). The sign of y is turned because the script
            // counts downwards.
            case ["drag", _, .., var right, var down]:
                game.Drag(Phrase(words[1..^2]), new Vector2(Number(right), -Number(down)));
                break;
            case ["key", var key]:
                game.Press(KeyNamed(key));
                break;
            case ["key", var key, var seconds]:
                game.Press(KeyNamed(key), Number(seconds));
                break;
            case ["wait", var seconds]:
                game.Seconds(Number(seconds));
                break;
            case ["wait-for", _, ..]:
                game.WaitFor(Phrase(words[1..]));
                break;
            case ["scene", var scene]:
                // For the scenes that no menu reaches yet.
                if (Templates.Find(NodeStage.SceneFolder + scene) is null)
                    throw new UsageException($"There is no scene {scene}.");
                game.RunUntilSettled();
                SceneController.Instance.LoadScene(scene);
                game.RunUntilScene(scene);
                break;
            case ["dump"]:
                foreach (var line in ScreenView.Describe())
                    output.WriteLine(line);
                break;
            case ["shot", _, ..]:
                takePicture(Phrase(words[1..]));
                break;
            default:
                throw new UsageException($"The commands are: {Commands}.");
        }
    }

    private static string Phrase(string[] words) => string.Join(' ', words).Trim('"');

    /// <summary>
    /// Parsing alone would let "NaN" through, and "1e99" as infinity.
    /// </summary>
    private static float Number(string word) =>
        Arguments.Parse<float>(word, "a number") is var number && float.IsFinite(number)
            ? number
            : throw new UsageException($"{word} is not a finite number.");

    /// <summary>
    /// Enum.TryParse also accepts bare numbers, so "5" would become whichever key has that value;
    /// the letter test refuses it. A word is never empty here, because the split drops empty
    /// entries.
    /// </summary>
    private static Key KeyNamed(string name) =>
        char.IsLetter(name[0]) && Enum.TryParse<Key>(name, ignoreCase: true, out var key)
            ? key
            : throw new UsageException($"The keys are: {string.Join(", ", Enum.GetNames<Key>())}.");
}
