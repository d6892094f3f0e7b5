/*
 * Turns an IAPContent into changes to the player's save record and announces many of them on the
 * event bus. GiveContent is the way in for a whole package: lasting items go first, each reporting
 * the coins owed for duplicates, then consumables if the caller wants them. Levels and cars share
 * AddAll, which tells new ids from owned ones. Refunds are only added up here, so a caller that
 * drops the returned sum pays nothing.
 */
namespace Axleball.Game;

// Putting content into the save record, for purchases and season prizes alike. Callers see to the saving.
public sealed partial class IAPManager
{
    private const int ArenaRefund = 200;
    private const int CarRefund = 400;
    private const int SkinSetRefund = 150;

    /// <summary>
    /// Derived from the ceiling itself, with no separate flag; the offer rules read it too.
    /// </summary>
    private static bool TicketCeilingIsRaised => Save.MaxTickets > ZorbexStoreAssets.MAX_TICKETS;

    /// <returns>The coins owed for what the player had already, if asked for. They are for the caller to pay.</returns>
    public int GiveContent(IAPContent content, bool giveRefundsFromDuplicates, bool giveConsumables)
    {
        var refund = GiveLevels(content.Levels) + GiveCars(content.Cars);
        // Comes before the consumables, so a refill in the same content fills to the raised
        // ceiling.
        if (content.MaxTickets > 0)
            GiveMaxTickets(content.MaxTickets);
        refund += GiveSkins(content.SkinIDs);
        if (giveConsumables)
            GiveConsumables(content);
        // Duplicates are counted either way; the flag only decides whether the sum is reported.
        // One owned car and one owned arena give 400 + 200 = 600.
        return giveRefundsFromDuplicates ? refund : 0;
    }

    /// <returns>The refund owed.</returns>
    public int GiveLevels(IReadOnlyList<LevelID> levels) =>
        ArenaRefund
        * AddAll(
            Save.openLevelIds,
            levels.Select(arena => (int)arena),
            SportsEvents.Level_Gained,
            SportsEvents.Level_Unlocked_Directly
        );

    /// <inheritdoc cref="GiveLevels"/>
    public int GiveCars(IReadOnlyList<CarID> cars)
    {
        var duplicates = AddAll(
            Save.openCarIds,
            cars.Select(car => (int)car),
            SportsEvents.Car_Gained,
            SportsEvents.Car_Unlocked_Directly
        );
        // Runs once per new car: with three cars and one duplicate it counts two, and the refund
        // is 400.
        for (var gained = duplicates; gained < cars.Count; gained++)
            GameManager.Instance.CountCarGained();
        return CarRefund * duplicates;
    }

    /// <inheritdoc cref="GiveLevels"/>
    public int GiveSkins(IReadOnlyList<string> skinIds)
    {
        var refund = 0;
        foreach (var setId in skinIds)
        {
            if (setId == "" && Debug.isDebugBuild)
                Debug.LogError("Skin Content was NUll!!! - ");
            // Only a set owned in every group is refunded; a partly owned one is completed without
            // refund.
            if (OwnsSkinSet(setId))
                refund += SkinSetRefund;
            else
                GiveSkinSet(setId);
        }
        return refund;
    }

    public void GiveMaxTickets(int amount)
    {
        // A second raise is dropped silently, with neither refund nor event.
        if (TicketCeilingIsRaised)
            return;
        Save.MaxTickets = Saturating.Add(Save.MaxTickets, amount);
        SportsEventManager.AddSportsEvent(SportsEvents.MaxTickets_Gained, amount);
    }

    /// <summary>They fly from the middle of the screen.</summary>
    public void GiveCoins(int amount)
    {
        Save.coins = Saturating.Add(Save.coins, amount);
        CoinCountUpdater.CoinsAddedFrom(Vector2.Zero);
    }

    public void GiveTickets(int amount) => Save.tickets = Saturating.Add(Save.tickets, amount);

    /// <summary>
    /// Tickets already above the ceiling are kept: 7 with a ceiling of 5 stays 7.
    /// </summary>
    public void RefillTickets() => Save.tickets = Math.Max(Save.tickets, Save.MaxTickets);

    public void FreeSpins(int amount)
    {
        Save.freeSpins = Saturating.Add(Save.freeSpins, amount);
        SportsEventManager.AddSportsEvent(SportsEvents.FreeSpinsUpdated, amount);
    }

    public void Energy(int amount)
    {
        ResourceManager.Instance.GiveRawEnergy(amount, "IAP");
        SportsEventManager.AddSportsEvent(SportsResourceEvents.EnergyUpdated, amount);
    }

    public void GiveRandomCarToPlayer() => GiveRandom(ItemType.Car);

    public void GiveRandomLevelToPlayer() => GiveRandom(ItemType.Level);

    private static void GiveRandom(ItemType type)
    {
        int[] locked = [.. GameManager.Instance.GetLockedItems(type, UnlockedBy.SlotMachine)];
        // With nothing left to unlock, the player gets nothing.
        if (locked.Length == 0)
            return;
        GameManager.Instance.AddItemToPlayersCollection(type, Rng.Pick(locked));
        if (type == ItemType.Car)
            GameManager.Instance.CountCarGained();
    }

    /// <returns>How many of them were owned already.</returns>
    private static int AddAll(HashSet<int> owned, IEnumerable<int> ids, SportsEvents eachNew, SportsEvents anyNew)
    {
        var (before, duplicates) = (owned.Count, 0);
        foreach (var id in ids)
        {
            // Adds to the save's own set before announcing, so observers find the id owned. An id
            // repeated in the list counts as a duplicate.
            if (owned.Add(id))
                SportsEventManager.AddSportsEvent(eachNew, id);
            else
                duplicates++;
        }
        if (owned.Count > before)
            SportsEventManager.AddSportsEvent(anyNew);
        return duplicates;
    }

    private static void GiveSkinSet(string setId)
    {
        Save.UnlockedParts.UnionWith(SkinIds.Groups.Select(group => SkinIds.OwnershipKey(setId, group)));
        foreach (var car in Enum.GetValues<CarID>())
        {
            // The first car whose name occurs in the set id gets the only event; a set naming no
            // car is unlocked without one.
            if (!setId.Contains(car.ToString(), StringComparison.Ordinal))
                continue;
            SportsEventManager.AddSportsEvent(SportsEvents.Car_Outfit_Gained, new[] { $"{(int)car}", setId });
            return;
        }
    }

    private void GiveConsumables(IAPContent content)
    {
        if (content.Coins > 0)
            GiveCoins(content.Coins);
        // Must precede the refill: with 2 of 5 tickets, a gift of 1 and a refill end at 5, whereas
        // the other order would give 6.
        if (content.Tickets > 0)
            GiveTickets(content.Tickets);
        if (content.RefillTickets)
            RefillTickets();
        if (content.FreeSpins > 0)
            FreeSpins(content.FreeSpins);
        if (content.Energy > 0)
            Energy(content.Energy);
    }
}
