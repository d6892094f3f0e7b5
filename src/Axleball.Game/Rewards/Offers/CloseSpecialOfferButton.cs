/*
 * Answers a click by closing through the dialog manager, then logging a cancelled purchase for its
 * SKU.
 */
namespace Axleball.Game;

/// <summary>Closes a special offer, and counts it as turned down.</summary>
public sealed class CloseSpecialOfferButton : CloseDialogButton
{
    public required SKUEnum SKU { get; init; }

    /// <summary>
    /// Starts as the place SpecialOfferManager logs under, so openings and cancellations match
    /// unless it is set otherwise.
    /// </summary>
    public string location { get; set; } = SpecialOfferManager.Location;

    public string Location => location;

    public override void OnCloseDialogButtonOnClick()
    {
        DialogManager.Instance.CloseDialog();
        AnalyticsManager.Instance.LogEventProduct(
            location,
            AnalyticsManager.ProductStateEnum.PurchaseCanceled,
            SKU.ToString()
        );
    }
}
