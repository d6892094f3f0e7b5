/*
 * Numbers the record types by position from 0, so ArrayOfString is 17, and a name inserted or
 * moved before it would renumber those that follow.
 */
namespace Axleball.Game;

/// <summary>The record types of MS-NRBF.</summary>
internal enum BinaryElement : byte
{
    Header,
    RefTypeObject,
    UntypedRuntimeObject,
    UntypedExternalObject,
    RuntimeObject,
    ExternalObject,
    String,
    GenericArray,
    BoxedPrimitiveTypeValue,
    ObjectReference,
    NullValue,
    End,
    Assembly,
    ArrayFiller8b,
    ArrayFiller32b,
    ArrayOfPrimitiveType,
    ArrayOfObject,
    ArrayOfString,
    MethodCall = 21,
    MethodResponse,
}
