namespace Axleball.Game;

/// <summary>Takes the payment for the store's products, one at a time, and knows their prices.</summary>
public interface IPurchaseSource
{
    /// <summary>Sets <see cref="IAPManager.initilized"/> or <see cref="IAPManager.initFailed"/>.</summary>
    void Start(IAPManager store);

    /// <summary>Ends, in a later frame, with <see cref="SportsEvents.Store_Answered"/> whatever the outcome.</summary>
    void Buy(string productId);

    /// <summary>Amount and currency, or <see cref="IAPManager.priceError"/>.</summary>
    string PriceText(string productId);
}
