using System.Globalization;

namespace Axleball.Game;

/// <summary>The set-up screen of a classic match: a car for each side, the computer or a second player, and an arena.</summary>
public sealed class CarSelectionMenu : MenuScreenBase
{
    private const int VersusIntroduced = 18;
    private const int GoBack = 20;
    private const float ArrowOffset = 10;
    private const int TestArena = 142;
    private const int NoHelmet = -1;
    private const string RandomName = "random";

    public required CarScrollView scrollViewCarsBlue { get; init; }
    public required CarScrollView scrollViewCarsRed { get; init; }
    public required ArenaScrollView scrollViewArenas { get; init; }

    public required Button startGameButton { get; init; }

    /// <summary>Where the guided first run points once the player has looked at the set-up.</summary>
    public Button? BackButton { get; init; }

    /// <summary>What the red side shows for a second player, besides its list: its name, arrows and way back.</summary>
    public required Node SecondPlayerControls { get; init; }

    /// <summary>What the red side shows for the computer, with the button that lets a second player join.</summary>
    public required Node ComputerControls { get; init; }

    public required Image scrollViewBgRed { get; init; }
    public required Sprite bgGray { get; init; }
    public required Sprite bgRed { get; init; }
    public required LocalizedLabel cpuOrP2Text { get; init; }

    /// <summary>Swaps the car lists for the helmets and back; it shows the pictures of the other choice.</summary>
    public Button? chooseHelmetButton { get; init; }
    public Sprite? helmetUpImage { get; init; }
    public Sprite? helmetDownImage { get; init; }
    public Sprite? carUpImage { get; init; }
    public Sprite? carDownImage { get; init; }

    /// <summary>Cars are being chosen, not helmets. No list of helmets exists: play gives each car its own.</summary>
    public bool showCars { get; private set; } = true;

    /// <summary>Points a new player to the sport filter.</summary>
    public required Node ThemeButtonTutorial { get; init; }

    private int _phaseSeen = -1;

    private static GameManager.MatchSettings Match => Game.matchSettings;

    private PickList[] Lists => field ??= [scrollViewArenas, scrollViewCarsBlue, scrollViewCarsRed];

    private bool CanPlay =>
        Array.TrueForAll(Lists, static list => list.UnlockedItemSelected)
        && Game.PlayerData.gamePhase > GamePhases.LastGuided;

    /// <summary>Each visit starts from the random choices; a new build for the window's shape keeps the player's.</summary>
    public override void Show()
    {
        base.Show();
        Match.gameMode = Game.selectedGameMode;
        Match.ballScale = Match.p1Scale = Match.p2Scale = 1;
        Match.timer = 0;
        SetComputerPlays(Match.p2AIOn);
        foreach (var list in Lists)
            list.Refresh();
        if (Game.setUpKeptForNewShape is not { } kept)
            return;
        Game.setUpKeptForNewShape = null;
        scrollViewArenas.ChooseAgain(kept.Level);
        scrollViewCarsBlue.ChooseAgain(kept.P1Car);
        scrollViewCarsRed.ChooseAgain(kept.P2Car);
    }

    public override void KeepForNewBuild() => Game.setUpKeptForNewShape = (Match.p1Car, Match.p2Car, Match.level);

    public override void WillEnterMenu()
    {
        ThemeButtonTutorial.Active = Game.PlayerData.showThemeTutorial && ArenaScrollView.FilterApplies;
        if (Game.PlayerData.gamePhase == VersusIntroduced)
            Game.AdvanceFirstTimeFlow(VersusIntroduced + 1);
    }

    public override void WillExitMenu() => ThemeButtonTutorial.Active = false;

    public void OnClickBack() => TransitionToNextScreen(Menus.GameModesMenu);

    public void OnClickUseCPU()
    {
        scrollViewCarsRed.CurrentItem = 0;
        scrollViewCarsRed.SetDefaultP2Portrait();
        SetComputerPlays(true);
    }

    public void OnClickTapToJoin() => SetComputerPlays(false);

