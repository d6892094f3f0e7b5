namespace Axleball.Game;

// Counting: a goal, or in missions and challenges often just a point.
public sealed partial class ScoreCounter
{
    private const float SlowMotionEndsAfter = 1.1f;
    private const float RecordingEndsAfter = 0.1f;
    private const float ReloadsAfter = 2;
    private const int HardestAi = 30;

    /// <summary>Once the computer has become this good, conceding goals to it makes it no worse.</summary>
    private const int AiFloor = 10;

    /// <summary>Reports a goal, a checkpoint or a finish for a player.</summary>
    /// <param name="forceGoal">The rules award it, so it is never taken for a point.</param>
    /// <param name="other">The ball, if one went in.</param>
    public void ScoreForPlayer(int player, bool forceGoal, Collider? other)
    {
        var isSettled = Settings.gameMode switch
        {
            GameMode.FootballMission => SettleInMission(player, forceGoal, other),
            GameMode.FootballKoth => SettleInChallenge(player, forceGoal, other),
            _ => false,
        };
        if (isSettled)
            return;
        Launcher?.ClearQueue();
        if (!ballSpawned)
            return;
        ballSpawned = false;
        if (Settings.demoMode || sceneScript is not { } scene)
        {
            CallAfter(ballRespawnTime, RespawnBall);
            return;
        }

        Count(player);
        scene.GoalScored(player);
        if (FootballScene.IsMissionOrChallenge)
            scene.HideTimer();
        // Where the round reloads, it brings a ball of its own: one back in play before then would let a car that
        // still lags, or still stands past the line, score again.
        if (scene.GoalStopsPlay)
        {
            CallAfter(RecordingEndsAfter, RecordingManager.Instance.StopRecordingVideo);
            CallAfter(ReloadsAfter, ReloadGameAfterGoal);
        }
        else
        {
            CallAfter(ballRespawnTime, RespawnBall);
            CallAfter(SlowMotionEndsAfter, scene.StopSlowMotion);
        }
    }

    private static void AdaptDifficulty(int scorer)
    {
        var save = Game.PlayerData;
        if (!Settings.p2AIOn || Settings.gameMode == GameMode.FootballMission)
            return;
        if (scorer == 1)
            save.AIDifficulty = Math.Min(save.AIDifficulty + 1, HardestAi);
        else if (!Settings.p1AIOn && save.AIDifficulty != AiFloor)
            save.AIDifficulty = Math.Max(save.AIDifficulty - 1, 0);
    }

    private void Count(int player)
    {
        if (player == 1)
            Game.footballScore1++;
        else if (player == 2)
            Game.footballScore2++;
        else
            return;
        (player == 1 ? redGoal : blueGoal)?.FindInChildren<Animator>()?.SetTrigger("Goal");
        AdaptDifficulty(player);
    }

    private void TakeBallOutOfPlay()
    {
        ballSpawned = false;
        CallAfter(ballRespawnTime, RespawnBall);
    }

    /// <summary>True if the mission's rules have dealt with it, and it is no goal.</summary>
    private bool SettleInMission(int player, bool forceGoal, Collider? other) =>
        player != 2 && Settings.scoreIsCollectable && !forceGoal && CountTowardsTarget(other);

    /// <summary>True if the challenge's rules have dealt with it, and it is no goal.</summary>
    private bool SettleInChallenge(int player, bool forceGoal, Collider? other)
    {
        var rules = ChallengeRules.Today;
        if (rules.GoalsAreCheckpoints && !forceGoal)
        {
            sceneScript?.CollectItem();
            return true;
        }
        if (player == 2 && rules.EnemyCannotScore)
        {
            if (ballSpawned)
            {
                Launcher?.ClearQueue();
                TakeBallOutOfPlay();
            }
            return true;
        }
        if (player == 2 && enemyScoreEnds)
            return false;
        if (forceGoal || scoreIsTime)
            return CountTowardsTarget(other);
        sceneScript?.CollectItem();
        PopBall(other);
        return true;
    }

    private bool CountTowardsTarget(Collider? other)
    {
        if (trophiesToCollect < 1 || sceneScript is null)
            return false;
        PopBall(other);
        if (sceneScript.itemsCollected >= trophiesToCollect)
            return false;
        sceneScript.CollectItem();
        return true;
    }

    private void PopBall(Collider? other)
    {
        if (other is null)
            return;
        other.Node.FindInParents<BallExplosion>()?.Explode(GoalBlast);
        RespawnBall();
    }

    private void ReloadGameAfterGoal()
    {
        if (MatchIsOver)
            sceneScript?.CleanOldBalls();
        else
            sceneScript?.ReloadGameAfterGoal();
    }
}
