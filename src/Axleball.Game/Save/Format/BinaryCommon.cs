using System.Runtime.Serialization;

namespace Axleball.Game;

/// <summary>Translates between types and the format's primitive type codes.</summary>
internal static class BinaryCommon
{
    /// <summary>
    /// Each code's type, or none where the format gives the code to nothing or to null. An array by code rather than a
    /// dictionary keyed by the codes, whose library code every start would compile on the spot to read the save.
    /// </summary>
    private static readonly Type?[] TypesByCode = ByCode(
        (BinaryTypeCode.Boolean, typeof(bool)),
        (BinaryTypeCode.Byte, typeof(byte)),
        (BinaryTypeCode.Char, typeof(char)),
        (BinaryTypeCode.Decimal, typeof(decimal)),
        (BinaryTypeCode.Double, typeof(double)),
        (BinaryTypeCode.Int16, typeof(short)),
        (BinaryTypeCode.Int32, typeof(int)),
        (BinaryTypeCode.Int64, typeof(long)),
        (BinaryTypeCode.SByte, typeof(sbyte)),
        (BinaryTypeCode.Single, typeof(float)),
        (BinaryTypeCode.TimeSpan, typeof(TimeSpan)),
        (BinaryTypeCode.DateTime, typeof(DateTime)),
        (BinaryTypeCode.UInt16, typeof(ushort)),
        (BinaryTypeCode.UInt32, typeof(uint)),
        (BinaryTypeCode.UInt64, typeof(ulong)),
        (BinaryTypeCode.String, typeof(string))
    );

    /// <summary>The types that have a code: the primitive ones, and string.</summary>
    public static IEnumerable<Type> CodedTypes { get; } = [.. TypesByCode.OfType<Type>()];

    /// <summary>Whether a member declared with this type is stored as a bare value, with no record round it.</summary>
    public static bool IsPrimitive(Type type) => type.IsValueType && CodeOf(type) > 0;

    public static BinaryTypeCode GetTypeCode(Type type) =>
        CodeOf(type) is > 0 and var code
            ? (BinaryTypeCode)code
            : throw new KeyNotFoundException($"The save format has no type code for {type}.");

    public static Type GetTypeFromCode(BinaryTypeCode code) =>
        ((int)code < TypesByCode.Length ? TypesByCode[(int)code] : null)
        ?? throw new SerializationException($"Unsupported primitive type: {code}");

    /// <summary>
    /// For each of the system's own type codes, the format's code of the one type that may have it, or 0. Every member
    /// read or written asks for its type's code, so it is looked up rather than searched for.
    /// </summary>
    private static readonly BinaryTypeCode[] CodesBySystemCode = BySystemCode();

    /// <summary>
    /// The type's code, or 0, which no type has. An enumeration shares its system code with its underlying type, and the
    /// one type that may have the code is compared with it.
    /// </summary>
    private static int CodeOf(Type type)
    {
        var code = type == typeof(TimeSpan) ? BinaryTypeCode.TimeSpan : CodesBySystemCode[(int)Type.GetTypeCode(type)];
        return ReferenceEquals(TypesByCode[(int)code], type) ? (int)code : 0;
    }

    private static BinaryTypeCode[] BySystemCode()
    {
        var codes = new BinaryTypeCode[(int)TypeCode.String + 1];
        for (var code = 1; code < TypesByCode.Length; code++)
            if (TypesByCode[code] is { } type && Type.GetTypeCode(type) is not TypeCode.Object and var system)
                codes[(int)system] = (BinaryTypeCode)code;
        return codes;
    }

    private static Type?[] ByCode(params (BinaryTypeCode Code, Type Type)[] pairs)
    {
        var types = new Type?[(int)BinaryTypeCode.String + 1];
        foreach (var (code, type) in pairs)
            types[(int)code] = type;
        return types;
    }
}
