namespace Axleball.Game;

// The rules that a mission adds to a match.
public partial class FootballScene
{
    private const int PhaseOfFirstMission = 2;

    /// <summary>The points or trophies gathered in a mission or challenge.</summary>
    public int itemsCollected;

    /// <summary>Why player 1 lost the mission; none while it goes on, or once it is won.</summary>
    public MissionFailure missionFailure { get; private set; }

    /// <summary>What the goal that the rules are awarding costs player 1; an ordinary goal is the rival's scoring.</summary>
    private MissionFailure _forcedGoalCause = MissionFailure.RivalScored;

    /// <summary>What the rival's latest goal cost player 1.</summary>
    private MissionFailure _redGoalCause = MissionFailure.RivalScored;

    /// <summary>Counts a point or trophy. The one that reaches the target is a goal for player 1.</summary>
    public void CollectItem()
    {
        if (PlayHasStopped || !IsMissionOrChallenge)
            return;
        itemsCollected++;
        var target = Counter.trophiesToCollect;
        if (target < 1)
        {
            ClockPanel.SetCollectionAmount(itemsCollected);
            return;
        }
        ClockPanel.SetCollectionAmount(itemsCollected, target);
        if (itemsCollected >= target)
            ForceGoal(1);
    }

    /// <summary>Makes every ball of this round one kind.</summary>
    public void SpecialBall(Football.BallType kind) =>
        (Counter.overrideBall, Counter.overrideBallWithThis) = (true, kind);

    public bool isOutOfTime() => HasMissionClock && Settings.timer <= gameTime;

    public void HideTimer() => ClockPanel.Hide();

    private static bool HasMissionClock => Settings.gameMode == GameMode.FootballMission && Settings.timer > 0;

    private void SetupMission()
    {
        Settings.scoreIsCollectable = false;
        foreach (var rule in Mission.MissionSettings)
            Apply(rule);
    }

    private void Apply(SportsMissionSetting rule)
    {
        switch (rule.MissionSettingType)
        {
            case SportsMissionSettingType.CollectItems:
                Counter.trophiesToCollect = rule.Int(0);
                StarPanel.HideStarCompletely();
                ClockPanel.SetCollectionAmount(0, Counter.trophiesToCollect);
                Counter.itemCollection?.AddDelegate(CollectItem);
                break;
            case SportsMissionSettingType.CarAmountP1_P2:
                XVsY(rule.Int(0), rule.Int(1));
                break;
            case SportsMissionSettingType.SuddenDeathAfterXSeconds when rule.MissionSettingParameter == "0":
                SuddenDeathImmediately();
                break;
            case SportsMissionSettingType.SuddenDeathAfterXSeconds when rule.MissionSettingParameter == "-1":
                Counter.useSuddenDeath = false;
                break;
            case SportsMissionSettingType.EndAfterTime_PlayerToWin:
                Settings.timer = rule.Float(0);
                StarPanel.HideStarCompletely();
                ClockPanel.usePulse = true;
                break;
            case SportsMissionSettingType.FallingIsDeath_ForBoth:
                Counter.fallMeansLosing = true;
                break;
            case SportsMissionSettingType.ScoreIsCollectable:
                Settings.scoreIsCollectable = true;
                break;
            case SportsMissionSettingType.NoEnemy:
                StarPanel.HideRedStars();
                break;
            default:
                // The mission manager has applied the other rules before the match.
                rule.RequireKnownType();
                break;
        }
    }

    private void UpdateMissionClock()
    {
        if (!HasMissionClock)
            return;
        ClockPanel.UpdateTime(Settings.timer - _gameTimer, true);
        if (_gameTimer <= Settings.timer)
            return;
        foreach (var rule in Mission.MissionSettings)
            if (rule.MissionSettingType == SportsMissionSettingType.EndAfterTime_PlayerToWin)
                ForceGoal(rule.MissionSettingParameter.EndsWith('1') ? 1 : 2, MissionFailure.TimeRanOut);
    }

    private void RecordMissionResult()
    {
        if (player1Won)
        {
            var save = Game.PlayerData;
            // A mission counts as completed once, at its first win.
            if (MissionProgress.GetMissionState(Mission.MissionID) == MissionDataObject.MissionStateEnum.Unplayed)
                save.statistics.missionCompleted++;
            MissionProgress.SetMissionState(Mission.MissionID, MissionDataObject.MissionStateEnum.Played);
            if (save.gamePhase == PhaseOfFirstMission)
                AnalyticsManager.Instance.LogFirstTimeFlow(++save.gamePhase);
        }
        LogMissionEvent(player1Won ? AnalyticsManager.MissionEvent.Won : AnalyticsManager.MissionEvent.Lost);
    }
}
