namespace Axleball.Game;

/// <summary>A list of cars for player 1 alone, made to lie on a popup.</summary>
public sealed class CarSelectionScrollView : CarList
{
    /// <summary>Over the cars of the popup that the list lies on.</summary>
    private const int BuyPopupOrder = 2500;

    public Image? Portrait { get; init; }

    protected override void OnEnable() => ChooseCurrent();

    protected override void Choose(CarSelectionScrollViewItem item)
    {
        if (!IsBlue)
            return;
        Game.matchSettings.p1Car = item.objectId;
        if (Portrait is not null)
            ShowPortrait(Portrait, item);
    }

    // In the queue it would wait for the very popup that asked for it.
    protected override void ShowPopup(Popup popup)
    {
        MenuHandler.ShowPopup(popup, bypassQueue: true);
        popup.SetSortingOrder(BuyPopupOrder);
    }
}
