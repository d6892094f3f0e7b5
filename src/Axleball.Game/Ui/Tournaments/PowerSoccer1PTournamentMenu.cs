namespace Axleball.Game;

/// <summary>
/// The bracket tournament's screen: the board through the bracket camera, the next round, the season's counters and
/// the price of a match in energy. Play pays the entry and starts the player's next match.
/// </summary>
public sealed class PowerSoccer1PTournamentMenu : MenuScreenBase, IHVEventObserver
{
    public const string TutorialName = "PowerSoccerTournamentTutorial";
    public const string RestartTrigger = "Restart";

    /// <summary>Where the bracket camera stands, below the board's middle and back from it.</summary>
    private static readonly (float Y, float Distance) CameraPlace = (-110, 320);

    private static readonly (float Y, float Distance) TabletCameraPlace = (-140, 375);

    public required TournamentController Controller { get; init; }

    public required MatchLabel MatchLabel { get; init; }

    /// <summary>Shows the bracket camera's picture; its animator replays the board's entrance on "Restart".</summary>
    public required Node RawImage { get; init; }

    public required Label Cost { get; init; }

    /// <summary>The season's prize points and tiers.</summary>
    public required TournamentPrizeBarUI PrizeUIBar { get; init; }

    public required BoosterUIManager _boosterUIManger { get; init; }

    /// <summary>The player's next opponent, beside the board.</summary>
    public OpponentCard? Opponent { get; init; }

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
    }

    public void EventHappened(HVEvent e)
    {
        if (e.Is(SportsEvents.FreeSpinsUpdated))
        {
            // TODO: while the saved freeSpins is above 0, open the PrizeMachine over the FadeScreen, raising OnGameModeMenuEvent at its end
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
                e.EventObject is Boosters.Energy ? Number(HVDatabase.Instance.AdData.EnergyBoosterCost) : CurrentCost();
        else if (e.Is(SportsAdEvents.BoosterEnded))
            Cost.Text = Number(ResourceManager.Instance.TournamentEnergyCost);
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

    private static string CurrentCost() => Number(ResourceManager.Instance.CurrentTournamentCost);

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
