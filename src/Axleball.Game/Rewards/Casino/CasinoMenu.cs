namespace Axleball.Game;

/// <summary>
/// The three-reel slot machine. Every play wins exactly one prize, drawn and granted before the reels start; the reels
/// and the win popup only show it.
/// </summary>
public sealed partial class CasinoMenu : Component
{
    public const string RunSlotTrigger = "runSlot";
    public const string SlotState = "CasinoSlotAnimation";
    public const string PressedParameter = "isPressed";

    /// <summary>The balance below which the idle button looks disabled, whatever the bet.</summary>
    private const int CostOfALook = 100;

    private const float LotteryDelay = 0.1f;

    /// <summary>How far from the start button the guided first run's arrow sits.</summary>
    public const float StartArrowOffset = 35;

    private bool _isSlotAnimRunning;

    /// <summary>A paid play whose draw is still 0.1 s away.</summary>
    private bool _lotteryPending;

    /// <summary>From the start of a play to the close of its popup.</summary>
    private bool _playOpen;

    private LotteryDone? _done;

    /// <summary>What a prize is, and what a reel symbol shows.</summary>
    public enum Prize
    {
        Car = 0,
        Level = 1,
        UpgradePoint1 = 2,
        UpgradePoint2 = 3,
        UpgradePoint3 = 4,
        UpgradePoint10 = 5,

        /// <summary>Pays 50.</summary>
        Coins125 = 6,

        /// <summary>Pays 75.</summary>
        Coins250 = 7,
    }

    public delegate void LotteryDone();

    /// <summary>Raised whenever the win popup goes off, once a play.</summary>
    public event LotteryDone done
    {
        add => _done += value;
        remove => _done -= value;
    }

    public int _bet { get; init; } = 100;

    /// <summary>The car or arena won, or the car that took the upgrade points. Coins leave it alone.</summary>
    public int prizeItemId { get; private set; }

    public int _cashAmount { get; private set; }

    /// <summary>What the last play won.</summary>
    public Prize LastPrize { get; private set; }

    /// <summary>The last prize in the words of the win popup, once its reels have stopped.</summary>
    public string? LastPrizeText { get; private set; }

    /// <summary>Coins won that still wait for the flying coins' origin.</summary>
    public int addCoinAnimation { get; private set; }

    public int wonCar { get; private set; } = -1;

    public float slotAnimDelay { get; private set; } = 0.25f;

    public bool speedUp { get; private set; }

    public bool showPopUp { get; private set; }

    public float closeTimer { get; private set; }

    public required Button startButton { get; init; }

    public required Image startButtonImage { get; init; }

    public required Animator startButtonAnim { get; init; }

    /// <summary>Opens the shop. The machine in a drone has none.</summary>
    public Button? showShopButton { get; init; }

    public required Label coinsTotalText { get; init; }

    /// <summary>The balance's colour while it is short of a play; by default it keeps its own.</summary>
    public Color? shortOfCoinsTint { get; init; }

    /// <summary>
    /// Played on the balance's box when a press finds too few coins, so that a machine with no popup to tell it, on
    /// a drone over a match, still answers the press.
    /// </summary>
    public AnimationScriptable? shortOfCoinsNudge { get; init; }

    private Color _balanceTint;
    private Routine? _nudge;

    /// <summary>What a paid play costs, shown on the start button; hidden while the play is free.</summary>
    public Label? priceText { get; init; }

    /// <summary>The balance that the box shows, which follows every change made elsewhere between plays.</summary>
    private int _shownBalance = -1;

    /// <summary>While active, it covers the screen's buttons.</summary>
    public required Node ButtonDisabler { get; init; }

    public required Animator slot1Anim { get; init; }

    public required Animator slot2Anim { get; init; }

    public required Animator slot3Anim { get; init; }

    public required Node winPopup { get; init; }

    public required Label winPopupText { get; init; }

    public required Image winPopupImage { get; init; }

    public required Sprite normalSprite { get; init; }

    public required Sprite pressedDownSprite { get; init; }

    public required Sprite disabledSprite { get; init; }

    public bool IsPlaying => _playOpen;

    private static GameManager Game => GameManager.Instance;

