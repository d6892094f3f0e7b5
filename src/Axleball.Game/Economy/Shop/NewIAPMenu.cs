namespace Axleball.Game;

/// <summary>The shop's screen of the menu: it brings its grid of packs in as it arrives and out as it leaves.</summary>
public sealed class NewIAPMenu : MenuScreenBase
{
    /// <summary>The phase of the guided first run at which the shop is first entered.</summary>
    public const int ShopPhase = 11;

    public required NewIAPShop Shop { get; init; }

    public Node? returnButton { get; init; }

    /// <summary>Where coins bought here fly to.</summary>
    public UiRect? CoinTarget { get; init; }

    public bool updatePosition { get; init; } = true;

    private static PlayerDataObject Save => GameManager.Instance.PlayerData;

    public override void WillEnterMenu()
    {
        base.WillEnterMenu();
        AnalyticsController.Event("Mode Selection Entered", ["Menu"]);
        FirstTimeFlowStep();
        Shop.OpenSlots();
    }

    public override void DidEnterMenu()
    {
        base.DidEnterMenu();
        FirstStoreVisitStep();
    }

    public override void WillExitMenu()
    {
        base.WillExitMenu();
        Shop.StartRoutine(Shop.GetCloseRoutine());
    }

    /// <summary>The guided first run moves on once the player has looked into the shop.</summary>
    public static void FirstTimeFlowStep()
    {
        if (Save.gamePhase != ShopPhase)
            return;
        GameManager.Instance.AdvanceFirstTimeFlow(ShopPhase + 1);
        FirstTimeFlowHighlighter.InstanceOrNull?.ResetHighlight();
    }

    /// <summary>The first visit to the store is told once a save.</summary>
    public static void FirstStoreVisitStep()
    {
        if (!Save.firstTimeInStore)
            return;
        Save.firstTimeInStore = false;
        AnalyticsManager.Instance.LogEventCustom(AnalyticsManager.SportsCustomEventType.FirstTimeInStore);
        GameManager.Instance.SaveGame();
    }
}
