namespace Axleball.Game;

/// <summary>The weekly sale of earlier versions, which is no longer offered.</summary>
public sealed class SaleIAP
{
    private const int Positions = 2;

    private static readonly DayOfWeek[] SaleDays = [DayOfWeek.Friday, DayOfWeek.Saturday, DayOfWeek.Sunday];

    public int popUpPosition = Debug.isDebugBuild ? 0 : Rng.Range(0, Positions);

    /// <summary>1 is Sunday. In a development build the sale is always today.</summary>
    public int dayOfTheWeek = 1 + (int)(Debug.isDebugBuild ? App.LocalNow.DayOfWeek : Rng.Pick(SaleDays));
    public bool bought;
    public int timesShown;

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
