namespace Axleball.Game;

/// <summary>
/// The store page of the testing menu: the saved flags of bought packs, the timed starter bundle, offers and purchase
/// events raised without a purchase, any product bought from a list, and the record of purchases cleared.
/// </summary>
public sealed partial class TestingMenuButtonsIAP : Component
{
    public const string TimedBundle = "sku_starter_pack3";

    public required Button StarterPack { get; init; }
    public required Button BasketballPack { get; init; }
    public required Button ClearTransactionLog { get; init; }
    public required Button DailySpin { get; init; }
    public required Button SpecialOfferFox { get; init; }
    public required Button SpecialOfferChallenger { get; init; }
    public required Button BuySKU { get; init; }

    /// <summary>Its second child holds the bundle's countdown.</summary>
    public required Button StarterPack2Timer { get; init; }
    public required Button CoinPackPopup { get; init; }
    public required Button StarterPackBoughtEvent { get; init; }
    public required Button DebugPaymentProcessing { get; init; }
    public required Button ResetIAPPurchaseFlags { get; init; }
    public required Button BoughtThisSession { get; init; }
    public required OptionPicker SKUDropDown { get; init; }

    private static GameManager Game => GameManager.Instance;

    private static PlayerDataObject Save => Game.PlayerData;

    protected override void OnStart()
    {
        Bind(StarterPack, () => Save.starterPackBought = !Save.starterPackBought);
        Bind(BasketballPack, () => Save.basketballPackBought = !Save.basketballPackBought);
        Bind(ClearTransactionLog, static () => { });
        Bind(SpecialOfferFox, () => RaiseOffer(SpecialOffers.Fox));
        Bind(SpecialOfferChallenger, () => RaiseOffer(SpecialOffers.CoinsChallenger));
        Bind(BuySKU, () => Buy(SKUDropDown.Text));
        Bind(StarterPack2Timer, ToggleBundleSeen);
        Bind(CoinPackPopup, () => DialogManager.Instance.GetDialog<CoinPackDialog>()?.Show());
        Bind(StarterPackBoughtEvent, RaiseStarterPackBought);
        Bind(DebugPaymentProcessing, () => Game.CheckPaymentProcessingInDebugMode ^= true);
        Bind(ResetIAPPurchaseFlags, () => Save.PurchasedProducts = []);
        SKUDropDown.AddOptions(Enum.GetNames<SKUEnum>());
        SKUDropDown.Select(0);
    }

    protected override void OnFrame() => RefreshLabels();

    /// <summary>Forgets that the bundle was seen, or starts its clock now.</summary>
    public static void ToggleBundleSeen()
    {
        if (!Save.TimedBundleSeen.Remove(TimedBundle))
            Save.TimedBundleSeen[TimedBundle] = GameManager.GetServerOrDeviceUtcTime();
    }

    /// <summary>Tells the game of a starter pack bought, without giving what is in it.</summary>
    public static void RaiseStarterPackBought()
    {
        SportsEventManager.AddSportsEvent(SportsEvents.ItemBought, $"{SKUEnum.sku_starter_pack_2}");
        SportsEventManager.AddSportsEvent(SportsEvents.Car_Gained, (int)CarID.tank);
        SportsEventManager.AddSportsEvent(SportsEvents.MaxTickets_Gained, 20);
        SportsEventManager.AddSportsEvent(SportsEvents.Level_Gained, (int)LevelID.bumper_cave);
    }

    private static void Bind(Button button, Action command) => button.Clicked += DevelopmentGate.Guard(command);

    private static void RaiseOffer(SpecialOffers offer) =>
        SportsEventManager.AddSportsEvent(SportsEvents.Special_Offer, offer);

    private static void Buy(string product) =>
        SportsEventManager.AddSportsEvent(SportsEvents.BuyItem, new[] { product, "TestingMenu" });
}
