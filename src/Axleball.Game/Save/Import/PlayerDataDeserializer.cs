using System.Collections;

namespace Axleball.Game;

/// <summary>Imports a save of the game's first generation: a keyed archive inside a binary property list.</summary>
public sealed partial class PlayerDataDeserializer
{
    private const int MaxDepth = 64;

    /// <summary>An entry is built anew for each reference to it, so a small archive can stand for a vast tree.</summary>
    private const int MaxItems = 100_000;

    private ArrayList objectList = [];
    private int _depth;
    private int _itemsRead;

    /// <returns>The save record, or null if the archive holds none.</returns>
    /// <exception cref="InvalidDataException">The archive is broken, or a value does not fit its member.</exception>
    public PlayerDataObject? DeserializeBytes(byte[] bytes)
    {
        Action<string>? trace = Debug.isDebugBuild ? message => Debug.Log(message) : null;
        var decoded = new NSCodingDeserializer(trace).Deserialize(bytes);
        if (decoded is not Hashtable archive)
        {
            Debug.Log($"Object is a {decoded?.GetType().Name}");
            return null;
        }
        if (!archive.ContainsKey("$top"))
            return null;

        (objectList, _depth, _itemsRead) = (Entry<ArrayList>(archive, "$objects"), 0, 0);
        if (ReadItem(Entry<Hashtable>(archive, "$top")["root"]) is not Hashtable root)
            return null;
        return Holder("playerData") ?? Holder("pd");

        PlayerDataObject? Holder(string key) => root[key] is ArrayList and [PlayerDataObject data, ..] ? data : null;
    }

    /// <summary>Writes each entry of a decoded table to the development log, for looking into an archive by hand.</summary>
    public static void PrintHashtableContents(Hashtable table)
    {
        foreach (DictionaryEntry entry in table)
            Debug.Log($"{entry.Key}={entry.Value}");
    }

    /// <summary>Writes each element of a decoded list to the development log, for looking into an archive by hand.</summary>
    public static void PrintListContents(IList list)
    {
        foreach (var element in list)
            Debug.Log($"{element}");
    }

    private static T Entry<T>(Hashtable table, string key)
        where T : class =>
        table[key] as T ?? throw new InvalidDataException($"An archive's \"{key}\" is missing or of the wrong kind");

    private object? EntryAt(object? uid) =>
        uid is ulong number && number < (ulong)objectList.Count
            ? objectList[(int)number]
            : throw new InvalidDataException($"\"{uid}\" refers to none of an archive's {objectList.Count} objects");

    private object? ReadItem(object? uid)
    {
        if (++_depth > MaxDepth || ++_itemsRead > MaxItems)
            throw new InvalidDataException("An archive is too deep or too large, or holds itself");
        var entry = EntryAt(uid);
        var item = entry switch
        {
            "$null" => null,
            long or string or bool => entry,
            Hashtable archived => ReadArchivedObject(archived),
            _ => null,
        };
        _depth--;
        return item;
    }

    private object? ReadArchivedObject(Hashtable archived)
    {
        if (EntryAt(archived["$class"]) is not Hashtable description)
            return Unreadable("classdata is not Hashtable");
        return Entry<string>(description, "$classname") switch
        {
            "NSDictionary" or "NSMutableDictionary" => ReadDictionary(archived),
            "NSArray" or "NSMutableArray" => ReadElements(archived),
            "NSSet" or "NSMutableSet" => ToSet(ReadElements(archived)),
            "NSString" or "NSMutableString" => archived["NS.string"] as string,
            var name => NewRecord(name) is { } record ? Fill(record, archived) : Unreadable($"class {name} not found"),
        };
    }

    private object? ReadDictionary(Hashtable archived)
    {
        var (keys, values) = (Entry<ArrayList>(archived, "NS.keys"), Entry<ArrayList>(archived, "NS.objects"));
        if (keys.Count != values.Count)
            return Unreadable($"cdictionary has {keys.Count} keys and {values.Count} values");
        var table = new Hashtable();
        for (var i = 0; i < keys.Count; i++)
        {
            if (ReadItem(keys[i]) is not { } key || table.ContainsKey(key))
                throw new InvalidDataException($"Key {i} of an archived dictionary is missing or repeated");
            table[key] = ReadItem(values[i]);
        }
        return table;
    }

    private ArrayList ReadElements(Hashtable archived) =>
        [.. Entry<ArrayList>(archived, "NS.objects").Cast<object?>().Select(ReadItem)];

    // The first element decides what kind of set it is.
    private static object? ToSet(ArrayList elements)
    {
        foreach (var other in elements.Cast<object?>().Where(element => element is not (string or long)))
            Debug.LogError($"ArrayItem is {other?.GetType().Name ?? "null"}");
        return elements switch
        {
            [] => null,
            [string, ..] => (SerializableSet<string>)[.. elements.OfType<string>()],
            _ => (SerializableSet<int>)[.. Integers(elements)],
        };
    }

    private static IEnumerable<int> Integers(ArrayList elements) =>
        elements.OfType<long>().Select(number => (int)number);

    private static object? Unreadable(string reason)
    {
        Debug.Log($"Error reading plist data, {reason}");
        return null;
    }
}
