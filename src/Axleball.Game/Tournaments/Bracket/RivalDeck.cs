namespace Axleball.Game;

/// <summary>
/// The computer's drivers of one bracket, dealt like cards. For the bracket each portrait, and so each car, is given a
/// name of its own, so that a name always drives one car and a car always carries one name. The drivers whom the
/// player could first meet in one round are dealt together, from the rivals that no earlier round was dealt while any
/// are left, so that the player's opponents of the early rounds are different rivals whoever wins elsewhere. Each
/// driver's portrait and name are still even chances over all portraits and all names.
/// </summary>
public sealed class RivalDeck
{
    private readonly RandomSource _random;

    /// <summary>The name that each portrait carries in this bracket.</summary>
    private readonly string[] _names;

    private readonly HashSet<int> _dealt = [];

    /// <param name="names">The names to draw from; with fewer names than portraits, some name must drive two cars.</param>
    public RivalDeck(IReadOnlyList<string> names, int portraits, RandomSource random)
    {
        ArgumentOutOfRangeException.ThrowIfZero(names.Count);
        _random = random;
        var shuffled = Shuffled(names.Count);
        // Even without a portrait a driver needs a name.
        _names = [.. Enumerable.Range(0, Math.Max(portraits, 1)).Select(slot => names[shuffled[slot % names.Count]])];
    }

    /// <summary>
    /// The portraits and names of the drivers whom the player could first meet in the next round: rivals that no
    /// earlier round was dealt while any are left, or else any, each once before any comes again.
    /// </summary>
    public List<(int PlayerIconID, string Name)> DealRound(int drivers)
    {
        int[] fresh = [.. Enumerable.Range(0, _names.Length).Where(portrait => !_dealt.Contains(portrait))];
        var pack = fresh.Length > 0 ? fresh : [.. Enumerable.Range(0, _names.Length)];
        List<(int PlayerIconID, string Name)> dealt = [];
        while (dealt.Count < drivers)
            foreach (var card in Shuffled(pack.Length).Take(drivers - dealt.Count))
                dealt.Add((pack[card], _names[pack[card]]));
        _dealt.UnionWith(dealt.Select(driver => driver.PlayerIconID));
        return dealt;
    }

    private int[] Shuffled(int count)
    {
        var order = Enumerable.Range(0, count).ToArray();
        for (var last = count - 1; last > 0; last--)
        {
            var other = _random.Range(0, last + 1);
            (order[last], order[other]) = (order[other], order[last]);
        }
        return order;
    }
}
