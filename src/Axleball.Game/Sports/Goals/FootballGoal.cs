namespace Axleball.Game;

/// <summary>The scoring zone of a goal, basket, hole or court: it decides who has scored, and tells the match.</summary>
public sealed partial class FootballGoal : Component, ISensorBegin
{
    private const string StateParameter = "State";
    private const float CelebrationVolume = 1.5f;

    /// <summary>Raised with the scoring player for every ball that is let in, whether or not the match counts it.</summary>
    public static readonly GameEvent<int> OnGoal = new();

    /// <summary>Looked up when first needed, unless the score counter has introduced itself by then.</summary>
    public ScoreCounter? game { get; set; }

    /// <summary>Golf balls and street basketballs overwrite it with their last toucher.</summary>
    public int scoringPlayer { get; set; } = 1;

    /// <summary>Picks the idle state of the goal's animator.</summary>
    public int goalType { get; init; }

    /// <summary>Makes the goal a basket: only a ball that this zone lists can score, and only on its way down.</summary>
    public BasketballHoopCollider? ColliderN { get; init; }

    /// <summary>Logs instead of scoring.</summary>
    public bool DebugMode { get; init; }

    /// <summary>The name of the zone in which that player scores.</summary>
    public static string NameFor(int player) => player == 1 ? "Goal1" : "Goal2";

    public void OnSensorBegin(Collider other)
    {
        if (other.Node.Tag != Tags.Football)
            return;
        Greet(other.Node);
        if (ColliderN is not null && !IsFallingThrough(other, ColliderN))
            return;
        if (DebugMode)
        {
            Debug.Log("SCORE!!");
            return;
        }
        flashGoalEffect = goalEffect is not null;
        game ??= Stage.Find<ScoreCounter>();
        game?.ScoreForPlayer(scoringPlayer, false, other);
        OnGoal.Raise(scoringPlayer);
    }

    public override void Check(Findings findings)
    {
        findings.Require(Node.Find<Collider>() is { IsSensor: true }, "it has no sensor");
        findings.Require(Node.Parent?.FindInParents<Animator>() is not null, "there is no animator above it");
    }

    protected override void OnStart() => Node.Parent?.FindInParents<Animator>()?.SetInteger(StateParameter, goalType);

    /// <summary>What each sport does for a ball that enters, even one that will not count.</summary>
    private void Greet(Node ball)
    {
        if (ball.Find<ClaimedBall>() is { } claimed)
            scoringPlayer = claimed.lastTouchedPlayer;
        if (ball.Find<GolfBall>() is not null)
            CelebratePutt();
        else if (ball.Find<BasketballBehaviour>() is not null)
            SportSounds.Play("Basketball_goal", CelebrationVolume);
        ball.Find<Volleyball>()?.ShowScoreEffect();
    }

    private bool IsFallingThrough(Collider ball, BasketballHoopCollider hoop) =>
        hoop.balls.Contains(ball) && ball.Body?.Velocity.Y <= (Node.Get<Collider>().Body?.Velocity.Y ?? 0);
}
