namespace Axleball.Lab;

/// <summary>What the bot sees, mirrored for red so that it always attacks to the right.</summary>
public readonly record struct Situation
{
    public required Vector2 Car { get; init; }

    public required Vector2 CarVelocity { get; init; }

    /// <summary>Degrees from upright, positive with the attacking end raised.</summary>
    public required float Tilt { get; init; }

    /// <summary>Degrees a second, in the sense of <see cref="Tilt"/>.</summary>
    public required float Spin { get; init; }

    public required bool IsOnGround { get; init; }

    /// <summary>In power soccer: the next shot will fly at the goal.</summary>
    public bool HasPowerShot { get; init; }

    /// <summary>The ball that matters most. Before the first is fired, this is the one in the cannon.</summary>
    public required Vector2 Ball { get; init; }

    public required Vector2 BallVelocity { get; init; }

    /// <summary>The ball's downward acceleration.</summary>
    public required float BallGravity { get; init; }

    public required bool BallIsInPlay { get; init; }

    /// <summary>The match ball would score for the bot, in a sport where the last touch decides that.</summary>
    public bool HasLastTouch { get; init; }

    /// <summary>Where the other side's first car is, if it has one.</summary>
    public Vector2 Opponent { get; init; }

    /// <summary>What a challenge or mission has counted for blue so far: goals, trophies or points. Red has none.</summary>
    public int Points { get; init; }

    public required Vector2 OwnGoal { get; init; }

    public required Vector2 TargetGoal { get; init; }

    /// <summary>Where the ball will be in so many seconds, if it meets nothing but the ground under the car.</summary>
    public Vector2 BallIn(float seconds)
    {
        var place = Ball + BallVelocity * seconds - new Vector2(0, BallGravity * seconds * seconds / 2);
        return place.WithY(MathF.Max(place.Y, MathF.Min(Ball.Y, Car.Y)));
    }

    /// <summary>Seconds until the ball comes down to that height; 0 if it will not be above it.</summary>
    public float SecondsUntilBallFallsTo(float height)
    {
        var square = BallVelocity.Y * BallVelocity.Y + 2 * BallGravity * (Ball.Y - height);
        return square <= 0 || BallGravity <= 0 ? 0 : MathF.Max(0, (BallVelocity.Y + MathF.Sqrt(square)) / BallGravity);
    }
}
