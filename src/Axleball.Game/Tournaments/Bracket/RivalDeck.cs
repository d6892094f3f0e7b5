namespace Axleball.Game;

/// <summary>
/// The computer's drivers of one bracket, dealt like cards. For the bracket each portrait, and so each car, is given a
/// name of its own, so that a name always drives one car and a car always carries one name. The rivals are dealt from
/// a shuffled pack, and a fresh pack is shuffled only when one runs out: the first drivers in the bracket, whom the
/// player meets in the early rounds, are all different rivals. Each driver's portrait and name are still even chances
/// over all portraits and all names.
/// </summary>
public sealed class RivalDeck
{
    private readonly RandomSource _random;

    /// <summary>The name that each portrait carries in this bracket.</summary>
    private readonly string[] _names;

    private readonly Stack<int> _pack = [];

    /// <param name="names">The names to draw from; with fewer names than portraits, some name must drive two cars.</param>
    public RivalDeck(IReadOnlyList<string> names, int portraits, RandomSource random)
    {
        ArgumentOutOfRangeException.ThrowIfZero(names.Count);
        _random = random;
        var shuffled = Shuffled(names.Count);
        // Even without a portrait a driver needs a name.
        _names = [.. Enumerable.Range(0, Math.Max(portraits, 1)).Select(slot => names[shuffled[slot % names.Count]])];
    }

    /// <summary>The next driver's portrait and name.</summary>
    public (int PlayerIconID, string Name) Deal()
    {
        if (_pack.Count == 0)
            foreach (var portrait in Shuffled(_names.Length))
                _pack.Push(portrait);
        var dealt = _pack.Pop();
        return (dealt, _names[dealt]);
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
