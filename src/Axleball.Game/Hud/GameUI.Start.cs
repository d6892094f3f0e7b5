/*
 * Prepares a match up to the moment it starts. Initialisation runs once a map exists and takes
 * challenges straight to the start splash, while other modes may get the special offer instead.
 * The splash step settles the match length before the help text that quotes it; the tap handler
 * then shows the controls, hides both splashes and starts the scene. A shared counter, raised with
 * each splash for an ordinary match, decides when the next offer may come.
 */
namespace Axleball.Game;

// What the player sees before the kick-off: the splash that a tap dismisses.
public sealed partial class GameUI
{
    private const int NormalMatchLength = 3;

    /// <summary>A new player's first matches are free of offers.</summary>
    private const int FirstMatchCount = -3;

    /// <summary>Hints for a player alone.</summary>
    public required Node[] onBoardingTutorialObjects { get; init; }

    internal static SportsMissionTemplate CurrentMission =>
        NewSportsMissionManager.Instance.CurrentMission
        ?? throw new InvalidOperationException("A mission match is running, but no mission has been loaded.");

    internal static DailyKothChallenge TodaysChallenge => Game.kothChallengeManager.GetKothChallenge();

    /// <summary>The start tap.</summary>
    public void OnTutorialButtonClick()
    {
        // A tap before the map is ready is ignored.
        if (!_isInitialised)
            return;
        ShowControls();
        tutorialSplash.Active = specialOfferSplash.Active = false;
        SceneScript.StartGame();
        if (IsPowerSoccer)
            StartPowerSoccerBars();
    }

    /// <summary>
    /// An override of 1 or more beats the usual length: 7 gives 7 even in a special match, while 0
    /// leaves the usual 3 or 5.
    /// </summary>
    private static void SetMatchLength(int usual) =>
        Game.matchLength = Game.overrideMatchLength >= 1 ? Game.overrideMatchLength : usual;

    private void LateInitializeFootball()
    {
        var player = Game.PlayerData;
        ShowControls();
        ShowHints(IsAgainstAI);
        if (!player.FirstMatch && IsOfferDue)
        {
            ShowSpecialOfferSplash();
            ShowHints(false);
            return;
        }
        // From -3, five counted splashes bring the counter to 2, the least that allows an offer,
        // so the sixth match is the earliest to get one.
        if (player.FirstMatch)
            Game.normalMatchCounter = FirstMatchCount;
        (player.FirstMatch, player.twovstwocounter) = (false, 0);
        ShowCountedSplash();
    }

    private void LateInitializeFootballMission()
    {
        ShowControls();
        ShowHints(true);
        ShowTutorialSplash();
    }

    private void ShowHints(bool shown)
    {
        foreach (var hint in onBoardingTutorialObjects)
            hint.Active = shown;
    }

    /// <summary>Shows the splash for a match that brings the next offer nearer.</summary>
    private void ShowCountedSplash()
    {
        ShowTutorialSplash();
        Game.normalMatchCounter++;
    }

    private void ShowTutorialSplash()
    {
        tutorialSplash.Active = true;
        if (Mode == GameMode.FootballKoth)
            Game.matchLength = 1;
        else if (!IsChallenge)
            SetMatchLength(NormalMatchLength);
        // Needs the length set above. A mission leaves Game.matchLength as it is and takes its
        // text from its template.
        SetHelpText();
        if (Mode != GameMode.FootballKoth)
            StarPanel.SetCorrectStarAmount();
        Game.currentGameType = IsChallenge ? GameManager.GameType.Mission : GameManager.GameType.OneVSOne;
    }

    private void SetHelpText()
    {
        string[] length = [Amounts.Write(Game.matchLength)];
        string Counted(string singular, string plural) =>
            LocalizationManager.Instance.CountedKey(Game.matchLength, singular, plural);
        // Arms are tried in order, so a challenge uses its own text whatever the map's theme; a
        // race names no count.
        var (key, values) = (Mode, SceneScript.mapScript?.theme) switch
        {
            (GameMode.FootballMission, _) => (
                CurrentMission.OverrideHelpText,
                CurrentMission.OverrideHelpTextReplaceKeys
            ),
            (GameMode.FootballKoth, _) => (TodaysChallenge.descriptionKey, TodaysChallenge.descriptionReplaceStrings),
            (_, LevelTheme.MotorSports) => ("race_to_finish", []),
            (_, LevelTheme.Football or LevelTheme.Icehockey) => (Counted("score_x_goal", "score_x_goals"), length),
            _ => (Counted("score_x_point", "score_x_points"), length),
        };
        tutorialSplash.GetChild("HelpText").Get<LocalizedLabel>().SetKey(key, values);
    }
}
