namespace Axleball.Game;

/// <summary>
/// Reads a language file: lines of <c>key = value</c>, optionally in quotes and ended by a semicolon. A single "/"
/// starts a comment, a second "=" ends the value, and placeholders count from {1}.
/// </summary>
public static class LanguageFile
{
    private const int MostPlaceholders = 4;

    /// <summary>The texts by key, in file order, with placeholders that count from {0}.</summary>
    public static Dictionary<string, string> Parse(string text)
    {
        Dictionary<string, string> strings = [];
        foreach (var line in text.Split('\n'))
        {
            if (line.Split('/')[0].Split('=') is not [var left, var right, ..])
                continue;
            var key = left.Trim().Trim(' ', '"');
            if (!strings.TryAdd(key, Unescape(right.Trim().Trim(' ', '"', ';'))))
                Debug.LogError($"An element with Key: {key} already exists.");
        }
        return strings;
    }

    private static string Unescape(string value)
    {
        value = value.Replace("\\n", "\n").Replace("\\\"", "\"");
        for (var number = 1; number <= MostPlaceholders && value.Contains('{'); number++)
            value = value.Replace($"{{{number}}}", $"{{{number - 1}}}");
        return value;
    }
}
