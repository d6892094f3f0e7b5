namespace Axleball.Game;

/// <summary>A list from which the player picks a car or an arena, and can buy one that is locked.</summary>
public abstract partial class PickList : ScrollViewBehavior
{
    public const int RandomId = 0;
    public const string ResetTrigger = "Reset";

    private const float SwapVolume = 0.4f;

    private readonly Dictionary<int, CarSelectionScrollViewItem> _itemCache = [];

    /// <summary>What each slot stands for.</summary>
    private List<int> _ids = [];

    /// <summary>Has a <see cref="CarSelectionScrollViewItem"/> on its root.</summary>
    public required Template scrollViewItemTemplate { get; init; }

    /// <summary>Names the current slot.</summary>
    public required Label currentItemName { get; init; }

    /// <summary>Comes out for a locked slot. The price goes into the first label below it.</summary>
    public required EmergeButtonScript BuyButton { get; init; }

    public Node? highlightImageObj { get; init; }

    /// <summary>The current slot is owned, or is the random choice.</summary>
    public bool UnlockedItemSelected { get; private set; } = true;

    protected static GameManager Game => GameManager.Instance;

    protected static LocalizationManager Texts => LocalizationManager.Instance;

    protected MenuHandler MenuHandler => field ??= Stage.Get<MenuHandler>();

    protected IEnumerable<int> OwnedIds => _ids.Where(id => id != RandomId && Owns(id));

    /// <summary>Builds the slots anew, in the order that ownership gives them now, and chooses the first.</summary>
    public override void CreateList()
    {
        foreach (var item in _itemCache.Values)
            item.Node.Destroy();
        _itemCache.Clear();
        _ids = [.. ListIds()];
        ItemCount = _ids.Count;
        Rewind();
        ChooseCurrent();
    }

    public override void Refresh()
    {
        base.Refresh();
        CreateList();
    }

    public override Node? ObjectAtIndex(int index, bool loadIfNotInCache)
    {
        if (_itemCache.TryGetValue(index, out var item))
        {
            if (item.isLocked && Owns(item.objectId))
                item.Unlock();
            return item.Node;
        }
        if (!loadIfNotInCache)
            return null;
        item = _itemCache[index] = scrollViewItemTemplate.Instantiate(Node).Get<CarSelectionScrollViewItem>();
        item.objectId = _ids[index];
        SetUp(item, item.objectId, locked: !IsOpen(item.objectId));
        return item.Node;
    }

    /// <summary>Scrolls to a car or an arena, if it is in the list.</summary>
    public void SelectItem(int id)
    {
        if (_ids.IndexOf(id) is var slot and >= 0)
            GoToItem(slot);
    }

    /// <summary>
    /// Goes straight back to a choice that an earlier build of the screen had, without the sound of a swap. An id that
    /// the list does not offer leaves it where it is.
    /// </summary>
    public virtual void ChooseAgain(int id)
    {
        if (_ids.IndexOf(id) is not (var slot and >= 0))
            return;
        Rewind(slot);
        ChooseCurrent();
    }

    public void Highlight() => highlightImageObj?.Active = true;

    public void UnHighlight() => highlightImageObj?.Active = false;

    public void ResetAnimation() => highlightImageObj?.Get<Animator>().SetTrigger(ResetTrigger);

    /// <summary>The ids of the current slot and of so many to either side, round the ends of the list.</summary>
    protected IEnumerable<int> IdsAround(int reach) =>
        _ids.Where((_, slot) => Math.Abs(slot - CurrentItem) is var gap && Math.Min(gap, _ids.Count - gap) <= reach);

    /// <summary>The slots' ids, in order.</summary>
    protected abstract IEnumerable<int> ListIds();

    protected abstract bool Owns(int id);

    protected abstract void SetUp(CarSelectionScrollViewItem item, int id, bool locked);

    /// <summary>Makes a slot the player's choice, also a locked one.</summary>
    protected abstract void Choose(CarSelectionScrollViewItem item);

    protected override void ItemSelected(Node item)
    {
        ChooseCurrent();
        ResetAnimation();
        AudioManager.Instance.FXPlayOneShot("char_swap", SwapVolume, 1, 0, playInMenu: true);
    }

    protected void ChooseCurrent()
    {
        if (ItemCount == 0)
            return;
        var item = CurrentSlot();
        UnlockedItemSelected = IsOpen(item.objectId);
        currentItemName.Text = UnlockedItemSelected ? Capitalised(item.name) : "";
        ShowPriceOf(item);
        Choose(item);
    }

    private static string Capitalised(string text) => text == "" ? text : char.ToUpperInvariant(text[0]) + text[1..];

    protected CarSelectionScrollViewItem CurrentSlot() => LoadItem(CurrentItem).Get<CarSelectionScrollViewItem>();

    private bool IsOpen(int id) => id == RandomId || Owns(id);
}
