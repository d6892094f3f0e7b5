namespace Axleball.Game;

// Looking round the pitch, and choosing what to go for.
public abstract partial class PowerSoccerDriver
{
    private const float NotSeen = -1;

    /// <summary>A ball behind is turned back for when it is more than this many times nearer than the one in front.</summary>
    private const float ALotCloser = 5;

    private const float GuardDistance = 100;

    /// <summary>How far beside and below a ball's middle the driver aims.</summary>
    private const float BallOffset = 10;

    private (Vector2 Position, float Distance) closestBallInFront;
    private (Vector2 Position, float Distance) closestBallBehind;

    protected abstract Vector2 selfGoal { get; }

    protected abstract Vector2 opponentGoal { get; }

    /// <summary>Calls <see cref="NoteBall"/> for each ball in play.</summary>
    protected abstract void SurveyBalls();

    /// <summary>
    /// Keeps the nearest ball on each side. A farther one between the goals counts as in front at no distance, which
    /// sends the driver back: the difficulties are tuned with that.
    /// </summary>
    protected void NoteBall(Vector2 ball)
    {
        var distance = Vector2.Distance(Body.Position, ball);
        ref var best = ref IsBeyond(Body.Position, ball) ? ref closestBallBehind : ref closestBallInFront;
        if (best.Distance <= 0 || distance < best.Distance)
            best = (ball, distance);
        else if (!IsBeyond(ball, opponentGoal) && !IsBeyond(selfGoal, ball))
            closestBallInFront = (ball, 0);
    }

    private bool IsBeyond(Vector2 point, Vector2 mark) => (point.X - mark.X) * Forward > 0;

    private AITarget ChooseTarget()
    {
        closestBallInFront.Distance = closestBallBehind.Distance = NotSeen;
        SurveyBalls();
        return (Front: closestBallInFront.Distance, Behind: closestBallBehind.Distance) switch
        {
            (< 0, < 0) => AITarget.OwnGoal,
            (> 0, > 0) balls when balls.Front / balls.Behind > ALotCloser => AITarget.BallBack,
            (> 0, _) => AITarget.BallFront,
            _ => AITarget.BallBack,
        };
    }

    private (Vector2 Aim, float Distance) AimPoint()
    {
        if (CurrentAITarget == AITarget.OwnGoal)
        {
            var post = selfGoal + new Vector2(Forward * GuardDistance, 0);
            return (post, MathF.Abs(Body.Position.X - post.X));
        }
        var aim =
            CurrentAITarget == AITarget.BallBack
                ? closestBallBehind.Position + new Vector2(Forward, -1) * BallOffset
                : closestBallInFront.Position + new Vector2(-Forward, -1) * BallOffset;
        return (aim, Vector2.Distance(Body.Position, aim));
    }
}
