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

    private (Vector2 Position, float Distance) _ballInFront;
    private (Vector2 Position, float Distance) _ballBehind;

    protected abstract Vector2 SelfGoal { get; }

    protected abstract Vector2 OpponentGoal { get; }

    /// <summary>Calls <see cref="NoteBall"/> for each ball in play.</summary>
    protected abstract void SurveyBalls();

    /// <summary>
    /// Keeps the nearest ball on each side. A farther one between the goals counts as in front at no distance, which
    /// sends the driver back: the difficulties are tuned with that.
    /// </summary>
    protected void NoteBall(Vector2 ball)
    {
        var distance = Vector2.Distance(Body.Position, ball);
        ref var best = ref IsBeyond(Body.Position, ball) ? ref _ballBehind : ref _ballInFront;
        if (best.Distance <= 0 || distance < best.Distance)
            best = (ball, distance);
        else if (!IsBeyond(ball, OpponentGoal) && !IsBeyond(SelfGoal, ball))
            _ballInFront = (ball, 0);
    }

    private bool IsBeyond(Vector2 point, Vector2 mark) => (point.X - mark.X) * Forward > 0;

    private AITarget ChooseTarget()
    {
        _ballInFront.Distance = _ballBehind.Distance = NotSeen;
        SurveyBalls();
        return (Front: _ballInFront.Distance, Behind: _ballBehind.Distance) switch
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
            var post = SelfGoal + new Vector2(Forward * GuardDistance, 0);
            return (post, MathF.Abs(Body.Position.X - post.X));
        }
        var aim =
            CurrentAITarget == AITarget.BallBack
                ? _ballBehind.Position + new Vector2(Forward, -1) * BallOffset
                : _ballInFront.Position + new Vector2(-Forward, -1) * BallOffset;
        return (aim, Vector2.Distance(Body.Position, aim));
    }
}
