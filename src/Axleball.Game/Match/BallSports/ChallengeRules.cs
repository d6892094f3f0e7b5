namespace Axleball.Game;

/// <summary>How one daily challenge is played and scored.</summary>
internal readonly record struct ChallengeRules
{
    /// <summary>The time limit in seconds, or 0 to leave the clock alone.</summary>
    public float Clock { get; init; }

    /// <summary>The points or trophies that end it, or 0 for no such target.</summary>
    public int Target { get; init; }

    public bool ScoreIsPoints { get; init; }

    public bool ScoreIsTime { get; init; }

    public bool ScoreIsLength { get; init; }

    public bool SuddenDeath { get; init; }

    public bool EnemyScoreEnds { get; init; }

    public bool FallMeansLosing { get; init; }

    /// <summary>A goal of the opponent only sends the ball back.</summary>
    public bool EnemyCannotScore { get; init; }

    /// <summary>Whatever reports a goal is a checkpoint on the way to the target.</summary>
    public bool GoalsAreCheckpoints { get; init; }

    public static ChallengeRules Today => For(GameManager.Instance.kothChallengeManager.GetKothChallenge().id);

    private static ChallengeRules For(int id) =>
        id switch
        {
            0 => new() { ScoreIsTime = true, SuddenDeath = true },
            1 or 9 => new() { ScoreIsPoints = true, Clock = 60 },
            2 => new() { ScoreIsPoints = true, EnemyScoreEnds = true },
            3 => new() { ScoreIsPoints = true, Clock = 30 },
            4 => new()
            {
                ScoreIsTime = true,
                Clock = 30,
                Target = 3,
                EnemyCannotScore = true,
            },
            5 or 10 => new() { ScoreIsTime = true, FallMeansLosing = true },
            6 => new() { ScoreIsTime = true, Target = 20 },
            7 or 12 => new() { ScoreIsLength = true },
            8 => new() { ScoreIsTime = true },
            11 => new()
            {
                ScoreIsTime = true,
                Target = 6,
                GoalsAreCheckpoints = true,
            },
            13 => new() { ScoreIsTime = true, EnemyCannotScore = true },
            _ => default,
        };
}
