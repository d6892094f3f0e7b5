/*
 * Entering takes two steps: WillEnterMenu shuts the mode buttons, then DidEnterMenu opens those
 * that ModeGates allows for the saved gamePhase and starts CheckFTF. That routine compares
 * gamePhase with myGamePhase once a frame until the phase reaches 40, and on a change calls
 * EnterPhase, which moves the arrow, pops buttons up or advances the phase itself. Events that
 * arrive while the screen is enabled use the same arrow and pop-up helpers through EventHappened.
 */
namespace Axleball.Game;

/// <summary>The root screen: the mode buttons, which the guided first run opens one by one.</summary>
public sealed class GameModesMenu : MenuScreenBase, IHVEventObserver
{
    private const float ShowUpSeconds = 0.25f;
    private const float SecondsBeforeDeviceTest = 2;

    // Steps of the guided first run.
    private const int TicketsWaiting = 7;
    private const int MissionsShown = ModeGates.MissionsShut;
    private const int TabsShown = 15;
    private const int VersusIntroduced = ModeGates.VersusIntroduced;
    private const int VersusShown = 20;
    private const int PowerSoccerIntroduced = 30;
    private const int StarterOfferDue = 31;
    private const int AllOpen = ModeGates.AllOpen;
    private const int TicketsAfterVersus = 3;

    /// <summary>
    /// The phase that CheckFTF saw last. It starts at -1, which matches no step of the run, so the
    /// first pass enters the saved phase; it is kept between visits, so an unchanged phase is not
    /// entered again.
    /// </summary>
    private int myGamePhase = -1;

    public required Button VSButton { get; init; }

    public Button? MissionsButton { get; init; }

    public Button? PowerSoccer { get; init; }

    /// <summary>A button's scale as it is introduced.</summary>
    public required Curve ButtonShowUpAnimation { get; init; }

    public string ObserverId => "GameModeMenu";

    private static PlayerDataObject Player => Game.PlayerData;

    private NewBobbleheadUIScript? BobbleheadUI => MenuHandlerScript?.BobbleheadUI;

    public void OnClickVS()
    {
        (Game.matchSettings.p1AIOn, Game.matchSettings.p2AIOn) = (false, true);
        TransitionToNextScreen(Menus.CarSelection);
    }

    public override void WillEnterMenu()
    {
        MenuBackgroundScript.ShowLastActive();
        BobbleheadUI?.ShowMessage();
        // Keeps a mode from being chosen while the screen is still coming in; DidEnterMenu sets
        // the buttons again from the save.
        OpenButtons(versus: false, missions: false, powerSoccer: false);
        CallAfter(SecondsBeforeDeviceTest, DetermineDevicePower);
    }

    public override void DidEnterMenu()
    {
        if (Game.firstTimeInMainMenu)
            LogFirstVisit();
        // Cleared after the check above, which needs the old value. DemoMatch reads the second
        // flag when it is enabled, so from here on it draws any layout instead of the first.
        Game.firstTimeInMainMenu = Game.firstTimeInMainMenuThisLaunch = false;
        OpenButtons(
            versus: ModeGates.Versus(Player),
            missions: ModeGates.Missions(Player),
            powerSoccer: ModeGates.AfterTheRun(Player)
        );
        StartRoutine(CheckFTF());
        if (Player.gamePhase == StarterOfferDue)
            FinishFlow();
    }

    public override void WillExitMenu()
    {
        // Stop returns at once when no demo is playing, so the call from the demo's own OnDisable
        // may follow this one.
        Node.Find<DemoMatch>()?.Stop();
        BobbleheadUI?.HideMessages();
    }

    /// <summary>
    /// The root has no screen before it, so going back asks about leaving the game.
    /// </summary>
    public override void TransitionToPreviousScreen() => MenuHandlerScript?.ShowExitPrompt();

    public void EventHappened(HVEvent e)
    {
        // The payload must be a Menus value; a Navigate event that carries anything else falls
        // through and does nothing.
        if (e.Is(SportsEvents.Navigate) && e.EventObject is Menus target)
        {
            TransitionToNextScreen(target);
            BobbleheadUI?.HideMessages();
        }
        else if (e.Is(SportsEvents.FTUE) && e.EventObject is "introduction")
        {
            PointAt(MissionsButton?.Node, new Vector2(-1, 0), HalfWidthOf(MissionsButton) - 10);
            PopUp(MissionsButton);
        }
        else if (e.Is(SportsEvents.FTUE) && e.EventObject is "end")
        {
            BobbleheadUI?.ShowMessage();
            PopUp(PowerSoccer);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SportsEventManager.AddObserver(this, SportsEvents.FTUE);
        SportsEventManager.AddObserver(this, SportsEvents.Navigate);
    }

    protected override void OnDisable() => SportsEventManager.RemoveObserver(this);

    /// <summary>The base gives the keys' highlight back to the way the player left by; the root has no first button.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        MessageManager.Instance.CheckNotices();
    }

