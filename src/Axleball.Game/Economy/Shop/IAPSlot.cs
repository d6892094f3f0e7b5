namespace Axleball.Game;

/// <summary>
/// One pack in a rectangle of the shop's grid. A tap on its main button spreads it over the whole shop and brings its
/// details in; another tap, or its close button, folds it back. Buying is wired by the grid.
/// </summary>
public sealed partial class IAPSlot : Component
{
    private const int CollapsedOrder = 5;
    private const int ExpandedOrder = 10;

    private IEnumerator<Wait>? _animationRoutine;
    private Button? _mainButton;

    public required IAPPackID _iapPackID { get; init; }

    public IAPPackID IAPPackID => _iapPackID;

    /// <summary>The grid's rectangle that the slot fills.</summary>
    public int SlotID { get; set; }

    /// <summary>Seconds after each detail element starts coming in.</summary>
    public float _inDelayBetweenElements { get; init; }

    /// <summary>Seconds after each detail element starts going out.</summary>
    public float _outDelayBetweenElements { get; init; }

    /// <summary>The details come in together, or each after the last has arrived.</summary>
    public bool _playInAnimationsParallel { get; init; } = true;

    /// <summary>The slot folds while its details go out, or only once they are gone.</summary>
    public bool _playOutAnimationsParallel { get; init; } = true;

    /// <summary>Texts that show the pack's price.</summary>
    public IReadOnlyList<Label> Prices { get; init; } = [];

    /// <summary>The pack's buy buttons.</summary>
    public IReadOnlyList<Button> Interactions { get; init; } = [];

    public required Curve _inEasing { get; init; }

    public required Curve _outEasing { get; init; }

    public required float _inAnimationLength { get; init; }

    public required float _outAnimationLength { get; init; }

    public bool _allowInteractionWhileAnimating { get; init; } = true;

    /// <summary>False while the slot spreads or folds.</summary>
    public bool _canInteract { get; private set; } = true;

    /// <summary>What it sells: the product id, or the pack's name for a pack that sells nothing.</summary>
    public string SlotDataInfo { get; set; } = "";

    public Vector2 anchorMax { get; private set; }

    public Vector2 anchorMin { get; private set; }

    /// <summary>Moves the spread slot's lower left off the shop's, in parts of it. Keep it zero: folding undoes it wrongly.</summary>
    public Vector2 offsetMin { get; init; }

    /// <summary>Likewise for the upper right.</summary>
    public Vector2 offsetMax { get; init; }

    /// <summary>Spread or spreading.</summary>
    public bool IsSlotActive { get; set; }

    public AnimatedElement[] _uiElements { get; private set; } = [];

    public IapShopElement[] _iapShopElements { get; private set; } = [];

    public HidableIAPShopElement[] _hidableElements { get; private set; } = [];

    public ToggledElement[] _toggledElements { get; private set; } = [];

    private Canvas? Canvas => Node.Find<Canvas>();

    public override void Check(Findings findings)
    {
        findings.Require(Node.Find<Canvas>() is not null, "it has no canvas of its own");
        findings.Require(Node.FindInChildren<Button>() is not null, "it has no main button");
    }

    public void SetAnchorPoints(
        float minX,
        float maxX,
        float minY,
        float maxY,
        int weight,
        float offsetMinX,
        float offsetMinY,
        float offsetMaxX,
        float offsetMaxY
    )
    {
        (Node.Rect.AnchorMin, Node.Rect.AnchorMax) = (anchorMin, anchorMax) = (new(minX, minY), new(maxX, maxY));
        Node.Rect.SetOffsets(new Vector2(offsetMinX, offsetMinY), new Vector2(offsetMaxX, offsetMaxY));
    }

    public void OnIAPPackOnClick()
    {
        if (!_allowInteractionWhileAnimating && !_canInteract)
            return;
        Run(IsSlotActive ? CloseRoutine() : OpenRoutine());
    }

    public void OpenIAPSlot() => Run(OpenRoutine());

    public void CloseIAPSlot() => Run(CloseRoutine());

    /// <summary>A fold for the caller to run and wait for.</summary>
    public IEnumerator<Wait> GetCloseSlotRoutine() => CloseRoutine();

    public void OpenToggledElements() => ToggleAll(true);

    public void CloseToggledElements() => ToggleAll(false);

    public void SetIAPShopElementsActive(bool active)
    {
        foreach (var element in _iapShopElements)
        {
            if (active)
                element.EnableIAPShopElement();
            else
                element.DisableIAPShopElement();
        }
    }

    protected override void OnStart()
    {
        _mainButton = Node.GetInChildren<Button>();
        _mainButton.Clicked += OnIAPPackOnClick;
        Canvas?.SortingOrder = CollapsedOrder;
        _uiElements = [.. Node.FindAllInChildren<AnimatedElement>(includeInactive: true)];
        foreach (var element in _uiElements)
            element.Node.Active = false;
        _iapShopElements = [.. Node.FindAllInChildren<IapShopElement>(includeInactive: true)];
        foreach (var element in _iapShopElements)
            element.Node.Active = false;
        _hidableElements = [.. Node.FindAllInChildren<HidableIAPShopElement>()];
        _toggledElements = [.. Node.FindAllInChildren<ToggledElement>()];
        CloseToggledElements();
    }

    protected override void OnDestroy()
    {
        if (_mainButton is not null)
            _mainButton.Clicked -= OnIAPPackOnClick;
    }

    private void Run(IEnumerator<Wait> routine)
    {
        if (_animationRoutine is not null)
            StopRoutine(_animationRoutine);
        StartRoutine(_animationRoutine = routine);
    }

    private void ToggleAll(bool active)
    {
        foreach (var element in _toggledElements)
            element.ToggleElement(active);
    }
}
