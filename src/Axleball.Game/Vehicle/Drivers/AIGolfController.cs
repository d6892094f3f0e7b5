namespace Axleball.Game;

/// <summary>The golf driver: goes for the ball until it has the last touch, then keeps the opponent off it.</summary>
public sealed class AIGolfController(CarBehavior car, IEnumerable<CarBehavior> cars) : AIBallChaser(car, cars)
{
    protected override float Decide()
    {
        if (IsRighting)
            return Commit(KeepRighting());
        if (CounterTipping() is { } counter)
            return Commit(counter);

        var target = FirstOpponentHead is { } opponent && ShouldBlock(opponent) ? opponent : NearestBall();
        if (Head.X > target.X || !CanRetreat())
            return Commit(Drive.Left);
        jump |= IsAboutToPass(target);
        return Commit(Drive.Right);
    }

    private bool ShouldBlock(Vector2 opponent)
    {
        var lastTouch = ScoreCounter?.ball?.Find<GolfBall>()?.lastTouchedPlayer ?? 0;
        return (opponent.X > Head.X && lastTouch != 1) || (Ball.X > Head.X && opponent.X < Head.X && lastTouch == 2);
    }
}
