namespace Axleball.Game;

// Buying the current slot: the button, the question, and the good or bad news.
public abstract partial class PickList
{
    /// <summary>The room that the buy popup has for a picture.</summary>
    private static readonly Vector2 PopupRoom = new(150, 76);

    /// <summary>In coins, by id.</summary>
    protected abstract IReadOnlyDictionary<int, int> Prices { get; }

    /// <summary>The text key of the news that something has been bought.</summary>
    protected abstract string BoughtKey { get; }

    /// <summary>Offers the current slot for sale, if it is locked and has a price.</summary>
    public void OnClickBuy()
    {
        var item = CurrentSlot();
        if (IsOpen(item.objectId) || !Prices.TryGetValue(item.objectId, out var price))
            return;
        GoToItem(CurrentItem);
        Ask(Game.PlayerData.coins < price ? OutOfCoins() : Offer(item, price));
    }

    /// <summary>Pays and adds it to the collection, if the coins are enough.</summary>
    protected abstract bool Buy(int id);

    protected virtual void OnBought() { }

    protected virtual void ShowPopup(Popup popup) => MenuHandler.ShowPopup(popup);

    private void ShowPriceOf(CarSelectionScrollViewItem item)
    {
        if (UnlockedItemSelected)
        {
            BuyButton.Hide();
            return;
        }
        BuyButton.Show();
        BuyButton.Node.GetInChildren<Label>().Text = Prices.TryGetValue(item.objectId, out var price)
            ? Amounts.Write(price)
            : "No Price Found";
    }

    private void Ask(Popup popup)
    {
        touchEnabled = false;
        CancelAllTouches();
        popup.Dismissed += () => touchEnabled = true;
        ShowPopup(popup);
    }

    private Popup OutOfCoins()
    {
        var popup = MenuHandler.GetPopup(Popups.OutOfCoins);
        popup.Init(
            Texts.GetString("not_enough_coins"),
            Texts.GetString("get_more_coins_to_buy_new_content"),
            btn1Del: popup.Hide,
            btn2Del: () =>
            {
                popup.Hide();
                MenuHandler.TransitionToNextScreen(Menus.IAPShop);
            }
        );
        return popup;
    }

    private Popup Offer(CarSelectionScrollViewItem item, int price)
    {
        var popup = MenuHandler.GetPopup(Popups.DirectBuy);
        popup.Init(
            Texts.GetCountedString(price, "use_x_coin_to_buy_y", "use_x_coins_to_buy_y", item.name),
            extraText1: Amounts.Write(price),
            extraText2: item.name,
            image: item.sprite,
            imageScale: new Vector2(item.ScaleToFit(PopupRoom)),
            btn1Del: popup.Hide,
            btn2Del: () => Confirm(popup, item.objectId)
        );
        return popup;
    }

    private void Confirm(Popup popup, int id)
    {
        if (!Buy(id))
        {
            popup.Hide();
            Ask(OutOfCoins());
            return;
        }
        Refresh();
        SelectItem(id);
        Celebrate(popup);
        OnBought();
    }

    /// <summary>Turns the question into the news. Its button now only closes it.</summary>
    private void Celebrate(Popup popup)
    {
        var assets = AssetManager.Instance;
        popup.SetTitle(Texts.GetString(BoughtKey));
        popup.SetButtonImage(
            popup.button2Obj,
            assets.GetSprite("CheckButtonSmallUp"),
            assets.GetSprite("CheckButtonSmallDown")
        );
        if (popup.button2Obj?.Get<SoundButton>() is { } button)
        {
            foreach (var priceTag in (button.buttonContent ?? button.Node).Children)
                priceTag.Active = false;
            button.RemoveAllListeners();
            button.Clicked += popup.Hide;
        }
        popup.Node.Get<Animator>().SetTrigger(Popup.ShowTrigger);
        popup.uiParticleEffect?.Active = true;
    }
}
