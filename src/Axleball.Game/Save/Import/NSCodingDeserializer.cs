/*
 * Decodes a property list from its end: the footer gives the sizes, the root and the place of the
 * offset table, and the table gives the place of each object. DecodeObject then follows references
 * down from the root, calling itself through arrays and dictionaries. All reads go through Bytes,
 * which refuses a range outside the data. Depth and allowance are shared by the whole descent and
 * are reset by Deserialize, so an instance can be used again, but not by two calls at once.
 */
using System.Buffers.Binary;
using System.Collections;
using System.Text;

namespace Axleball.Game;

/// <summary>
/// Decodes a binary property list into null, bool, long, double, string, ulong (a UID), ArrayList and Hashtable.
/// </summary>
public sealed class NSCodingDeserializer(Action<string>? trace = null)
{
    private const int headerSize = 8;
    private const int footerSize = 32;
    /// <summary>
    /// A size of 15 in the low four bits means that the real count follows as an integer object.
    /// </summary>
    private const int ExtendedCount = 0xF;
    private const int MaxDepth = 64;

    /// <summary>An object is decoded anew for each reference to it, so a small file can stand for a vast tree.</summary>
    private const int MaxValuesAndLetters = 1_000_000;

    private byte[] _data = [];
    private int[] objectOffsets = [];
    private int referenceNumberSize;
    /// <summary>
    /// Serves both as the nesting limit and as the indent of the trace.
    /// </summary>
    private int objectDepth;
    private int _allowance;

    /// <summary>
    /// The high four bits of an object's first byte. A byte of 0x53 is marker 5 with size 3: an
    /// ASCII string of three letters.
    /// </summary>
    private enum Marker
    {
        Singleton,
        Integer,
        Real,
        Date,
        AsciiString = 5,
        TwoByteString,
        Uid = 8,
        Array = 10,
        Dictionary = 13,
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole property list, or it is too deep or too large.</exception>
    public object? Deserialize(byte[] bytes)
    {
        (_data, objectDepth, _allowance) = (bytes, 0, MaxValuesAndLetters);
        // With fewer than 32 bytes the offset is negative, and Bytes throws.
        var footer = Bytes(bytes.Length - footerSize, footerSize);
        DebugLog($"Header: {Encoding.ASCII.GetString(Bytes(0, headerSize))}");

        int offsetSize = footer[6];
        referenceNumberSize = footer[7];
        var objectCount = Position(BinaryPrimitives.ReadUInt64BigEndian(footer[8..]), "object count");
        var root = Reference(BinaryPrimitives.ReadUInt64BigEndian(footer[16..]));
        var tableOffset = Position(BinaryPrimitives.ReadUInt64BigEndian(footer[24..]), "offset table offset");
        DebugLog(
            $"Footer info:\nOffset size: {offsetSize}\nReference number size: {referenceNumberSize}\nObject count: {objectCount}\nRoot reference: {root}\nOffset table offset: {tableOffset}\n"
        );

        // The count was checked against the file's length, which bounds this allocation.
        objectOffsets = new int[objectCount];
        for (var i = 0; i < objectCount; i++)
            objectOffsets[i] = Position(ReadNumber(tableOffset + (long)i * offsetSize, offsetSize), $"offset {i}");
        // Lowered only after the last trace line above, because an indent of -1 would throw.
        // DecodeObject raises it to 0 for the root.
        objectDepth = -1;
        return DecodeObject(root);
    }

    private object? DecodeObject(int reference)
    {
        // Spent before the range check, so references that lead nowhere use up the allowance too.
        Spend(1);
        if (reference < 0 || reference >= objectOffsets.Length)
            return null;
        // An object that contains itself has no end of its own, so this limit is what stops it.
        if (++objectDepth > MaxDepth)
            throw new InvalidDataException($"A property list is nested more than {MaxDepth} deep, or holds itself");

