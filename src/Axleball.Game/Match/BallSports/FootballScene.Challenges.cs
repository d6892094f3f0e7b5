namespace Axleball.Game;

// The daily challenges, which end at their first goal and are scored in points, time or distance.
public partial class FootballScene
{
    private const float SecondsPerEnemy = 5;
    private const float UnitsPerMetre = 100;

    private int spawnedEnemies;

    /// <summary>What the daily challenge that has just ended scored, for the player's record and the end panel.</summary>
    public int ChallengeScore { get; private set; }

    /// <summary>How far the first car has come, in arena units.</summary>
    private float _length;

    private void SetupKoth()
    {
        var rules = ChallengeRules.Today;
        var counter = Counter;
        counter.useSuddenDeath = rules.SuddenDeath;
        counter.enemyScoreEnds = rules.EnemyScoreEnds;
        counter.scoreIsTime = rules.ScoreIsTime;
        counter.scoreIsLength = rules.ScoreIsLength;
        counter.fallMeansLosing = rules.FallMeansLosing;
        counter.trophiesToCollect = rules.Target > 0 ? rules.Target : ScoreCounter.NoTarget;
        counter.itemCollection?.AddDelegate(CollectItem);
        if (rules.Clock > 0)
            Settings.timer = rules.Clock;

        StarPanel.HideStarCompletely();
        ClockPanel.usePulse = !rules.ScoreIsTime;
        if (rules.Target > 0)
            ClockPanel.SetCollectionAmount(0, rules.Target);
        else if (rules.ScoreIsPoints)
            ClockPanel.SetCollectionAmount(0);
        else if (rules.ScoreIsTime)
            ClockPanel.HideCollection();
    }

    private void SendInEnemies()
    {
        if (!Counter.fallMeansLosing || Settings.gameMode == GameMode.FootballMission)
            return;
        if ((int)(_gameTimer / SecondsPerEnemy) == spawnedEnemies)
            return;
        spawnedEnemies++;
        LoadSideCar(2, FreePlaceOrSpawn(side: 2));
        if ((Quirks & ArenaQuirks.RedFromBothSides) != 0)
            LoadSideCar(2, FreePlaceOrSpawn(side: 1));
    }

    private void UpdateChallengeClock()
    {
        if (Counter.scoreIsTime)
        {
            ClockPanel.UpdateTime(_gameTimer, false);
        }
        else if (Settings.timer > 0 && Settings.gameMode == GameMode.FootballKoth)
        {
            ClockPanel.UpdateTime(Settings.timer - _gameTimer, true);
            if (_gameTimer > Settings.timer)
                ForceGoal(1);
        }
    }

    private void UpdateDistance()
    {
        if (!Counter.scoreIsLength || cars.Count == 0)
            return;
        _length = MathF.Max(0, cars[0].Body.Position.X);
        ClockPanel.UpdateScore(Amounts.Metres(_length / UnitsPerMetre, "0.00"));
    }

    /// <summary>Whoever scored, the end panel shows the result as player 1's.</summary>
    private void HandleHitsFootballKoth()
    {
        var challenge = Game.kothChallengeManager.GetKothChallenge();
        var score =
            challenge.scoreIsLength ? (int)_length
            : challenge.scoreIsTime ? (int)(_gameTimer * 100)
            : itemsCollected;
        ChallengeResult.Record(challenge, score);
        ChallengeScore = score;
        EndGame();
        PlayerScored.Raise(1, Game.footballScore1, true);
    }
}
