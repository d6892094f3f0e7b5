/*
 * Closes a round by marking it over, telling listeners and slowing time, then either ends the
 * match or schedules RestartRound. EndGame moves the match to GameEnded, which Back later reads to
 * tell a finished mission from one that was quit. Back and the prize button restore normal time
 * before they load another scene, and ReturnThrough sets the screens to reopen ahead of that load.
 */
namespace Axleball.Game;

// The end of a round and of the match, and the way back to the menus.
public abstract partial class BaseScene
{
    private static readonly string[] Cheers = ["crowd_cheer", "crowd_cheer2", "crowd_cheer3"];

    public void EndRound(bool gameOver)
    {
        roundOver = true;
        ShowRoundEndOnBgScreen();
        GameStateChanged.Raise(GameStateEvent.RoundEnded);
        Game.gameStarted = false;
        StartSlowMotion();
        if (gameOver)
            EndGame();
        else
            CallAfter(newRoundDelay * slowmotionSpeed, RestartRound);
        RecordingManager.Instance.StopRecordingVideo();
        AudioManager.Instance.PlayRandomFXOneShot(Cheers);
    }

    public virtual void EndGame()
    {
        // Listeners run before gameState changes, so during the event they still read the previous
        // state.
        EnterState(GameStateEvent.GameEnded);
        UpdatePlayerStatistics();
        if (!IsRace)
            return;
        // In a race only the computer's cars are stopped here; a player's car keeps its alive
        // flag.
        foreach (var car in cars)
            if (car.AIControlled)
                car.alive = false;
    }

    /// <summary>Leaves for the menu screen that the match's mode belongs to.</summary>
    public virtual void Back()
    {
        RecordingManager.Instance.StopRecordingVideo();
        StopSlowMotion();
        // A forfeit comes here straight from the pause.
        RestoreSoundEffects();
        switch (Settings.gameMode)
        {
            case GameMode.FootballMission:
                ReturnThrough(Menus.GameModesMenu, Menus.Main, Menus.NewProgressionMenu);
                // Once EndGame has run, leaving is no longer quitting, so a finished mission logs
                // no Quit.
                if (gameState != GameStateEvent.GameEnded)
                    LogMissionEvent(AnalyticsManager.MissionEvent.Quit);
                break;
            case GameMode.SecretSoccer when Game.GetFlag(DatabaseVariables.VariableFlag.PowerSoccerOnly):
                SceneController.Instance.LoadScene(SceneNames.TournamentMenuBase);
                break;
            case GameMode.SecretSoccer:
                ReturnThrough(Menus.GameModesMenu, Menus.PowerSoccerMenu);
                break;
            case GameMode.Tournament:
                ReturnThrough(Menus.GameModesMenu, Menus.PowerSoccerMenu, Menus.PowerSoccer1PTournament);
                break;
            default:
                LoadMenu();
                LogReturnTo(Menus.Main);
                break;
        }
    }

    /// <summary>Leaves for the prize machine.</summary>
    public void OnClickWinPrizesSlider()
    {
        Game.initialMenuOrder = [Menus.Main, Menus.Casino];
        StopSlowMotion();
        LoadMenu();
    }

    /// <summary>The mission that is being played. Only a mission match has one.</summary>
    protected static SportsMissionTemplate Mission =>
        NewSportsMissionManager.Instance.CurrentMission
        ?? throw new InvalidOperationException("A mission match was started before any mission was loaded.");

    protected static void LogMissionEvent(AnalyticsManager.MissionEvent missionEvent) =>
        AnalyticsManager.Instance.LogMissionEvent(missionEvent, Mission.MissionID);

    protected virtual void UpdatePlayerStatistics() { }

    /// <summary>Gives up on a match that cannot be set up.</summary>
    protected virtual void Abandon(string reason)
    {
        Debug.LogError(reason, this);
        // Frame code that needs LiveArena would throw without an arena, so the scene stops
        // updating while the menu loads.
        Enabled = false;
        LoadMenu();
    }

    /// <summary>
    /// Needs at least one screen, because the last one is logged as the destination.
    /// </summary>
    private static void ReturnThrough(params List<Menus> screens)
    {
        Game.initialMenuOrder = screens;
        LoadMenu();
        LogReturnTo(screens[^1]);
    }

    private static void LoadMenu()
    {
        SceneController.Instance.LoadScene(SceneNames.Menu);
        Game.activeScene = Scenes.Menu;
    }

    private static void LogReturnTo(Menus menu)
    {
        AnalyticsManager.Instance.LogEventMenuExited($"Game:{menu}");
        AnalyticsManager.Instance.LogEventMenuEntered($"{menu}:Game");
    }
}
