namespace Axleball.Game;

/// <summary>The row of tier slots under the streak's prize bar. Building it opens any tier reached while it was away.</summary>
public sealed class PrizeUIManagerNew : Component
{
    /// <summary>An inactive slot, copied once for each tier.</summary>
    public required Node SlotTemplate { get; init; }

    public List<PrizeSlot> createdSlots { get; } = [];

    public IReadOnlyList<TournamentPrizeTier> tiers { get; private set; } = [];

    /// <summary>-1 until the row is built.</summary>
    public int oldPoints { get; private set; } = -1;

    public void InitializeState(int points, IReadOnlyList<TournamentPrizeTier>? prizeTiers)
    {
        foreach (var slot in createdSlots)
            if (slot.Exists())
                slot.Node.Destroy();
        createdSlots.Clear();
        tiers = prizeTiers ?? [];
        if (prizeTiers is null)
            return;
        oldPoints = points;
        var ongoingFound = false;
        for (var k = 0; k < tiers.Count; k++)
        {
            var tier = tiers[k];
            var ongoing = !ongoingFound && tier.RequiredPoints > points;
            ongoingFound |= ongoing;
            TournamentPrizeManager.Instance.OpenTier(tier.RequiredPoints);
            var node = SlotTemplate.Copy();
            node.SetParent(Node, keepWorldPose: false);
            node.Active = true;
            node.LocalScale = Vector2.One;
            var slot = node.Get<PrizeSlot>();
            slot.CreateSlot(tier, points >= tier.RequiredPoints, $"{k + 1}", ongoing);
            createdSlots.Add(slot);
        }
    }

    /// <summary>Unlocks, and opens, every tier that the points now reach, and marks the next one.</summary>
    public void UpdateState(int points)
    {
        if (oldPoints == -1)
            return;
        var ongoingFound = false;
        foreach (var slot in createdSlots)
        {
            if (slot.tier is not { } tier)
                continue;
            if (!slot.isUnlocked && points >= tier.RequiredPoints)
            {
                slot.UnlockSlot();
                TournamentPrizeManager.Instance.OpenTier(tier.RequiredPoints);
            }
            if (!ongoingFound && tier.RequiredPoints > points)
            {
                slot.SetAsOngoing();
                ongoingFound = true;
            }
        }
        oldPoints = points;
    }
}
