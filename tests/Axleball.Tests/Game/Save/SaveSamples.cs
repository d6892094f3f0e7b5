using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Axleball.Tests;

/// <summary>Makes and compares save records by plain reflection, owing nothing to the format's own class table.</summary>
internal static class SaveSamples
{
    public static VantleBinaryFormatter Formatter() => new(TimeZoneInfo.Utc);

    public static byte[] Fixture(string name) =>
        File.ReadAllBytes(Path.Join(AppContext.BaseDirectory, "Game/Save/Fixtures", name));

    public static byte[] Encode(this VantleBinaryFormatter formatter, object graph)
    {
        using var stream = new MemoryStream();
        formatter.Serialize(stream, graph);
        return stream.ToArray();
    }

    public static T Decode<T>(this VantleBinaryFormatter formatter, byte[] bytes) =>
        Assert.IsType<T>(formatter.Deserialize(new MemoryStream(bytes)));

    /// <summary>A record with every member filled but its delegates.</summary>
    public static PlayerDataObject Filled(int seed, int maxCount = 3) =>
        (PlayerDataObject)Make(typeof(PlayerDataObject), new Random(seed), maxCount)!;

    /// <summary>Every value of a graph in order, one a line, with the path to it.</summary>
    public static IEnumerable<string> Flatten(object? value, string path = "") =>
        value switch
        {
            null or string or bool or ValueType and IFormattable => [Line(path, value)],
            IDictionary map => Flatten(map.Keys, $"{path}.keys").Concat(Flatten(map.Values, $"{path}.values")),
            IEnumerable items => items
                .Cast<object?>()
                .SelectMany((item, i) => Flatten(item, $"{path}[{i}]"))
                .Append($"{path} ends"),
            _ => FieldsOf(value.GetType()).SelectMany(field => Flatten(field.GetValue(value), $"{path}.{field.Name}")),
        };

    public static string Line(string path, object? value) =>
        value switch
        {
            null => $"{path} is null",
            DateTime date => $"{path} = {date.Ticks} {date.Kind}",
            Enum member => $"{path} = {member:D}",
            _ => string.Create(CultureInfo.InvariantCulture, $"{path} = {value}"),
        };

    /// <summary>Copies of the bytes cut short at every length, then copies with one to four bytes changed.</summary>
    public static IEnumerable<byte[]> Damaged(byte[] whole, int mutations)
    {
        for (var length = 0; length < whole.Length; length++)
            yield return whole[..length];
        var random = new Random(1);
        for (var i = 0; i < mutations; i++)
        {
            byte[] copy = [.. whole];
            // Small values are record types and counts, and so reach further into a reader than others.
            for (var changes = random.Next(1, 5); changes > 0; changes--)
                copy[random.Next(copy.Length)] = (byte)random.Next(i % 2 == 0 ? 24 : 256);
            yield return copy;
        }
    }

    /// <summary>Runs a read, and fails if it allocates more than a damaged file should ever cause.</summary>
    public static Exception? ReadWithinBounds(Action read)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var error = Record.Exception(read);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 256 << 20);
        return error;
    }

    private static FieldInfo[] FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    private static object? Make(Type type, Random random, int maxCount)
    {
        if (type.IsEnum)
            return Enum.ToObject(type, random.Next(-1, 20));
        if (type.IsAssignableTo(typeof(Delegate)))
            return null;
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => random.Next(2) == 0,
            TypeCode.Int32 => (int)random.NextInt64(),
            TypeCode.Int64 => random.NextInt64(long.MinValue, long.MaxValue),
            TypeCode.Single => BitConverter.Int32BitsToSingle((int)random.NextInt64()),
            TypeCode.String => string.Concat(random.GetItems(["a", "Z", " ", "é", "車", "🏁", "\0"], random.Next(12))),
            // Any day, but not the small hours, some of which do not exist where clocks go forward.
            TypeCode.DateTime => new DateTime(1990, 1, 1, 6, 0, 0, (DateTimeKind)random.Next(3))
                .AddDays(random.Next(30_000))
                .AddTicks(random.NextInt64(12 * TimeSpan.TicksPerHour)),
            _ => MakeObject(type, random.Next(1, maxCount + 1), inner => Make(inner, random, maxCount)),
        };
    }

    private static object MakeObject(Type type, int count, Func<Type, object?> make)
    {
        if (type.IsArray)
        {
            var array = Array.CreateInstance(type.GetElementType()!, count);
            for (var i = 0; i < count; i++)
                array.SetValue(make(type.GetElementType()!), i);
            return array;
        }
        if (type.IsGenericType)
        {
            var container = Activator.CreateInstance(type)!;
            var add = type.GetMethod("TryAdd") ?? type.GetMethod("Add")!;
            for (var i = 0; i < count; i++)
                add.Invoke(container, [.. type.GenericTypeArguments.Select(make)]);
            return container;
        }
        var record = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in FieldsOf(type))
            field.SetValue(record, make(field.FieldType));
        return record;
    }
}
