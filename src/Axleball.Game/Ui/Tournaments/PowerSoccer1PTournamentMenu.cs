namespace Axleball.Game;

/// <summary>
/// The bracket tournament's screen: the board through the bracket camera, the next round, the season's counters and
/// the price of a match in energy. Play pays the entry and starts the player's next match.
/// </summary>
public sealed class PowerSoccer1PTournamentMenu : MenuScreenBase, IHVEventObserver
{
    public const string TutorialName = "PowerSoccerTournamentTutorial";
    public const string RestartTrigger = "Restart";

    /// <summary>
    /// Where the bracket camera stands, below the board's middle and back from it. On a wide screen the board is seen
    /// flatter, and from this low its lowest portraits stand clear above the booster toggle in the board's corner.
    /// </summary>
    private static readonly (float Y, float Distance) CameraPlace = (-140, 320);

    private static readonly (float Y, float Distance) TabletCameraPlace = (-140, 375);

    public required TournamentController Controller { get; init; }

    public required MatchLabel MatchLabel { get; init; }

    /// <summary>Shows the bracket camera's picture; its animator replays the board's entrance on "Restart".</summary>
    public required Node RawImage { get; init; }

    public required Label Cost { get; init; }

    /// <summary>The season's prize points and tiers.</summary>
    public required TournamentPrizeBarUI PrizeUIBar { get; init; }

    public required BoosterUIManager _boosterUIManger { get; init; }

    /// <summary>The dimmer behind the prize machine, which comes for free spins that the season's prizes give.</summary>
    public Node? FadeScreen { get; init; }

    public PrizeMachineUI? PrizeMachine { get; init; }

    /// <summary>Raised when a free spin has been played or the machine has gone; what the screen holds may hear it.</summary>
    public event Action OnGameModeMenuEvent = static () => { };

    /// <summary>The player's next opponent, beside the board.</summary>
    public OpponentCard? Opponent { get; init; }

    /// <summary>
    /// The lessons of the first visit, in the order in which they follow each other. A match started from here ends
    /// those not yet done, wherever they had got to: a player who has met an opponent is past being led to the first.
    /// </summary>
    public IReadOnlyList<Tutorial> Lessons { get; init; } = [];

    private bool listen;

    private static bool TutorialDone => Game.PlayerData.CompletedTutorials.Contains(TutorialName);

    public string ObserverId() => "PowerSoccer1PTournament";

    public override void WillEnterMenu()
    {
        if (TutorialDone)
            Cost.Text = CurrentCost();
        if (Controller.BracketCamera is { } camera)
        {
            var (y, distance) = GameManager.IsTabletResolution() ? TabletCameraPlace : CameraPlace;
            camera.Node.LocalPosition = camera.Node.LocalPosition.WithY(y);
            camera.Perspective?.Distance = distance;
        }
        StartRoutine(LateSetUp());
        base.WillEnterMenu();
    }

    public override void DidEnterMenu()
    {
        base.DidEnterMenu();
        NotificationHandler.SetAllNotifications();
        if (ResourceManager.Instance.HasLowEnergy())
            NotificationHandler.AskNotifications();
    }

    public override void WillExitMenu()
    {
        Node.FindInChildren<TournamentController>(includeInactive: true)?.HideTournament();
        MatchLabel.HideLabel();
        _boosterUIManger.Hide();
        base.WillExitMenu();
    }

    public override void DidExitMenu()
    {
        base.DidExitMenu();
        _boosterUIManger.HideCompletely();
    }

    public void OnClickPlay()
    {
        if (!listen)
            return;
        if (!ResourceManager.Instance.TryToUseTournamentEnergy())
            return;
        listen = false;
        Controller.StartRound();
        EndLessons();
    }

    private void EndLessons()
    {
        // The last first, so that none, as it ends, starts the one that follows it.
        for (var i = Lessons.Count - 1; i >= 0; i--)
            if (!Game.PlayerData.CompletedTutorials.Contains(Lessons[i].TutorialName))
                Lessons[i].CompleteTutorial();
    }

    public void EventHappened(HVEvent e)
    {
        if (e.Is(SportsEvents.FreeSpinsUpdated))
        {
            if (Game.PlayerData.freeSpins > 0)
                OpenPrizeMachine();
        }
        else if (e.Is(SportsResourceEvents.NotEnoughEnergy))
        {
            if (Game.isOnline)
                DialogManager
                    .Instance.GetDialog<OutOfEnergyDialog>()
                    ?.Show(ResourceManager.Instance.NextEnergyAdditionInMinutes);
        }
        else if (e.Is(SportsTournamentEvents.PointPopupClosed))
        {
            SportsEventManager.AddSportsEvent(SportsEvents.ResumeCounters);
            SportsEventManager.AddSportsEvent(HVLeaderboardEvents.LeaderboardUpdated);
            if (Controller.RoundNumber == 1)
                RawImage.Find<Animator>()?.SetTrigger(RestartTrigger);
        }
        else if (e.Is(SportsAdEvents.BoosterActivated))
            // The manager takes up a new booster on its next frame; the event already names it.
            Cost.Text =
                e.EventObject is Boosters.Energy
                    ? Amounts.Write(HVDatabase.Instance.AdData.EnergyBoosterCost)
                    : CurrentCost();
        else if (e.Is(SportsAdEvents.BoosterEnded))
            Cost.Text = Amounts.Write(ResourceManager.Instance.TournamentEnergyCost);
    }

