namespace Axleball.Game;

// Making, placing, bringing in and swapping the slots.
public sealed partial class NewIAPShop
{
    /// <summary>Makes a slot in each rectangle, then brings them in. Once per grid.</summary>
    public IEnumerator<Wait> Init()
    {
        if (_initialized)
            yield break;
        CreateIAPPackLookUpTable();
        var shown = new HashSet<IAPPackID>();
        for (var i = 0; i < _layout.AnchorPoints.Count; i++)
        {
            var rectangle = _layout.AnchorPoints[i];
            var pack = FollowBackups(_requestedIAPS[i], shownElsewhere: shown);
            shown.Add(pack);
            var slot = GetIapPackInstance(pack, CalculateSize(rectangle));
            slot.SlotID = i;
            Place(slot, rectangle);
        }
        _initialized = true;
        HideSlots();
        OpenSlots();
        yield return Wait.Frame;
    }

    /// <summary>A new slot of the pack, for a rectangle of that size, under the grid and wired to the store.</summary>
    public IAPSlot GetIapPackInstance(IAPPackID id, IAPSlotSize size)
    {
        var pack = _iapPacks[id];
        var slot = pack.For(size).Instantiate(Node).Get<IAPSlot>();
        if (pack.ProductId is not { } product)
        {
            slot.SlotDataInfo = $"{pack.IAPPackID}";
            foreach (var button in slot.Interactions)
                button.Clicked += () => LogPress(slot);
            return slot;
        }
        slot.SlotDataInfo = product;
        foreach (var button in slot.Interactions)
            button.Clicked += () => Buy(slot, product);
        var price = ZorbexStoreAssets.GetMarketPriceAndCurrencyForItem(product);
        foreach (var label in slot.Prices)
            label.Text = price;
        return slot;
    }

    /// <summary>
    /// From a pack along its backups to the first that may be offered, or to the last of the chain. A chain that comes
    /// back to a pack already passed stops there, so that bad data cannot hang the shop. A pack that another rectangle
    /// shows is passed as well, so that no pack shows twice, unless the others show every pack left on the chain: then
    /// one shows twice, rather than a lost pack stay on sale.
    /// </summary>
    public IAPPackID FollowBackups(
        IAPPackID id,
        IAPPackID? leaving = null,
        IReadOnlySet<IAPPackID>? shownElsewhere = null
    )
    {
        var unshown = Along(id, leaving, pack => shownElsewhere?.Contains(pack) == true || !PackAvailable(pack));
        return shownElsewhere?.Contains(unshown) == true ? Along(id, leaving, pack => !PackAvailable(pack)) : unshown;
    }

    private IAPPackID Along(IAPPackID id, IAPPackID? leaving, Func<IAPPackID, bool> passes)
    {
        var passed = new HashSet<IAPPackID> { id };
        if (leaving is { } left)
            passed.Add(left);
        while (passes(id) && _iapPacks[id].BackupBack is { } backup && passed.Add(backup.IAPPackID))
            id = backup.IAPPackID;
        return id;
    }

    public IEnumerator<Wait> SwitchSlotRoutine(IAPSlot? slot, IAPPackID pack)
    {
        if (slot is null)
            yield break;
        if (slot.IsSlotActive)
            yield return Wait.For(slot.GetCloseSlotRoutine());
        var slotId = slot.SlotID;
        var rectangle = _layout.AnchorPoints[slotId];
        _incoming[slotId] = pack;
        yield return StartRoutine(_slotOutAnimation.AnimationRoutine(slot.Node));
        // Where the player last was in the grid, the pack that takes the place has the highlight, not a neighbour.
        var wasChosen = UiFocus.LastChosenUnder(Node) is { } chosen && chosen.Node.IsWithin(slot.Node);
        slot.Node.Destroy();
        var next = GetIapPackInstance(pack, CalculateSize(rectangle));
        next.SlotID = slotId;
        Place(next, rectangle);
        _incoming.Remove(slotId);
        if (wasChosen)
            UiSystem.Current.Focus.Select(next.Node.GetInChildren<Button>());
        yield return StartRoutine(_slotInAnimation.AnimationRoutine(next.Node));
    }

    /// <summary>The packs that the other rectangles show, or will once their switch is done.</summary>
    private HashSet<IAPPackID> ShownBesides(IAPSlot slot)
    {
        var shown = new HashSet<IAPPackID>();
        foreach (var other in Node.FindAllInChildren<IAPSlot>(includeInactive: true))
            if (other.SlotID != slot.SlotID && !other.Node.IsDestroyed)
                shown.Add(_incoming.GetValueOrDefault(other.SlotID, other.IAPPackID));
        foreach (var (slotId, pack) in _incoming)
            if (slotId != slot.SlotID)
                shown.Add(pack);
        return shown;
    }

    private IEnumerator<Wait> OpenSlotsRoutine()
    {
        IAPSlot[] slots = [.. Node.FindAllInChildren<IAPSlot>(includeInactive: true)];
        foreach (var slot in slots)
            slot.Node.LocalScale = Vector2.Zero;
        foreach (var slot in slots)
        {
            StartRoutine(_slotInAnimation.AnimationRoutine(slot.Node));
            if (delayBetweenSlots > 0)
                yield return Wait.Seconds(delayBetweenSlots);
        }
    }

    private IEnumerator<Wait> CloseSlotsRoutine()
    {
        foreach (var slot in Node.FindAllInChildren<IAPSlot>())
        {
            StartRoutine(_slotOutAnimation.AnimationRoutine(slot.Node));
            if (delayBetweenSlots > 0)
                yield return Wait.Seconds(delayBetweenSlots);
        }
    }

    private void Place(IAPSlot slot, AnchorPoints rectangle) =>
        slot.SetAnchorPoints(
            rectangle._minX,
            rectangle._maxX,
            rectangle._minY,
            rectangle._maxY,
            rectangle._weight,
            _slotPaddingLeft,
            _slotPaddinBottom,
            _slotPaddingRight,
            _slotPaddingTop
        );

    private static void LogPress(IAPSlot slot) => Debug.Log($"Pressed Button: {slot.Node.Name}");

    private static void Buy(IAPSlot slot, string product)
    {
        LogPress(slot);
        SportsEventManager.AddSportsEvent(SportsEvents.BuyItem, new[] { product, Location });
        AnalyticsManager.Instance.LogEventProduct(Location, AnalyticsManager.ProductStateEnum.PurchaseStarted, product);
    }
}
