namespace Axleball.Game;

/// <summary>A dictionary that is saved as a list of keys and a list of values, and so keeps its order.</summary>
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull;
