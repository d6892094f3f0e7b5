namespace Axleball.Game;

/// <summary>How MS-NRBF classes the declared type of a member or an array element.</summary>
internal enum TypeTag : byte
{
    PrimitiveType,
    String,
    ObjectType,
    RuntimeType,
    GenericType,
    ArrayOfObject,
    ArrayOfString,
    ArrayOfPrimitiveType,
}
