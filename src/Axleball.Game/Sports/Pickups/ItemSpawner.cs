/*
 * Decides once, at the start, whether to place an item here and which one. The player's setting,
 * and in debug builds a GameManager switch, can rule it out. Otherwise RunSpawner takes two draws
 * against the Odds of the spawner's type: one for whether anything appears, one for which item.
 */
namespace Axleball.Game;

/// <summary>A spot where a random item may lie at the start of a round, if the player allows random objects.</summary>
public sealed class ItemSpawner : Component
{
    public const string Mine = "Level Items/Mine";
    public const string BigTyre = "Level Items/LooseTyreBig";
    public const string SmallTyre = "Level Items/LooseTyreSmall";
    public const string Ramp = "Level Items/Ramp";
    public const string Penguin = "Level Items/Penguin";

    /// <summary>
    /// The shares of a table add up to 1, which lets the second draw in RunSpawner land on an item.
    /// </summary>
    private static readonly (string, float)[] Clutter = [(Mine, 0.6f), (BigTyre, 0.2f), (SmallTyre, 0.2f)];
    private static readonly (string, float)[] Polar = [(Mine, 0.25f), (Penguin, 0.75f)];

    public enum SpawnerType
    {
        /// <summary>
        /// Has no arm of its own in Odds and takes the fallback: a 0.5 chance of something from
        /// Clutter.
        /// </summary>
        Default,
        Epic,
        Rare,
        Mines,
        MinesAndSmallTyres,
        Penguin,
        RarePenguin,
        Ramp,
    }

    public SpawnerType spawnerType { get; init; }

    /// <summary>The chance of any item at all, and each item's share of it.</summary>
    private (float Something, (string Item, float Share)[] Items) Odds =>
        spawnerType switch
        {
            SpawnerType.Epic => (0.075f, Clutter),
            SpawnerType.Rare => (0.2f, Clutter),
            SpawnerType.Mines => (0.5f, [(Mine, 1)]),
            SpawnerType.MinesAndSmallTyres => (0.3f, [(Mine, 0.6f), (SmallTyre, 0.4f)]),
            SpawnerType.Penguin => (0.5f, Polar),
            SpawnerType.RarePenguin => (0.2f, Polar),
            SpawnerType.Ramp => (0.5f, [(Mine, 0.3f), (Ramp, 0.7f)]),
            _ => (0.5f, Clutter),
        };

    protected override void OnStart()
    {
        var allowed = Prefs.GetInt(SettingKeys.RandomObjectsEnabled) == SettingKeys.On;
        if (allowed && !(Debug.isDebugBuild && GameManager.Instance.randomItemsDisabledInDebug))
            RunSpawner();
    }

    private void RunSpawner()
    {
        var (something, items) = Odds;
        if (Rng.Value > something)
            return;
        var draw = Rng.Value;
        foreach (var (item, share) in items)
        {
            // Each share is taken off until the draw is used up. With Clutter, a draw of 0.7
            // leaves 0.1 after the mine, then -0.1 after the big tyre, which is placed.
            draw -= share;
            if (draw > 0)
                continue;
            Templates.Get(item).Instantiate(Node.Position, parent: Node);
            return;
        }
    }
}
