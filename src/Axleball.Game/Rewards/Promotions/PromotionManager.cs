namespace Axleball.Game;

/// <summary>
/// Chooses the promotion that the mascot shows next: among those whose rules allow it, the first that must be shown
/// at once, or else one drawn by weight. Every showing is counted in the save, so that the rules can space them out.
/// </summary>
public sealed class PromotionManager
{
    /// <summary>A priority above this is chosen at once, without a draw.</summary>
    public const int TakenAtOnce = 9999;

    /// <summary>Stands in for the last showing of a promotion that has never been shown.</summary>
    private static readonly DateTime NeverShown = new(2016, 5, 5);

    private PromotionItem? nextItem;

    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    public void Initialize() => PreloadItems();

    public void SetupNextPromotionItem()
    {
        var count = Save.seenPromotionItemsCount;
        var now = GameManager.GetServerOrDeviceUtcTime();
        List<PromotionItem> candidates = [];
        var total = 0;
        foreach (var item in PromotionData.PromotionItems)
        {
            if (!MayShow(item, count, now))
                continue;
            if (item.priority > TakenAtOnce)
            {
                nextItem = item;
                return;
            }
            candidates.Add(item);
            total += item.priority;
        }
        // The draw's upper bound is left out, so the last candidate's share is one short of its priority.
        var draw = Rng.Range(1, total);
        var sum = 0;
        foreach (var item in candidates)
        {
            sum += item.priority;
            if (sum >= draw)
            {
                nextItem = item;
                return;
            }
        }
    }

    public bool IsNextPromotionItemAvailable() => nextItem is not null;

    /// <summary>Counts a showing of the chosen item, and returns it. It stays chosen until consumed.</summary>
    public PromotionItem GetNextPromotionItem()
    {
        ShowItem();
        return nextItem!;
    }

    public void ConsumeNextPromotionItem() => nextItem = null;

    public void ShowItem()
    {
        if (nextItem is null)
            return;
        if (!Save.seenPromotionItems.TryGetValue(nextItem.id, out var seen))
            Save.seenPromotionItems[nextItem.id] = seen = new PromotionSeenData();
        seen.lastDateTime = GameManager.GetServerOrDeviceUtcTime();
        seen.lastIndex = Save.seenPromotionItemsCount;
        Save.seenPromotionItemsCount++;
        seen.times++;
        GameManager.Instance.SaveGame();
    }

    public void DismissPromotionItem() => Stage.Find<BobbleheadController>()?.Hide();

    private static void PreloadItems()
    {
        foreach (var item in PromotionData.PromotionItems)
            item.Preload();
    }

    private static bool MayShow(PromotionItem item, int count, DateTime now)
    {
        var (times, lastIndex, lastShown) = Save.seenPromotionItems.TryGetValue(item.id, out var seen)
            ? (seen.times, seen.lastIndex, seen.lastDateTime)
            : (0, -1, NeverShown);
        if (item.maxViewCount >= 1 && times >= item.maxViewCount)
            return false;
        if (count < item.minIndex)
            return false;
        // The tickets of the guided run are offered at every choice until they are taken.
        if (lastIndex >= 0 && item.id != PromotionData.TakeTickets && count - lastIndex - 1 < item.minShowDelay)
            return false;
        if ((long)(now - lastShown).TotalSeconds < item.minTimeBetweenShows)
            return false;
        if (item.video is not null && item.loadedVideo is null)
            return false;
        return item.canShow?.Invoke() ?? true;
    }
}
