namespace Axleball.Game;

/// <summary>The array shapes of MS-NRBF whose indices start at 0.</summary>
internal enum ArrayStructure : byte
{
    SingleDimensional,
    Jagged,
    MultiDimensional,
}
