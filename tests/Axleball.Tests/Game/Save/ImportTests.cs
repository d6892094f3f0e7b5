/*
 * Checks how property lists and the archives built on them are read: plain values through
 * NSCodingDeserializer, and whole saves through PlayerDataDeserializer, which turns an archive
 * into a player record. Good input comes from fixtures; the refusal tests put their bytes together
 * by hand as header, objects, offset table and 32-byte trailer. Those pieces depend on one
 * another: changing the length of an object shifts the offsets after it and the table offset in
 * the trailer. The last test damages a real fixture many times over and accepts either a record or
 * InvalidDataException.
 */
using System.Collections;
using static Axleball.Tests.SaveSamples;

namespace Axleball.Tests;

/// <summary>
/// The first generation's saves. <c>make_property_lists.py</c>, beside the fixtures, writes them with a writer that is
/// not ours.
/// </summary>
public sealed class ImportTests
{
    [Fact]
    public void A_property_list_from_an_outside_writer_is_decoded_every_time()
    {
        // The same decoder reads the file twice and only the second result is checked, so state
        // left over from the first read would show.
        var decoder = new NSCodingDeserializer(trace: _ => { });
        decoder.Deserialize(Fixture("values.plist"));

        var values = Assert.IsType<ArrayList>(decoder.Deserialize(Fixture("values.plist"))).ToArray();

        // The last value is a Hashtable and is checked on its own below, so this comparison stops
        // before it.
        Assert.Equal(
            [true, false, null, 7L, 65535L, 1L << 40, -1L, 1.5, "twenty letters long.", "größe", 256UL, null, 60.0],
            values[..^1]
        );
        Assert.Equal(
            new ArrayList
            {
                1L,
                new ArrayList { 2L },
            },
            Assert.IsType<Hashtable>(values[^1])["list"]
        );
    }

    /// <summary>
    /// One array with step 0 refers to itself. Forty arrays with step 1 form a chain in which each
    /// refers twice to the next, so 120 bytes of objects would unfold into about 2^40 visits; there
    /// is no cycle to find, and the reader has to stop at a limit.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "holds itself")]
    [InlineData(40, 1, "more than")]
    public void A_property_list_that_never_ends_is_refused(byte arrays, int step, string reason)
    {
        // Each array holds two references: to itself, or to the next, which doubles the tree at every level.
        var objects = Enumerable
            .Range(0, arrays)
            .SelectMany(i => new byte[] { 0xA2, (byte)(i + step), (byte)(i + step) });
        var offsets = Enumerable.Range(0, arrays).Select(i => (byte)(8 + 3 * i));
        // Numbers in the trailer are big-endian, so the last byte of each is enough while values
        // stay below 256: for 40 arrays the table starts at 8 + 3 * 40 = 128. The root index stays
        // 0, the first array.
        var footer = new byte[32];
        (footer[6], footer[7], footer[15], footer[31]) = (1, 1, arrays, (byte)(8 + 3 * arrays));

        var error = Assert.Throws<InvalidDataException>(() =>
            new NSCodingDeserializer().Deserialize([.. "bplist00"u8, .. objects, .. offsets, .. footer])
        );

        Assert.Contains(reason, error.Message);
    }

