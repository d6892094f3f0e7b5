namespace Axleball.Game;

/// <summary>
/// The general page of the testing menu, on the menu's root: it jumps the save to the states a developer needs, and
/// collapses the menu to its one toggle. Its labels follow the values they name every frame.
/// </summary>
public sealed partial class TestingMenuButtons : Component
{
    public required Button OpenAll { get; init; }
    public required Button OpenBasic { get; init; }
    public required Button AddCoins { get; init; }
    public required Button DecreaseCoins { get; init; }
    public required Button HideDebug { get; init; }
    public required Button ChangeLanguage { get; init; }
    public required Button IncreaseOnBoarding { get; init; }
    public required Button ResetOnBoarding { get; init; }
    public required Button ReloadScene { get; init; }
    public required Button IncreaseOverride { get; init; }
    public required Button ResetOverride { get; init; }
    public required Button RemoveUpgradePoints { get; init; }
    public required Button IncreaseAI { get; init; }
    public required Button ResetAI { get; init; }
    public required Button GetNextMission { get; init; }
    public required Button ResetMissions { get; init; }
    public required Button ResetAdSkip { get; init; }
    public required Button MaxUpgradeToAllCharacters { get; init; }
    public required Button AddTickets { get; init; }
    public required Button ResetTickets { get; init; }
    public required Button AddUpgradePoints { get; init; }
    public required Button AddTenUpgradePointsToAll { get; init; }
    public required Button DecreaseTenUpgradePointsToAll { get; init; }
    public required Button ResetAllUpgradesToMin { get; init; }
    public required Button ToggleDebugMenu { get; init; }
    public required Button ResetCommunityVideoFailSafeState { get; init; }
    public required Button InGameFPSCounter { get; init; }
    public required Button AdNetwork { get; init; }
    public required Button FacebookInit { get; init; }
    public required Button FacebookLogin { get; init; }
    public required Button AlternativeControls { get; init; }
    public required Button TestLevel { get; init; }
    public required Button StartTestLevel { get; init; }
    public required Button SkipOnboarding { get; init; }
    public required Button TestNinjaSkinChange { get; init; }
    public required Button CommercialBreak { get; init; }
    public required Button DeleteAllPreferences { get; init; }
    public required Button MoreEnergy { get; init; }
    public required Button ZeroEnergy { get; init; }
    public required Button DeletePlayerDataButton { get; init; }
    public required Button WinTournamentMatchButton { get; init; }
    public required Button LoseTournamentMatchButton { get; init; }
    public required Button GainStarPoints { get; init; }

    /// <summary>Opens the development scene of the test scripts.</summary>
    public required Button TestScene { get; init; }

    /// <summary>The scene of the test scripts.</summary>
    public required string TestSceneName { get; init; }

    /// <summary>The id that <see cref="GetNextMission"/> reads.</summary>
    public required TextField ChallengeID { get; init; }

    public required Label communityVideoFailSafeState { get; init; }

    public required Label Language { get; init; }

    /// <summary>What <see cref="ToggleDebugMenu"/> shows and hides: all of the menu but that toggle.</summary>
    public required Node AllContainer { get; init; }

    private static GameManager Game => GameManager.Instance;

    private static PlayerDataObject Save => Game.PlayerData;

