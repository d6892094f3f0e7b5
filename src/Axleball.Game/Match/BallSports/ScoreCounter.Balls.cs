namespace Axleball.Game;

// The match ball, which lasts the round, and the extra balls of sudden death.
public sealed partial class ScoreCounter
{
    private const int PlainBallPercent = 85;
    private const float BallSearchSeconds = 0.3f;

    /// <summary>The longest that a ball lies in the goal before it bursts.</summary>
    private const float LongestFuse = 0.8f;

    private static readonly GameLocal<Node?> NewestBall = new();

    /// <summary>In the order in which they were made. The entry of one that has burst is empty.</summary>
    public readonly List<Node?> spawnedSuddenDeathBalls = [];

    public Node? ball;

    /// <summary>The match ball is in play. Only then does a goal count.</summary>
    public bool ballSpawned;

    /// <summary>Where the burst ball waits.</summary>
    public Node? ballHiddenPosition;

    /// <summary>Game seconds from a goal to the ball's return.</summary>
    public float ballRespawnTime;

    /// <summary>Makes every ball a <see cref="overrideBallWithThis"/>, whatever the sport.</summary>
    public bool overrideBall;
    public Football.BallType overrideBallWithThis;

    /// <summary>Where the ball is put when it returns.</summary>
    public required Node ballSpawn { get; init; }

    /// <summary>The newest match ball.</summary>
    public static Node? currentBall
    {
        get => NewestBall.Value;
        set => NewestBall.Value = value;
    }

    public int LiveSuddenDeathBalls
    {
        get
        {
            var count = 0;
            foreach (var spare in spawnedSuddenDeathBalls)
                if (spare.Exists())
                    count++;
            return count;
        }
    }

    private static bool SpecialBallsAreOff => Prefs.GetInt(SettingKeys.SpecialBallsEnabled) == SettingKeys.Off;

    public static Node? getBall() => currentBall;

    /// <summary>Loads the cannon with this sport's ball of that kind. After the match there is none.</summary>
    public Node? SpawnBall(Football.BallType kind)
    {
        if (Game.gameEnded && !Settings.demoMode)
            return null;
        kind = overrideBall ? overrideBallWithThis : OfThisSport(kind);
        var template =
            MatchSettingsManager.Instance.GetBallTemplateWithType(kind)
            ?? throw new MissingContentException($"There is no {kind} ball for {this}.");
        var made = template.Instantiate();
        if (kind == Football.BallType.Colored && sportsType == SportsType.Icehockey)
        {
            var puck = made.Get<ColoredFootball>();
            puck.ColorBallMain(Color.Hex(0x2A3A42));
            puck.ColorBallSub(Color.Hex(0x77FEFF));
            puck.UseTrail(true);
        }
        made.LocalScale *= Settings.ballScale;
        Launcher?.AddToLaunchQueue(made);
        return made;
    }

    /// <summary>Swaps the match ball for a new one.</summary>
    public void UseSpecialBall(Football.BallType kind)
    {
        ball?.Destroy();
        currentBall = ball = SpawnBall(kind);
    }

    /// <summary>For a match whose ball is made by someone else: keeps taking the first one on the stage for its own.</summary>
    public IEnumerator<Wait> WaitForClientBall()
    {
        while (true)
        {
            if (Stage.FindTagged(Tags.Football) is { } found)
                (ball = found).SetParent(Node);
            yield return Wait.RealSeconds(BallSearchSeconds);
        }
    }

    /// <summary>Puts the match ball back into the cannon, unless the match is over.</summary>
    public void RespawnBall()
    {
        if ((MatchIsOver && !Settings.demoMode) || !ball.Exists())
            return;
        // Hiding it also wipes its trail.
        ball.Active = false;
        ball.Position = ballSpawn.Position;
        ball.Rotation = 0;
        var body = ball.Get<RigidBody>();
        (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);

        ballSpawned = true;
        currentBall = ball;
        ball.Active = true;
        Launcher?.ResetTimer();
        Launcher?.AddToLaunchQueue(ball);
    }

    internal void QueueSuddenDeathBall()
    {
        var plain = SpecialBallsAreOff && !FootballScene.IsMissionOrChallenge;
        if (SpawnBall(plain ? Football.BallType.Classic : Football.BallType.SuddenDeath) is { } spare)
            spawnedSuddenDeathBalls.Add(spare);
    }

    internal void DestroySuddenDeathBalls()
    {
        for (var i = 0; i < spawnedSuddenDeathBalls.Count; i++)
        {
            spawnedSuddenDeathBalls[i]?.Destroy();
            spawnedSuddenDeathBalls[i] = null;
        }
    }

    private void SupplyMatchBall()
    {
        var plain = Rng.Range(0, 100) < PlainBallPercent || SpecialBallsAreOff || FootballScene.IsMissionOrChallenge;
        Launcher?.ClearQueue();
        currentBall = ball = SpawnBall(plain ? Football.BallType.Classic : Football.BallType.Beach);
        ballSpawned = true;
    }

    private Football.BallType OfThisSport(Football.BallType kind)
    {
        if (sportsType == SportsType.Volleyball)
            return Football.BallType.Volleyball;
        if (Settings.gameMode is GameMode.SecretSoccer or GameMode.Tournament)
            return Football.BallType.PowerSoccer;
        var (matchBall, suddenDeathBall) = sportsType switch
        {
            SportsType.Icehockey => (Football.BallType.Puck, Football.BallType.PuckSuddenDeath),
            SportsType.AmericanFootball => (
                Football.BallType.AmericanFootball,
                Football.BallType.AmericanFootballSuddenDeath
            ),
            SportsType.Golf => (Football.BallType.GolfBall, Football.BallType.GolfBall),
            SportsType.Basketball => (Football.BallType.Basketball, Football.BallType.BasketballSuddenDeath),
            SportsType.StreetBasketball => (Football.BallType.StreetBasketball, Football.BallType.StreetBasketball),
            _ => (kind, kind),
        };
        return kind switch
        {
            Football.BallType.Classic or Football.BallType.Beach => matchBall,
            Football.BallType.SuddenDeath => suddenDeathBall,
            _ => kind,
        };
    }
}