    public void SwapCarsToHelmets()
    {
        showCars = !showCars;
        if (chooseHelmetButton is { } swap)
        {
            var (up, down) = showCars ? (helmetUpImage, helmetDownImage) : (carUpImage, carDownImage);
            swap.SpriteState = swap.SpriteState with { Pressed = down };
            swap.TargetGraphic?.Sprite = up;
        }
        scrollViewCarsBlue.Node.Active = showCars;
        // The computer's side shows no list of its own.
        scrollViewCarsRed.Node.Active = showCars && !Match.p2AIOn;
    }

    public void DisableThemeTutorial()
    {
        if (!ThemeButtonTutorial.Active)
            return;
        ThemeButtonTutorial.Active = Game.PlayerData.showThemeTutorial = false;
        Game.SaveGame();
    }

    /// <summary>Dresses the car that a side has chosen, and shows it in its new outfit afterwards.</summary>
    public void ShowCustomSkinPopup(int player)
    {
        var blue = player < 1;
        var car = blue ? Match.p1Car : Match.p2Car;
        if (car is CarScrollView.RandomId || !Game.PlayerData.openCarIds.Contains(car))
            return;
        DialogManager
            .Instance.GetDialog<CustomizeSkinDialog>()
            ?.Show((CarID)car, blue, () => RefreshScrollLists(blue, car));
    }

    /// <summary>Shows a side's car in the outfit that it has just been given.</summary>
    public void RefreshScrollLists(bool player1, int carID)
    {
        var list = player1 ? scrollViewCarsBlue : scrollViewCarsRed;
        list.Refresh();
        list.SelectItem(carID);
    }

    public void OnClickPlay()
    {
        if (!CanPlay)
            return;
        // A list that is still coasting would change the choice behind the curtain, perhaps to something locked.
        foreach (var list in Lists)
            list.Enabled = false;
        if (Game.useTestLevel)
            Match.level = TestArena;
        Game.selectedGameMode = Match.gameMode = GameMode.Football;
        Game.footballScore1 = Game.footballScore2 = 0;
        Match.p1Helmet = Match.p2Helmet = NoHelmet;
        Game.activeScene = Scenes.Main;
        SceneController.Instance.LoadScene(SceneNames.Game);
        if (!Game.useTestLevel)
            ReportStart();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        startGameButton.Interactable = CanPlay;
        var phase = Game.PlayerData.gamePhase;
        if (phase == GoBack && _phaseSeen != GoBack && FirstTimeFlowHighlighter.InstanceOrNull is { } arrows)
        {
            // The guide's bubble slides out over the back button: the arrow waits until it has gone.
            if (MenuHandlerScript?.BobbleheadUI is { IsOnScreen: true })
                return;
            arrows.ResetHighlight();
            arrows.Highlight(BackButton?.Node, new Vector2(1, 0), ArrowOffset);
        }
        _phaseSeen = phase;
    }

    private static void ReportStart()
    {
        MenuHandler.LogMove(nameof(Menus.CarSelection), SceneNames.Game);
        Report("Car Selection P1", "Car", CarName(Match.p1Car));
        Report("Level Selection", "Level", Match.level > 0 ? Game.GetLevel(Match.level).nameKey : RandomName);
        if (!Match.p2AIOn)
            Report("Car Selection P2", "Car", CarName(Match.p2Car));
        AnalyticsManager.Instance.LogEventCustom(
            Match.p2AIOn
                ? AnalyticsManager.SportsCustomEventType.StartNormalMatchAI
                : AnalyticsManager.SportsCustomEventType.StartNormalMatch2P,
            new() { ["level"] = Match.level.ToString(CultureInfo.InvariantCulture) }
        );

        static string CarName(int id) => id == PickList.RandomId ? RandomName : Game.GetCar(id).nameKey;

        static void Report(string name, string key, string value) =>
            AnalyticsController.Event(name, ["Game", "Start"], new() { [key] = value });
    }

    private void SetComputerPlays(bool computer)
    {
        Match.p2AIOn = computer;
        if (computer)
            scrollViewCarsRed.BuyButton.DelayedDisable();
        ComputerControls.Active = computer;
        SecondPlayerControls.Active = !computer;
        scrollViewCarsRed.Node.Active = showCars && !computer;
        scrollViewBgRed.Sprite = computer ? bgGray : bgRed;
        cpuOrP2Text.SetKey(computer ? "CPU" : "P2");
    }
}
