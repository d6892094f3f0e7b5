/*
 * Checks what a SaveFile does with the files around a save: the save itself, the previous copy,
 * the temporary file of a write, the backup and the damaged files set aside. Put lays out a
 * directory from short descriptions, Contents turns a description into bytes, and Open makes a new
 * SaveFile, which knows only what is on disk, as after a restart. Loading falls back from the save
 * to the previous copy and then to the backup. Further tests add DataDirectoryLock, the claim that
 * keeps two running copies from writing to one directory.
 */
using static Axleball.Tests.SaveSamples;

namespace Axleball.Tests;

public sealed class SaveFileTests : IDisposable
{
    private const string Name = "save";

    private readonly TestHost _host = new();
    private readonly TemporaryDirectory _directory = new();

    public void Dispose()
    {
        _directory.Dispose();
        _host.Dispose();
    }

    // Files hold a save with that many coins, or are cut short ("cut"), or are absent. The write is from 2 to 3 coins.
    [Theory]
    [InlineData("2", "1", "cut", 2)]
    [InlineData("2", "1", "3", 2)]
    [InlineData("2", null, "3", 2)]
    [InlineData("2", "2", "3", 2)]
    [InlineData(null, "2", "3", 2)]
    [InlineData("3", "2", null, 3)]
    public void A_write_stopped_at_any_step_leaves_the_old_state_or_the_new(
        string? save,
        string? previous,
        string? temporary,
        int coins
    )
    {
        // A whole temporary file is not loaded either: with 3 there and 2 in the save or the
        // previous copy, the load gives 2. The 3 counts only once it stands under the save's own
        // name.
        Put(Name, save);
        Put(Name + SaveFile.PreviousSuffix, previous);
        Put(Name + AtomicFile.TemporarySuffix, temporary);

        // A save counts as existing even when only the previous copy and a temporary file are
        // there, as in the fifth row.
        Assert.True(Open().Exists);
        Assert.Equal(coins, Open().Load().Record?.coins);

        Open().Write(new PlayerDataObject { coins = 4 });
        Assert.Equal(4, Open().Load().Record?.coins);
        // The state that was loaded becomes the previous copy, whatever the interrupted write had
        // left under that name.
        Assert.Equal(Contents($"{coins}"), File.ReadAllBytes(_directory[Name + SaveFile.PreviousSuffix]));
    }

    /// <summary>
    /// The stream of another class is readable but of the wrong type, and is refused like a cut
    /// one. With a repeated key the save itself is still used, with its 3 coins, although a whole
    /// previous copy is at hand; the notice tells of the loss. Where no copy is good, there is no
    /// record at all.
    /// </summary>
    [Theory]
    [InlineData("cut", "2", "1", 2, SaveNotice.RecoveredFromPreviousCopy)]
    [InlineData("other class", "2", null, 2, SaveNotice.RecoveredFromPreviousCopy)]
    [InlineData("half built", "cut", "1", 1, SaveNotice.RecoveredFromBackup)]
    [InlineData("empty", null, "cut", null, SaveNotice.StartedAnew)]
    [InlineData("repeated key", "2", null, 3, SaveNotice.PartlyLost)]
    public void A_damaged_save_is_kept_and_the_newest_good_copy_loaded(
        string save,
        string? previous,
        string? backup,
        int? coins,
        SaveNotice notice
    )
    {
        Put(Name, save);
        Put(Name + SaveFile.PreviousSuffix, previous);
        Put(SaveFile.BackupName, backup);
        // Number 1 is taken, so the damaged save must go to number 2 and leave this file as it is.
        Put($"{Name}{SaveFile.UnreadableSuffix}1", "9");
        var file = Open();

        var loaded = file.Load();

        Assert.Equal((coins, notice), (loaded.Record?.coins, loaded.Notice));
        Assert.NotEmpty(_host.TakeErrors());
        // A second load gives the same record without a notice, so the first one has left a good
        // state on disk and the player is told once.
        if (coins is not null)
            Assert.Equal((coins, null), Open().Load() is var again ? (again.Record?.coins, again.Notice) : default);
        // Two writes push out what stood in both the save and the previous copy, so the damaged
        // bytes can survive only in the file set aside.
        file.Write(new PlayerDataObject());
        file.Write(new PlayerDataObject());
        Assert.Equal(Contents("9"), File.ReadAllBytes(_directory[$"{Name}{SaveFile.UnreadableSuffix}1"]));
        Assert.Equal(Contents(save), File.ReadAllBytes(_directory[$"{Name}{SaveFile.UnreadableSuffix}2"]));
    }

    [Theory]
    [MemberData(nameof(SpecialFiles.Kinds), MemberType = typeof(SpecialFiles))]
    public void Anything_but_a_regular_file_of_a_sane_length_is_set_aside_at_once(string kind)
    {
        SpecialFiles.Make(_directory[Name], kind);
        // A whole previous copy gives the load something to fall back to once the odd file is out
        // of the way.
        Put(Name + SaveFile.PreviousSuffix, "2");

        var loaded = SpecialFiles.Promptly(_directory[Name], Open().Load);

        Assert.Equal((2, SaveNotice.RecoveredFromPreviousCopy), (loaded.Record?.coins, loaded.Notice));
        Assert.True(File.Exists(_directory[Name + SaveFile.UnreadableSuffix + "1"]));
        Assert.Equal(2, Open().Load().Record?.coins);
        _host.TakeErrors();
    }

