/*
 * Opens the shop from a menu and controls the glow and the exclamation mark, which are switched as
 * a pair. A click that gets through puts them out; SetButtonEnabled shows or hides them along with
 * the button's state, and OnStart hides them if the save lists the promotion as seen.
 */
namespace Axleball.Game;

/// <summary>The coin button of a menu. It leads to the shop, and calls for attention until it has been used.</summary>
public sealed class CoinCounter : Component
{
    private const string SeenPromotion = "starter_pack_promo";

    public required Sprite disabledCoinButton { get; init; }

    public required Sprite enabledCoinButton { get; init; }

    /// <summary>A picture whose first child is a button.</summary>
    public required Image Button { get; init; }

    /// <inheritdoc cref="Button"/>
    public Image? Button2 { get; init; }

    public required Node glow { get; init; }

    public required Node exclamationMarkBubble { get; init; }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void OnClickIap()
    {
        // Before the shop's game phase, or outside a MenuHandler, a click does nothing and leaves
        // the promotion as it is.
        if (
            GameManager.Instance.PlayerData.gamePhase < GamePhases.ShopOpens
            || Node.FindInParents<MenuHandler>() is not { } menus
        )
            return;
        // Inside the shop already, a click makes no sound or transition but still ends the
        // promotion.
        if (menus.CurrentMenu != Menus.IAPShop)
        {
            AudioManager.Instance.FXPlayOneShot("menu_shop_button", volume: 0.5f, pitch: 1, pan: 0, playInMenu: true);
            menus.TransitionToNextScreen(Menus.IAPShop);
        }
        Promote(false);
    }

    public void SetButtonEnabled(bool enabled)
    {
        Style(Button);
        if (Button2 is not null)
            Style(Button2);
        Promote(enabled);

        void Style(Image picture)
        {
            picture.Sprite = enabled ? enabledCoinButton : disabledCoinButton;
            // The sprite changes only the look; this stops the clicks. The first child must exist
            // and carry the Button.
            picture.Node.Children[0].Get<Button>().Interactable = enabled;
        }
    }

    protected override void OnStart()
    {
        if (GameManager.Instance.PlayerData.seenGuideItems.Contains(SeenPromotion))
            Promote(false);
    }

    private void Promote(bool shown) => glow.Active = exclamationMarkBubble.Active = shown;
}
