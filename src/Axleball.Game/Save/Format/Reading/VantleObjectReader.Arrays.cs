/*
 * Reads the array records of the stream. ReadGenericArray handles up to four dimensions and hands
 * over to ReadElements, which fills the array through ReadValue, while ReadArrayOfPrimitiveType
 * copies most numbers in blocks. Both take their lengths from ReadCount, so an oversized array is
 * refused before it is allocated.
 */
using System.Runtime.InteropServices;
using System.Runtime.Serialization;

namespace Axleball.Game;

internal sealed partial class VantleObjectReader
{
    private const int MaxRank = 4;
    private const int ArrayBufferLength = 4096;

    private byte[]? _arrayBuffer;

    private ReadRecord ReadGenericArray(long id)
    {
        _ = (ArrayStructure)reader.ReadByte();
        var rank = reader.ReadInt32();
        if (rank is < 1 or > MaxRank)
            throw new SerializationException($"An array has {rank} dimensions");
        var lengths = new int[rank];
        for (var i = 0; i < rank; i++)
            lengths[i] = reader.ReadCount();
        // ReadCount has charged only the sum of the lengths. For 1000 by 1000 that is 2000, but
        // the product of 1,000,000 exceeds the limit and throws here.
        if (rank > 1)
            reader.Reserve(lengths.Aggregate(1L, (count, length) => checked(count * length)));
        return ReadElements(id, Array.CreateInstance(ReadType((TypeTag)reader.ReadByte()), lengths));
    }

    private ReadRecord ReadElements(long id, Array array)
    {
        var type = array.GetType().GetElementType()!;
        for (long next = 0; next < array.Length; )
        {
            var indices = IndicesOf(array, (int)next);
            // ReadValue returns how many positions it covered, so one call can pass over a run of
            // nulls. The indices are local to each turn, so a store that happens later still hits
            // its own element.
            next += ReadValue(
                id,
                type,
                value =>
                {
                    FieldDescriptor.EnsureFits(type, value, "an array element");
                    array.SetValue(value, indices);
                }
            );
        }
        return new ReadRecord(id, array);
    }

    // Elements are stored with the last index varying fastest.
    private static int[] IndicesOf(Array array, int position)
    {
        // For lengths 2 and 3, position 4 gives 4 / 3 = 1 remainder 1, then 1 / 2 = 0 remainder 1,
        // so the indices are [1, 1].
        var indices = new int[array.Rank];
        for (var dimension = array.Rank - 1; dimension >= 0; dimension--)
            position = Math.DivRem(position, array.GetLength(dimension), out indices[dimension]);
        return indices;
    }

    private Array ReadArrayOfPrimitiveType()
    {
        var length = reader.ReadCount();
        var code = reader.ReadTypeCode();
        var type = BinaryCommon.GetTypeFromCode(code);
        var array = Array.CreateInstance(type, length);
        // Booleans and chars are left out because Marshal.SizeOf gives their unmanaged sizes, and
        // chars are stored as UTF-8 of varying length.
        if (type.IsPrimitive && code is not (BinaryTypeCode.Boolean or BinaryTypeCode.Char))
        {
            BlockRead(array, Marshal.SizeOf(type));
            return array;
        }
        for (var i = 0; i < length; i++)
            array.SetValue(
                code == BinaryTypeCode.Decimal ? reader.ReadDecimal() : reader.ReadPrimitiveTypeValue(code),
                i
            );
        return array;
    }

    private void BlockRead(Array numbers, int elementSize)
    {
        _arrayBuffer ??= new byte[ArrayBufferLength];
        var size = Buffer.ByteLength(numbers);
        // 1000 Int64 values take 8000 bytes, read as 4096 and then 3904. The buffer length is a
        // multiple of each element size, so no number is split between chunks.
        for (var offset = 0; offset < size; offset += ArrayBufferLength)
        {
            var chunk = _arrayBuffer.AsSpan(0, Math.Min(size - offset, ArrayBufferLength));
            reader.ReadExactly(chunk);
            // The stream is little-endian, so this loop does work only on a big-endian machine.
            for (var start = 0; !BitConverter.IsLittleEndian && start < chunk.Length; start += elementSize)
                chunk.Slice(start, elementSize).Reverse();
            Buffer.BlockCopy(_arrayBuffer, 0, numbers, offset, chunk.Length);
        }
    }

    /// <summary>A run of null elements.</summary>
    private sealed record ArrayNullFiller(int NullCount);
}
