namespace Axleball.Game;

/// <summary>
/// Puts a store pack in front of the player at the moment it is most likely wanted: the fox seen on an opponent while
/// it can still be bought, a car won while short of coins, and the starter pack once the guided run is over. It shows
/// at most one offer every quarter of an hour.
/// </summary>
public sealed class SpecialOfferManager : SingletonBase<SpecialOfferManager>
{
    public const string Location = "SpecialOffer";

    /// <summary>A car won with fewer coins than this offers coins.</summary>
    public const int ShortOfCoins = 300;

    /// <summary>Wins in a row against the computer that earn an offer of coins.</summary>
    private const int WinsForAnOffer = 3;

    private static readonly TimeSpan Gap = TimeSpan.FromMinutes(15);

    /// <summary>Long enough ago that a development build's forced offer always passes the gate.</summary>
    private static readonly DateTime LongAgo = new(2017, 1, 1);

    private static readonly SportsEvents[] Triggers =
    [
        SportsEvents.Saw_AI_Car,
        SportsEvents.Saw_Car_For_First_Time,
        SportsEvents.Car_Unlocked,
        SportsEvents.Special_Offer,
        SportsEvents.Show_Special_Offer_Dialog,
    ];

    /// <summary>When an offer was last let through. Only in memory, so each launch starts with the gate open.</summary>
    private DateTime lastOffer = DateTime.MinValue;

    public required IReadOnlyList<SpecialOffer> SpecialOfferList { get; init; }

    public DateTime LastOffer => lastOffer;

    /// <summary>Wins against the computer since the last loss or the last offer they earned.</summary>
    public int timesWon { get; private set; }

    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    public IEnumerator<Wait> Init()
    {
        lastOffer = DateTime.MinValue;
        foreach (var trigger in Triggers)
            SportsEventManager.AddObserver(SpecialOfferIdCallback, Handler(trigger), trigger);
        // Listening takes no time, so the start-up does not wait a frame for it.
        yield break;
    }

    public static string SpecialOfferIdCallback() => nameof(SpecialOfferManager);

    /// <summary>An opponent's car: one owned is noted as seen, one not owned counts as a first sighting every time.</summary>
    public void SawAICarFired(HVEvent e)
    {
        if (e.EventObject is not int car || Save.seenCars.Contains(car))
            return;
        if (Save.openCarIds.Contains(car))
            Save.seenCars.Add(car);
        else
            SportsEventManager.AddSportsEvent(SportsEvents.Saw_Car_For_First_Time, car);
    }

    public void SawCarFirstTimeFired(HVEvent e)
    {
        if (
            e.EventObject is ZorbexStoreAssets.CHARACTER_FOX_ID
            && IAPManager.Instance.CanPurchaseProduct(nameof(SKUEnum.sku_character_fox))
        )
            SportsEventManager.AddSportsEvent(SportsEvents.Special_Offer, SpecialOffers.Fox);
    }

    public void CharacterUnlockedFired(HVEvent e)
    {
        if (Save.coins < ShortOfCoins)
            SportsEventManager.AddSportsEvent(SportsEvents.Special_Offer, SpecialOffers.CoinsChallenger);
    }

    public void SpecialOfferEventFired(HVEvent e)
    {
        if (e.EventObject is SpecialOffers kind)
            TryToShowOffer(kind);
    }

    /// <summary>The starter pack, once, after the guided run: it restarts the pack's clock and shows its own dialog.</summary>
    public void ShowSpecialOfferDialog(HVEvent e)
    {
        if (!GateOpens())
            return;
        if (e.EventObject is not (SKUEnum or int))
            return;
        var sku = (SKUEnum)(int)e.EventObject;
        var store = IAPManager.Instance;
        if (sku != SKUEnum.sku_starter_pack3 || !store.CanPurchaseProduct(sku))
            return;
        var productId = sku.ToString();
        store.ResetIAPTime(productId);
        store.SawBundle(productId);
        DialogManager.Instance.GetDialog<StarterPackSpecialOfferDialog>()?.Show();
        LogProduct(AnalyticsManager.ProductStateEnum.PurchaseOpened, productId);
    }

    /// <summary>
    /// A win against the computer; the third in a row offers coins. For a streak offer on
    /// <see cref="SportsEvents.Game_Won_Against_AI"/>, which the start-up does not listen for.
    /// </summary>
    public void WonAgainstAIFired(HVEvent e)
    {
        timesWon++;
        Debug.Log("Won AI, add to feel good potential");
        if (timesWon < WinsForAnOffer)
            return;
        SportsEventManager.AddSportsEvent(SportsEvents.Special_Offer, SpecialOffers.CoinsRecruit);
        timesWon = 0;
        Debug.Log("Won enough, offer upgrade points");
    }

    /// <summary>A loss to the computer starts the streak again; the partner of <see cref="WonAgainstAIFired"/>.</summary>
    public void LostAgainstAIFired(HVEvent e)
    {
        timesWon = 0;
        Debug.Log("Lost to AI, reset feel good potential");
    }

    /// <summary>Shows the dialog of every offer of that kind, if no other offer was shown in the last quarter hour.</summary>
    public void TryToShowOffer(SpecialOffers kind)
    {
        if (!GateOpens())
        {
            Debug.Log("Can't show offer now");
            if (!Debug.isDebugBuild)
                return;
            Debug.Log("Forcing offer show due debug mode");
            lastOffer = LongAgo;
            if (!GateOpens())
                return;
        }
        foreach (var offer in SpecialOfferList)
        {
            if (offer.Offer != kind)
                continue;
            var productId = offer.Info.ProductId;
            if (DialogManager.Instance.GetDialog<SpecialOfferDialog>() is not { } dialog)
                return;
            dialog.Show(
                offer.OfferObject.Instantiate(),
                offer.Info.SkuEnum,
                () => Buy(productId),
                null,
                ZorbexStoreAssets.GetMarketPriceAndCurrencyForItem(productId)
            );
            LogProduct(AnalyticsManager.ProductStateEnum.PurchaseOpened, productId);
        }
    }

    public override void Check(Findings findings)
    {
        foreach (var offer in SpecialOfferList)
            findings.Require(
                offer.Info.SkuEnum != SKUEnum.sku_custom || offer.Info.SKU != "-",
                $"the {offer.Offer} offer sells a product without an id"
            );
    }

    /// <summary>Takes up the gate when it is open: a quarter of an hour must pass before the next offer.</summary>
    private bool GateOpens()
    {
        var now = GameManager.GetServerOrDeviceTime();
        if (now - lastOffer <= Gap)
            return false;
        lastOffer = now;
        Debug.Log("Showing new offer");
        return true;
    }

    private static void Buy(string productId)
    {
        SportsEventManager.AddSportsEvent(SportsEvents.BuyItem, new[] { productId, Location });
        LogProduct(AnalyticsManager.ProductStateEnum.PurchaseStarted, productId);
    }

    private static void LogProduct(AnalyticsManager.ProductStateEnum state, string productId) =>
        AnalyticsManager.Instance.LogEventProduct(Location, state, productId);

    private Action<HVEvent> Handler(SportsEvents trigger) =>
        trigger switch
        {
            SportsEvents.Saw_AI_Car => SawAICarFired,
            SportsEvents.Saw_Car_For_First_Time => SawCarFirstTimeFired,
            SportsEvents.Car_Unlocked => CharacterUnlockedFired,
            SportsEvents.Special_Offer => SpecialOfferEventFired,
            _ => ShowSpecialOfferDialog,
        };
}