    private static PlayerDataObject Save => Game.PlayerData;

    private SidebarScript? Sidebar => Node.FindInParents<MenuHandler>()?.Node.FindInChildren<SidebarScript>(true);

    private WinPopUpScript PopupScript => winPopup.Get<WinPopUpScript>();

    public bool CheckCost() => Save.coins >= _bet;

    public bool isStartButtonInteractable() => startButton.Interactable;

    public void UpdateInfoScreen()
    {
        _shownBalance = Save.coins;
        coinsTotalText.Text = Amounts.Write(_shownBalance - GuidedPlay.HeldCoins(Save));
        coinsTotalText.Color = CheckCost() ? _balanceTint : shortOfCoinsTint ?? _balanceTint;
        RefreshIdleLook();
    }

    /// <summary>Draws the eye to a balance that is too small for the press just made.</summary>
    private void NudgeBalance()
    {
        if (shortOfCoinsNudge is null || _nudge is { IsRunning: true })
            return;
        _nudge = StartRoutine(shortOfCoinsNudge.AnimationRoutine(coinsTotalText.Node.Parent ?? coinsTotalText.Node));
    }

    /// <summary>Shows on the start button what a press costs, or nothing when the next play is free.</summary>
    public void ShowPrice(bool free)
    {
        if (priceText is null)
            return;
        priceText.Text = Amounts.Write(_bet);
        priceText.Node.Parent!.Active = !free;
    }

    public void MakeButtonsInteractable(bool interactable)
    {
        foreach (var button in Node.FindAllInChildren<Button>(includeInactive: true))
            button.Interactable = interactable;
    }

    public void EnableSideBarButtons()
    {
        Sidebar?.ToggleSidebarInteractiveState(true);
        _done?.Invoke();
    }

    public void DisableSideBarButtons() => Sidebar?.ToggleSidebarInteractiveState(false);

    public void DidEnterMenu() => AnalyticsController.Event("Casino Entered", ["Menu"]);

    // Hooks of the screens around it, which have nothing to do here.
    public void UpdateButton() { }

    public void TransitionToPreviousScreen() { }

    public void SetCasinoButtonsInteractable(bool interactable) { }

    public void IapButtonOnClick() { }

    public override void Check(Findings findings)
    {
        foreach (var reel in (Animator[])[slot1Anim, slot2Anim, slot3Anim])
        {
            findings.Require(reel.Answers(RunSlotTrigger), $"{reel.Node.Name} does not answer \"{RunSlotTrigger}\"");
            findings.Require(
                reel.States.Any(state => state.Name == SlotState),
                $"{reel.Node.Name} has no \"{SlotState}\""
            );
        }
        findings.Require(winPopup.Find<WinPopUpScript>() is not null, "its win popup has no WinPopUpScript");
    }

    protected override void OnCreate() => _balanceTint = coinsTotalText.Color;

    protected override void OnStart()
    {
        startButton.RemoveAllListeners();
        startButton.Clicked += OnStartButtonClick;
    }

    protected override void OnEnable()
    {
        UpdateInfoScreen();
        ShowPrice(free: false);
        if (Save.gamePhase == FirstTimePhase && FirstTimeFlowHighlighter.InstanceOrNull is { } arrows)
        {
            arrows.ResetHighlight();
            arrows.Highlight(startButtonImage.Node, new Vector2(-1, 0), StartArrowOffset);
        }
    }

    protected override void OnFrame()
    {
        // A play shows its own balance as its reels stop; between plays the box follows the prize machine, the shop
        // and the rest.
        if (!_playOpen && Save.coins != _shownBalance)
            UpdateInfoScreen();
        if (slot2Anim.IsRunning && slot2Anim.IsIn(SlotState))
            slot2Anim.Speed = speedUp ? HurriedReel : 1;
        PopupScript.SpeedUp(speedUp);
    }

    protected override void OnDisable() => Abandon();

    /// <summary>The game manager may have written its last save already, so a play cut short saves for itself.</summary>
    protected override void OnAppQuit()
    {
        if (!IsPlaying)
            return;
        Abandon();
        Game.SaveGameNow();
        Game.FinishSaving();
    }
}
