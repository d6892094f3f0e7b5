/*
 * Picks the one action button to offer for a locked part and writes the price or hint that goes
 * with it. Initialise has to run first, because it gathers and hides the buttons that ShowButton
 * searches. ShowButton then swaps the active button for the matching one, while HideActionButtons
 * leaves none active.
 */
namespace Axleball.Game;

/// <summary>
/// The area under the preview that tells how a locked part is had, with the one button that leads there. A screen that
/// is not in the game yet gets no button: the hint says where the part comes from.
/// </summary>
public sealed class CustomizationMenuActionButtonsController : Component
{
    public required Label _infoLabel { get; init; }

    public required Label _directPurchaseText { get; init; }

    private List<CustomizationMenuActionButton> _actionButtons = [];

    public CustomizationMenuActionButton? ActiveButton { get; private set; }

    public void Initialise()
    {
        _actionButtons = Node.FindAllInChildren<CustomizationMenuActionButton>(includeInactive: true);
        foreach (var button in _actionButtons)
            button.HideButton();
    }

    public void ShowButton(SkinUnlockType unlockType, SkinGroups group, string skinId, CarID character)
    {
        ActiveButton?.HideButton();
        // Find gives null when no button of this kind leads to a screen in the catalogue; the text
        // below is still written then.
        ActiveButton = _actionButtons.Find(button => button.SkinUnlockType == unlockType && LeadsSomewhere(button));
        if (ActiveButton is { } shown)
        {
            // The button reads these three when it is clicked, so they are filled in before it is
            // shown.
            shown.CurrentSkinId = skinId;
            shown.CurrentSkinGroup = group;
            shown.Character = character;
            shown.ShowButton();
        }
        var text = LocalizationManager.Instance;
        switch (unlockType)
        {
            case SkinUnlockType.DirectPurchase:
                _directPurchaseText.Text = Amounts.Write(SkinPrices.Of(group));
                break;
            case SkinUnlockType.IAP:
                _infoLabel.Text = text.GetString("get_guide_shop");
                break;
            case SkinUnlockType.PrizeMachine:
                _infoLabel.Text = text.GetString("get_guide_prize_machine");
                break;
            case SkinUnlockType.Achievement:
                _infoLabel.Text = text.GetString("get_guide_upgrade");
                break;
            case SkinUnlockType.Tournament:
                _infoLabel.Text = text.GetString("unlock_from_tournament");
                break;
            default:
                _infoLabel.Text = "";
                break;
        }
    }

    public void HideActionButtons()
    {
        ActiveButton?.HideButton();
        ActiveButton = null;
    }

    public void Release() { }

    /// <summary>
    /// A button without a destination, such as the one for coins, passes unchecked; one for the
    /// prize machine passes only if Menus.Casino is among the current screens.
    /// </summary>
    private static bool LeadsSomewhere(CustomizationMenuActionButton button) =>
        button.Destination is not { } menu || Catalogues.Current.Screens.Contains(menu);
}
