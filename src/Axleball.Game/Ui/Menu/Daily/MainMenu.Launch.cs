/*
 * Answers the launch buttons, mostly by setting which sides the computer plays and moving to the
 * next screen. The choices travel in the GameManager's shared match settings, so whatever a
 * handler leaves alone keeps its earlier value. StartQuickMatch is the exception: it passes over
 * the choice screens, so it fills in mode, cars, arena and scales itself and loads the game scene.
 */
namespace Axleball.Game;

// The older main screen's row of launch buttons, for a layout that gives this screen one: the daily tab has none.
public sealed partial class MainMenu
{
    /// <summary>The arenas of the first quick match, one drawn at random.</summary>
    private static readonly int[] QuickMatchArenas =
    [
        (int)LevelID.soccerfield,
        (int)LevelID.bowl,
        (int)LevelID.planet_valley,
        (int)LevelID.layup_arena,
        (int)LevelID.rimshot_audit,
    ];

    /// <summary>
    /// Serves as the helmet number too: StartQuickMatch gives it to both cars and both helmets.
    /// </summary>
    private const int QuickMatchCar = (int)CarID.formula;
    private const string TwoPlayerGuideSeen = "Wifi2PGuide";

    private static GameManager.MatchSettings Match => Game.matchSettings;

    /// <summary>Straight into a match at the start of the guided run, and to the choice of cars after it.</summary>
    public void OnClick1P()
    {
        // Phase 0 falls through to the quick match; from phase 1 on the player picks a car against
        // a computer opponent.
        if (Game.PlayerData.gamePhase >= 1)
        {
            (Match.p1AIOn, Match.p2AIOn) = (false, true);
            Handler.TransitionToNextScreen(Menus.CarSelection);
            return;
        }
        StartQuickMatch();
    }

    /// <summary>
    /// Turns the computer off for both sides, then notes the guide item as seen; nothing is saved
    /// here.
    /// </summary>
    public void OnClick2P()
    {
        (Match.p1AIOn, Match.p2AIOn) = (false, false);
        Handler.TransitionToNextScreen(Menus.ModeSelection2P);
        Game.PlayerData.seenGuideItems.Add(TwoPlayerGuideSeen);
    }

    public void OnClickMultiplayer()
    {
        // The mode is set before the car choice, while the one- and two-player buttons leave it as
        // it was.
        Game.selectedGameMode = GameMode.Multiplayer;
        (Match.p1AIOn, Match.p2AIOn) = (false, false);
        Handler.TransitionToNextScreen(Menus.CarSelection);
    }

    public void OnClickSuperstarStadium()
    {
        (Match.p1AIOn, Match.p2AIOn) = (false, true);
        Handler.TransitionToNextScreen(Menus.SuperstarStadium);
    }

    public void OnClickMissions() => Handler.TransitionToNextScreen(Menus.MissionSelection);

    public void OnClickProgress() => Handler.TransitionToNextScreen(Menus.NewProgressionMenu);

    public void OnClickAchievements() => MainScreenExtras.ShowAchievements(Handler);

    public void OnClickFacebook() => MainScreenExtras.OpenSocialPage();

    public void FacebookLikeClicked() => MainScreenExtras.OpenSocialPageForReward();

    public void OnClickMoreGames()
    {
        // In a debug build the click ends here, with no log line and no page opened.
        if (Debug.isDebugBuild)
            return;
        Debug.Log("More Games selected");
        Links.Open(Service<GameSettings>().MoreGamesPage);
    }

    private void StartQuickMatch()
    {
        EnterDir = ExitDir = Sideways;
        (Match.p1AIOn, Match.p2AIOn) = (false, true);
        Game.selectedGameMode = Match.gameMode = GameMode.Football;
        // Scores and timer live in shared state, so they are cleared lest an earlier match's
        // values carry over.
        Game.footballScore1 = Game.footballScore2 = 0;
        Match.timer = 0;
        MenuHandler.LogMove(nameof(Menus.Main), SceneNames.Game);
        SceneController.Instance.LoadScene(SceneNames.Game);
        Game.activeScene = Scenes.Main;
        (Match.p1Car, Match.p2Car, Match.p1Helmet, Match.p2Helmet) = (
            QuickMatchCar,
            QuickMatchCar,
            QuickMatchCar,
            QuickMatchCar
        );
        Match.level = Rng.Pick(QuickMatchArenas);
        Match.ballScale = Match.p1Scale = Match.p2Scale = 1;
        // Both events look up names by the car and level just set, so they have to follow those
        // assignments.
        AnalyticsController.Event(
            "Car Selection P1",
            ["Game", "Start"],
            new() { ["Car"] = Game.GetCar(Match.p1Car).nameKey }
        );
        AnalyticsController.Event(
            "Level Selection",
            ["Game", "Start"],
            new() { ["Level"] = Game.GetLevel(Match.level).nameKey }
        );
    }
}
