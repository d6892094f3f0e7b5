namespace Axleball.Game;

// What follows a goal: the celebration at once, and on the next frame the decision whether the match goes on.
public partial class FootballScene
{
    /// <summary>Where play goes on after a goal, the next sudden death comes this much later.</summary>
    private const float GraceAfterGoal = 10;
    private const float GoalMenuDelay = 0.25f;

    /// <summary>A race's track lies low in the picture, where the cheer would cover the cars: it stands this much higher.</summary>
    private const float RaceCheerLift = 110;
    private const float SlowMotionSeconds = 1;
    private const float SpareBallBlast = 500;
    private const float ChainReactionStep = 0.1f;

    private static readonly Color BlueText = Color.Hex(0x43A7F8);
    private static readonly Color RedText = Color.Hex(0xFF2C33);
    private static readonly string[] GoalCheers = ["Crowd_Goal_01", "Crowd_Goal_02"];

    private bool _p1Goal;
    private bool _p2Goal;
    private Routine? _explodeWithDelayRoutine;

    /// <summary>Whether a goal ends the round. Otherwise the ball just comes back.</summary>
    public bool GoalStopsPlay =>
        Prefs.GetInt(SettingKeys.ContinousMatchesEnabled) == SettingKeys.Off || IsMissionOrChallenge || IsRace;

    internal static bool IsMissionOrChallenge => Settings.gameMode is GameMode.FootballMission or GameMode.FootballKoth;

    /// <summary>The score counter has counted a goal for that player.</summary>
    public void GoalScored(int player)
    {
        _p1Goal |= player == 1;
        _p2Goal |= player == 2;
        if (player == 2)
            _redGoalCause = _forcedGoalCause;
        if (Settings.gameMode != GameMode.FootballKoth)
            LogSecondsSince(_ballSpawnTime, "GoalTime");
        _ballSpawnTime = App.UtcNow;
        gameTime = -GraceAfterGoal;
        suddenDeathStarted = suddenDeathAlarmStarted = false;
        _explodeWithDelayRoutine = StartRoutine(ExplodeBallWithDelay(Counter, IsMissionOrChallenge ? 0.8f : 0.3f));
        PlayGoalSoundEffects();
        SlowDownForGoal();
    }

    public void BallOutOfBounds() => Counter.RespawnBall();

    protected virtual void SlowDownForGoal() => Game.StartSloMo(SlowMotionSeconds);

    protected override void HandleHits()
    {
        if (!_p1Goal && !_p2Goal)
            return;
        if (Settings.gameMode == GameMode.FootballKoth)
        {
            _p1Goal = _p2Goal = false;
            HandleHitsFootballKoth();
        }
        else if (_p1Goal)
        {
            _p1Goal = false;
            HandleHitsFootball(1, Game.footballScore1);
        }
        else
        {
            _p2Goal = false;
            HandleHitsFootball(2, Game.footballScore2);
        }
    }

    private static IEnumerator<Wait> ExplodeBallWithDelay(ScoreCounter counter, float delay)
    {
        if (counter.ball.OrNull()?.Find<BallExplosion>() is not { } explosion)
            yield break;
        yield return Wait.Seconds(delay);
        explosion.Explode(ScoreCounter.GoalBlast);
        explosion.Node.Active = false;
        if (counter.ballHiddenPosition is { } hidingPlace)
            explosion.Node.Position = hidingPlace.Position;

        yield return Wait.Seconds(ChainReactionStep);
        var spares = counter.spawnedSuddenDeathBalls;
        for (var i = 0; i < spares.Count; i++)
        {
            if (spares[i].OrNull() is not { } ball)
                continue;
            ball.Find<BallExplosion>()?.Explode(SpareBallBlast);
            ball.Destroy();
            spares[i] = null;
            yield return Wait.Seconds(ChainReactionStep);
        }
    }

