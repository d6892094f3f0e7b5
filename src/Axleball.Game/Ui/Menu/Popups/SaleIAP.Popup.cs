namespace Axleball.Game;

// The popup of the weekly sale, whose record belongs to the save.
public sealed partial class SaleIAP
{
    /// <summary>Fills a popup with the sale. It can only be closed.</summary>
    public Popup GetSaleIapPopupGameObj(Popup popup)
    {
        Debug.Log("saleiap price ");
        popup.Init(
            LocalizationManager.Instance.GetString("only_today"),
            extraText1: "-50%",
            image: AssetManager.Instance.GetSprite("sale_iap_chest"),
            btn1Del: popup.Hide
        );
        return popup;
    }
}
