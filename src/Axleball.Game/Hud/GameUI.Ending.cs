namespace Axleball.Game;

// Which controls the end panel shows.
public sealed partial class GameUI
{
    private const int FirstFreePhase = 8;
    private const float PowerSoccerEndDelay = 2;

    public required Node retryButton { get; init; }

    public required Node backButton { get; init; }

    /// <summary>The only way on where there is nothing to retry.</summary>
    public required Node backButtonMissionComplete { get; init; }

    public required Node watchReplyButton { get; init; }

    public required Node skipMissionButton { get; init; }

    /// <summary>The prompt of the guided first run.</summary>
    public required Node PressToContinue { get; init; }

    public required Node KothStars { get; init; }

    /// <summary>The scene's casino, kept as the end menu comes in.</summary>
    public CasinoMenu? cm { get; private set; }

    internal bool Player1Won => SceneScript is FootballScene { player1Won: true };

    public void hideRewardDronesAndShowEndGameMenu()
    {
        var isGuided = Game.PlayerData.gamePhase < FirstFreePhase;
        ShowEndPanel(layout: 1, canRetry: !isGuided && !(Mode == GameMode.FootballMission && Player1Won));
        if (Mode == GameMode.FootballMission && SceneScript is FootballScene scene)
            TellWhy(scene.missionFailure);
        var casino = FlyCasinoIn();
        cm = Stage.Find<CasinoMenu>();
        if (isGuided)
        {
            casino?.Active = false;
            watchReplyButton.Active = false;
            PressToContinue.Active = true;
            return;
        }
        // A scene whose drone carries a shop panel as well shows only its prize machine there.
        Stage.Find<ShopMenuHandler>()?.HideShopAndShowJustPrizeMachine();
        if (!IsAgainstAI)
            return;
        foreach (var car in SceneScript.cars)
            if (car.AIControlled)
                SportsEventManager.AddSportsEvent(SportsEvents.Saw_AI_Car, (int)car.id);
    }

    /// <summary>Brings the way back and the end panel in again once a play on the casino is done, and only once.</summary>
    public void CasinoWasPressed()
    {
        backButton.Active = panelGameOverMenu.Active = true;
        cm?.done -= CasinoWasPressed;
    }

    public void ShowSecretSoccerEndMenu() => StartRoutine(DelayedEnding(PowerSoccerEndDelay));

    public void ShowMissionFailed()
    {
        ShowEndPanel(layout: 2, canRetry: true);
        StarPanel.HideStars();
    }

    /// <summary>Shows the stars of today's best score, of which this attempt gained <paramref name="newStars"/>.</summary>
    public void ShowKothStars(int stars, int newStars)
    {
        ShowMissionFailed();
        var ending = KothStars.Get<KothStarsEnding>();
        ending.ShowStars(stars, newStars);
        // The verdict names the next star; the panel says what this run came to.
        if (SceneScript is FootballScene scene)
            ending.ShowResult(TodaysChallenge.ScoreText(scene.ChallengeScore, "0.00"));
        KothStars.Active = true;
    }

    private IEnumerator<Wait> DelayedEnding(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        var player = Game.PlayerData;
        LastChanceDialog? lastChance = null;
        if (Mode == GameMode.Tournament && Game.footballScore1 < Game.matchLength && player.LastChanceUsed < 1)
        {
            player.LastChanceUsed++;
            Game.SaveGame();
            lastChance = DialogManager.Instance.GetDialog<LastChanceDialog>();
            lastChance?.Show(
                onYes: () =>
                    AdsHelper.Instance.ShowRewardedAd(
                        AdRewardType.LastChance,
                        0,
                        "OldPowerSoccer",
                        AnalyticsManagerV2.AdType.Rematch,
                        onSuccess: OnClickRetry
                    ),
                onNo: () =>
                    AnalyticsManager.Instance.LogEventAdAnalytics(
                        AnalyticsManager.AdAnalytics.AdDismissed,
                        LastChanceDialog.Location
                    )
            );
        }
        ShowEndPanel(layout: 1, canRetry: false);
        if (Game.GetFlag(DatabaseVariables.VariableFlag.PowerSoccerOnly))
            yield break;
        // The casino waits for the last chance's answer, so that its machine does not peek out from under the dialog.
        while (lastChance.Exists())
            yield return Wait.Frame;
        if (panelGameOverMenu.IsActiveOnStage)
            FlyCasinoIn();
    }

    /// <summary>Says under the verdict what lost the mission, as the verdict itself does not.</summary>
    private void TellWhy(MissionFailure failure)
    {
        var key = failure switch
        {
            MissionFailure.RivalScored => "mission_failed_rival",
            MissionFailure.GoalConceded => "mission_failed_conceded",
            MissionFailure.OwnGoal => "mission_failed_own_goal",
            MissionFailure.TimeRanOut => "mission_failed_time",
            MissionFailure.FellOut => "mission_failed_fell",
            _ => null,
        };
        if (key is not null)
            panelGameOverMenu
                .Get<GameOverPanel>()
                .ShowResult(LocalizationManager.Instance.GetString(key), underScore: StarPanel.ShowsScore);
    }

    /// <summary>The casino comes in on its drone, from the right, to a spot of the first layout.</summary>
    internal Node? FlyCasinoIn(int position = 0)
    {
        if (Stage.Find<DroneMenuHandler>() is not { } drones)
            return null;
        drones.HideAllMenuItems();
        drones.SetLayoutIndex(0);
        if (drones.GetDroneObject(DroneMenuHandler.DroneType.Casino) is not { } casino)
            return null;
        casino.Get<DroneMenuItem>().hideDirection = DroneMenuItem.Direction.Right;
        return drones.EnterMenuItem(DroneMenuHandler.DroneType.Casino, position);
    }

    /// <summary>Sends the drones away. A play on the casino is cut short, which grants it and frees the counters.</summary>
    private void SendDronesAway()
    {
        if (Stage.Find<DroneMenuHandler>() is not { } drones)
            return;
        drones.HideAllMenuItems();
        drones.GetDroneObject(DroneMenuHandler.DroneType.Casino)?.Active = false;
    }

    private void ShowEndPanel(int layout, bool canRetry)
    {
        var panel = panelGameOverMenu.Get<GameOverPanel>();
        panelGameOverMenu.Active = true;
        panel.UseButtonLayout(layout);
        panel.buttonPanelObj.Active = true;
        watchReplyButton.Active = RecordingManager.Instance.IsSupported();
        retryButton.Active = backButton.Active = canRetry;
        backButtonMissionComplete.Active = !canRetry;
        skipMissionButton.Active = false;
    }
}
