namespace Axleball.Game;

/// <summary>What a method return carries.</summary>
[Flags]
internal enum ReturnTypeTag : byte
{
    Null = 2,

    /// <summary>A value in the record itself.</summary>
    PrimitiveType = 8,

    /// <summary>A value in the info array.</summary>
    ObjectType = 16,
    Exception = 32,
}
