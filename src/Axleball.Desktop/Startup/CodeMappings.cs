using System.Globalization;

namespace Axleball.Desktop;

/// <summary>
/// The process's mappings of program code from files, with no page changed in memory, read from the kernel's list of
/// the process's mappings and what they hold.
/// </summary>
public static class CodeMappings
{
    public const string ListFile = "/proc/self/smaps";

    public readonly record struct Mapping(nint Start, nuint Length);

    public static List<Mapping> Clean() => Clean(File.ReadLines(ListFile));

    /// <summary>
    /// Keeps the private, executable, unwritable mappings of plain files that have changed none of their pages (as a
    /// library with relocations in its code would have): letting go of a changed page would lose the change, and shared
    /// or device mappings are not the process's own to drop. A mapping with no page in memory yet is kept for later.
    /// </summary>
    public static List<Mapping> Clean(IEnumerable<string> lines)
    {
        var clean = new List<Mapping>();
        Mapping? current = null;
        var (counted, changed) = (false, false);
        foreach (var line in lines)
        {
            if (TryReadHeader(line, out var mapping))
            {
                Close();
                (current, counted, changed) = (mapping, false, false);
            }
            else if (current is not null && TryReadKilobytes(line, out var field, out var kilobytes))
            {
                counted |= field is "Private_Dirty";
                changed |= field is "Private_Dirty" or "Anonymous" or "Swap" && kilobytes > 0;
            }
        }
        Close();
        return clean;

        void Close()
        {
            if (current is { } done && counted && !changed)
                clean.Add(done);
        }
    }

    /// <summary>Reads a mapping's first line: its addresses, its permissions, and what it maps, if it is one to keep.</summary>
    private static bool TryReadHeader(string line, out Mapping? mapping)
    {
        mapping = null;
        // Nearly every line is a figure of the mapping above it, whose first word has no dash: the list runs to tens
        // of thousands of lines, and splitting each would make megabytes of garbage.
        var words = line.AsSpan().TrimStart(' ');
        var space = words.IndexOf(' ');
        if (space < 0 || !words[..space].Contains('-'))
            return false;
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 5 || fields[1].Length != 4 || fields[0].Split('-') is not [var from, var to])
            return false;
        if (
            !long.TryParse(from, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var start)
            || !long.TryParse(to, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var end)
        )
            return false;
        var path = fields.Length == 6 ? fields[5].Trim() : "";
        if (fields[1] == "r-xp" && IsPlainFile(path))
            mapping = new Mapping((nint)start, (nuint)(end - start));
        return true;
    }

    private static bool IsPlainFile(string path) =>
        path.StartsWith('/')
        && !path.StartsWith("/dev/", StringComparison.Ordinal)
        && !path.StartsWith("/memfd:", StringComparison.Ordinal)
        && !path.StartsWith("/SYSV", StringComparison.Ordinal)
        && !path.EndsWith("(deleted)", StringComparison.Ordinal);

    private static bool TryReadKilobytes(string line, out ReadOnlySpan<char> field, out long kilobytes)
    {
        kilobytes = 0;
        var colon = line.IndexOf(':');
        field = colon > 0 ? line.AsSpan(0, colon) : default;
        var value = line.AsSpan(colon + 1).Trim();
        return colon > 0
            && value.EndsWith(" kB", StringComparison.Ordinal)
            && long.TryParse(value[..^3], NumberStyles.None, CultureInfo.InvariantCulture, out kilobytes);
    }
}
