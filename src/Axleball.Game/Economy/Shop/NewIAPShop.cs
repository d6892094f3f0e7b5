namespace Axleball.Game;

/// <summary>
/// The shop's grid of packs: a slot in each rectangle of its layout, with the pack asked for there or, when that may not
/// be offered, the first of its backups that may. A pack bought for good, or whose offer ran out, gives way to its backup.
/// </summary>
public sealed partial class NewIAPShop : Component
{
    private const string ObserverId = nameof(NewIAPShop);
    private const string Location = "NewStore";

    private Dictionary<IAPPackID, IAPShopPackTemplates> _iapPacks = [];
    private IEnumerator<Wait>? _animationRoutine;
    private IAPSlot? _activeSlot;
    private bool _initialized;

    /// <summary>The pack on its way into each rectangle whose slot is being switched.</summary>
    private readonly Dictionary<int, IAPPackID> _incoming = [];
    private GenericObserver? itemBoughtObserver;
    private GenericObserver? iapTimerEnded;

    public required IapLayoutAsset _layout { get; init; }

    public float _slotPaddingTop { get; init; }

    public float _slotPaddinBottom { get; init; }

    public float _slotPaddingRight { get; init; }

    public float _slotPaddingLeft { get; init; }

    /// <summary>Played on a slot as it comes in.</summary>
    public required AnimationScriptable _slotInAnimation { get; init; }

    /// <summary>Played on a slot as it goes out.</summary>
    public required AnimationScriptable _slotOutAnimation { get; init; }

    /// <summary>Seconds after each slot's tween starts.</summary>
    public float delayBetweenSlots { get; init; }

    /// <summary>Every pack that the grid may show, backups too.</summary>
    public required IReadOnlyList<IAPShopPackTemplates> _iapPackInfos { get; init; }

    /// <summary>The pack asked for in each rectangle, by its index.</summary>
    public required IReadOnlyList<IAPPackID> _requestedIAPS { get; init; }

    /// <summary>Not used.</summary>
    public float _initialWaitTime { get; init; }

    public bool IsInitialized => _initialized;

    /// <summary>The spread slot, which the back key folds first.</summary>
    public IAPSlot? ActiveSlot
    {
        get => _activeSlot.OrNull();
        set
        {
            _activeSlot = value;
            if (value is not null)
                AnalyticsManager.Instance.LogEventProduct(
                    Location,
                    AnalyticsManager.ProductStateEnum.PurchaseOpened,
                    value.SlotDataInfo
                );
        }
    }

    /// <summary>The slots in their rectangles, in rectangle order.</summary>
    public IEnumerable<IAPSlot> Slots => Node.FindAllInChildren<IAPSlot>().OrderBy(slot => slot.SlotID);

    public override void Check(Findings findings)
    {
        findings.Require(
            _requestedIAPS.Count >= _layout.AnchorPoints.Count,
            "it asks for fewer packs than it has rectangles"
        );
        var listed = _iapPackInfos.Select(pack => pack.IAPPackID).ToHashSet();
        foreach (var id in _requestedIAPS.Where(id => !listed.Contains(id)))
            findings.Add($"it asks for the pack {id}, which it does not list");
        foreach (var pack in _iapPackInfos.Where(pack => pack.BackupBack is { } backup && !listed.Contains(backup.Id)))
            findings.Add($"the backup of {pack.IAPPackID} is not listed");
        foreach (var pack in _iapPackInfos)
        {
            if (LastBackup(pack) is not { } last)
                findings.Add($"the backups of {pack.IAPPackID} come round to a pack already passed");
            else if (last.Info is { NonConsumable: true })
                findings.Add($"the backups of {pack.IAPPackID} end in {last.IAPPackID}, which can run out");
        }
    }

    /// <summary>The end of a pack's chain of backups, or null if the chain comes round again.</summary>
    private static IAPShopPackTemplates? LastBackup(IAPShopPackTemplates pack)
    {
        var passed = new HashSet<IAPPackID>();
        while (passed.Add(pack.IAPPackID))
        {
            if (pack.BackupBack is not { } next)
                return pack;
            pack = next;
        }
        return null;
    }

    public void OpenSlots()
    {
        if (_initialized)
            StartRoutine(GetOpenSlotsRoutine());
        else
            StartRoutine(Init());
    }

    public void CloseSlots() => StartRoutine(GetCloseRoutine());

    public IEnumerator<Wait> GetOpenSlotsRoutine() => Remember(OpenSlotsRoutine());

