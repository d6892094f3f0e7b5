namespace Axleball.Game;

/// <summary>The store: its catalogue, what may be offered, and the recording and granting of what was bought.</summary>
public sealed partial class IAPManager : SingletonBase<IAPManager>
{
    /// <summary>Stands in for a price that is not known.</summary>
    public const string priceError = "-";

    private Dictionary<SKUEnum, IAPInfo> _iapInfos = [];
    private int iapsBoughtThisSession;

    public required IReadOnlyList<IAPInfo> AllIAPInfos { get; init; }

    /// <summary>The purchase source is ready.</summary>
    public bool initilized { get; set; }

    public bool initFailed { get; set; }

    /// <summary>The purchase source sets it as a purchase starts, and clears it if that comes to nothing.</summary>
    public bool _processingPayment { private get; set; }

    /// <summary>Where the latest purchase was started.</summary>
    public string purchaseLocation { get; private set; } = "";

    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    public IEnumerator<Wait> Init()
    {
        CreateIAPInfoLookUpTable();
        Service<IPurchaseSource>().Start(this);
        SportsEventManager.AddObserver(static () => nameof(IAPManager), OnBuyItem, SportsEvents.BuyItem);
        yield return Wait.Frame;
    }

    public void CreateIAPInfoLookUpTable() =>
        _iapInfos = AllIAPInfos.Where(info => info.SkuEnum != SKUEnum.sku_custom).ToDictionary(info => info.SkuEnum);

    public IAPInfo? GetIapInfo(SKUEnum sku)
    {
        if (sku == SKUEnum.sku_custom)
            Debug.LogError($"can't return iap info for sku {sku}");
        return _iapInfos.GetValueOrDefault(sku);
    }

    public IAPInfo? FindProduct(string productId) => AllIAPInfos.FirstOrDefault(info => info.ProductId == productId);

    /// <summary>A development build can switch payments off. Consumables and refunds are then not granted.</summary>
    public bool ProcessingPayment() =>
        _processingPayment && (!Debug.isDebugBuild || GameManager.Instance.CheckPaymentProcessingInDebugMode);

    public bool HasBoughtIAPThisSession() => iapsBoughtThisSession > 0;

    /// <summary>The purchase source's report that a product was paid for.</summary>
    public void PurchaseCompleted(string productId)
    {
        if (ProvideContent(productId))
        {
            if (ProcessingPayment())
            {
                iapsBoughtThisSession++;
                AnalyticsManager.Instance.LogEventProduct(
                    purchaseLocation,
                    AnalyticsManager.ProductStateEnum.PurchaseSuccess,
                    productId
                );
            }
            SportsEventManager.AddSportsEvent(SportsEvents.ItemBought, productId);
        }
        _processingPayment = false;
    }

    /// <summary>Records a purchase, grants it and writes the save. False if there is no such product.</summary>
    public bool ProvideContent(string productId)
    {
        if (FindProduct(productId) is not { } info)
        {
            Debug.LogError($"NO IAP WITH SKU {productId} FOUND!");
            Debug.Break();
            return false;
        }
        if (info.NonConsumable && WasBought(productId))
            return true;

        RecordPurchase(productId);
        Grant(info);
        GameManager.Instance.SaveGameNow();
        if (!Debug.isDebugBuild && ProcessingPayment())
            AnalyticsManager.Instance.LogEventCustom(
                AnalyticsManager.SportsCustomEventType.IAPClicked,
                new() { ["SKU"] = productId }
            );
        return true;
    }

    public override void Check(Findings findings) =>
        findings.Require(
            AllIAPInfos.DistinctBy(info => info.ProductId).Count() == AllIAPInfos.Count,
            "two products share a product id"
        );

    private static SKUDataObject? PurchaseRecord(string productId) =>
        Save.PurchasedProducts?.FirstOrDefault(record => record.SKU == productId);

    private static bool WasBought(string productId) => PurchaseRecord(productId)?.Amount > 0;

    private static void RecordPurchase(string productId)
    {
        if (PurchaseRecord(productId) is { } record)
            record.Amount++;
        else
            Save.PurchasedProducts = [.. Save.PurchasedProducts ?? [], new SKUDataObject(productId, 1)];
    }

    private void Grant(IAPInfo info)
    {
        if (!info.NonConsumable && !ProcessingPayment())
            return;
        var refund = 0;
        foreach (var content in info.ContentPackage)
            refund += GiveContent(
                content,
                giveRefundsFromDuplicates: info.NonConsumable,
                giveConsumables: !info.NonConsumable
            );
        if (refund <= 0 || !ProcessingPayment())
            return;
        GiveCoins(refund);
        // A pack whose every item was owned would otherwise show nothing but the balance moving.
        SportsEventManager.AddGenericEvent(BusEvents.PackRefunded, refund);
    }

    private void OnBuyItem(HVEvent request)
    {
        if (request.EventObject is not string[] { Length: 2 } order)
            throw new ArgumentException($"{SportsEvents.BuyItem} must carry a product id and a location.");
        purchaseLocation = order[1];
        if (WouldAddNothing(order[0]))
            Refuse(order[0]);
        else
            Service<IPurchaseSource>().Buy(order[0]);
    }

    /// <summary>A consumable that its rule holds back, a ticket refill with the tickets full, would be paid for in vain.</summary>
    private bool WouldAddNothing(string productId) =>
        FindProduct(productId) is { NonConsumable: false } product && !CanPurchaseProduct(product);

    private void Refuse(string productId)
    {
        AnalyticsManager.Instance.LogEventProduct(
            purchaseLocation,
            AnalyticsManager.ProductStateEnum.PurchaseFail,
            productId
        );
        SportsEventManager.AddGenericEvent(BusEvents.PurchaseRefused, productId);
        // The store's own answer comes in a later frame too, and whoever waits for one stops waiting.
        Engine.Current.Post(static () => SportsEventManager.AddSportsEvent(SportsEvents.Store_Answered));
    }
}
