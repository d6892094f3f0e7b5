using System.Diagnostics;

namespace Axleball.Tests;

/// <summary>What a player, or a mistake, may leave where the game expects one of its files.</summary>
public static class SpecialFiles
{
    public static readonly TheoryData<string> Kinds = ["pipe", "endless", "huge"];

    /// <param name="kind">A named pipe with no writer, a link to an endless device, or a file longer than any cap.</param>
    public static void Make(string path, string kind)
    {
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "endless":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "huge":
                using (var file = File.Create(path))
                    file.SetLength(100 << 20);
                break;
        }
    }

    /// <summary>Fails rather than hangs a test whose reading of <paramref name="path"/> waits for a writer.</summary>
    public static T Promptly<T>(string path, Func<T> read)
    {
        using var rescue = new Timer(_ => WriteTo(path), null, TimeSpan.FromSeconds(10), Timeout.InfiniteTimeSpan);
        var start = Stopwatch.GetTimestamp();
        var result = read();
        Assert.True(Stopwatch.GetElapsedTime(start) < TimeSpan.FromSeconds(5), $"Reading {path} waited.");
        return result;
    }

    private static void WriteTo(string path)
    {
        try
        {
            using var writer = new FileStream(path, FileMode.Open, FileAccess.Write);
        }
        catch (IOException)
        {
            // It was no pipe after all.
        }
    }
}
