namespace Axleball.Game;

/// <summary>The basketball driver: gets under the nearest ball and heads it up.</summary>
public sealed class AIBasketballController(CarBehavior car, IEnumerable<CarBehavior> cars) : AIBallChaser(car, cars)
{
    private const float ReverseTime = 4;
    private const float ReactionTime = 0.3f;

    /// <summary>Three drivers in ten begin by guarding their basket.</summary>
    private readonly bool reverseOnStart = Rng.Range(0, 10) < 3;
    private float waitTimer;

    protected override float Decide()
    {
        if (reverseOnStart || BallLaunched)
            waitTimer += Time.PhysicsStep;
        if (waitTimer < (reverseOnStart ? ReverseTime : ReactionTime))
            return reverseOnStart ? Drive.Right : Drive.None;

        if (IsRighting)
            return Commit(KeepRighting());
        if (!Car.IsOnGround() && CounterTipping() is { } counter)
            return Commit(counter);

        var toBall = NearestBall() - Head;
        if (toBall is { X: > -60 and < 60, Y: > 0 and < 70 })
        {
            jump = true;
            return Commit(Drive.Left);
        }
        // Every drive is committed, so that the stuck check notices a car that is held short of the ball, by a car
        // in a corner for one, and backs it out.
        return Commit(toBall.X > 0 ? Drive.Right : Drive.Left);
    }
}
