/*
 * Builds the save's records from the archive's tables. ReadArchivedObject passes an archived class
 * name to NewRecord, then hands the empty record and its table to Fill, which sets the public
 * fields the table has values for. A reference to another object goes back through ReadItem, so a
 * nested record is filled before its owner's field is set. Convert bridges the gap between what
 * the archive can hold and what a field's type demands.
 */
using System.Collections;

namespace Axleball.Game;

public sealed partial class PlayerDataDeserializer
{
    /// <summary>
    /// Null for an unlisted name makes ReadArchivedObject log the class and read the object as
    /// null, so a new archived class needs an arm here.
    /// </summary>
    private static object? NewRecord(string className) =>
        className switch
        {
            "PlayerDataObject" => new PlayerDataObject(),
            "Mission" => new Mission(),
            "SaleIAP" => new SaleIAP(),
            "RoundSettings" => new RoundSettings(),
            "MissionPool" => new MissionPool(),
            "Statistics" => new Statistics(),
            "PlayerProfile" => new PlayerProfile(),
            "MissionEndCondition" => new Mission.EndCondition(),
            "MissionReward" => new Mission.Reward(),
            "SportsStatistics" => new SportsStatistics(),
            _ => null,
        };

    private object Fill(object record, Hashtable archived)
    {
        foreach (var field in SaveClasses.Of(record.GetType()).Fields)
        {
            // The loop runs over the record's fields, so archive keys without a matching public
            // field are ignored, and a field without an archived value keeps its initial one.
            if (!field.IsPublic || archived[field.Name] is not { } raw)
                continue;
            // A ulong is an index into the object list, not a number to store. Only numbers held
            // inline are narrowed here; those inside lists and tables stay long, which Integers
            // and ToCounts rely on.
            var value = raw switch
            {
                ulong => ReadItem(raw),
                long number => (int)number,
                double number => (float)number,
                _ => raw,
            };
            Debug.Log($"Value type: {value?.GetType().Name ?? "(null)"} target type: {field.Type.Name}");
            Debug.Log($"Field name {field.Name} in object {record.GetType().Name}");
            if (value is null)
                continue;
            try
            {
                field.Set(record, Convert(value, field.Type));
            }
            catch (ArgumentException e)
            {
                // Gives a misfit the exception type that DeserializeBytes declares, and names the
                // record it happened in.
                throw new InvalidDataException($"In an archived {record.GetType().Name}: {e.Message}", e);
            }
        }
        return record;
    }

    /// <summary>
    /// A float is cut towards zero, so 2.9 becomes 2. An enum is set by number, so 3 in a reward's
    /// type becomes Helmet. What no arm matches goes on unchanged, including a set that ToSet has
    /// already built.
    /// </summary>
    private static object Convert(object value, Type target) =>
        value switch
        {
            float number when target == typeof(int) => Noted("Force except single to int32", (int)number),
            int number when target.IsEnum => Enum.ToObject(target, number),
            ArrayList list when target == typeof(SerializableSet<int>) => Noted<SerializableSet<int>>(
                "Conversion from ArrayList to SerializableSet<int>",
                [.. Integers(list)]
            ),
            ArrayList list when target == typeof(List<int>) => Noted<List<int>>(
                "Conversion from ArrayList to List<int>",
                [.. Integers(list).Select(number => Noted($"Add to list: {number}", number))]
            ),
            ArrayList list when target == typeof(Mission.EndCondition[]) => Noted(
                "Conversion from ArrayList to Mission.EndCondition[]",
                ToArrayOf<Mission.EndCondition>(list)
            ),
            ArrayList list when target == typeof(Mission.Reward[]) => Noted(
                "Conversion from ArrayList to Mission.Reward[]",
                ToArrayOf<Mission.Reward>(list)
            ),
            Hashtable table when target == typeof(SerializableDictionary<int, int>) => Noted(
                "Conversion from Hashtable to SerializableDictionary<int, int>",
                ToCounts(table)
            ),
            _ => value,
        };

    /// <summary>
    /// An element of another class becomes null instead of being dropped, so the array keeps the
    /// list's length and positions.
    /// </summary>
    private static T?[] ToArrayOf<T>(ArrayList list)
        where T : class => [.. list.Cast<object?>().Select(element => element as T)];

    private static SerializableDictionary<int, int> ToCounts(Hashtable table)
    {
        var counts = new SerializableDictionary<int, int>();
        foreach (DictionaryEntry entry in table)
        {
            // Unlike Integers, which passes over elements that are not long, a single bad pair
            // here ends the import.
            if (entry is not { Key: long key, Value: long count })
                throw new InvalidDataException(
                    $"The archived entry {entry.Key}={entry.Value} is not a pair of integers"
                );
            counts.Add((int)key, (int)count);
        }
        return counts;
    }

    /// <summary>
    /// Lets a switch arm log and still yield a value. The value is worked out before the call, so
    /// the "Add to list" lines come ahead of their conversion note.
    /// </summary>
    private static T Noted<T>(string note, T value)
    {
        Debug.Log(note);
        return value;
    }
}
