/*
 * Show fills in the offer from the product that EnergyProduct names, logs it as opened and then
 * queues the dialog.
 */
namespace Axleball.Game;

/// <summary>Offers the energy pack: its title, how much energy it holds, and its buy button.</summary>
public sealed class EnergyIAPDialog : Dialog<EnergyIAPDialog>
{
    public required Label IAPTitle { get; init; }

    public required Label IAPText { get; init; }

    public required SKUEnum EnergyProduct { get; init; }

    public required IAPSlotDirectBuy DirectBuy { get; init; }

    public required CloseSpecialOfferButton CloseBuy { get; init; }

    /// <param name="location">Where the offer was opened, told with the purchase.</param>
    public void Show(string location)
    {
        DirectBuy.Location = CloseBuy.location = location;
        // Without product info both labels keep the text they had, yet the opening is still logged
        // and the dialog still queued.
        if (IAPManager.Instance.GetIapInfo(EnergyProduct) is { } product)
        {
            IAPTitle.Text = LocalizationManager.Instance.GetString(product.LocalizationKey);
            // The first content with energy above zero sets the text: contents of 0, 50 and 20
            // energy give 50. If none has energy, the label stays as it was.
            if (product.ContentPackage.FirstOrDefault(content => content.Energy > 0) is { } energy)
                IAPText.Text = LocalizationManager.Instance.GetFormattedString(
                    "Get_x_energy_with_this_pack",
                    Amounts.Write(energy.Energy)
                );
        }
        AnalyticsManager.Instance.LogEventProduct(
            location,
            AnalyticsManager.ProductStateEnum.PurchaseOpened,
            $"{EnergyProduct}"
        );
        DialogManager.Instance.QueueDialog(this);
    }

    public override void TestDialog() => Show("Energy Iap Dialog");
}