    /// <summary>The menu starts collapsed, so that it covers nothing until it is asked for.</summary>
    protected override void OnStart()
    {
        LoadDebugMenu.Fit(Node);
        Bind(OpenAll, () => Reloading(SaveJumps.OpenAll));
        Bind(OpenBasic, () => Reloading(SaveJumps.OpenBasic));
        Bind(AddCoins, OnAddCoins);
        Bind(DecreaseCoins, SaveJumps.DecreaseCoins);
        Bind(HideDebug, () => Node.Active = false);
        Bind(ChangeLanguage, OnChangeLanguage);
        Bind(IncreaseOnBoarding, SaveJumps.IncreaseOnBoarding);
        Bind(ResetOnBoarding, () => Reloading(SaveJumps.ResetOnBoarding));
        Bind(ReloadScene, Reload);
        Bind(IncreaseOverride, () => Game.overrideMatchLength++);
        Bind(ResetOverride, () => Game.overrideMatchLength = 0);
        Bind(RemoveUpgradePoints, SaveJumps.RemoveUpgradePoints);
        Bind(IncreaseAI, () => Save.AIDifficultyTournament += SaveJumps.TournamentAIStep);
        Bind(ResetAI, () => Save.AIDifficultyTournament = 0);
        Bind(GetNextMission, () => SaveJumps.GetNextMission(ChallengeID.Text));
        Bind(ResetMissions, () => Reloading(SaveJumps.ResetMissions));
        Bind(ResetAdSkip, SaveJumps.ResetAdSkip);
        Bind(MaxUpgradeToAllCharacters, SaveJumps.MaxUpgradeToAllCharacters);
        Bind(AddTickets, () => Save.UnclaimedTickets++);
        Bind(ResetTickets, () => Save.tickets = 0);
        Bind(AddUpgradePoints, SaveJumps.AddUpgradePoints);
        Bind(AddTenUpgradePointsToAll, () => SaveJumps.ChangeAllLevels(SaveJumps.LevelStep));
        Bind(DecreaseTenUpgradePointsToAll, () => SaveJumps.ChangeAllLevels(-SaveJumps.LevelStep));
        Bind(ResetAllUpgradesToMin, SaveJumps.ResetAllUpgradesToMin);
        Bind(ToggleDebugMenu, () => AllContainer.Active = !AllContainer.Active);
        Bind(ResetCommunityVideoFailSafeState, static () => { });
        Bind(InGameFPSCounter, () => Game.FPSCounterOn = !Game.FPSCounterOn);
        Bind(AdNetwork, SaveJumps.NextAdNetwork);
        Bind(FacebookInit, static () => { });
        Bind(FacebookLogin, static () => { });
        Bind(AlternativeControls, () => Save.useAlternativeControlsFor1P = !Save.useAlternativeControlsFor1P);
        Bind(TestLevel, () => Game.useTestLevel = !Game.useTestLevel);
        Bind(StartTestLevel, () => Game.kothChallengeManager.UpdateDaily(force: true));
        Bind(SkipOnboarding, SaveJumps.SkipOnboarding);
        Bind(TestNinjaSkinChange, SaveJumps.TestNinjaSkinChange);
        Bind(CommercialBreak, () => SceneController.Instance.LoadScene(SceneNames.CommercialBreak));
        Bind(DeleteAllPreferences, Prefs.Clear);
        Bind(MoreEnergy, () => ResourceManager.Instance.GiveRawEnergy(SaveJumps.EnergyAdded, "Debug"));
        Bind(ZeroEnergy, () => Save.energy = 0);
        Bind(DeletePlayerDataButton, OnDeletePlayerData);
        Bind(WinTournamentMatchButton, () => SettleTournamentMatch(TournamentMatchResult.P1Won));
        Bind(LoseTournamentMatchButton, () => SettleTournamentMatch(TournamentMatchResult.P2Won));
        Bind(GainStarPoints, () => TournamentPrizeManager.Instance.UpdatePoints(SaveJumps.StarPointsAdded));
        Bind(TestScene, () => SceneController.Instance.LoadScene(TestSceneName));
        AllContainer.Active = false;
    }

    protected override void OnFrame() => RefreshLabels();

    /// <summary>
    /// Folds the open menu back to its toggle, as the back key does to whatever lies on top. False, and nothing done,
    /// when the menu is folded already or not on show.
    /// </summary>
    public bool FoldWithBackKey()
    {
        if (!AllContainer.IsActiveOnStage)
            return false;
        AllContainer.Active = false;
        return true;
    }

    private static void Bind(Button button, Action command) => button.Clicked += DevelopmentGate.Guard(command);

    /// <summary>
    /// Loads the menus' scene again, where the game starts, so that they start over from the changed save on the root
    /// screen that the testing menu lies over: a guided run set back greets the player there as a new save does.
    /// </summary>
    private static void Reload()
    {
        SceneController.Instance.LoadScene(SceneNames.Menu);
        SaveJumps.LogPhase();
    }

    private static void LoadTournamentScene() => SceneController.Instance.LoadScene(SceneNames.TournamentMenuBase);

    private static void Reloading(Action jump)
    {
        jump();
        Reload();
    }

    private void OnAddCoins()
    {
        SaveJumps.AddCoins();
        CoinCountUpdater.CoinsAddedFrom(AddCoins.Node.Position);
        ContentProvider.Instance.CalculateProbabilities();
    }

    private static void OnChangeLanguage()
    {
        var texts = LocalizationManager.Instance;
        texts.LoadLanguage($"{texts.GetNextLanguage()}");
        SceneController.Instance.LoadScene(SceneNames.Menu);
    }

    private static void OnDeletePlayerData()
    {
        Game.ClearPlayerData();
        SceneController.Instance.LoadScene(SceneNames.Menu);
    }

    private static void SettleTournamentMatch(TournamentMatchResult result)
    {
        SaveJumps.SettleTournamentMatch(result);
        LoadTournamentScene();
    }
}