    private void HandleHitsFootball(int player, int score)
    {
        var isMission = Settings.gameMode == GameMode.FootballMission;
        var conceded = isMission && player == 2 && Game.foundFlawless;
        var won = score >= Game.matchLength || conceded;
        if (won)
        {
            player1Won = player == 1;
            if (isMission && !player1Won)
                missionFailure =
                    _redGoalCause != MissionFailure.RivalScored ? _redGoalCause
                    // With no rival on the pitch, every goal against the player is one of their own.
                    : Mission.Has(SportsMissionSettingType.NoEnemy) ? MissionFailure.OwnGoal
                    : conceded ? MissionFailure.GoalConceded
                    : MissionFailure.RivalScored;
            AnalyticsController.Event(
                $"Car {Game.GetCar(Game.ActiveP1Car).nameKey}",
                ["Game", "Ended"],
                new() { ["value"] = player1Won ? "1" : "0" }
            );
            EndGame();
        }
        else
        {
            if (GoalStopsPlay)
                StopPlay(atOnce: isMission);
            WriteGoalMenu(player, withFlair: isMission || Settings.p2AIOn);
        }
        PlayerScored.Raise(player, score, won);
    }

    private void StopPlay(bool atOnce)
    {
        Hud.panel1PControls.Active = Hud.panel2PControls.Active = false;
        Hud.blockBackButton = true;
        if (atOnce)
            ActivateGoalMenu();
        else
            CallAfter(GoalMenuDelay, ActivateGoalMenu);
    }

    private void ActivateGoalMenu() => Hud.GoalMenu.Active = true;

    /// <summary>
    /// Words the cheer, and over a race stands it in the sky. The star panel names the scorer of every point already,
    /// so the cheer letters only a word of its own, and where it would say the same it leaves its band out too.
    /// </summary>
    private void WriteGoalMenu(int player, bool withFlair)
    {
        var text = Hud.GoalMenu.GetChild("GoalText");
        text.Get<Label>().Color = player == 1 ? BlueText : RedText;
        var key =
            withFlair ? Rng.Pick(GoalTexts(player))
            : player == 1 ? "blue_scores"
            : "red_scores";
        text.Get<LocalizedLabel>().SetKey(key);
        var lettered = key != FootballModeUI.AnnouncementKey(isBlue: player == 1, won: false);
        text.Active = lettered;
        Hud.GoalMenu.GetChild("Band").Active = lettered;
        Hud.GoalMenu.Rect.AnchoredPosition = new Vector2(0, IsRace ? RaceCheerLift : 0);
        if (RecordingManager.Instance.IsSupported())
            return;
        Debug.Log("Disabling Replay UI");
        Hud.GoalMenu.GetChild("WatchReplayText").Get<Label>().Color = Color.White.WithAlpha(0);
        Hud.GoalMenu.GetChild("Buttons/WatchReplay").Active = false;
    }

    private string[] GoalTexts(int player) =>
        (player, LiveArena.theme) switch
        {
            (1, LevelTheme.Football) => ["wow", "awesome", "blue_scores", "nice_goal", "goal", "great_shot"],
            (1, LevelTheme.MotorSports) => ["wow", "awesome", "blue_scores"],
            (1, _) => ["wow", "awesome", "blue_scores", "great_shot"],
            (_, LevelTheme.Football) => ["red_scores", "whoops", "goal"],
            _ => ["red_scores", "whoops"],
        };

    private void PlayGoalSoundEffects()
    {
        var audio = AudioManager.Instance;
        var decides = ScoreCounter.MatchIsDecided;
        var horn = LiveArena.theme switch
        {
            LevelTheme.Football or LevelTheme.AmericanFootball => decides ? "Goal_Horn" : "Goal_Horn_var2",
            LevelTheme.Icehockey => "ice_hockey_goal_buzzer",
            LevelTheme.Basketball or LevelTheme.StreetBasketball => "GoalHornBasketBall",
            _ => null,
        };
        if (horn is not null)
            audio.FXPlayOneShot(horn, playInMenu: false);
        if (decides)
            audio.FXPlayOneShot("Crowd_Victory", playInMenu: false);
        else
            audio.PlayRandomFXOneShot(GoalCheers);
    }
}
