/*
 * Checks the binary save format from several sides: records made from a seed are written and read
 * back, an independent decoder reads the same bytes, and a released fixture must be reproduced
 * byte for byte. Records are compared as flattened lines of path and value, and FlattenDecoded
 * turns the outside decoder's result into the same lines that Flatten gives for our records. Other
 * tests cover local times across zones, shared references and damaged input.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using CsCheck;
using static Axleball.Tests.SaveSamples;

namespace Axleball.Tests;

public sealed class SaveFormatTests
{
    private static readonly TimeZoneInfo East = TimeZoneInfo.CreateCustomTimeZone(
        "East",
        new TimeSpan(5, 45, 0),
        "",
        ""
    );

    /// <summary>
    /// Eight hours behind UTC, and seven from 10 March to 3 November, changing at 2:00. The
    /// platform wants rule dates without a time of day, hence the Date after MaxValue.
    /// </summary>
    private static readonly TimeZoneInfo WestWithSummerTime = TimeZoneInfo.CreateCustomTimeZone(
        "West",
        TimeSpan.FromHours(-8),
        "",
        "",
        "",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 10),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), 11, 3)
            ),
        ]
    );

    [Fact]
    public void Any_record_comes_back_as_it_was_written() =>
        Gen.Select(Gen.Int, Gen.Bool)
            .Sample(
                (seed, isEast) =>
                {
                    var formatter = new VantleBinaryFormatter(isEast ? East : WestWithSummerTime);
                    var record = Filled(seed);

                    Assert.Equal(
                        Flatten(record),
                        Flatten(formatter.Decode<PlayerDataObject>(formatter.Encode(record)))
                    );
                    // Decoding can give a record and still report trouble on the formatter, so
                    // equal values alone are not enough.
                    Assert.False(formatter.LostValues || formatter.FinalPassFailure is not null);
                },
                threads: 1
            );

    [Fact]
    public void An_outside_decoder_finds_the_same_values()
    {
        var record = Filled(seed: 7);

        var decoded = NrbfDecoder.DecodeClassRecord(new MemoryStream(Formatter().Encode(record)));

        Assert.Equal("Serializer.PlayerDataObject", decoded.TypeName.FullName);
        // The lines are compared in order, so both sides must visit the members in the same
        // sequence.
        Assert.Equal(Flatten(record), FlattenDecoded(decoded, ""));
    }

    [Fact]
    public void The_released_format_has_not_changed()
    {
        var released = Fixture("2.20.8.save");

        // Comparing bytes, not values, also catches a change of order or layout that our writer
        // and reader would both follow.
        Assert.Equal(released, Formatter().Encode(Formatter().Decode<PlayerDataObject>(released)));
    }

    [Fact]
    public void A_local_time_keeps_its_instant_in_another_zone()
    {
        var noon = new DateTime(2026, 7, 1, 12, 0, 0);
        // Noon at 5:45 ahead is 6:15 UTC, which is 23:15 on the day before at seven hours behind.
        // The time without a kind stays noon, and the local zero stays at the minimum, below which
        // no date exists. DateTime equality looks at ticks only, so the kind is not checked.
        DateTime[] dates = [DateTime.SpecifyKind(noon, DateTimeKind.Local), noon, new(0, DateTimeKind.Local)];
        var bytes = new VantleBinaryFormatter(East).Encode(dates);

        Assert.Equal(dates, new VantleBinaryFormatter(East).Decode<DateTime[]>(bytes));
        Assert.Equal(
            [new DateTime(2026, 6, 30, 23, 15, 0), noon, DateTime.MinValue],
            new VantleBinaryFormatter(WestWithSummerTime).Decode<DateTime[]>(bytes)
        );
    }

    [Fact]
    public void A_record_held_twice_is_still_one_and_bytes_after_the_end_are_ignored()
    {
        // The mission holds itself, and one array under two names; a reader that made copies would
        // fail the identity checks.
        var mission = new Mission { carPoolP1 = [3, "any", null] };
        (mission.hardcoreVersion, mission.carPoolP2) = (mission, mission.carPoolP1);

        var read = Formatter().Decode<Mission>([.. Formatter().Encode(mission), 0xFF, 0xFF]);

        Assert.Same(read, read.hardcoreVersion);
        Assert.Same(read.carPoolP1, read.carPoolP2);
        Assert.Equal(mission.carPoolP1, read.carPoolP1);
    }

    [Fact]
    public void A_damaged_save_gives_a_record_or_a_read_error()
    {
        var whole = Formatter().Encode(Filled(seed: 3, maxCount: 1));
        // Counted from several threads at once, hence the Interlocked increment.
        var survivors = 0;

        Parallel.ForEach(
            Damaged(whole, mutations: 10_000),
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            bytes =>
            {
                var error = ReadWithinBounds(() => Formatter().Deserialize(new MemoryStream(bytes)));
                // Only a copy of full length may still be readable. For another length without an
                // error, IsType is given null and fails.
                if (error is null && bytes.Length == whole.Length)
                    Interlocked.Increment(ref survivors);
                else
                    Assert.IsType<SerializationException>(error);
            }
        );

        // Some altered copies must be read and some refused, or the loop would have tried one
        // outcome only.
        Assert.InRange(survivors, 1, 9_999);
    }

    /// <summary>
    /// Wrappers in the stream are left out of the paths: an enum becomes its number, a setaslist
    /// its list, and a list its items. A list is unwrapped only if its array is exactly as long as
    /// _size; one with spare room falls to the general case and gives different lines. The closing
    /// line of an array keeps an empty one visible.
    /// </summary>
    private static IEnumerable<string> FlattenDecoded(object? value, string path) =>
        value switch
        {
            PrimitiveTypeRecord primitive => [Line(path, primitive.Value)],
            ArrayRecord array => ElementsOf(array)
                .Cast<object?>()
                .SelectMany((item, i) => FlattenDecoded(item, $"{path}[{i}]"))
                .Append($"{path} ends"),
            ClassRecord record => record.MemberNames.ToArray() switch
            {
                ["value__"] => [Line(path, record.GetInt32("value__"))],
                ["setaslist"] => FlattenDecoded(record.GetRawValue("setaslist"), path),
                ["_items", "_size", "_version"]
                    when record.GetArrayRecord("_items") is { } items && items.Lengths[0] == record.GetInt32("_size") =>
                    FlattenDecoded(items, path),
                var names => names.SelectMany(name => FlattenDecoded(record.GetRawValue(name), $"{path}.{name}")),
            },
            _ => [Line(path, value)],
        };

    /// <summary>
    /// Arrays of numbers, flags, dates and texts each need their own case, and arrays of records
    /// take the last. An array of another primitive type would fail that cast and needs a new case.
    /// </summary>
    private static Array ElementsOf(ArrayRecord array) =>
        array switch
        {
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<bool> flags => flags.GetArray(),
            SZArrayRecord<DateTime> dates => dates.GetArray(),
            SZArrayRecord<string> texts => texts.GetArray(),
            _ => ((SZArrayRecord<SerializationRecord>)array).GetArray(),
        };
}
