namespace Axleball.Host;

/// <summary>The static events that this game has touched, so that a long run can see whether their handlers pile up.</summary>
public static class GameEvents
{
    private static readonly GameLocal<List<Func<int>>> Counters = new(static () => []);

    /// <summary>How many handlers all of this game's static events hold together.</summary>
    public static int HandlerCount
    {
        get
        {
            var total = 0;
            foreach (var count in Counters.Value)
                total += count();
            return total;
        }
    }

    internal static void Touched(Func<int> handlerCount) => Counters.Value.Add(handlerCount);
}
