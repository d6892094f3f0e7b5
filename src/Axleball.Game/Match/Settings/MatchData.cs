namespace Axleball.Game;

/// <summary>What a sports car's match is furnished with, for the event-driven match scenes when they come.</summary>
public sealed record MatchData
{
    public required Template BallTemplate { get; init; }

    /// <summary>Marks where a car aims, in development builds.</summary>
    public required Template TargetMarker { get; init; }

    /// <summary>Shown where a ball appears and where one vanishes.</summary>
    public required Template RespawnEffectTemplate { get; init; }

    // TODO: public required LevelData DefaultLevel { get; init; }
}
