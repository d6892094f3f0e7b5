/*
 * Turns the car's physics state and the match's goals, cars and balls into the fields that steer
 * the computer's driver. OnUpdate calls Survey on each active tick, before ChooseTarget and Aim
 * read the ball fields and CheckStuck reads the velocity. Survey refreshes the car's own motion
 * first, then the goals, then passes opponents and balls through Record. Record asks
 * SetItemDistance for a signed distance, whose sign tells behind from in front as seen by the
 * attacking side.
 */
namespace Axleball.Game;

// Looking round: the driver's own motion, the opponents, the goals and the balls, each sorted behind or in front.
public partial class PowerSoccerAIController
{
    private Vector2 selfPosition;
    private Vector2 closestOpponentInFront;
    private Vector2 closestOpponentBehind;
    private Vector2 opponentGoal;
    private Vector2 selfGoal;
    private Vector2 closestBallInFront;
    private Vector2 closestBallBehind;
    private float distanceToClosestBallInFront;
    private float distanceToClosestBallBehind;
    private float distanceToClosestOpponentInFront;
    private float distanceToClosestOpponentBehind;
    private float xVelocity;
    private float yVelocity;

    public Vector2 ClosestBallInFront => closestBallInFront;

    public Vector2 ClosestBallBehind => closestBallBehind;

    public float DistanceToClosestBallInFront => distanceToClosestBallInFront;

    public float DistanceToClosestBallBehind => distanceToClosestBallBehind;

    /// <summary>
    /// Survey needs this to be false before it takes the first goal of each list; OnUpdate tests it
    /// again to end the tick without steering.
    /// </summary>
    private static bool ActiveGoalsMissing =>
        BasicScene.ActiveP1Goals.Count == 0 || BasicScene.ActiveP2Goals.Count == 0;

    /// <summary>
    /// Negative for an item behind that is nearer than the best behind, positive for one in front nearer than the best
    /// in front; otherwise 0, or −∞ when the item lies beyond either goal.
    /// </summary>
    protected float SetItemDistance(Vector2 item, float bestBehind, float bestFront)
    {
        var one = Player == PlayerType.Player1;
        // Player 1 attacks towards larger X and the other side towards smaller X, so both tests
        // are mirrored. The goal fields must be set before this runs.
        var outside = one
            ? item.X > opponentGoal.X || item.X < selfGoal.X
            : item.X < opponentGoal.X || item.X > selfGoal.X;
        var fallback = outside ? float.NegativeInfinity : 0;
        var distance = Vector2.Distance(selfPosition, item);
        // An item at exactly the car's X counts as in front for either side.
        var behind = one ? item.X < selfPosition.X : item.X > selfPosition.X;
        if (behind)
            return distance < bestBehind ? -distance : fallback;
        return distance < bestFront ? distance : fallback;
    }

    private void Survey(Car car)
    {
        var velocity = car.Body.Velocity;
        var one = Player == PlayerType.Player1;
        // At zero X velocity player 1 counts as moving backward, and the other side as moving
        // forward.
        currentMovementDirection =
            (one && velocity.X > 0) || (!one && velocity.X <= 0)
                ? AIMovementDirection.Forward
                : AIMovementDirection.Backward;
        currentXSpeed = Bucket(velocity.X);
        currentYSpeed = Bucket(velocity.Y);
        (xVelocity, yVelocity) = (velocity.X, velocity.Y);

        // −1 means nothing found. The matching positions are not reset, so check the distance
        // before trusting a position.
        distanceToClosestBallInFront = distanceToClosestBallBehind = -1;
        distanceToClosestOpponentInFront = distanceToClosestOpponentBehind = -1;
        selfPosition = car.Body.Position;
        if (ActiveGoalsMissing)
            return;

        var (own, theirs) = one
            ? (BasicScene.ActiveP1Goals, BasicScene.ActiveP2Goals)
            : (BasicScene.ActiveP2Goals, BasicScene.ActiveP1Goals);
        (selfGoal, opponentGoal) = (own[0].Position, theirs[0].Position);

        foreach (var other in BasicScene.loadedCars)
            if (other.Exists() && other.Player != car.Player)
                Record(
                    other.Body.Position,
                    ref closestOpponentBehind,
                    ref distanceToClosestOpponentBehind,
                    ref closestOpponentInFront,
                    ref distanceToClosestOpponentInFront
                );

        // With no balls both ball distances stay at −1, and ChooseTarget picks the own goal.
        var balls = BasicScene.ActiveBalls;
        if (balls.Count >= 2)
            foreach (var ball in balls)
                if (ball.Exists())
                    RecordBall(ball.Position);
        if (balls.Count >= 1 && balls[0].Exists())
            RecordBall(balls[0].Position);
    }

    private void RecordBall(Vector2 position) =>
        Record(
            position,
            ref closestBallBehind,
            ref distanceToClosestBallBehind,
            ref closestBallInFront,
            ref distanceToClosestBallInFront
        );

    private void Record(
        Vector2 item,
        ref Vector2 behind,
        ref float behindDistance,
        ref Vector2 front,
        ref float frontDistance
    )
    {
        // A distance of −1 becomes infinity here, so the first item on a side beats it.
        var result = SetItemDistance(
            item,
            behindDistance > 0 ? behindDistance : float.PositiveInfinity,
            frontDistance > 0 ? frontDistance : float.PositiveInfinity
        );
        // This must precede the sign test, because −∞ is also below 0.
        if (float.IsNegativeInfinity(result))
            return;
        // The sign is dropped on storing: −30 is kept as 30 behind.
        if (result < 0)
            (behind, behindDistance) = (item, -result);
        else
            (front, frontDistance) = (item, result);
    }

    /// <summary>
    /// Direction is ignored, so −80 gives Intermediate. From 150 up it is Fast, with no upper
    /// limit.
    /// </summary>
    private static AIRelativeSpeed Bucket(float speed) =>
        MathF.Abs(speed) switch
        {
            < 20 => AIRelativeSpeed.Stopped,
            < 75 => AIRelativeSpeed.Slow,
            < 150 => AIRelativeSpeed.Intermediate,
            _ => AIRelativeSpeed.Fast,
        };
}
