/*
 * Feeds a VantleBinaryFormatter byte streams assembled record by record, to pin what it reads,
 * what it blanks out and what it refuses. Class and List build the values for larger records, and
 * Read frames the values, writes each at the width of its boxed type and deserializes the result.
 * Malformed streams must throw, while lesser damage must still give an object and show up in
 * LostValues, FinalPassFailure or the trace. The delegate tests instead encode real records with a
 * formatter and decode them again.
 */
using System.Reflection;
using System.Runtime.Serialization;
using static Axleball.Tests.SaveSamples;

namespace Axleball.Tests;

/// <summary>Streams built by hand: what other writers produce and ours does not, and what no writer should.</summary>
public sealed class SaveReaderTests
{
    /// <summary>
    /// These are bytes on purpose: Read writes each value by its runtime type, so an int here would
    /// take four bytes and shift everything after it.
    /// </summary>
    private const byte SystemClass = 4,
        OwnClass = 5,
        Text = 6,
        Array = 7,
        Boxed = 8,
        Reference = 9,
        Null = 10,
        NullRun = 13,
        Numbers = 15,
        Objects = 16;
    private const byte PrimitiveTag = 0,
        ObjectTag = 2,
        Int32Code = 8;
    private const int Library = 2;
    private const string OfInt = "[System.Int32, mscorlib, Version=2.0.0.0, Culture=neutral]";

    private readonly List<string> _trace = [];
    private readonly VantleBinaryFormatter _formatter;

    /// <summary>
    /// xUnit builds a new instance for each case, so trace lines and failure flags don't carry
    /// over. Hidden is listed although private, which lets a test show that listing alone doesn't
    /// bring a method back.
    /// </summary>
    public SaveReaderTests()
    {
        _formatter = new VantleBinaryFormatter(TimeZoneInfo.Utc)
        {
            Trace = _trace.Add,
            DelegateMethods = [((Delegate)Allowed).Method, ((Delegate)Hidden).Method],
        };
    }

    /// <summary>
    /// Each row pairs part of the expected message with the values that follow the header. The
    /// first value after a record type is usually the object id, and the root is id 1. The
    /// rectangular array claims 60,000 x 60,000 = 3.6 billion elements, more than an int can count,
    /// and the nesting row chains 10,000 one-element arrays, each holding the next.
    /// </summary>
    public static TheoryData<string, object[]> Refused =>
        new()
        {
            { "Could not find type 'System.IO.FileInfo'", [SystemClass, 1, "System.IO.FileInfo", 0] },
            { "Could not find type 'Axleball.Game.SaveFile'", Class(1, "Axleball.Game.SaveFile") },
            { "Field \"gold\" not found in class Serializer.RedRival", Class(1, "Serializer.RedRival", "gold") },
            { "Library 9", [OwnClass, 1, "Serializer.RedRival", 0, 9] },
            { "Unknow type tag", [OwnClass, 1, "Serializer.RedRival", 1, "carId", (byte)8] },
            { "Unexpected binary element: 19", [(byte)19] },
            { "Invalid binary format", [(byte)1, 1, 5] },
            { "has already been registered", [Text, 1, "a", Text, 1, "b"] },
            { "out of range", [Objects, 1, int.MaxValue] },
            { "out of range", [Array, 1, (byte)2, 2, 60_000, 60_000, ObjectTag] },
            { "A run of -1 nulls", [Objects, 1, 2, (byte)14, -1] },
            { "nested more than", [.. Enumerable.Range(1, 10_000).SelectMany(id => new object[] { Objects, id, 1 })] },
            { "objectID", [] },
        };

    public static bool Allowed() => true;

    [Theory]
    [MemberData(nameof(Refused), DisableDiscoveryEnumeration = true)]
    public void A_malformed_or_hostile_stream_is_refused(string reason, object[] records) =>
        Assert.Contains(reason, Assert.Throws<SerializationException>(() => Read<object>(records)).Message);

    /// <summary>
    /// The five slots of the first array are filled by three records: "a", a run of three nulls and
    /// "b".
    /// </summary>
    [Fact]
    public void Arrays_of_every_shape_are_read()
    {
        var many = Enumerable.Range(0, 5000).ToArray();

        Assert.Equal(
            ["a", null, null, null, "b"],
            Read<object?[]>(Objects, 1, 5, Text, 3, "a", NullRun, (byte)3, Text, -4, "b")
        );
        Assert.Equal(many, Read<int[]>([Numbers, 1, many.Length, Int32Code, .. many]));
        Assert.Equal(
            new[,]
            {
                { 1, 2, 3 },
                { 4, 5, 6 },
            },
            Read<int[,]>(Array, 1, (byte)2, 2, 2, 3, PrimitiveTag, Int32Code, 1, 2, 3, 4, 5, 6)
        );
        // A rectangular array with a zero dimension has no elements to follow, yet its other
        // length, 2, must survive.
        var hollow = Read<int[,]>(Array, 1, (byte)2, 2, 2, 0, PrimitiveTag, Int32Code);
        Assert.Equal((2, 0), (hollow.GetLength(0), hollow.GetLength(1)));
    }

