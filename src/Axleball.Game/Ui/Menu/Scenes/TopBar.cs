namespace Axleball.Game;

/// <summary>
/// The bar of the player's coins, tickets and energy over a scene-per-screen menu. Anything may show, hide, raise or
/// lower it by four events of the bus.
/// </summary>
public sealed class TopBar : Component, IHVEventObserver
{
    private static readonly string[] Heard =
    [
        BusEvents.BringTopBarOnFront,
        BusEvents.BringTopBarOnDefaultOrder,
        BusEvents.HideTopBar,
        BusEvents.ShowTopBar,
    ];

    /// <summary>The canvas order that puts the bar in front of everything.</summary>
    public int _topSortingOrder { get; init; } = 99;

    /// <summary>The canvas order that the bar had when it started.</summary>
    public int _defaultSortingOrder { get; private set; }

    public string ObserverId() => "Top Bar";

    public void ShowTopBar() => Node.FindInChildren<MenuComponent>()?.ShowMenuComponent();

    public void HideTopBar() => Node.FindInChildren<MenuComponent>()?.HideMenuComponent();

    public void BringTopBarOnTop() => Node.Get<Canvas>().SortingOrder = _topSortingOrder;

    public void BringTopBarOnDefaultOrder() => Node.Get<Canvas>().SortingOrder = _defaultSortingOrder;

    public void EventHappened(HVEvent e)
    {
        if (e.EventName == BusEvents.ShowTopBar)
            ShowTopBar();
        if (e.EventName == BusEvents.HideTopBar)
            HideTopBar();
        if (e.EventName == BusEvents.BringTopBarOnFront)
            BringTopBarOnTop();
        if (e.EventName == BusEvents.BringTopBarOnDefaultOrder)
            BringTopBarOnDefaultOrder();
    }

    public override void Check(Findings findings) => findings.RequireSibling<Canvas>();

    protected override void OnEnable()
    {
        foreach (var name in Heard)
            SportsEventManager.AddObserver(this, name);
    }

    protected override void OnDisable()
    {
        foreach (var name in Heard)
            SportsEventManager.RemoveObserver(this, name);
    }

    protected override void OnStart() => _defaultSortingOrder = Node.Get<Canvas>().SortingOrder;
}
