/*
 * Runs a purchase from click to outcome without a payment provider. Buy marks the store as busy
 * and reports the start, then either fails the purchase or instantiates a confirmation whose reply
 * decides it. Both ways end in Answer, which hands a success to the store and otherwise frees the
 * store and reports the outcome.
 */
using static Axleball.Game.AnalyticsManager;

namespace Axleball.Desktop;

/// <summary>Sells the store's products for a click on a confirmation. The prices are make-believe.</summary>
public sealed class LocalPurchases : IPurchaseSource
{
    private static IAPManager Store => IAPManager.Instance;

    private static LocalizationManager Texts => LocalizationManager.Instance;

    public void Start(IAPManager store) => store.initilized = true;

    /// <summary>Nothing here costs money, so wherever a store would show its price the player reads that it is free.</summary>
    public string PriceText(string productId) =>
        Store.FindProduct(productId) is null ? IAPManager.priceError : Texts.GetString(FreeText);

    private const string FreeText = "free";

    public void Buy(string productId)
    {
        // One purchase at a time: a second request during the first is dropped without an answer
        // or a report.
        if (Store.ProcessingPayment())
            return;
        Store._processingPayment = true;
        Report(ProductStateEnum.PurchaseStarted, productId);
        if (
            Store.FindProduct(productId) is not { } product
            || (product.NonConsumable && Store.SKUAlreadyOwned(productId))
        )
        {
            // Posted, so an unknown or already owned product fails after Buy has returned, not in
            // the middle of the caller's click.
            Engine.Current.Post(() => Answer(productId, ProductStateEnum.PurchaseFail));
            return;
        }
        Templates
            .Get(PurchaseConfirmation.TemplatePath)
            .Instantiate()
            .Get<PurchaseConfirmation>()
            .Ask(
                Texts.GetString(product.LocalizationKey),
                PriceText(productId),
                confirmed =>
                    Answer(productId, confirmed ? ProductStateEnum.PurchaseSuccess : ProductStateEnum.PurchaseCanceled)
            );
    }

    private static void Answer(string productId, ProductStateEnum outcome)
    {
        SportsEventManager.AddSportsEvent(SportsEvents.Store_Answered);
        if (outcome == ProductStateEnum.PurchaseSuccess)
        {
            // On success the busy flag is not cleared and nothing is reported here; the product
            // goes to the store instead.
            Store.PurchaseCompleted(productId);
            return;
        }
        Store._processingPayment = false;
        Report(outcome, productId);
    }

    private static void Report(ProductStateEnum state, string productId) =>
        AnalyticsManager.Instance.LogEventProduct(Store.purchaseLocation, state, productId);
}