    /// <summary>
    /// The first row also pins that pairs keep the order of the lists. A repeated key stops the
    /// rebuild but keeps the pairs before it, whereas lists of unequal length give no pairs.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 1 }, 2, "2:10 1:20", null)]
    [InlineData(new[] { 1, 2, 1 }, 3, "1:10 2:20", "same key")]
    [InlineData(new[] { 1, 2, 3 }, 2, "", "Found 3 keys and 2 values")]
    public void A_dictionary_is_rebuilt_from_its_lists_as_far_as_they_agree(
        int[] keys,
        int values,
        string expected,
        string? complaint
    )
    {
        // The class refers forward to ids 3 and 5, which are defined only afterwards. Each list
        // also takes the next id for its array, so 4 and 6 must stay free. The values array has
        // four slots, and only the first `values` of them count.
        var read = Read<SerializableDictionary<int, int>>([
            .. Class(1, $"Utils.SerializableDictionary`2[{OfInt},{OfInt}]", "keys", "values"),
            Reference,
            3,
            Reference,
            5,
            .. List(3, keys, keys.Length),
            .. List(5, [10, 20, 30, 0], values),
        ]);

        Assert.Equal(expected, string.Join(' ', read.Select(pair => $"{pair.Key}:{pair.Value}")));
        Assert.Equal(complaint is not null, _formatter.LostValues);
        if (complaint is not null)
            Assert.Contains(complaint, Assert.Single(_trace, line => line.StartsWith("Exception: ")));
    }

    /// <summary>
    /// "many" can't go into the number status, which stays 0, while the boxed 4 fits requirement.
    /// The stream doesn't mention p2AIOn, so it keeps its default.
    /// </summary>
    [Fact]
    public void A_member_that_is_absent_or_does_not_fit_stays_blank()
    {
        var read = Read<DailyChallenge>([
            .. Class(1, "Serializer.DailyChallenge", "status", "requirement"),
            Text,
            3,
            "many",
            Boxed,
            Int32Code,
            4,
        ]);

        Assert.Equal((0, 4, false), (read.status, read.requirement, read.p2AIOn));
        Assert.True(_formatter.LostValues);
    }

    /// <summary>
    /// Id 77 is never defined. Deserialize must still return the root, and the error is kept in
    /// FinalPassFailure instead of being thrown.
    /// </summary>
    [Fact]
    public void A_reference_to_nothing_gives_the_root_and_records_the_failure()
    {
        Read<RedRival>([.. Class(1, "Serializer.RedRival", "titleKey"), Reference, 77]);

        Assert.Contains("have not been registered", _formatter.FinalPassFailure?.Message);
    }

    /// <summary>
    /// The writer lists whichever method is under test, so the delegate does reach the stream and
    /// the reader alone decides its fate. A refused delegate becomes null without counting as a
    /// lost value.
    /// </summary>
    [Theory]
    [InlineData(nameof(Allowed), true)]
    [InlineData(nameof(Hidden), false)]
    [InlineData(nameof(Unlisted), false)]
    public void Only_a_listed_public_method_comes_back_as_a_delegate(string method, bool isRestored)
    {
        var stored = typeof(SaveReaderTests).GetMethod(
            method,
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
        )!;
        var allowed = stored.CreateDelegate<Func<bool>>();
        var writer = new VantleBinaryFormatter(TimeZoneInfo.Utc) { DelegateMethods = [stored] };

        var read = _formatter.Decode<PlayerDataObject>(
            writer.Encode(
                new PlayerDataObject
                {
                    dailySportsChallenge = new() { id = 4, allowed = allowed },
                    IntVariables = { ["kept"] = 1 },
                }
            )
        );

        Assert.Equal(isRestored ? allowed : null, read.dailySportsChallenge!.allowed);
        Assert.Equal((4, 1), (read.dailySportsChallenge.id, read.IntVariables["kept"]));
        Assert.False(_formatter.LostValues || _formatter.FinalPassFailure is not null);
    }

    /// <summary>
    /// Filled gives the same record for the same seed and leaves delegates null, so equal listings
    /// show that the delegate, though its method is listed, is the one thing missing.
    /// </summary>
    [Fact]
    public void A_daily_challenge_loses_its_delegate_and_nothing_else()
    {
        var saved = Filled(seed: 5);
        saved.dailyChallenge!.allowed = Allowed;

        var read = _formatter.Decode<PlayerDataObject>(_formatter.Encode(saved));

        Assert.Equal(Flatten(Filled(seed: 5)), Flatten(read));
    }

    public static bool Unlisted() => true;

    private static bool Hidden() => true;

    /// <summary>
    /// Builds the start of a class record with each member tagged as an object. The caller must
    /// append one value record per member, in the order of the names.
    /// </summary>
    private static object[] Class(int id, string name, params string[] members) =>
        [OwnClass, id, name, members.Length, .. members, .. members.Select(_ => ObjectTag), Library];

    /// <summary>
    /// Builds a whole list of ints: the class record, then its backing array under id + 1. Size is
    /// written separately from the array's length, so the two can differ.
    /// </summary>
    private static object[] List(int id, int[] items, int size) =>
        [
            SystemClass,
            id,
            $"System.Collections.Generic.List`1[{OfInt}]",
            3,
            "_items",
            "_size",
            "_version",
            ObjectTag,
            PrimitiveTag,
            PrimitiveTag,
            Int32Code,
            Int32Code,
            Reference,
            id + 1,
            size,
            9,
            Numbers,
            id + 1,
            items.Length,
            Int32Code,
            .. items,
        ];

    /// <summary>
    /// Puts the header, which names id 1 as the root, and a library record before the values, and
    /// an end record after them. With no values the library is left out too, so the stream has no
    /// root at all.
    /// </summary>
    private T Read<T>(params object[] records)
    {
        object[] library = records is [] ? [] : [(byte)12, Library, "Any library, Version=1.0.0.0"];
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // The dynamic cast picks the BinaryWriter overload at run time: one byte for a byte, four
        // for an int, and a length prefix plus text for a string.
        foreach (var part in (object[])[(byte)0, 1, -1, 1, 0, .. library, .. records, (byte)11])
            writer.Write((dynamic)part);
        stream.Position = 0;
        return (T)_formatter.Deserialize(stream)!;
    }
}
