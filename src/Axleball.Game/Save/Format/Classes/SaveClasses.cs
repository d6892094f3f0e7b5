/*
 * Maps the types that a save may contain to their stored names and back. The static constructor
 * fills two tables once: ByType gives a type's descriptor, and ByName gives the type for a name
 * stripped of library details. FindClass and FindType resolve stored names and return null for an
 * unlisted one, while Of and NameOf throw for an unlisted type. Game names are built from the C#
 * type names, so renaming a listed class changes its stored name and stops existing saves from
 * resolving it.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.Serialization;
using System.Text.RegularExpressions;

namespace Axleball.Game;

/// <summary>The closed table of classes that a save may name. No name from a file is ever looked up anywhere else.</summary>
public static partial class SaveClasses
{
    public const string GameLibrary = "Axleball";
    public const string SystemLibrary = "mscorlib";

    private const string ListName = "System.Collections.Generic.List";
    private const string ArraySuffix = "[]";

    // The order matters: a stored list name is matched to the first element name that it contains.
    private static readonly Type[] ListElements =
    [
        typeof(string),
        typeof(int),
        typeof(object),
        typeof(PromotionSeenData),
        typeof(MissionDataObject),
        typeof(TreeNodeDataObject),
        typeof(RewardDataObject),
        typeof(DateTime),
        typeof(SportsCustomOutfit),
        typeof(SkinGroups),
        typeof(bool),
    ];

    private static readonly Dictionary<Type, ClassDescriptor> ByType = [];
    private static readonly Dictionary<string, Type> ByName = [];

    static SaveClasses()
    {
        // Primitives, string and object get a name but no descriptor, so FindType knows them as
        // declared types while FindClass returns null for them.
        foreach (var type in BinaryCommon.CodedTypes.Append(typeof(object)))
            ByName[type.FullName!] = type;

        AddNamespace(
            "",
            typeof(CarID),
            typeof(SkinGroups),
            typeof(SKUDataObject),
            typeof(SportsStatistics),
            typeof(SportsCustomOutfit),
            typeof(TournamentMatchData),
            typeof(TournamentPlayerData)
        );
        AddNamespace("Utils.", typeof(GameMode), typeof(PromotionSeenData));
        AddNamespace(
            "Serializer.",
            typeof(PlayerDataObject),
            typeof(Statistics),
            typeof(TreeNodeDataObject),
            typeof(MissionDataObject),
            typeof(RewardDataObject),
            typeof(PlayerProfile),
            typeof(Settings),
            typeof(RedRival),
            typeof(DailyChallenge),
            typeof(DailySportsChallenge),
            typeof(SportsMissionRequirement),
            typeof(RequirementType),
            typeof(SportsMissionTags),
            typeof(Mission),
            typeof(MissionPool),
            typeof(MissionPoolType),
            typeof(RoundSettings),
            typeof(SaleIAP),
            typeof(DailyReward)
        );

        // The containers and delegates that these records declare.
        foreach (var field in ByType.Values.SelectMany(record => record.Fields).ToList())
        {
            // The loop runs over a copied list because AddGeneric adds to ByType, which must not
            // grow while it is enumerated. A generic type's arguments have to be listed already,
            // or NameOf throws.
            if (field.Type.IsGenericType)
                AddGeneric(
                    field.Type,
                    field.Type.Namespace == typeof(SaveClasses).Namespace ? "Utils" : field.Type.Namespace!
                );
        }
        // FindClass indexes ByType for these lists without a check, so each element type needs its
        // list here even if no field declares one.
        foreach (var element in ListElements)
            AddGeneric(typeof(List<>).MakeGenericType(element), typeof(List<>).Namespace!);

        // From here on a stored name need not match its type: a delegate's system holder, for
        // instance, is read into the game's own class.
        Add(typeof(ArrayList), "System.Collections.ArrayList");
        Add(typeof(VantleDelegateSerializationHolder), "System.DelegateSerializationHolder");
        Add(
            typeof(VantleDelegateSerializationHolder.DelegateEntry),
            "System.DelegateSerializationHolder+DelegateEntry"
        );
        Add(typeof(IgnoredRecord), "System.Reflection.MemberInfoSerializationHolder");
        Add(typeof(Header), "System.Runtime.Remoting.Messaging.Header");
        Add(typeof(MessageProperty), "System.Collections.DictionaryEntry");
        Add(typeof(Type), "System.Type");
        Add(typeof(MethodInfo), "System.Reflection.RuntimeMethodInfo");
    }

    public static IEnumerable<ClassDescriptor> All => ByType.Values;

    public static ClassDescriptor Of(Type type) =>
        ByType.GetValueOrDefault(type)
        ?? throw new SerializationException($"Class {type} is not listed in {nameof(SaveClasses)}");

    /// <summary>The class of a class record.</summary>
    internal static ClassDescriptor? FindClass(string name)
    {
        // A list is recognised by the element name inside its own, whatever library text surrounds
        // it: a name containing "System.Int32" gives a list of int, unless an earlier element
        // matches first.
        if (name.StartsWith(ListName, StringComparison.Ordinal))
        {
            var element = Array.Find(ListElements, element => name.Contains(NameOf(element), StringComparison.Ordinal));
            return element is null ? null : ByType[typeof(List<>).MakeGenericType(element)];
        }
        return FindType(name) is { } type ? ByType.GetValueOrDefault(type) : null;
    }

    /// <summary>A declared type: a listed class, a primitive type, or an array of either.</summary>
    internal static Type? FindType(string name) =>
        name.EndsWith(ArraySuffix, StringComparison.Ordinal)
            ? ByName.GetValueOrDefault(WithoutLibraries(name[..^ArraySuffix.Length]))?.MakeArrayType()
            : ByName.GetValueOrDefault(WithoutLibraries(name));

    /// <summary>
    /// Built-in types are tested before Of, which would throw for them as they have no descriptor.
    /// An array adds a suffix to its element's name, so int[] becomes "System.Int32[]".
    /// </summary>
    internal static string NameOf(Type type) =>
        type.IsSZArray ? NameOf(type.GetElementType()!) + ArraySuffix
        : IsBuiltIn(type) ? type.FullName!
        : Of(type).Name;

    internal static bool IsSystem(Type type) =>
        type.IsSZArray ? IsSystem(type.GetElementType()!) : IsBuiltIn(type) || Of(type).IsSystem;

    internal static string LibraryOf(Type type) => IsSystem(type) ? SystemLibrary : GameLibrary;

    private static bool IsBuiltIn(Type type) =>
        type == typeof(object) || type == typeof(string) || BinaryCommon.IsPrimitive(type);

    private static void AddNamespace(string prefix, params Type[] types)
    {
        foreach (var type in types)
        {
            Add(type, prefix + type.Name);
            // GetNestedTypes returns public types only, and the search goes one level deep, so a
            // private or more deeply nested type gets no entry here.
            foreach (var nested in type.GetNestedTypes())
                Add(nested, $"{prefix}{type.Name}+{nested.Name}");
        }
    }

    private static void AddGeneric(Type type, string storedNamespace)
    {
        // A list of int becomes "System.Collections.Generic.List`1[[System.Int32, mscorlib]]". The
        // comma that joins two arguments has no space after it, so WithoutLibraries leaves it in
        // place.
        var arguments = type.GenericTypeArguments.Select(argument => $"[{NameOf(argument)}, {LibraryOf(argument)}]");
        Add(type, $"{storedNamespace}.{type.Name}[{string.Join(',', arguments)}]");
    }

    private static void Add(Type type, string name)
    {
        ByType[type] = new ClassDescriptor(type, name);
        ByName[WithoutLibraries(name)] = type;
    }

    // Type arguments carry their library's name and version, which differ from writer to writer.
    private static string WithoutLibraries(string name) => LibraryOfArgument().Replace(name, "");

    /// <summary>
    /// Matches from a comma and space up to the next bracket, so "[System.Int32, mscorlib]" becomes
    /// "[System.Int32]".
    /// </summary>
    [GeneratedRegex(@", [^\[\]]*")]
    private static partial Regex LibraryOfArgument();
}
