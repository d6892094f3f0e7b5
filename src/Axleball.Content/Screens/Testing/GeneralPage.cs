/*
 * Builds the testing menu's default page: a grid with the challenge field and two text wells, and
 * under it a grid of command buttons. Build works in three passes: it creates the nodes, copies
 * their Button and Label components into a TestingMenuButtons, then lays the nodes out. Nothing
 * here says what a command does; that is left to the code that uses TestingMenuButtons. A new
 * command therefore needs an entry in all three passes: without the second its field stays unset,
 * and without the third its button is not on the page.
 */
namespace Axleball.Content;

/// <summary>The page "general": the jumps of the save, the guided first run, balances, upgrades and switches.</summary>
internal static class GeneralPage
{
    /// <summary>
    /// Shortens the calls below and supplies the neutral hue, which commands such as Reload and
    /// Commercial Break take by giving none.
    /// </summary>
    private static Node Cmd(string name, string text, Hue hue = Hue.Neutral) => TestingParts.Command(name, text, hue);

    /// <param name="window">All of the menu but its toggle, which the page folds away.</param>
    public static Node Build(Node window, Button toggle, out TestingMenuButtons buttons)
    {
        // The first argument repeats the name of the field in TestingMenuButtons that receives the
        // button, which helps to find one from the other. The connection itself goes through the
        // variable, so renaming a node does not change which field its button fills.
        var openAll = Cmd("OpenAll", "Open All", Hue.Gold);
        var openBasic = Cmd("OpenBasic", "Open Basic", Hue.Red);
        // The amount is read from SaveJumps, so the caption follows when that value changes. The
        // energy, star point and upgrade captions are made the same way.
        var addCoins = Cmd("AddCoins", $"Add {SaveJumps.AddedCoins} Coins", Hue.Green);
        var decreaseCoins = Cmd("DecreaseCoins", "Coins to 0", Hue.Red);
        var addTickets = Cmd("AddTickets", "Add Ticket", Hue.Green);
        var resetTickets = Cmd("ResetTickets", "Tickets to 0", Hue.Red);
        var moreEnergy = Cmd("MoreEnergy", $"+{SaveJumps.EnergyAdded} Energy", Hue.Green);
        var zeroEnergy = Cmd("ZeroEnergy", "Energy to 0", Hue.Red);
        var gainStarPoints = Cmd("GainStarPoints", $"+{SaveJumps.StarPointsAdded} Star Points", Hue.Green);
        var increaseOnBoarding = Cmd("IncreaseOnBoarding", "Increase Onboarding by 1", Hue.Blue);
        var resetOnBoarding = Cmd("ResetOnBoarding", "Reset Onboarding", Hue.Red);
        var skipOnboarding = Cmd("SkipOnboarding", "Skip Onboarding", Hue.Gold);
        var addUpgradePoints = Cmd("AddUpgradePoints", $"{SaveJumps.UpgradePointsAdded} Upgrade Points", Hue.Green);
        var removeUpgradePoints = Cmd("RemoveUpgradePoints", "Remove Upgrade Points", Hue.Red);
        var maxUpgrade = Cmd("MaxUpgradeToAllCharacters", "Max Upgrade All Cars", Hue.Gold);
        // Both this caption and the next show SaveJumps.LevelStep, whatever it is; the Ten in the
        // names of the nodes and fields is fixed text and does not follow it.
        var addTen = Cmd("AddTenUpgradePointsToAll", $"+{SaveJumps.LevelStep} All Upgrades", Hue.Green);
        var decreaseTen = Cmd("DecreaseTenUpgradePointsToAll", $"-{SaveJumps.LevelStep} All Upgrades", Hue.Red);
        var resetUpgrades = Cmd("ResetAllUpgradesToMin", "All Upgrades to 0", Hue.Red);
        // Here the node and field names end in Button while the variables are just win and lose;
        // DeletePlayerDataButton below is alike.
        var win = Cmd("WinTournamentMatchButton", "Win Tournament Match", Hue.Green);
        var lose = Cmd("LoseTournamentMatchButton", "Lose Tournament Match", Hue.Red);
        var increaseAI = Cmd("IncreaseAI", "Increase Tournament AI", Hue.Blue);
        var resetAI = Cmd("ResetAI", "Reset Tournament AI", Hue.Red);
        var getNextMission = Cmd("GetNextMission", "Next Daily Mission", Hue.Blue);
        var resetMissions = Cmd("ResetMissions", "Reset Missions", Hue.Red);
        // Two separate commands with similar names: this one fills StartTestLevel, the next one
        // TestLevel. Swapping them in the initializer would still compile, as both are plain
        // Buttons.
        var startTestLevel = Cmd("StartTestLevel", "KotH-ID", Hue.Blue);
        var testLevel = Cmd("TestLevel", "Use Test Level", Hue.Blue);
        var increaseOverride = Cmd("IncreaseOverride", "Match Length Override +1", Hue.Blue);
        var resetOverride = Cmd("ResetOverride", "Reset Match Length Override");
        var fpsCounter = Cmd("InGameFPSCounter", "InGame FPS Counter", Hue.Blue);
        var alternativeControls = Cmd("AlternativeControls", "Use Alternative Controls", Hue.Blue);
        var adNetwork = Cmd("AdNetwork", "AdNetwork", Hue.Blue);
        var resetAdSkip = Cmd("ResetAdSkip", "Reset Ad Skip");
        var changeLanguage = Cmd("ChangeLanguage", "Next Language", Hue.Blue);
        var ninja = Cmd("TestNinjaSkinChange", "Test Skin Change");
        var commercialBreak = Cmd("CommercialBreak", "Commercial Break");
        // The button alone is not enough for this command: the scene's name goes into
        // TestSceneName beside it, taken from DeveloperTestScene.
        var testScene = Cmd("TestScene", "Test Scene", Hue.Purple);
        var reload = Cmd("ReloadScene", "Reload");
        // Not the same as the toggle: this button is made here and fills HideDebug, while the
        // toggle comes from the caller and fills ToggleDebugMenu.
        var hide = Cmd("HideDebug", "Hide Testing Menu");
        var resetVideo = Cmd("ResetCommunityVideoFailSafeState", "Reset Video Fail-safe");
        // Only the caption says DISABLED: this button and the next are built, connected and placed
        // like the others, so FacebookInit and FacebookLogin are both set.
        var facebookInit = Cmd("FacebookInit", "DISABLED");
        var facebookLogin = Cmd("FacebookLogin", "DISABLED");
        var deletePreferences = Cmd("DeleteAllPreferences", "Delete Preferences", Hue.Red);
        var deleteSave = Cmd("DeletePlayerDataButton", "Delete Save", Hue.Red);

        // The field comes back in two forms: the node, which goes into the header grid, and the
        // input component, which becomes ChallengeID.
        var challenge = Kit.Field("ChallengeID", TestingParts.CellWidth, out var field);
        // Finds the prompt by the child's name, so this line depends on Kit.Field keeping a child
        // called Prompt with a Label on it.
        challenge.GetChild("Prompt").Get<Label>().Text = "Challenge id, or -1";
        // Holds one text label, which is later found by type with GetInChildren. A second Label
        // put into this well could be taken for it.
        var language = Kit.Well("Language", TestingParts.CellWidth, TestingParts.CellHeight)
            .With(TestingParts.Words().Fill(new Edges(4, 1)));
        // The inner label is renamed after its field, communityVideoFailSafeState, while the well
        // around it is called CrossPromotion; the lookup below goes by type and not by this name.
        var crossPromotion = Kit.Well("CrossPromotion", TestingParts.CellWidth, TestingParts.CellHeight)
            .With(TestingParts.Words().Named("communityVideoFailSafeState").Fill(new Edges(4, 1)));

        // Given to the caller and not attached to the page here, so putting it on a node is the
        // caller's part. Nearly all its fields are Buttons, so the compiler cannot catch two that
        // are swapped: check each new line against the variable's caption. The order of the lines
        // has no effect on the layout, which follows the arguments of the grid below.
        buttons = new TestingMenuButtons
        {
            OpenAll = openAll.Get<Button>(),
            OpenBasic = openBasic.Get<Button>(),
            AddCoins = addCoins.Get<Button>(),
            DecreaseCoins = decreaseCoins.Get<Button>(),
            HideDebug = hide.Get<Button>(),
            ChangeLanguage = changeLanguage.Get<Button>(),
            IncreaseOnBoarding = increaseOnBoarding.Get<Button>(),
            ResetOnBoarding = resetOnBoarding.Get<Button>(),
            ReloadScene = reload.Get<Button>(),
            IncreaseOverride = increaseOverride.Get<Button>(),
            ResetOverride = resetOverride.Get<Button>(),
            RemoveUpgradePoints = removeUpgradePoints.Get<Button>(),
            IncreaseAI = increaseAI.Get<Button>(),
            ResetAI = resetAI.Get<Button>(),
            GetNextMission = getNextMission.Get<Button>(),
            ResetMissions = resetMissions.Get<Button>(),
            ResetAdSkip = resetAdSkip.Get<Button>(),
            MaxUpgradeToAllCharacters = maxUpgrade.Get<Button>(),
            AddTickets = addTickets.Get<Button>(),
            ResetTickets = resetTickets.Get<Button>(),
            AddUpgradePoints = addUpgradePoints.Get<Button>(),
            AddTenUpgradePointsToAll = addTen.Get<Button>(),
            DecreaseTenUpgradePointsToAll = decreaseTen.Get<Button>(),
            ResetAllUpgradesToMin = resetUpgrades.Get<Button>(),
            ToggleDebugMenu = toggle,
            ResetCommunityVideoFailSafeState = resetVideo.Get<Button>(),
            InGameFPSCounter = fpsCounter.Get<Button>(),
            AdNetwork = adNetwork.Get<Button>(),
            FacebookInit = facebookInit.Get<Button>(),
            FacebookLogin = facebookLogin.Get<Button>(),
            AlternativeControls = alternativeControls.Get<Button>(),
            TestLevel = testLevel.Get<Button>(),
            StartTestLevel = startTestLevel.Get<Button>(),
            SkipOnboarding = skipOnboarding.Get<Button>(),
            TestNinjaSkinChange = ninja.Get<Button>(),
            CommercialBreak = commercialBreak.Get<Button>(),
            DeleteAllPreferences = deletePreferences.Get<Button>(),
            MoreEnergy = moreEnergy.Get<Button>(),
            ZeroEnergy = zeroEnergy.Get<Button>(),
            DeletePlayerDataButton = deleteSave.Get<Button>(),
            WinTournamentMatchButton = win.Get<Button>(),
            LoseTournamentMatchButton = lose.Get<Button>(),
            GainStarPoints = gainStarPoints.Get<Button>(),
            TestScene = testScene.Get<Button>(),
            TestSceneName = DeveloperTestScene.Name,
            ChallengeID = field,
            communityVideoFailSafeState = crossPromotion.GetInChildren<Label>(),
            Language = language.GetInChildren<Label>(),
            AllContainer = window,
        };

        // In rows of three, the likeliest first: what a developer jumps to, then balances, then switches.
        return TestingParts
            .Page(
                "General",
                TestingParts.Grid("Header", challenge, language, crossPromotion),
                TestingParts.Grid(
                    "Buttons",
                    openAll,
                    skipOnboarding,
                    openBasic,
                    addCoins,
                    decreaseCoins,
                    addTickets,
                    moreEnergy,
                    zeroEnergy,
                    resetTickets,
                    increaseOnBoarding,
                    resetOnBoarding,
                    gainStarPoints,
                    win,
                    lose,
                    reload,
                    addUpgradePoints,
                    removeUpgradePoints,
                    maxUpgrade,
                    addTen,
                    decreaseTen,
                    resetUpgrades,
                    increaseAI,
                    resetAI,
                    getNextMission,
                    resetMissions,
                    startTestLevel,
                    testLevel,
                    increaseOverride,
                    resetOverride,
                    fpsCounter,
                    alternativeControls,
                    adNetwork,
                    resetAdSkip,
                    changeLanguage,
                    ninja,
                    commercialBreak,
                    testScene,
                    hide,
                    resetVideo,
                    facebookInit,
                    facebookLogin,
                    deletePreferences,
                    deleteSave
                )
            )
            .With(new TestingTab { TabName = TestingTabController.DefaultTab });
    }
}
