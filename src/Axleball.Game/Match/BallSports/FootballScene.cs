using System.Globalization;

namespace Axleball.Game;

/// <summary>The controller of every match with a ball: rounds that end with a goal, until one side has enough.</summary>
public partial class FootballScene : ClassicScene
{
    protected const float RecordingTail = 0.3f;

    private const float CrowdVolume = 0.8f;

    /// <summary>Game seconds towards sudden death. A goal sets it back below zero.</summary>
    public float gameTime;

    /// <summary>At the end of the match: player 1 has won it.</summary>
    public bool player1Won;

    private DateTime _roundStartTime;
    private DateTime _ballSpawnTime;
    private GameUI? _gameUI;
    private SoundSource? _crowdLoop;

    /// <summary>How long the replay runs on after the match.</summary>
    protected virtual float EndRecordingTail => RecordingTail;

    private GameUI Hud => _gameUI ??= Stage.Get<GameUI>(includeInactive: true);

    private FootballModeUI StarPanel => Hud.panelFootballModeUI.Get<FootballModeUI>();

    private SportsHudScript ClockPanel => Hud.HudUiScript;

    public override void RestartRound()
    {
        DropWaitingRespawns();
        base.RestartRound();
        if (mapScript is not { } arena)
            return;
        spawnedEnemies = 0;
        if (Settings.gameMode == GameMode.FootballMission)
            SetupMission();
        else if (Settings.gameMode == GameMode.FootballKoth)
            SetupKoth();
        _roundStartTime = _ballSpawnTime = App.UtcNow;
        AudioManager.Instance.ChangeMusicTo(arena.theme);
        StartCrowd();
    }

    /// <summary>Builds the next round, where a goal stops play.</summary>
    public void ReloadGameAfterGoal()
    {
        CleanOldBalls();
        AnnounceNextRound();
        RestartRound();
        if (_paused)
            Unpause();
        ResetRoundClock();
        Hud.blockBackButton = false;
        StarPanel.SetStarsBasedOnScore();
        Hud.GoalMenu.Active = false;
        if (Game.currentGameType == GameManager.GameType.TwoVSTwo)
            CreateCarDoubles();
    }

    public override void Retry()
    {
        Game.gameEnded = false;
        player1Won = false;
        missionFailure = MissionFailure.None;
        itemsCollected = 0;
        CleanOldBalls();
        base.Retry();
        ResetRoundClock();
    }

    public override void EndGame()
    {
        Counter.suddenDeathNow = false;
        Game.gameEnded = true;
        Hud.blockBackButton = true;
        base.EndGame();
        RecordingManager.Instance.LateStopRecording(EndRecordingTail);
        LogSecondsSince(_roundStartTime, "RoundTime");
        if (Settings.gameMode == GameMode.FootballMission)
            RecordMissionResult();
        else if (Settings.gameMode == GameMode.Tournament)
            RecordTournamentResult();
    }

    protected virtual void AnnounceNextRound()
    {
        AnnounceGameStarted();
        Game.gameStarted = true;
    }

    protected virtual void RecordTournamentResult() =>
        Game.PlayerData.pendingTournamentMatchResult = player1Won ? 1 : 2;

    protected override void OnEnable()
    {
        Settings.demoMode = false;
        Game.footballScore1 = Game.footballScore2 = 0;
        Game.gameEnded = false;
    }

    protected override void Initialize()
    {
        base.Initialize();
        if (Settings.gameMode == GameMode.FootballMission)
            LogMissionEvent(AnalyticsManager.MissionEvent.Started);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        gameTime += Time.Delta;
        UpdateSuddenDeath();
        if (PlayHasStopped)
            return;
        UpdateMissionClock();
        SendInEnemies();
        UpdateChallengeClock();
        UpdateDistance();
    }

    /// <summary>
    /// The record counts each match against the computer with its wins and clean sheets, each match of two players,
    /// and each daily challenge with its score; the achievements read these counts. A mission without an opponent is
    /// no match against the computer.
    /// </summary>
    protected override void UpdatePlayerStatistics()
    {
        var statistics = Game.PlayerData.statistics;
        if (Settings.gameMode == GameMode.FootballKoth)
        {
            // The record shows the average as it stands, so it is taken of the seconds, metres or points shown.
            var shown = (float)Game.kothChallengeManager.GetKothChallenge().ShownValue(ChallengeScore);
            statistics.kotAverageScore =
                (statistics.kotAverageScore * statistics.gamesPlayed1PKot + shown) / (statistics.gamesPlayed1PKot + 1);
            statistics.gamesPlayed1PKot++;
        }
        else if (!Settings.p1AIOn && !Settings.p2AIOn)
            statistics.gamesPlayed2PScore++;
        else if (!Settings.p1AIOn && !IsPlayedAlone)
        {
            statistics.gamesPlayed1PScore++;
            if (player1Won)
                statistics.gamesWon1PScore++;
            if (player1Won && Game.footballScore2 == 0)
                statistics.flawlessVictories++;
        }
        Game.SaveGame();
    }

    private bool PlayHasStopped => Game.gameEnded || Hud.GoalMenu.Active;

    private static void LogSecondsSince(DateTime start, string eventName) =>
        AnalyticsController.Event(
            eventName,
            ["Round"],
            new() { ["value"] = (App.UtcNow - start).TotalSeconds.ToString(CultureInfo.InvariantCulture) }
        );

    private void ResetRoundClock()
    {
        _explodeWithDelayRoutine?.Stop();
        gameTime = 0;
        suddenDeathStarted = suddenDeathAlarmStarted = false;
    }

    private void StartCrowd()
    {
        var audio = AudioManager.Instance;
        _crowdLoop ??= Node.Add(new SoundSource());
        _crowdLoop.Clip = audio.GetAudioClip("Crowd_BasicLoop");
        _crowdLoop.Volume = CrowdVolume;
        _crowdLoop.Loop = true;
        _crowdLoop.Group = audio.audioMixer.Group(AudioManager.CarEngineGroup);
        _crowdLoop.Play();
    }
}
