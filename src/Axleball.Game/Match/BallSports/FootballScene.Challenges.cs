namespace Axleball.Game;

// The daily challenges, which end at their first goal and are scored in points, time or distance.
public partial class FootballScene
{
    private const float SecondsPerEnemy = 5;
    private const float UnitsPerMetre = 100;

    /// <summary>
    /// A car that lies this long on its body or its driver's head cannot drive on: on its roof, say, after a jump gone
    /// wrong, rocking there under the drive key. Its run is over, as if it had fallen. Time in flight does not count,
    /// and standing on a tyre, the right way up, starts the count again.
    /// </summary>
    private const float SecondsStranded = 4;

    /// <summary>Degrees from upright beyond which a car on a tyre lies on its side or its roof.</summary>
    private const float TippedOver = 90;

    private int spawnedEnemies;
    private float _strandedTime;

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
        _strandedTime = 0;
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
        var car = cars[0];
        _length = MathF.Max(0, car.Body.Position.X);
        ClockPanel.UpdateScore(Amounts.Metres(_length / UnitsPerMetre, "0.00"));
        if (CannotGoOn(car))
            CarOutOfBoundsWithNewSpawnPoint(car.Node, SpawnPointOf(car.GetPlayer()), Vector2.Zero, moveCar: false);
    }

    /// <summary>
    /// Stranded where it lies, or fallen where no ground is left to catch it: an endless track clears its pieces away
    /// far behind the car, and one that turns back finds nothing there.
    /// </summary>
    private bool CannotGoOn(CarBehavior car)
    {
        if (car.TyresOnGround > 0 && MathF.Abs(Maths.SignedAngle(car.Body.Rotation)) <= TippedOver)
            _strandedTime = 0;
        else if (Touches(car.Body) || Touches(car.Helmet))
            _strandedTime += Time.Delta;
        return _strandedTime >= SecondsStranded || motorsportsArena?.IsBelowTrack(car.Body.Position) == true;

        static bool Touches(RigidBody part) => part.Node.Find<Collider>()?.IsTouchingAnything == true;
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
