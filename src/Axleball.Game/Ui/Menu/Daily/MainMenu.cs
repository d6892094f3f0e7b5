namespace Axleball.Game;

/// <summary>The screen behind the "Daily" tab, from which the king-of-the-hill challenge is played.</summary>
public sealed partial class MainMenu : MenuScreenBase
{
    /// <summary>Where the scene keeps it: <see cref="Menus.Main"/> is the card screen's.</summary>
    public const Menus Slot = Menus.SuperstarStadium;

    private const int ChallengesFromPhase = 6;
    private const float SecondsBeforeDeviceTest = 2;

    /// <summary>The day's free spin waits for the guided run's first steps.</summary>
    private const int DailySpinAfterPhase = 9;

    /// <summary>Has a <see cref="ThemedButton"/>.</summary>
    public required Node kothButton { get; init; }

    /// <summary>Shown in the mascot's place while he has nothing to say.</summary>
    public required Node logo { get; init; }

    /// <summary>Where the mascot stands.</summary>
    public required Node bobbleHeadSpot { get; init; }

    /// <summary>The mascot, made on the first visit and kept for the next.</summary>
    public Node? BH { get; private set; }

    private static LocalizationManager Texts => LocalizationManager.Instance;

    private MenuHandler Handler => MenuHandlerScript!;

    public override void WillEnterMenu()
    {
        // On the way back from a challenge the menu starts on this screen, before any other has set the picture.
        MenuBackgroundScript.ShowLastActive();
        var player = Game.PlayerData;
        kothButton.Active = player.gamePhase >= ChallengesFromPhase;
        if (player.gamePhase == 3 || (player.gamePhase == 1 && player.LadderOnboardingShown))
            player.gamePhase++;
        Game.kothChallengeManager.UpdateDaily(force: false);
        CreateBobbleHead();
    }

    /// <summary>Brings the mascot on with the next promotion, or shows the logo when there is none.</summary>
    public void CreateBobbleHead()
    {
        if (BH is null)
        {
            BH = Game.CreateBobbleHead();
            BH.SetParent(bobbleHeadSpot, keepWorldPose: false);
            // His button stands on the card, which lies all round it, so up and down step between the two.
            kothButton.Parent!.Add(
                new FocusOrder
                {
                    Controls = [.. BH.FindAllInChildren<Button>(includeInactive: true), kothButton.Get<Button>()],
                    Wraps = false,
                }
            );
        }
        var figure = BH.Get<SportsBobbleHeadManager>();
        var speaking = figure.Setup();
        BH.Active = speaking;
        logo.Active = !speaking;
        if (!speaking)
            return;
        (BH.LocalPosition, BH.LocalScale) = (Vector2.Zero, Vector2.One);
        figure.ShowBubble(false);
        figure.SetState(SportsBobbleHeadManager.Entering);
    }

    public override void DidEnterMenu()
    {
        if (Game.firstTimeInMainMenu)
        {
            AnalyticsManager.Instance.LogEventCustom(
                AnalyticsManager.SportsCustomEventType.FirstTimeFlow,
                new() { ["Part"] = "Part 0b - Entered Main Menu" }
            );
        }
        Game.firstTimeInMainMenu = Game.firstTimeInMainMenuThisLaunch = false;
        CallAfter(SecondsBeforeDeviceTest, QualitySettingsManager.Instance.DetermineDevicePower);
        if (Game.zxStoreInfo.updateAvailable)
            OfferUpdate();
        AnalyticsController.Event("Enter Main Menu", ["Menu"]);
        var player = Game.PlayerData;
        if (
            player.gamePhase > DailySpinAfterPhase
            && Game.isOnline
            && GameManager.GetServerTime() - player.lastFreePrizeGiven > TimeSpan.FromDays(1)
        )
        {
            var spin = Handler.GetPopup(Popups.DailySpin);
            spin.Init("", btn1Del: spin.Hide);
            Handler.ShowPopup(spin);
        }
    }

    public override void TransitionToPreviousScreen() => Handler.ShowExitPrompt();

    public override void Check(Findings findings)
    {
        base.Check(findings);
        findings.Require(kothButton.Find<ThemedButton>() is not null, "its challenge button has no ThemedButton");
    }

    protected override void OnStart()
    {
        base.OnStart();
        var costume = kothButton.Get<ThemedButton>();
        costume.ThemeDateDelegates(EventDates.HalloweenStartsOn, EventDates.HalloweenEndsOn);
        costume.Init();
    }

    private void OfferUpdate()
    {
        var page = Service<GameSettings>().StorePage;
        var popup = Handler.GetPopup(Popups.UpdateAvailable);
        popup.Init(
            Texts.GetString("a_new_version_is_available_for_download"),
            $"{CurrentBundleVersion.version} → {Game.zxStoreInfo.currentStoreVersion}",
            btn1Del: popup.Hide,
            btn2Del: () => Links.Open(page)
        );
        popup.button2Obj?.Active = Links.CanOpen(page);
        Handler.ShowPopup(popup);
        Game.zxStoreInfo.updateAvailable = false;
    }
}
