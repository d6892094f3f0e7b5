using System.Runtime.Serialization;

namespace Axleball.Game;

/// <summary>A dictionary that is saved as a list of keys and a list of values, and so keeps its order.</summary>
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, ISelfRebuilding
    where TKey : notnull
{
    private const string KeysMember = "keys";
    private const string ValuesMember = "values";

    void ISelfRebuilding.GetObjectData(MemberValueBag bag)
    {
        bag.Add(KeysMember, new List<TKey>(Keys));
        bag.Add(ValuesMember, new List<TValue>(Values));
    }

    void ISelfRebuilding.Rebuild(MemberValueBag bag)
    {
        var keys = bag.Get<List<TKey>>(KeysMember);
        var values = bag.Get<List<TValue>>(ValuesMember);
        if (keys.Count != values.Count)
            throw new SerializationException(
                $"Found {keys.Count} keys and {values.Count} values in deserialized dictinoary"
            );
        for (var i = 0; i < keys.Count; i++)
            Add(keys[i], values[i]);
    }
}
