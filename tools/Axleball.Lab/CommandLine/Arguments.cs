using System.Globalization;

namespace Axleball.Lab;

/// <summary>The words of a command line. A command takes what it understands; whatever is left over is an error.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _words = [.. words];

    public bool Flag(string name) => _words.Remove(name);

    /// <summary>The value that follows <paramref name="name"/>, or null when the option is not given.</summary>
    public string? Option(string name)
    {
        var index = _words.IndexOf(name);
        if (index < 0)
            return null;
        if (index + 1 == _words.Count)
            throw new UsageException($"{name} needs a value.");
        var value = _words[index + 1];
        _words.RemoveRange(index, 2);
        return value;
    }

    public T Option<T>(string name, T fallback)
        where T : IParsable<T> => Option(name) is { } text ? Parse<T>(text, name) : fallback;

    /// <summary>The first word that is left. Take a command's options before its operands.</summary>
    public string Operand(string what)
    {
        if (_words is not [var word, ..])
            throw new UsageException($"{what} is missing.");
        if (word.StartsWith("--", StringComparison.Ordinal))
            throw new UsageException($"Unknown option {word}.");
        _words.RemoveAt(0);
        return word;
    }

    public void RequireNoMore()
    {
        if (_words is [var word, ..])
            throw new UsageException($"Unexpected {word}.");
    }

    public static T Parse<T>(string text, string what)
        where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new UsageException($"\"{text}\" is not a valid value for {what}.");
}
