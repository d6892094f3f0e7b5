namespace Axleball.Game;

/// <summary>How a sports car flips a ball that lands on its middle or its back.</summary>
public sealed record PowerSoccerCarData
{
    /// <summary>The flip's direction for a car facing right; the x turns round for a car facing left.</summary>
    public required Vector2 BallFlipForceDirection { get; init; }

    /// <summary>The flip's impulse for each unit of the direction.</summary>
    public required float BallFlipForce { get; init; }
}
