namespace Axleball.Game;

// Putting a drawn prize into the save record. The caller saves.
public sealed partial class ContentProvider
{
    /// <returns>Whether it was stored. Test prizes other than coins are only announced.</returns>
    public bool GivePrize(PrizeMachineObject prize)
    {
        // Comes before Store so that a composite throws here, with the record still untouched.
        // Coins have no event and pass through silently.
        Announce(prize);
        if (IsTesting && prize is not PrizeMachineItemCoins)
            return false;
        Store(prize);
        AnalyticsManager.Instance.LogEventPrizeMachineAnalytics(
            AnalyticsManager.PrizeMachineAnalytics.OnPrizeWon,
            prize.GetPrize()
        );
        // Checked after Store, when the record already holds this prize.
        if (IsSpent(prize) && UnlockedObjects.Add(prize))
            Debug.Log($"Unlocked Object: {prize.GetPrize()}");
        return true;
    }

    public void GiveUnavailableReward(PrizeMachineObject.PrizeMachinePrizeType type)
    {
        // The first entry of that type wins; with no such entry nothing is given.
        if (UnavailableItemRewards.FirstOrDefault(entry => entry.type == type) is { } standIn)
            GivePrize(standIn.reward);
    }

    private static void Announce(PrizeMachineObject prize)
    {
        switch (prize)
        {
            case PrizeMachineItemCharacter car:
                SportsEventManager.AddSportsEvent(SportsEvents.Car_Gained, (int)car.Character);
                break;
            case PrizeMachineItemArena arena:
                SportsEventManager.AddSportsEvent(SportsEvents.Level_Gained, (int)arena.Arena);
                break;
            case PrizeMachineItemUpgradePoint points:
                int[] gain = [(int)points.Character, points.UpgradePointAmount];
                SportsEventManager.AddSportsEvent(SportsEvents.Upgrade_Points_Gained, gain);
                break;
            case PrizeMachineItemSkinPart part:
                string[] skin = [$"{(int)part.Character}", part.SkinID, $"{part.SkinGroup}"];
                SportsEventManager.AddSportsEvent(SportsEvents.Car_Skin_Gained, skin);
                break;
            case PrizeMachineComposite:
                throw new ArgumentOutOfRangeException(nameof(prize), prize.GetPrize(), "A list is not a prize.");
        }
    }

    private static void Store(PrizeMachineObject prize)
    {
        switch (prize)
        {
            case PrizeMachineItemCoins coins:
                Save.coins = Saturating.Add(Save.coins, coins.CoinAmount);
                break;
            case PrizeMachineItemCharacter car:
                // Add is false for a car already owned, so a duplicate is not counted again.
                if (Save.openCarIds.Add((int)car.Character))
                    GameManager.Instance.CountCarGained();
                // Car_Gained goes out for every car prize, but Car_Unlocked only once the guided
                // phases are past, and for duplicates too.
                if (Save.gamePhase > GamePhases.LastGuided)
                    SportsEventManager.AddSportsEvent(SportsEvents.Car_Unlocked, (int)car.Character);
                break;
            case PrizeMachineItemArena arena:
                Save.openLevelIds.Add((int)arena.Arena);
                break;
            case PrizeMachineItemUpgradePoint points:
                // Car ids start at 1 and this list at 0, so the points of car 1 go to index 0.
                Save.characterUpgradePoints.Increase((int)points.Character - 1, points.UpgradePointAmount);
                break;
            case PrizeMachineItemSkinPart part:
                Save.UnlockedParts.Add(part.OwnershipKey);
                break;
        }
    }
}
