using System.Globalization;
using System.Runtime.Serialization;
using System.Text;

namespace Axleball.Game;

/// <summary>Reads the format's tags and primitive values, and limits how much a stream can make its reader allocate.</summary>
internal sealed class RecordReader(Stream stream, TimeZoneInfo zone)
    : BinaryReader(stream, Encoding.UTF8, leaveOpen: true)
{
    /// <summary>Records, members and array elements in one stream: many times what any real save has.</summary>
    private const int MaxValues = 250_000;

    private long _valuesLeft = MaxValues;

    public BinaryElement ReadElement() => (BinaryElement)ReadByte();

    public BinaryTypeCode ReadTypeCode() => (BinaryTypeCode)ReadByte();

    /// <summary>Unsigned, since other writers give negative ids to objects that nothing refers to.</summary>
    public long ReadId() => ReadUInt32();

    /// <summary>Reads a number of values that is safe to allocate for.</summary>
    public int ReadCount()
    {
        var count = ReadInt32();
        Reserve(count);
        return count;
    }

    public void Reserve(long values)
    {
        if (values < 0 || values > _valuesLeft)
            throw new SerializationException(
                $"A count of {values} is out of range: a stream holds at most {MaxValues} values"
            );
        _valuesLeft -= values;
    }

    public object? ReadCodedValue() => ReadPrimitiveTypeValue(ReadTypeCode());

    public object? ReadPrimitiveTypeValue(BinaryTypeCode code) =>
        code switch
        {
            BinaryTypeCode.Boolean => ReadBoolean(),
            BinaryTypeCode.Byte => ReadByte(),
            BinaryTypeCode.Char => ReadChar(),
            BinaryTypeCode.Decimal => decimal.Parse(ReadString(), CultureInfo.InvariantCulture),
            BinaryTypeCode.Double => ReadDouble(),
            BinaryTypeCode.Int16 => ReadInt16(),
            BinaryTypeCode.Int32 => ReadInt32(),
            BinaryTypeCode.Int64 => ReadInt64(),
            BinaryTypeCode.SByte => ReadSByte(),
            BinaryTypeCode.Single => ReadSingle(),
            BinaryTypeCode.TimeSpan => new TimeSpan(ReadInt64()),
            BinaryTypeCode.DateTime => StoredDateTime.Decode(ReadInt64(), zone),
            BinaryTypeCode.UInt16 => ReadUInt16(),
            BinaryTypeCode.UInt32 => ReadUInt32(),
            BinaryTypeCode.UInt64 => ReadUInt64(),
            BinaryTypeCode.String => ReadString(),
            <= BinaryTypeCode.Null => null,
            _ => throw new SerializationException($"Unsupported primitive type: {code}"),
        };
}
