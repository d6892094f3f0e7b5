namespace Axleball.Game;

/// <summary>The screen side of a match: its controls, and the panels before, during and after play.</summary>
public sealed partial class GameUI : Component, IHVEventObserver
{
    private const float CounterStart = 4.15f;
    private const float CountsPerSecond = 1.8f;

    /// <summary>
    /// Real seconds in which the keys work nothing on what comes in after the final whistle: the players are still
    /// driving and jumping, and take about half a second to see that the panel or an offer has come in.
    /// </summary>
    public const float EndKeysCalm = 0.6f;

    /// <summary>Set while the goal overlay is up and once the match has ended: nothing may pause or leave.</summary>
    public bool blockBackButton;

    private BaseScene? _sceneScript;
    private Node? _currentPanel;
    private bool _isInitialised;
    private float counterValue = CounterStart;
    private int? _shownCount;

    /// <summary>The controls of a match against the computer, with the children "Left", "P1Jump" and "Right".</summary>
    public required Node panel1PControls { get; init; }

    public required Node panel2PControls { get; init; }

    public required Node panelFootballModeUI { get; init; }

    /// <summary>Its first child shows only in power soccer and tournaments.</summary>
    public required Node panelPauseMenu { get; init; }

    /// <summary>The pause panel's restart, which shows only outside tournaments.</summary>
    public required Node pauseRestartButton { get; init; }

    public required Node panelGameOverMenu { get; init; }

    /// <summary>What the player taps to start, with the child "HelpText".</summary>
    public required Node tutorialSplash { get; init; }

    /// <summary>Lies over the waiting match from the special-rules offer until its outcome.</summary>
    public required Node specialOfferSplash { get; init; }

    /// <summary>The goal overlay, with the child "Counter".</summary>
    public required Node GoalMenu { get; init; }

    public required Node CoinCounter { get; init; }

    public required Node FPSCounter { get; init; }

    public required SportsHudScript HudUiScript { get; init; }

    public BaseScene SceneScript => _sceneScript ??= Stage.Get<BaseScene>();

    private static GameManager Game => GameManager.Instance;

    private static GameMode Mode => Game.matchSettings.gameMode;

    private static bool IsAgainstAI => Game.matchSettings.p2AIOn;

    private static bool IsChallenge => Mode is GameMode.FootballMission or GameMode.FootballKoth;

    private static bool IsPowerSoccer => Mode is GameMode.SecretSoccer or GameMode.Tournament;

    private Node ActiveControlPanel => IsAgainstAI ? panel1PControls : panel2PControls;

    private FootballModeUI StarPanel => panelFootballModeUI.Get<FootballModeUI>();

    public void EventHappened(HVEvent e)
    {
        if (e.Is(HVGameEvents.PauseGame) || e.Is(HVGameEvents.UnpauseGame))
            OnAndroidBackButtonClick(appPause: false);
        else if (e.Is(SportsEvents.Car_Spawned) && e.EventObject is CarBehavior car)
            OnCarSpawned(car);
    }

    public override void Check(Findings findings)
    {
        findings.RequireSibling<ReferenceScaler>();
        RequireChildren(panel1PControls, "Left", "P1Jump", "Right");
        RequireChildren(tutorialSplash, "HelpText");
        RequireChildren(GoalMenu, "Band", "Counter", "GoalText", "WatchReplayText", "Buttons/WatchReplay");

        void RequireChildren(Node panel, params ReadOnlySpan<string> paths)
        {
            foreach (var path in paths)
                findings.Require(panel.FindChild(path) is not null, $"\"{panel.Name}\" has no child \"{path}\"");
        }
    }

    protected override void OnCreate()
    {
        panel1PControls.Active = panel2PControls.Active = false;
        panelPauseMenu.Active = panelGameOverMenu.Active = panelFootballModeUI.Active = false;
    }

    protected override void OnEnable()
    {
        watchReplyButton.Active = false;
        SportsEventManager.AddObserver(this, SportsEvents.Car_Spawned);
        SportsEventManager.AddObserver(this, HVGameEvents.PauseGame);
        SportsEventManager.AddObserver(this, HVGameEvents.UnpauseGame);
        BaseScene.GameStateChanged.Add(GameStateChanged);
        InputManager.KeyDown.Add(OnKeyDown);
        FPSCounter.Active = Debug.isDebugBuild && Game.FPSCounterOn;
    }

    protected override void OnStart()
    {
        if (Game.PlayerData.useAlternativeControlsFor1P)
            UseAlternativeControls();
        GameManager.SetCorrectCanvasSize(Node.Get<ReferenceScaler>());
        Game.activeCoinMeter = CoinCounter;
        skipMissionButton.Active = false;
        panelFootballModeUI.Active = Mode == GameMode.Football || IsChallenge || IsPowerSoccer;
        _currentPanel = ActiveControlPanel;
    }

    protected override void OnFrame()
    {
        if (_isInitialised)
        {
            ReadPauseButton();
            UpdateJumpButtons();
            UpdateGoalCounter();
        }
        // A match that could not be set up has no scene script, and is on its way back to the menu.
        else if ((_sceneScript ??= Stage.Find<BaseScene>())?.mapScript is not null)
        {
            _isInitialised = true;
            if (IsChallenge)
                LateInitializeFootballMission();
            else
                LateInitializeFootball();
        }
    }

    protected override void OnDisable()
    {
        GameManager.InstanceOrNull?.activeCoinMeter = null;
        BaseScene.GameStateChanged.Remove(GameStateChanged);
        InputManager.KeyDown.Remove(OnKeyDown);
        SportsEventManager.RemoveObserver(this);
        UiSystem.Current.Focus.ArrivalCalm = 0;
        ResetControls();
    }

    private void GameStateChanged(GameStateEvent change)
    {
        switch (change)
        {
            case GameStateEvent.RoundEnded:
                _currentPanel?.Active = false;
                ResetControls();
                break;
            case GameStateEvent.RoundStarted:
                CoinCounter.Active = false;
                _currentPanel?.Active = true;
                ResetControlsForKickOff();
                break;
            case GameStateEvent.GameEnded:
                UiSystem.Current.Focus.ArrivalCalm = EndKeysCalm;
                _currentPanel?.Active = false;
                ShowPowerSoccerBars(false);
                CoinCounter.Active = true;
                break;
            case GameStateEvent.GameStarted:
                ShowPowerSoccerBars(true);
                ResetControlsForKickOff();
                UiSystem.Current.Focus.ArrivalCalm = 0;
                panelGameOverMenu.Active = false;
                Game.PlayerData.statistics.footballGamesStarted++;
                break;
        }
    }

    private void UpdateGoalCounter()
    {
        if (!GoalMenu.IsActiveOnStage)
        {
            counterValue = CounterStart;
            return;
        }
        var count = (int)MathF.Floor(counterValue);
        if (count != _shownCount)
            GoalMenu.GetChild("Counter").Get<Label>().Text = Amounts.Write(count);
        _shownCount = count;
        counterValue -= CountsPerSecond * Time.Delta;
    }
}
