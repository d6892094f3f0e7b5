namespace Axleball.Game;

/// <summary>Shows a few of the trophies below it at a time, and replaces each one that a car collects.</summary>
public sealed class ItemCollection : Component
{
    /// <summary>Takes the next trophy by chance, not in order.</summary>
    public bool Randomize;

    /// <summary>How many trophies are shown at the same time.</summary>
    public int SpawnAtOnce = 1;

    private readonly List<ChallengeItem> unvisited = [];
    private readonly List<ChallengeItem> visited = [];
    private readonly List<ItemCollectedDelegate> listeners = [];

    public delegate void ItemCollectedDelegate();

    public void AddDelegate(ItemCollectedDelegate listener)
    {
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public void ItemCollected(int id)
    {
        if (unvisited.Find(item => item.id == id) is not { } collected)
            return;
        unvisited.Remove(collected);
        collected.Node.Active = false;
        collected.triggered = true;
        // The trophy just taken sits this round out, so that it never reappears under the car.
        if (unvisited.Count <= SpawnAtOnce)
        {
            unvisited.AddRange(visited);
            visited.Clear();
        }
        visited.Add(collected);
        TopUp();
        foreach (var listener in listeners)
            listener();
    }

    protected override void OnStart()
    {
        unvisited.AddRange(Node.FindAllInChildren<ChallengeItem>());
        foreach (var item in unvisited)
            item.Node.Active = false;
        TopUp();
    }

    private void TopUp()
    {
        var hidden = unvisited.FindAll(item => !item.Node.Active);
        while (hidden.Count > 0 && unvisited.Count - hidden.Count < SpawnAtOnce)
        {
            var next = Randomize ? Rng.Pick(hidden) : hidden[0];
            hidden.Remove(next);
            TurnOn(next);
        }
    }

    private static void TurnOn(ChallengeItem item)
    {
        item.triggered = false;
        item.Node.Active = true;
    }
}