    [Theory]
    [InlineData(5, 0, "offset 0")]
    [InlineData(1, 1, "offset table offset")]
    [InlineData(1, 2, "object count")]
    public void A_number_of_the_layout_wider_than_the_file_is_refused_not_cut_short(
        byte offsetSize,
        int damagedField,
        string reason
    )
    {
        // One object, true, at byte 8, found through a table entry of offsetSize bytes.
        byte[] offsets = [.. new byte[offsetSize - 1], 8];
        var footer = TrailerOf(offsetSize, referenceSize: 1, objects: 1, tableOffset: 9);
        switch (damagedField)
        {
            // The entry becomes 1, 0, 0, 0, 8, which is 2^32 + 8; its low 32 bits alone would
            // still point at the object.
            case 0:
                offsets[0] = 1;
                break;
            // Byte 27 of the table offset is worth 2^32, so the low 32 bits still read 9.
            case 1:
                footer[27] = 1;
                break;
            default:
                // The same for the object count, which becomes 2^32 + 1 with a plausible 1 in its
                // low half.
                footer[11] = 1;
                break;
        }

        var error = Assert.Throws<InvalidDataException>(() =>
            new NSCodingDeserializer().Deserialize([.. "bplist00"u8, 0x09, .. offsets, .. footer])
        );

        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void A_reference_wider_than_any_object_refers_to_none()
    {
        // An array of one five-byte reference whose low bytes would name the true after it.
        byte[] objects = [0xA1, 1, 0, 0, 0, 1, 0x09];
        // The objects take 7 bytes after the 8-byte header, so the table starts at 15 and holds
        // the offsets 8 and 14. The reference reads 2^32 + 1 and comes out as a null element, not
        // as an error.
        var footer = TrailerOf(offsetSize: 1, referenceSize: 5, objects: 2, tableOffset: 15);

        var decoded = new NSCodingDeserializer().Deserialize([.. "bplist00"u8, .. objects, 8, 14, .. footer]);

        Assert.Equal(new ArrayList { null }, decoded);
    }

    [Fact]
    public void An_archive_reference_wider_than_its_objects_is_refused_not_cut_short()
    {
        // The root's five-byte reference would, cut to its low bytes, name the text "x".
        byte[][] objects =
        [
            [0xD2, 1, 2, 3, 4],
            [0x54, .. "$top"u8],
            [0x58, .. "$objects"u8],
            [0xD1, 5, 6],
            [0xA2, 7, 8],
            [0x54, .. "root"u8],
            [0x84, 1, 0, 0, 0, 1],
            [0x55, .. "$null"u8],
            [0x51, .. "x"u8],
        ];
        // Each offset is the header plus the lengths of the objects before it: 8, 13, 18 and so
        // on, with the table at 52. Offsets are single bytes, so the whole must stay under 256.
        var offsets = objects.Select((_, i) => (byte)(8 + objects[..i].Sum(part => part.Length)));
        var table = 8 + objects.Sum(part => part.Length);
        byte[] bytes =
        [
            .. "bplist00"u8,
            .. objects.SelectMany(part => part),
            .. offsets,
            .. TrailerOf(1, 1, (byte)objects.Length, (byte)table),
        ];
        using var host = new TestHost();

        var error = Assert.Throws<InvalidDataException>(() => new PlayerDataDeserializer().DeserializeBytes(bytes));

        Assert.Contains("refers to none", error.Message);
    }

    [Fact]
    public void The_decoded_parts_of_an_archive_can_be_written_to_the_development_log()
    {
        List<LogEntry> log = [];
        using var host = new TestHost(options => options with { IsDevelopmentBuild = true, LogSink = log.Add });
        // Drops whatever the start of the host logged, so that the comparison sees the lines of
        // the two calls only.
        log.Clear();

        PlayerDataDeserializer.PrintHashtableContents(new Hashtable { ["coins"] = 5L });
        PlayerDataDeserializer.PrintListContents(new ArrayList { "a", null, 2L });

        Assert.Equal("[info] coins=5|[info] a|[info] |[info] 2", string.Join('|', log));
    }

    /// <summary>
    /// Only the lowest byte of each number is filled, which limits the count and the table offset
    /// to 255 and leaves the root at object 0.
    /// </summary>
    private static byte[] TrailerOf(byte offsetSize, byte referenceSize, byte objects, byte tableOffset)
    {
        var footer = new byte[32];
        (footer[6], footer[7], footer[15], footer[31]) = (offsetSize, referenceSize, objects, tableOffset);
        return footer;
    }

    [Fact]
    public void A_first_generation_save_is_imported()
    {
        using var host = new TestHost();

        var data = new PlayerDataDeserializer().DeserializeBytes(Fixture("first-generation.plist"))!;

        Assert.Equal(
            (0, 5, -2, true, "1.0.2", null),
            (data.coins, data.gamePhase, data.tickets, data.askLogin, data.saveVersion, data.playerIdString)
        );
        Assert.Equal([3, 7], data.openCarIds);
        Assert.Equal([51, 95], data.openLevelIds);
        Assert.Equal(["a", "b"], data.seenGuideItems);
        Assert.Equal([5, 2], data.seenCars);
        Assert.Equal(new Dictionary<int, int> { [1] = 10, [2] = 20 }, data.massLevels);
        Assert.Equal((4, 2.5f), (data.statistics.headshots, data.statistics.kotAverageScore));
        Assert.True(data.settings.musicOn);
    }

    [Fact]
    public void A_damaged_archive_gives_a_record_or_a_read_error()
    {
        using var host = new TestHost();

        // A damaged copy may still be readable, so the absence of an error is accepted too; an
        // exception of another type fails the test.
        foreach (var bytes in Damaged(Fixture("first-generation.plist"), mutations: 10_000))
        {
            if (ReadWithinBounds(() => new PlayerDataDeserializer().DeserializeBytes(bytes)) is { } error)
                Assert.IsType<InvalidDataException>(error);
        }

        // Reading damaged copies may also log errors, but only of this one kind; an empty list
        // passes as well.
        Assert.All(host.TakeErrors(), error => Assert.StartsWith("ArrayItem is ", error));
    }
}
