namespace Axleball.Game;

/// <summary>
/// The one way of getting a locked part that this button serves: the screen that gives it, or a purchase with coins.
/// Every action closes the customisation dialog.
/// </summary>
public sealed class CustomizationMenuActionButton : Component, IButtonBinding
{
    /// <summary>The set that the action is for.</summary>
    public string CurrentSkinId { get; set; } = "";

    public SkinGroups CurrentSkinGroup { get; set; }

    /// <summary>The car being dressed, which the news of a purchase names.</summary>
    public CarID Character { get; set; }

    public required SkinUnlockType SkinUnlockType { get; init; }

    /// <summary>Whether this button has acted since it was last shown: a second click as the dialog closes does nothing.</summary>
    public bool HasActed { get; private set; }

    /// <summary>Where the action leads, or null for a purchase with coins.</summary>
    public Menus? Destination =>
        SkinUnlockType switch
        {
            SkinUnlockType.IAP => Menus.IAPShop,
            SkinUnlockType.PrizeMachine => Menus.Casino,
            SkinUnlockType.Achievement => Menus.CharacterUpgrade,
            SkinUnlockType.Tournament => Menus.PowerSoccer1PTournament,
            _ => null,
        };

    public void ShowButton(bool playAnimation = false)
    {
        HasActed = false;
        Node.Active = true;
    }

    public void HideButton(bool playAnimation = false) => Node.Active = false;

    public void OnCustomizationMenuActionButtonOnClick()
    {
        if (HasActed)
            return;
        HasActed = true;
        switch (SkinUnlockType)
        {
            case SkinUnlockType.DirectPurchase:
                Buy();
                return;
            case SkinUnlockType.None:
                return;
        }
        if (Analytics is { } type)
            AnalyticsManager.Instance.LogEventSkinAnalytics(type, CurrentSkinGroup, CurrentSkinId);
        DialogManager.Instance.CloseDialog();
        if (Destination is { } menu)
            Stage.Find<MenuHandler>()?.TransitionToNextScreen(menu);
    }

    /// <summary>Buys the part with coins. An owned part costs nothing; a purchase short of coins buys nothing and says so.</summary>
    public void Buy()
    {
        var skins = SkinManager.Instance;
        if (skins.HasSkinPart(CurrentSkinId, CurrentSkinGroup))
        {
            DialogManager.Instance.CloseDialog();
            return;
        }
        if (!ResourceManager.Instance.TryToUseCoins(SkinPrices.Of(CurrentSkinGroup)))
        {
            DialogManager.Instance.CloseDialog();
            DialogManager.Instance.GetDialog<CoinPackDialog>()?.Show();
            return;
        }
        GameManager.Instance.PlayerData.UnlockedParts.Add(SkinIds.OwnershipKey(CurrentSkinId, CurrentSkinGroup));
        GameManager.Instance.SaveGame();
        string[] gained = [$"{(int)Character}", CurrentSkinId, $"{CurrentSkinGroup}"];
        SportsEventManager.AddSportsEvent(SportsEvents.Car_Skin_Gained, gained);
        DialogManager.Instance.CloseDialog();
    }

    // There is no kind for a tournament's parts; the prize machine's stands in for it.
    private AnalyticsManager.SkinAnalytics? Analytics =>
        SkinUnlockType switch
        {
            SkinUnlockType.IAP => AnalyticsManager.SkinAnalytics.OnClickUnlockSkinIAP,
            SkinUnlockType.PrizeMachine or SkinUnlockType.Tournament => AnalyticsManager
                .SkinAnalytics
                .OnClickUnlockSkinPrizeMachine,
            SkinUnlockType.Achievement => AnalyticsManager.SkinAnalytics.OnClickUnlockSkinUpgrade,
            _ => null,
        };

    protected override void OnEnable() => Node.Get<Button>().Clicked += OnCustomizationMenuActionButtonOnClick;

    protected override void OnDisable() => Node.Find<Button>()?.RemoveAllListeners();

    public override void Check(Findings findings) => findings.RequireSibling<Button>();
}
