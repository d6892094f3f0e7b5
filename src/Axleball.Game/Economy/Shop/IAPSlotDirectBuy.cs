namespace Axleball.Game;

/// <summary>A buy button for one product outside the grid: it shows the price and greys out while the product may not be bought.</summary>
public sealed class IAPSlotDirectBuy : Component
{
    public Button? Interaction { get; init; }

    public IReadOnlyList<Label>? prices { get; init; }

    /// <summary>The product; <see cref="SKUEnum.sku_custom"/> switches the button off.</summary>
    public required SKUEnum SKU { get; init; }

    /// <summary>Where the purchase is said to start; its dialog sets it before it shows.</summary>
    public string Location { get; set; } = "";

    /// <summary>A click first closes the dialog on screen.</summary>
    public bool TryToClosePopup { get; init; }

    public bool CheckIfAvailable { get; init; } = true;

    public IReadOnlyList<Node> ObjectsToEnableIfIAPUnavailable { get; init; } = [];

    public IReadOnlyList<Node> ObjectsToDisableIfIAPUnavailable { get; init; } = [];

    private string ProductId => $"{SKU}";

    public void OnClick()
    {
        if (TryToClosePopup)
            DialogManager.Instance.CloseDialog();
        SportsEventManager.AddSportsEvent(SportsEvents.BuyItem, new[] { ProductId, Location });
        TicketCountUpdater.TicketsAddedFrom(Vector2.Zero);
        CoinCountUpdater.CoinsAddedFrom(Vector2.Zero);
        AnalyticsManager.Instance.LogEventProduct(
            Location,
            AnalyticsManager.ProductStateEnum.PurchaseStarted,
            ProductId
        );
    }

    protected override void OnStart()
    {
        if (SKU == SKUEnum.sku_custom)
            return;
        Interaction?.Clicked += OnClick;
        var price = ZorbexStoreAssets.GetMarketPriceAndCurrencyForItem(ProductId);
        foreach (var label in prices ?? [])
            label.Text = price;
    }

    protected override void OnEnable()
    {
        if (SKU == SKUEnum.sku_custom || !CheckIfAvailable || IAPManager.Instance.CanPurchaseProduct(ProductId))
            return;
        Interaction?.Interactable = false;
        foreach (var node in ObjectsToEnableIfIAPUnavailable)
            node.Active = true;
        foreach (var node in ObjectsToDisableIfIAPUnavailable)
            node.Active = false;
    }

    protected override void OnDestroy() => Interaction?.Clicked -= OnClick;
}
