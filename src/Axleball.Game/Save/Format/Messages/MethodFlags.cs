namespace Axleball.Game;

/// <summary>Which parts a message record has, and where they are.</summary>
[Flags]
internal enum MethodFlags : byte
{
    NoArguments = 1,

    /// <summary>The arguments are in the record itself.</summary>
    PrimitiveArguments = 2,

    /// <summary>The info array is the array of arguments.</summary>
    ArgumentsInSimpleArray = 4,

    /// <summary>The array of arguments is the first entry of the info array.</summary>
    ArgumentsInMultiArray = 8,
    ExcludeLogicalCallContext = 16,
    IncludesLogicalCallContext = 64,
    IncludesSignature = 128,
    NeedsInfoArrayMask =
        ArgumentsInSimpleArray | ArgumentsInMultiArray | IncludesLogicalCallContext | IncludesSignature,
}
