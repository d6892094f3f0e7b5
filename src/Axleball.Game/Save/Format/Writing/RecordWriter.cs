/*
 * Extends BinaryWriter with the format's one-byte tags and its encoding of primitives.
 * ObjectGraphWriter calls it for every tag and value. Disposing it leaves the underlying stream
 * open for the caller.
 */
using System.Globalization;
using System.Text;

namespace Axleball.Game;

/// <summary>Writes the format's tags and primitive values.</summary>
internal sealed class RecordWriter(Stream stream, TimeZoneInfo zone)
    : BinaryWriter(stream, Encoding.UTF8, leaveOpen: true)
{
    public void WriteElement(BinaryElement element) => Write((byte)element);

    public void WriteTag(TypeTag tag) => Write((byte)tag);

    public void WriteTypeCode(Type type) => Write((byte)BinaryCommon.GetTypeCode(type));

    /// <summary>
    /// Writes a type code before the value, for places whose declared type does not tell the reader
    /// what follows. A null is its code alone.
    /// </summary>
    public void WriteCodedValue(object? value)
    {
        if (value is null)
        {
            Write((byte)BinaryTypeCode.Null);
            return;
        }
        WriteTypeCode(value.GetType());
        WritePrimitive(value);
    }

    /// <summary>
    /// The value's runtime type picks the overload and so the width: an int takes four bytes, a
    /// byte one. Dates and time spans become eight-byte integers, and a decimal becomes text in the
    /// invariant culture, so the machine's language does not alter it. Anything unlisted must be a
    /// string, or the cast throws; a boxed enum matches none of the number cases.
    /// </summary>
    public void WritePrimitive(object value)
    {
        switch (value)
        {
            case int number:
                Write(number);
                break;
            case bool flag:
                Write(flag);
                break;
            case float number:
                Write(number);
                break;
            case DateTime date:
                Write(StoredDateTime.Encode(date, zone));
                break;
            case long number:
                Write(number);
                break;
            case byte number:
                Write(number);
                break;
            case sbyte number:
                Write(number);
                break;
            case short number:
                Write(number);
                break;
            case ushort number:
                Write(number);
                break;
            case uint number:
                Write(number);
                break;
            case ulong number:
                Write(number);
                break;
            case double number:
                Write(number);
                break;
            case decimal number:
                Write(number.ToString(CultureInfo.InvariantCulture));
                break;
            case TimeSpan span:
                Write(span.Ticks);
                break;
            case char letter:
                Write(letter);
                break;
            default:
                Write((string)value);
                break;
        }
    }
}
