namespace Axleball.Game;

/// <summary>Switches the shop's panel between its packs and the prize machine, by two tabs.</summary>
public sealed class ShopMenuHandler : Component
{
    /// <summary>The prize machine's panel.</summary>
    public required Node casino { get; init; }

    /// <summary>The packs' panel.</summary>
    public required Node shop { get; init; }

    public required Button showShopButton { get; init; }

    public required Button showCasinoButton { get; init; }

    public Label? prizeMachineTitle { get; init; }

    public Image? moveBase { get; init; }

    public void ShowShop()
    {
        (shop.Active, casino.Active) = (true, false);
        (showShopButton.Interactable, showCasinoButton.Interactable) = (false, true);
    }

    public void ShowCasino()
    {
        (casino.Active, shop.Active) = (true, false);
        (showShopButton.Interactable, showCasinoButton.Interactable) = (true, false);
        SetButtonsInteractable(casino);
    }

    /// <summary>The prize machine alone, without the tabs, as the end of a match and the daily spin show it.</summary>
    public void HideShopAndShowJustPrizeMachine()
    {
        moveBase?.Color = Color.White.WithAlpha(0);
        showShopButton.Node.Active = showCasinoButton.Node.Active = false;
        (casino.Active, shop.Active) = (true, false);
        prizeMachineTitle?.Node.Active = false;
    }

    protected override void OnEnable()
    {
        var game = GameManager.Instance;
        if (game.showPrizeInsteadOfShop)
        {
            ShowCasino();
            game.showPrizeInsteadOfShop = false;
        }
        if (shop.Active)
            ShowShop();
        else
            ShowCasino();
    }

    private static void SetButtonsInteractable(Node node)
    {
        foreach (var button in node.FindAllInChildren<Button>(includeInactive: true))
            button.Interactable = true;
    }
}