    public IEnumerator<Wait> GetCloseRoutine() => Remember(CloseSlotsRoutine());

    public void ShowSlots()
    {
        if (!_initialized)
        {
            StartRoutine(Init());
            return;
        }
        foreach (var slot in Node.FindAllInChildren<IAPSlot>())
            slot.Node.Active = true;
    }

    public void HideSlots()
    {
        foreach (var slot in Node.FindAllInChildren<IAPSlot>())
            slot.Node.Active = false;
    }

    /// <summary>Folds the spread slot, if there is one, and says whether there was.</summary>
    public bool CloseActiveSlot()
    {
        if (ActiveSlot is not { } slot)
            return false;
        slot.CloseIAPSlot();
        return true;
    }

    /// <summary>Large from half the area up, small under a quarter; between them by which side is longer.</summary>
    public static IAPSlotSize CalculateSize(AnchorPoints rectangle)
    {
        var (width, height) = (rectangle._maxX - rectangle._minX, rectangle._maxY - rectangle._minY);
        var area = width * height;
        if (area >= 0.5f)
            return IAPSlotSize.Large;
        if (area < 0.25f)
            return IAPSlotSize.Small;
        return width > height ? IAPSlotSize.Wide
            : width < height ? IAPSlotSize.Tall
            : IAPSlotSize.Small;
    }

    public void CreateIAPPackLookUpTable()
    {
        _iapPacks = [];
        foreach (var pack in _iapPackInfos)
            _iapPacks.TryAdd(pack.IAPPackID, pack);
    }

    /// <summary>A pack that sells nothing is always available. Showing a timed bundle starts its clock.</summary>
    public bool PackAvailable(IAPPackID id)
    {
        if (_iapPacks[id].ProductId is not { } product)
            return true;
        if (!IAPManager.Instance.CanPurchaseProduct(product))
            return false;
        IAPManager.Instance.SawBundle(product);
        return true;
    }

    /// <summary>Swaps each slot whose pack may no longer be offered for its backup.</summary>
    public void CheckAvailabilityOfCurrentStock()
    {
        string[] gone =
        [
            .. Slots
                .Select(slot => _iapPacks.GetValueOrDefault(slot.IAPPackID)?.ProductId)
                .OfType<string>()
                .Where(product => !IAPManager.Instance.CanPurchaseProduct(product)),
        ];
        foreach (var product in gone)
            ItemNowUnavailable(product);
    }

    /// <summary>
    /// A lasting pack gives way to its backup, or to one further along when another rectangle shows that; a consumable
    /// keeps its slot, and so does a pack without a backup.
    /// </summary>
    public void ItemNowUnavailable(string productId)
    {
        var slot = Slots.FirstOrDefault(slot =>
            _iapPacks.GetValueOrDefault(slot.IAPPackID)?.Info is { NonConsumable: true } info
            && info.ProductId == productId
        );
        if (slot is null || _iapPacks[slot.IAPPackID].BackupBack is not { } backup)
            return;
        if (_incoming.ContainsKey(slot.SlotID))
            return;
        var next = FollowBackups(backup.IAPPackID, leaving: slot.IAPPackID, shownElsewhere: ShownBesides(slot));
        StartRoutine(SwitchSlotRoutine(slot, next));
    }

    public void SwitchSlot(int slotId, IAPPackID pack) =>
        StartRoutine(SwitchSlotRoutine(Slots.FirstOrDefault(slot => slot.SlotID == slotId), pack));

    protected override void OnEnable()
    {
        itemBoughtObserver = SportsEventManager.AddObserver(
            static () => ObserverId,
            _ => CheckAvailabilityOfCurrentStock(),
            SportsEvents.ItemBought
        );
        iapTimerEnded = SportsEventManager.AddObserver(
            static () => ObserverId,
            e => ItemNowUnavailable((string)e.EventObject!),
            SportsEvents.IAPTimeEnded
        );
        if (_iapPacks.Count > 0)
            CheckAvailabilityOfCurrentStock();
    }

    protected override void OnDisable()
    {
        // A switch stops with the grid, and the next enabling tests the stock again.
        _incoming.Clear();
        SportsEventManager.RemoveObserver(itemBoughtObserver);
        SportsEventManager.RemoveObserver(iapTimerEnded);
        (itemBoughtObserver, iapTimerEnded) = (null, null);
    }

    private IEnumerator<Wait> Remember(IEnumerator<Wait> routine)
    {
        if (_animationRoutine is not null)
            StopRoutine(_animationRoutine);
        return _animationRoutine = routine;
    }
}