        var offset = objectOffsets[reference];
        var first = Bytes(offset, 1)[0];
        var (marker, size, payload) = ((Marker)(first >> 4), first & 0xF, offset + 1L);
        // For the bytes 5F 10 12, the size 15 sends the reader to the integer 10 12, which gives a
        // count of 18 and moves the payload on by two. Singletons are left out because 15 is a
        // kind of its own there.
        if (size == ExtendedCount && marker != Marker.Singleton && Enum.IsDefined(marker))
            size = ReadExtendedCount(ref payload);

        var value = marker switch
        {
            Marker.Singleton => DecodeSingleton(size),
            Marker.Integer => DecodeInteger(payload, size),
            Marker.Real or Marker.Date => DecodeFloat(payload, size),
            Marker.AsciiString or Marker.TwoByteString => DecodeString(payload, size, marker == Marker.TwoByteString),
            Marker.Uid => DecodeUID(payload, size),
            Marker.Array => DecodeArray(payload, size),
            Marker.Dictionary => DecodeDictionary(payload, size),
            _ => Skip(marker),
        };
        objectDepth--;
        return value;
    }

    /// <summary>
    /// Moves the position past the count, to where the contents begin. The count may not exceed the
    /// file's length in bytes, which also makes it fit an int.
    /// </summary>
    private int ReadExtendedCount(ref long position)
    {
        var first = Bytes(position, 1)[0];
        if ((Marker)(first >> 4) != Marker.Integer)
        {
            DebugLog("#Error reading object length: Encoding not int");
            throw new InvalidDataException($"The count at byte {position} of a property list is not an integer");
        }
        var width = 1 << (first & 0xF);
        var count = ReadNumber(position + 1, width);
        position += 1 + width;
        return count <= (ulong)_data.Length
            ? (int)count
            : throw new InvalidDataException($"A count of {count} exceeds the property list");
    }

    private bool? DecodeSingleton(int kind)
    {
        DebugLog("Decoding singleton");
        if (
            kind switch
            {
                0 => "null",
                8 => "false",
                9 => "true",
                15 => "fill",
                _ => null,
            } is
            { } name
        )
            DebugLog($"Singleton value {name}");
        // Kinds other than 8 and 9 give null, whether or not they have a name in the trace.
        return kind is 8 or 9 ? kind == 9 : null;
    }

    /// <summary>
    /// The size is a power of two: 0 means one byte, 3 means eight. Short numbers are filled up
    /// with zeros, so a single byte FF is 255.
    /// </summary>
    private long DecodeInteger(long payload, int sizeExponent)
    {
        DebugLog("Decoding integer");
        return Traced("Integer value ", (long)ReadNumber(payload, 1 << sizeExponent));
    }

    /// <summary>
    /// Size 2 is a four-byte number and 3 an eight-byte one; other sizes give 0 without failing.
    /// Dates take this path too and come out as plain doubles.
    /// </summary>
    private double DecodeFloat(long payload, int sizeExponent)
    {
        DebugLog("Decoding floating point number");
        if (sizeExponent is not (2 or 3))
        {
            DebugLog("#Error: unknown object length for float");
            return 0;
        }
        var bytes = Bytes(payload, 1 << sizeExponent);
        return Traced(
            "Float value ",
            bytes.Length == sizeof(float)
                ? BinaryPrimitives.ReadSingleBigEndian(bytes)
                : BinaryPrimitives.ReadDoubleBigEndian(bytes)
        );
    }

    private string DecodeString(long payload, int length, bool twoByte)
    {
        DebugLog(twoByte ? "Decoding string (double byte)" : "Decoding string (single byte)");
        // Spent before the text is decoded. This caps the length at a million, so doubling it for
        // two-byte text cannot overflow.
        Spend(length);
        var text = twoByte
            ? Encoding.BigEndianUnicode.GetString(Bytes(payload, 2 * length))
            : Encoding.ASCII.GetString(Bytes(payload, length));
        return Traced("String value: ", text);
    }

