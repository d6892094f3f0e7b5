namespace Axleball.Game;

// What may be offered, and for how long.
public sealed partial class IAPManager
{
    public bool CanPurchaseProduct(SKUEnum sku)
    {
        if (sku != SKUEnum.sku_custom)
            return CanPurchaseProduct(sku.ToString());
        Debug.Log("Calling buy item with custom sku without actual sku!");
        return false;
    }

    public bool CanPurchaseProduct(string productId) => CanPurchaseProduct(FindProduct(productId));

    public bool CanPurchaseProduct(int id) => CanPurchaseProduct(AllIAPInfos.FirstOrDefault(info => info.Id == id));

    /// <summary>A pack that holds anything the player already owns is not offered at all.</summary>
    public bool CanPurchaseProduct(IAPInfo? info) =>
        info switch
        {
            null => false,
            { NonConsumable: true } => !WasBought(info.ProductId)
                && !HasExpired(info)
                && info.RequiredCharacters.All(Owns)
                && !info.ContentPackage.Any(HoldsSomethingOwned),
            { SkuEnum: SKUEnum.sku_refresh_tickets } => Save.tickets < Save.MaxTickets,
            _ => true,
        };

    public bool SKUAlreadyOwned(string productId) =>
        !AllIAPInfos.Any(info => !info.NonConsumable && info.SKU == productId) && WasBought(productId);

    /// <summary>Starts a timed bundle's clock, unless it runs already. It counts in universal time.</summary>
    public void SawBundle(string productId) =>
        Save.TimedBundleSeen.TryAdd(productId, GameManager.GetServerOrDeviceUtcTime());

    public void ResetIAPTime(string productId) => Save.TimedBundleSeen.Remove(productId);

    /// <summary>The earliest possible time if it never was.</summary>
    public DateTime BundleWasSeen(string productId) => Save.TimedBundleSeen.GetValueOrDefault(productId);

    /// <summary>Negative once it has, and the smallest possible span if it was never shown.</summary>
    public TimeSpan TimeUntilBundleExpires(string productId) =>
        Save.TimedBundleSeen.TryGetValue(productId, out var seen)
            ? seen
                - GameManager.GetServerOrDeviceUtcTime()
                + TimeSpan.FromMinutes(FindProduct(productId)?.MinutesTheOfferLasts ?? 0)
            : TimeSpan.MinValue;

    private static bool Owns(CarID car) => Save.openCarIds.Contains((int)car);

    private static bool OwnsSkinSet(string setId) =>
        SkinIds.Groups.All(group => Save.UnlockedParts.Contains(SkinIds.OwnershipKey(setId, group)));

    private static bool HoldsSomethingOwned(IAPContent content) =>
        content.Cars.Any(Owns)
        || content.Levels.Any(arena => Save.openLevelIds.Contains((int)arena))
        || content.SkinIDs.Any(OwnsSkinSet)
        || (content.MaxTickets > 0 && TicketCeilingIsRaised);

    private bool HasExpired(IAPInfo info) =>
        info.MinutesTheOfferLasts > 0
        && Save.TimedBundleSeen.ContainsKey(info.ProductId)
        && TimeUntilBundleExpires(info.ProductId) < TimeSpan.Zero;
}