    [Fact]
    public void A_copy_whose_directory_was_replaced_under_it_writes_nothing_over_the_next_copy()
    {
        using var outer = new TemporaryDirectory();
        var data = outer["data"];
        using var first = DataDirectoryLock.TryTake(data);
        Open(data, first).Write(new PlayerDataObject { coins = int.MaxValue });
        // The first copy's claim moves away with the directory, and the second copy makes and
        // claims a new one at the same path. The first may not write there until the second lets
        // go; then its next write succeeds.
        Directory.Move(data, outer["moved"]);
        using var second = DataDirectoryLock.TryTake(data);
        Open(data, second).Write(new PlayerDataObject { coins = 205 });

        Assert.Throws<IOException>(() => Open(data, first).Write(new PlayerDataObject { coins = int.MaxValue }));

        Assert.Equal(205, Open(data, second).Load().Record?.coins);
        second!.Dispose();
        Open(data, first).Write(new PlayerDataObject { coins = 3 });
        Assert.Equal(3, Open(data, first).Load().Record?.coins);
    }

    [Fact]
    public void A_copy_that_quits_takes_its_lock_file_away_but_leaves_the_next_copy_s_alone()
    {
        using var outer = new TemporaryDirectory();
        var data = outer["data"];
        var lockFile = Path.Combine(data, "running.lock");
        DataDirectoryLock.TryTake(data)!.Dispose();
        Assert.False(File.Exists(lockFile));

        var first = DataDirectoryLock.TryTake(data)!;
        // The first copy's lock file goes with the moved directory, so the one now at the path
        // belongs to the second. Deleting by path alone would remove the wrong file.
        Directory.Move(data, outer["moved"]);
        using var second = DataDirectoryLock.TryTake(data);
        first.Dispose();

        Assert.True(File.Exists(lockFile));
        // A further attempt gives null, so the second copy still holds the directory and has not
        // merely left a file there.
        Assert.Null(DataDirectoryLock.TryTake(data));
    }

    [Fact]
    public void A_removed_directory_is_made_again_and_claimed_before_the_next_write()
    {
        using var outer = new TemporaryDirectory();
        var data = outer["data"];
        using var claim = DataDirectoryLock.TryTake(data);
        Open(data, claim).Write(new PlayerDataObject { coins = 1 });
        // The lock file goes as well, so the write must make the directory and take the claim
        // again. The refused attempt at the end shows that it did.
        Directory.Delete(data, recursive: true);

        Open(data, claim).Write(new PlayerDataObject { coins = 2 });

        Assert.Equal(2, Open(data, claim).Load().Record?.coins);
        Assert.Null(DataDirectoryLock.TryTake(data));
    }

    [Fact]
    public void Nothing_is_written_over_a_damaged_save_that_could_not_be_set_aside()
    {
        Put(Name, "cut");
        // A directory under the first free name makes setting aside fail. The file then refuses to
        // write, since that would replace the only copy of the damaged bytes.
        Directory.CreateDirectory(_directory[$"{Name}{SaveFile.UnreadableSuffix}1"]);
        var file = Open();
        file.Load();

        Assert.ThrowsAny<IOException>(() => file.Write(new PlayerDataObject()));

        Assert.Equal(Contents("cut"), File.ReadAllBytes(_directory[Name]));
        Assert.Equal(2, _host.TakeErrors().Length);
    }

    [Fact]
    public void The_backup_is_the_first_save_that_was_read_whole()
    {
        // The cut save makes no backup, the first whole one does, and the next does not replace
        // it. The single error comes from the cut one.
        foreach (var save in new[] { "cut", "1", "2" })
        {
            Put(Name, save);
            Open().Load();
        }

        Assert.Equal(Contents("1"), File.ReadAllBytes(_directory[SaveFile.BackupName]));
        Assert.Single(_host.TakeErrors());
    }

    /// <summary>
    /// The base record has 3 coins and two keys that differ in their last byte, so changing that
    /// byte turns key 2 into a second key 1. A description that is none of the known words must be
    /// a number of coins, or parsing throws.
    /// </summary>
    private static byte[] Contents(string description)
    {
        var whole = Formatter()
            .Encode(new PlayerDataObject { coins = 3, IntVariables = { ["key 1"] = 1, ["key 2"] = 2 } });
        return description switch
        {
            "empty" => [],
            "cut" => whole[..^1],
            "other class" => Formatter().Encode(new Statistics()),
            // The end record comes where the first of the containers should.
            "half built" => [.. whole[..(whole.AsSpan().LastIndexOf("Serializer.Statistics"u8) - 6)], 11],
            "repeated key" => WithByte(whole.AsSpan().IndexOf("key 2"u8) + 4, (byte)'1'),
            _ => Formatter().Encode(new PlayerDataObject { coins = int.Parse(description) }),
        };

        // Replaces one byte and keeps the length, so the lengths stored in the stream stay true.
        byte[] WithByte(int index, byte value) => [.. whole[..index], value, .. whole[(index + 1)..]];
    }

    private SaveFile Open() => new(_directory.Path, Name, Formatter());

    private static SaveFile Open(string directory, DataDirectoryLock? claim) =>
        new(directory, Name, Formatter(), claim);

    /// <summary>
    /// Null leaves the file absent, but does not delete one that is already there.
    /// </summary>
    private void Put(string name, string? description)
    {
        if (description is not null)
            File.WriteAllBytes(_directory[name], Contents(description));
    }
}
