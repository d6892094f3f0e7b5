using System.Runtime.Serialization;

namespace Axleball.Game;

/// <summary>Translates between types and the format's primitive type codes.</summary>
internal static class BinaryCommon
{
    private static readonly Dictionary<BinaryTypeCode, Type> _typeCodesToType = new()
    {
        [BinaryTypeCode.Boolean] = typeof(bool),
        [BinaryTypeCode.Byte] = typeof(byte),
        [BinaryTypeCode.Char] = typeof(char),
        [BinaryTypeCode.Decimal] = typeof(decimal),
        [BinaryTypeCode.Double] = typeof(double),
        [BinaryTypeCode.Int16] = typeof(short),
        [BinaryTypeCode.Int32] = typeof(int),
        [BinaryTypeCode.Int64] = typeof(long),
        [BinaryTypeCode.SByte] = typeof(sbyte),
        [BinaryTypeCode.Single] = typeof(float),
        [BinaryTypeCode.TimeSpan] = typeof(TimeSpan),
        [BinaryTypeCode.DateTime] = typeof(DateTime),
        [BinaryTypeCode.UInt16] = typeof(ushort),
        [BinaryTypeCode.UInt32] = typeof(uint),
        [BinaryTypeCode.UInt64] = typeof(ulong),
        [BinaryTypeCode.String] = typeof(string),
    };

    private static readonly Dictionary<Type, BinaryTypeCode> _typeCodeMap = _typeCodesToType.ToDictionary(
        pair => pair.Value,
        pair => pair.Key
    );

    /// <summary>The types that have a code: the primitive ones, and string.</summary>
    public static IEnumerable<Type> CodedTypes => _typeCodeMap.Keys;

    /// <summary>Whether a member declared with this type is stored as a bare value, with no record round it.</summary>
    public static bool IsPrimitive(Type type) => type.IsValueType && _typeCodeMap.ContainsKey(type);

    public static BinaryTypeCode GetTypeCode(Type type) => _typeCodeMap[type];

    public static Type GetTypeFromCode(BinaryTypeCode code) =>
        _typeCodesToType.GetValueOrDefault(code)
        ?? throw new SerializationException($"Unsupported primitive type: {code}");
}
