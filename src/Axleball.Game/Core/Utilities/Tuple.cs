namespace Axleball.Game;

/// <summary>
/// Two values fixed when it is made, equal to another pair of equal values: a key of two parts, or two results of one
/// call, for code that would rather not declare a record of its own.
/// </summary>
public sealed class Tuple<T1, T2>(T1 item1, T2 item2) : IEquatable<Tuple<T1, T2>>
{
    public T1 Item1 => item1;

    public T2 Item2 => item2;

    public void Unpack(Action<T1, T2> action) => action(item1, item2);

    public bool Equals(Tuple<T1, T2>? other) =>
        other is not null
        && EqualityComparer<T1>.Default.Equals(item1, other.Item1)
        && EqualityComparer<T2>.Default.Equals(item2, other.Item2);

    public override bool Equals(object? obj) => obj is Tuple<T1, T2> other && Equals(other);

    // 8993 is 17 × 23 × 23: the usual seed of 17, twice multiplied on.
    public override int GetHashCode() =>
        unchecked(8993 + 23 * (item1?.GetHashCode() ?? 0) + (item2?.GetHashCode() ?? 0));

    public override string ToString() => $"Tuple({item1}, {item2})";

    public static bool operator ==(Tuple<T1, T2>? left, Tuple<T1, T2>? right) =>
        left is null ? right is null : left.Equals(right);

    public static bool operator !=(Tuple<T1, T2>? left, Tuple<T1, T2>? right) => !(left == right);
}
