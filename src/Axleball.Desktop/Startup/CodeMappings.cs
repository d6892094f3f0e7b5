using System.Globalization;

namespace Axleball.Desktop;

/// <summary>
/// The process's mappings of program code and read-only data from files, with no page changed in memory, read from the
/// kernel's list of the process's mappings and what they hold.
/// </summary>
public static class CodeMappings
{
    public const string ListFile = "/proc/self/smaps";

    public readonly record struct Mapping(nint Start, nuint Length);

    /// <summary>Longer than any line of the list, whose longest names a file by its path.</summary>
    private const int ChunkSize = 1 << 16;

    public static List<Mapping> Clean()
    {
        using var list = new StreamReader(ListFile);
        return Clean(list);
    }

    /// <summary>
    /// Reads the list a chunk at a time: it runs to tens of thousands of lines, and a string for each would make
    /// megabytes of garbage each time it is read. A line longer than a chunk makes the chunks longer.
    /// </summary>
    public static List<Mapping> Clean(TextReader list, int chunkSize = ChunkSize)
    {
        var reading = new Reading();
        var chunk = new char[chunkSize];
        var carried = 0;
        int read;
        while ((read = list.Read(chunk, carried, chunk.Length - carried)) > 0)
        {
            var text = chunk.AsSpan(0, carried + read);
            for (var end = text.IndexOf('\n'); end >= 0; end = text.IndexOf('\n'))
            {
                reading.Take(text[..end]);
                text = text[(end + 1)..];
            }
            if (text.Length == chunk.Length)
                Array.Resize(ref chunk, 2 * chunk.Length);
            text.CopyTo(chunk);
            carried = text.Length;
        }
        if (carried > 0)
            reading.Take(chunk.AsSpan(0, carried));
        return reading.Finish();
    }

    /// <summary>
    /// Keeps the unwritable mappings of plain files that have changed none of their pages (as a library with relocations
    /// in its code would have): the private ones of code or data, and the shared ones that only read, such as the
    /// runtime's views of its assemblies. Letting go of a changed page would lose the change, a shared mapping that may
    /// write is not the process's own to drop, and neither is a device's. A mapping with no page in memory yet is kept
    /// for later.
    /// </summary>
    public static List<Mapping> Clean(IEnumerable<string> lines)
    {
        var reading = new Reading();
        foreach (var line in lines)
            reading.Take(line);
        return reading.Finish();
    }

    /// <summary>The list read so far, a line at a time.</summary>
    private sealed class Reading
    {
        private readonly List<Mapping> _clean = [];
        private Mapping? _current;
        private bool _counted;
        private bool _changed;

        public void Take(ReadOnlySpan<char> line)
        {
            line = line.TrimEnd('\r');
            if (TryReadHeader(line, out var mapping))
            {
                Close();
                (_current, _counted, _changed) = (mapping, false, false);
            }
            else if (_current is not null && TryReadKilobytes(line, out var field, out var kilobytes))
            {
                _counted |= field is "Private_Dirty";
                _changed |= field is "Private_Dirty" or "Anonymous" or "Swap" && kilobytes > 0;
            }
        }

        public List<Mapping> Finish()
        {
            Close();
            return _clean;
        }

        private void Close()
        {
            if (_current is { } done && _counted && !_changed)
                _clean.Add(done);
        }
    }

    /// <summary>Reads a mapping's first line: its addresses, its permissions, and what it maps, if it is one to keep.</summary>
    private static bool TryReadHeader(ReadOnlySpan<char> line, out Mapping? mapping)
    {
        mapping = null;
        // Nearly every line is a figure of the mapping above it, whose first word has no dash, and is not worth splitting.
        var words = line.TrimStart(' ');
        var space = words.IndexOf(' ');
        if (space < 0 || !words[..space].Contains('-'))
            return false;
        var fields = line.ToString().Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 5 || fields[1].Length != 4 || fields[0].Split('-') is not [var from, var to])
            return false;
        if (
            !long.TryParse(from, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var start)
            || !long.TryParse(to, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var end)
        )
            return false;
        var path = fields.Length == 6 ? fields[5].Trim() : "";
        if (fields[1] is "r-xp" or "r--p" or "r--s" && IsPlainFile(path))
            mapping = new Mapping((nint)start, (nuint)(end - start));
        return true;
    }

    private static bool IsPlainFile(string path) =>
        path.StartsWith('/')
        && !path.StartsWith("/dev/", StringComparison.Ordinal)
        && !path.StartsWith("/memfd:", StringComparison.Ordinal)
        && !path.StartsWith("/SYSV", StringComparison.Ordinal)
        && !path.EndsWith("(deleted)", StringComparison.Ordinal);

    private static bool TryReadKilobytes(ReadOnlySpan<char> line, out ReadOnlySpan<char> field, out long kilobytes)
    {
        kilobytes = 0;
        var colon = line.IndexOf(':');
        field = colon > 0 ? line[..colon] : default;
        var value = line[(colon + 1)..].Trim();
        return colon > 0
            && value.EndsWith(" kB", StringComparison.Ordinal)
            && long.TryParse(value[..^3], NumberStyles.None, CultureInfo.InvariantCulture, out kilobytes);
    }
}