    protected override void OnEnable()
    {
        SportsEventManager.AddObserver(this, SportsEvents.FreeSpinsUpdated);
        SportsEventManager.AddObserver(this, SportsResourceEvents.NotEnoughEnergy);
        SportsEventManager.AddObserver(this, SportsTournamentEvents.PointPopupClosed);
        SportsEventManager.AddObserver(this, SportsAdEvents.BoosterActivated);
        SportsEventManager.AddObserver(this, SportsAdEvents.BoosterEnded);
        listen = true;
    }

    protected override void OnDisable()
    {
        SportsEventManager.RemoveObserver(this);
        listen = false;
    }

    private IEnumerator<Wait> LateSetUp()
    {
        yield return Wait.Frame;
        BoosterManager.Instance.showBoosterPopup = true;
        MenuBackgroundScript.Instance?.SetBackground(SportsType.Football);
        PrizeUIBar.Initialize();
        if (Node.FindInChildren<TournamentController>(includeInactive: true) is { } controller)
        {
            controller.Node.Active = true;
            controller.ShowTournament();
        }
        RawImage.Active = true;
        MatchLabel.ShowLabel();
        Opponent?.Show(Controller);
        yield return Wait.Frame;
        Controller.IconParticleEffect?.LocalScale = new Vector2(0.81f, GameManager.IsTabletResolution() ? 1.1f : 1.35f);
        _boosterUIManger.Init();
        if (TutorialDone)
            yield break;
        SportsEventManager.AddGenericEvent(TutorialName);
        Game.PlayerData.CompletedTutorials.Add(TutorialName);
        Game.SaveGame();
    }

    private void OpenPrizeMachine()
    {
        if (PrizeMachine is null || FadeScreen is null)
            return;
        PrizeMachine.SetFreeSpins(Game.PlayerData.freeSpins);
        PrizeMachine.stateChangedDelegate -= OnPrizeMachineStateChanged;
        PrizeMachine.stateChangedDelegate += OnPrizeMachineStateChanged;
        PrizeMachine.Node.Active = FadeScreen.Active = true;
        StartRoutine(DimForPrizeMachine());
    }

    private IEnumerator<Wait> DimForPrizeMachine()
    {
        const float DimSeconds = 0.1f;
        const float GrowSeconds = 0.25f;
        yield return Wait.For(Grow(FadeScreen!, DimSeconds));
        // The machine stands at its own size for the spins; with none left, it grows in as it was always meant to.
        if (Game.PlayerData.freeSpins > 0)
            yield break;
        yield return Wait.For(Grow(PrizeMachine!.Node, GrowSeconds));
    }

    private static IEnumerator<Wait> Grow(Node node, float seconds)
    {
        for (var time = 0f; time < seconds; time += Time.Delta)
        {
            node.LocalScale = new Vector2(time / seconds);
            yield return Wait.Frame;
        }
        node.LocalScale = Vector2.One;
    }

    private void OnPrizeMachineStateChanged(PrizeMachineUI.PrizeMachineStateChanged state)
    {
        // A machine cut short as the stage is torn down, on quitting, has no game left to tell.
        if (GameManager.InstanceOrNull is null || Game.PlayerData.freeSpins > 0)
            return;
        if (state == PrizeMachineUI.PrizeMachineStateChanged.Ended)
        {
            PrizeMachine!.stateChangedDelegate -= OnPrizeMachineStateChanged;
            StartRoutine(CloseWhenNoDialog());
        }
        Game.SaveGame();
        OnGameModeMenuEvent();
    }

    /// <summary>The prize's own dialog goes first; then the machine and its dimmer.</summary>
    private IEnumerator<Wait> CloseWhenNoDialog()
    {
        while (DialogManager.Instance.IsShowingDialog)
            yield return Wait.EndOfFrame;
        if (PrizeMachine!.Node.Active)
            PrizeMachine.Node.Active = false;
        FadeScreen!.Active = false;
    }

    private static string CurrentCost() => Amounts.Write(ResourceManager.Instance.CurrentTournamentCost);
}
