/*
 * Builds the parameters of events about spending, skins, prizes, purchases and adverts, and hands
 * them to the hub's Send, which passes them to each back end. Enum arguments are written as their
 * member names, while amounts stay integers. Nothing is checked or stored on the way, and no event
 * here has a value of its own.
 */
namespace Axleball.Game;

// Events about currencies, the shop, prizes and adverts.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// The given eventName goes out as the parameter Type; the event itself is named Coins Used.
    /// </summary>
    public void LogEventCoinsSpent(string eventName, string param, int value) =>
        SendSpending("Coins Used", eventName, param, value);

    public void LogEventTicketsSpent(string eventName, string param, int value) =>
        SendSpending("Tickets Used", eventName, param, value);

    public void LogEventResourceUsage(string resource, int amount, string location, int resourceLeft) =>
        Send(
            "ResourceUsage",
            new()
            {
                ["Resource"] = resource,
                ["Amount"] = amount,
                ["Location"] = location,
                ["ResourceLeft"] = resourceLeft,
            }
        );

    public void LogEventSkinAnalytics(SkinAnalytics type, SkinGroups skinGroup, string skinId) =>
        Send(
            "SkinAnalytics",
            new()
            {
                ["Type"] = $"{type}",
                ["SkinID"] = skinId,
                ["SkinGroup"] = $"{skinGroup}",
            }
        );

    /// <summary>
    /// The data goes out under the key Price whichever type is given.
    /// </summary>
    public void LogEventPrizeMachineAnalytics(PrizeMachineAnalytics type, string data) =>
        Send("PrizeMachineAnalytics", new() { ["Type"] = $"{type}", ["Price"] = data });

    public void LogEventProduct(string location, ProductStateEnum productState, string productSKU) =>
        Send(
            "ProductPurchased",
            new()
            {
                ["Product"] = productSKU,
                ["State"] = $"{productState}",
                ["Location"] = location,
            }
        );

    /// <summary>
    /// The type is the key here and the location its value, so an AdStarted at "Shop" is sent as
    /// AdStarted = Shop.
    /// </summary>
    public void LogEventAdAnalytics(AdAnalytics eventType, string location) =>
        Send("AdAnalytics", new() { [$"{eventType}"] = location });

    private void SendSpending(string name, string type, string data, int amount) =>
        Send(
            name,
            new()
            {
                ["Type"] = type,
                ["Data"] = data,
                ["Amount"] = amount,
            }
        );
}
