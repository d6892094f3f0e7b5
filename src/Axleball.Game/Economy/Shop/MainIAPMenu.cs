namespace Axleball.Game;

/// <summary>
/// The older shop screen of the menu, which a menu layout with the casino beside the packs would use in place of
/// <see cref="NewIAPMenu"/>: it starts the clocks of the three introductory packs the first time it is made, and brings
/// the casino in on its drone once the store has answered.
/// </summary>
public sealed class MainIAPMenu : MenuScreenBase
{
    /// <summary>The casino hangs this far under the top of the screen.</summary>
    private static readonly Vector2 CasinoPlace = new(0, 10);

    private Node? _animateFromTop;

    public Node? returnButton { get; init; }

    /// <summary>Where coins bought here fly to.</summary>
    public UiRect? CoinTarget { get; init; }

    public bool updatePosition { get; init; } = true;

    /// <summary>The meter that <see cref="SetupCoins"/> makes the one that coins fly into.</summary>
    public Node? CoinMeter { get; init; }

    /// <summary>The drone that carries the older pack list, if the layout has one.</summary>
    public Node? Drone1 { get; init; }

    /// <summary>The drone that carries the casino; summoned on the first entry when neither drone was laid out.</summary>
    public Node? Drone2 { get; private set; }

    /// <summary>Holds what comes in from the top; the child of that name when the layout names none.</summary>
    public Node? AnimateFromTop
    {
        get => _animateFromTop;
        init => _animateFromTop = value;
    }

    private static PlayerDataObject Save => Game.PlayerData;

    public override void WillEnterMenu()
    {
        MenuBackgroundScript.Instance?.SetBackground(Game.lastActiveSports);
        base.WillEnterMenu();
        AnalyticsController.Event("Mode Selection Entered", ["Menu"]);
        NewIAPMenu.FirstTimeFlowStep();
        StartRoutine(SummonCasino());
    }

    public override void DidEnterMenu()
    {
        base.DidEnterMenu();
        if (MenuHandlerScript?.Sidebar is { } sidebar && !sidebar.Node.Active)
            sidebar.Show();
        NewIAPMenu.FirstStoreVisitStep();
    }

    public override void WillExitMenu()
    {
        base.WillExitMenu();
        Drone2?.FindInChildren<CasinoMenu>(includeInactive: true)?.MakeButtonsInteractable(false);
        Drone1?.FindInChildren<IAPShopMenu>(includeInactive: true)?.MakeButtonsInteractable(false);
    }

    /// <summary>Makes the coin meter the one that coins fly into, with its flying coins back at their start.</summary>
    public void SetupCoins()
    {
        if (CoinMeter is null)
            return;
        if (CoinMeter.FindChild("FlyingCoins") is { } flying)
        {
            flying.LocalPosition = new(0, 5);
            flying.Find<ParticleAttraction>()?.RestoreDefaultPosition();
        }
        Game.activeCoinMeter = CoinMeter;
        Game.delayCoins = 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _animateFromTop ??= Node.FindChild("AnimateFromTop");
        StartPackTimers();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The game may be closing down, its manager already gone.
        GameManager.InstanceOrNull?.activeCoinMeter = null;
    }

    /// <summary>
    /// Each introductory pack's offer runs from the first time this screen is made, once a save, in universal time.
    /// </summary>
    private static void StartPackTimers()
    {
        StartPackTimer(ref Save.starterPackStartDate, "starter_pack_promo");
        StartPackTimer(ref Save.basketballPackStartDate, "basketball_pack_promo");
        StartPackTimer(ref Save.characterPack1StartDate, "character_pack1_promo");
    }

    private static void StartPackTimer(ref DateTime startDate, string guideItem)
    {
        if (startDate != SaveDefaults.NotStarted)
            return;
        startDate = App.UtcNow;
        Save.seenGuideItems.Add(guideItem);
        Game.SaveGame();
    }

    /// <summary>
    /// Brings the casino in once the store has answered, whichever way: a store that failed to start never becomes
    /// ready, and waiting for that would keep the casino away for good.
    /// </summary>
    private IEnumerator<Wait> SummonCasino()
    {
        while (IAPManager.InstanceOrNull is { initilized: false, initFailed: false })
            yield return Wait.Frame;
        if (Drone1 is not null || Drone2 is not null)
            yield break;
        if (Node.Find<DroneMenuHandler>()?.GetDroneObject(DroneMenuHandler.DroneType.Casino) is not { } drone)
            yield break;
        Drone2 = drone;
        drone.Active = true;
        drone.LocalPosition = CasinoPlace;
        drone.SetParent(AnimateFromTop);
    }
}