    private static void DetermineDevicePower() => QualitySettingsManager.Instance.DetermineDevicePower();

    private static void LogFirstVisit()
    {
        const string Setting = "TestVariable";
        AnalyticsManager.Instance.LogFirstTimeFlow(Player.gamePhase);
        AnalyticsManager.Instance.LogEventCustom(
            AnalyticsManager.SportsCustomEventType.Test,
            new() { [Setting] = HalvionRemoteSettingsManager.Instance.GetString(Setting, "") }
        );
    }

    private static void FinishFlow()
    {
        // The phase moves from 31 to 32 before the test below, so FirstTimeFlowDone is read after
        // the advance.
        Game.AdvanceFirstTimeFlow(StarterOfferDue + 1);
        if (!Player.FirstTimeFlowDone || Player.starterPackSpecialOfferShown)
            return;
        // Marked in the save before the event goes out, so a later call returns above and the
        // offer is not raised twice.
        Player.starterPackSpecialOfferShown = true;
        SportsEventManager.AddSportsEvent(SportsEvents.Show_Special_Offer_Dialog, SKUEnum.sku_starter_pack3);
    }

    private IEnumerator<Wait> CheckFTF()
    {
        // A save already at 40 or beyond skips the loop and has its buttons opened at once.
        while (Player.gamePhase < AllOpen)
        {
            if (Player.gamePhase != myGamePhase)
                EnterPhase();
            // Read again after EnterPhase, which may have advanced the phase: entering at 8
            // records 9, so the next frame sees no change.
            myGamePhase = Player.gamePhase;
            yield return Wait.Frame;
        }
        OpenButtons(versus: true, missions: true, powerSoccer: true);
    }

    private void EnterPhase()
    {
        // Done before the switch, which reads the phase anew, so a step from 15 to 18 is handled
        // in this same call. As a case below it would be recorded by CheckFTF as seen, and versus
        // would not be introduced.
        if (Player.gamePhase == TabsShown)
            Game.AdvanceFirstTimeFlow(VersusIntroduced);
        switch (Player.gamePhase)
        {
            // The guide tells of the daily tickets on the sports' cards, which the missions button leads to.
            case TicketsWaiting:
                PointAt(MissionsButton?.Node, new Vector2(-1, 0), HalfWidthOf(MissionsButton) - 10);
                break;
            case MissionsShown:
                Game.AdvanceFirstTimeFlow(MissionsShown + 1);
                break;
            // The gate in DidEnterMenu may have been asked at an earlier phase and left versus
            // shut, so the button is opened here as well as pointed at.
            case VersusIntroduced:
                PointAt(VSButton.Node.Children[0], new Vector2(-1, 0), HalfWidthOf(MissionsButton) - 10);
                ShowUpVersus();
                break;
            case VersusShown:
                // Versus is usually open by now, as its gate opens at 18; the test avoids popping
                // up a button that the player can already use.
                if (!VSButton.Interactable)
                    ShowUpVersus();
                Arrows?.ResetHighlight();
                Player.UnclaimedTickets = TicketsAfterVersus;
                Game.AdvanceFirstTimeFlow(VersusShown + 1);
                break;
            case PowerSoccerIntroduced:
                // The mode buttons stand against the screen's right edge, so the arrow comes from the left, as for the others.
                PointAt(PowerSoccer?.Node, new Vector2(-1, 0), HalfWidthOf(PowerSoccer) - 20);
                // Shuts versus again, which its gate had opened from 18 on, so that power soccer
                // is the one mode left to press.
                OpenButtons(versus: false, missions: false, powerSoccer: true);
                break;
        }
    }

    private static FirstTimeFlowHighlighter? Arrows => FirstTimeFlowHighlighter.InstanceOrNull;

    /// <summary>
    /// A missing button counts as zero wide. A button 300 wide gives 150, from which the callers
    /// take 10 or 20 to set the arrow's offset.
    /// </summary>
    private static float HalfWidthOf(Button? button) => (button?.Node.Rect.Size.X ?? 0) / 2;

    private static void PointAt(Node? target, Vector2 from, float offset)
    {
        // The old highlight is cleared first, so an arrow from an earlier step does not stay
        // beside the new one.
        Arrows?.ResetHighlight();
        Arrows?.Highlight(target, from, offset);
    }

    private void OpenButtons(bool versus, bool missions, bool powerSoccer)
    {
        VSButton.Interactable = versus;
        MissionsButton?.Interactable = missions;
        PowerSoccer?.Interactable = powerSoccer;
    }

    private void ShowUpVersus()
    {
        VSButton.Interactable = true;
        PopUp(VSButton);
    }

    /// <summary>
    /// Only plays the scale animation and leaves Interactable alone, which is why ShowUpVersus sets
    /// it first; a missing button is skipped.
    /// </summary>
    private void PopUp(Button? button)
    {
        if (button is not null)
            HVBasicAnimations.SimpleTransformScaling(button.Node, ShowUpSeconds, ButtonShowUpAnimation);
    }
}
