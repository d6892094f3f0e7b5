namespace Axleball.Game;

/// <summary>Counting in the save record's dictionaries, where a missing entry is 0.</summary>
public static class Tallies
{
    /// <returns>The new count, which stops at an int's limits.</returns>
    public static int Increase<TKey>(this Dictionary<TKey, int> counts, TKey key, int amount)
        where TKey : notnull => counts[key] = Saturating.Add(counts.GetValueOrDefault(key), amount);

    public static int Total<TKey>(this Dictionary<TKey, int> counts)
        where TKey : notnull
    {
        var total = 0;
        foreach (var count in counts.Values)
            total = Saturating.Add(total, count);
        return total;
    }
}
