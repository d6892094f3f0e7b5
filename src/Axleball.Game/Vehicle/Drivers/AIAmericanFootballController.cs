namespace Axleball.Game;

/// <summary>The American football driver: waits for the snap, then runs at the ball and tackles it.</summary>
public sealed class AIAmericanFootballController(CarBehavior car, IEnumerable<CarBehavior> cars)
    : AIBallChaser(car, cars)
{
    private const int CallsBeforeFalseStart = 120;

    private int startMovingCounter;

    protected override float Decide()
    {
        if (!BallLaunched)
            return ++startMovingCounter > CallsBeforeFalseStart ? Drive.Left : Drive.None;
        if (GoAround(jumpsToTurn: false) is { } around)
            return around;

        var target = Ball.X < Head.X ? Ball : FallBackFrom(Ball);
        jump |= target - Head is { X: > -30 and < 0, Y: > -50 and < 50 } && Car.Body.Velocity.X < 0;
        return Chase(target, jumps: false);
    }
}
