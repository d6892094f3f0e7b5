namespace Axleball.Game;

/// <summary>What an event-driven match is furnished with: its ball, its markers and effects, and its level.</summary>
public sealed record MatchData
{
    public required Template BallTemplate { get; init; }

    /// <summary>Marks where a car aims, in development builds.</summary>
    public required Template TargetMarker { get; init; }

    /// <summary>Shown where a ball appears and where one vanishes.</summary>
    public required Template RespawnEffectTemplate { get; init; }

    /// <summary>The level that the practice and the plain match load.</summary>
    public required LevelData DefaultLevel { get; init; }
}
