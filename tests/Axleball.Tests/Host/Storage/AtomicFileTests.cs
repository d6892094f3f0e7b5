namespace Axleball.Tests;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TemporaryDirectory _directory = new();

    public void Dispose() => _directory.Dispose();

    // A directory in the way stands for the disk refusing the last step, after the new contents were written.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_refused_at_the_last_step_fails_and_leaves_nothing_of_itself(bool keepingThePrevious)
    {
        var (path, previous) = (_directory["file"], _directory["file.previous"]);
        if (keepingThePrevious)
            File.WriteAllText(path, "old");
        Directory.CreateDirectory(Path.Join(keepingThePrevious ? previous : path, "in the way"));

        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(path, "new"u8, keepingThePrevious ? previous : null));

        Assert.False(File.Exists(path + AtomicFile.TemporarySuffix));
        if (keepingThePrevious)
            Assert.Equal("old", File.ReadAllText(path));
    }
}
