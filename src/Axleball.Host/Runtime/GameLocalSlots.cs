using System.Runtime.CompilerServices;

namespace Axleball.Host;

/// <summary>Numbers every <see cref="GameLocal{T}"/> in one series, whatever its type.</summary>
internal static class GameLocalSlots
{
    private static readonly StrongBox<int> Count = new();

    public static int Next() => Interlocked.Increment(ref Count.Value);
}
