/*
 * Leaves 0 and 4 without a name; BinaryCommon relies on 0 to mean that a type has no code.
 */
namespace Axleball.Game;

/// <summary>The primitive types of MS-NRBF.</summary>
internal enum BinaryTypeCode : byte
{
    Boolean = 1,
    Byte,
    Char,
    Decimal = 5,
    Double,
    Int16,
    Int32,
    Int64,
    SByte,
    Single,
    TimeSpan,
    DateTime,
    UInt16,
    UInt32,
    UInt64,
    Null,
    String,
}