    /// <summary>
    /// Here the size is the number of bytes less one. The unsigned result lets a caller tell a UID
    /// from an ordinary integer, which is a long.
    /// </summary>
    private ulong DecodeUID(long payload, int size)
    {
        DebugLog("Decoding UID");
        return Traced("UID value ", ReadNumber(payload, size + 1));
    }

    private ArrayList DecodeArray(long payload, int count)
    {
        DebugLog("Decoding array");
        DebugLog($"Has {count} objects");
        var list = new ArrayList();
        for (var i = 0; i < count; i++)
            list.Add(DecodeObject(Traced("Array has object: ", ReadReference(payload, i))));
        return list;
    }

    private Hashtable DecodeDictionary(long payload, int count)
    {
        DebugLog("Decoding dictionary");
        DebugLog($"Has {count} objects");
        var table = new Hashtable();
        for (var i = 0; i < count; i++)
        {
            // All key references come first, then all value references: with three entries, key 0
            // is at index 0 and its value at index 3.
            var (keyReference, valueReference) = (ReadReference(payload, i), ReadReference(payload, count + i));
            DebugLog($"Dict has object key: {keyReference} value: {valueReference}");
            // A Hashtable takes no null key, so a key that decodes to null is refused here, as is
            // a repeated one. A null value is kept.
            if (DecodeObject(keyReference) is not { } key || table.ContainsKey(key))
                throw new InvalidDataException($"Key {i} of the dictionary at byte {payload} is missing or repeated");
            table[key] = DecodeObject(valueReference);
        }
        return table;
    }

    /// <summary>
    /// Objects are found by offset, not by reading on from the last, so an unknown one can become
    /// null without disturbing the rest.
    /// </summary>
    private object? Skip(Marker marker)
    {
        DebugLog($"#Warning: unrecognized type: {(int)marker}");
        return null;
    }

    private int ReadReference(long payload, int index) =>
        Reference(ReadNumber(payload + (long)index * referenceNumberSize, referenceNumberSize));

    /// <summary>A reference too large for any object refers to none, as one past the last does.</summary>
    private static int Reference(ulong number) => number <= int.MaxValue ? (int)number : -1;

    /// <summary>
    /// A count or an offset within the file. One that no file can hold is refused, lest its low bits name some other
    /// place.
    /// </summary>
    private int Position(ulong number, string what) =>
        number <= (ulong)_data.Length
            ? (int)number
            : throw new InvalidDataException(
                $"The {what} of a property list, {number}, lies beyond its {_data.Length} bytes"
            );

    /// <summary>The low 64 bits of a big-endian number.</summary>
    private ulong ReadNumber(long offset, int width)
    {
        // The full width must lie within the file, but just the last eight bytes count: a width of
        // 16 drops the first eight. The bytes 01 02 give 258, and a width of 0 gives 0.
        ulong number = 0;
        foreach (var part in Bytes(offset, width)[Math.Max(0, width - sizeof(ulong))..])
            number = (number << 8) | part;
        return number;
    }

    /// <summary>
    /// The sum is done in long, so a large offset cannot wrap round and pass the check.
    /// </summary>
    private ReadOnlySpan<byte> Bytes(long offset, int count) =>
        offset >= 0 && count >= 0 && offset + count <= _data.Length
            ? _data.AsSpan((int)offset, count)
            : throw new InvalidDataException(
                $"{count} bytes at {offset} lie outside a property list of {_data.Length}"
            );

    private void Spend(int amount)
    {
        if ((_allowance -= amount) < 0)
            throw new InvalidDataException($"A property list holds more than {MaxValuesAndLetters} values and letters");
    }

    /// <summary>
    /// Hands the value back so that it can be traced inside an expression, and formats the text
    /// only when someone listens.
    /// </summary>
    private T Traced<T>(string label, T value)
    {
        if (trace is not null)
            DebugLog(FormattableString.Invariant($"{label}{value}"));
        return value;
    }

    private void DebugLog(string text) => trace?.Invoke(new string(' ', objectDepth) + text);
}
