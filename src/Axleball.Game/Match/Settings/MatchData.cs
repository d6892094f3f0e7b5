namespace Axleball.Game;

/// <summary>What a sports car's match is furnished with.</summary>
public sealed record MatchData
{
    public required Template BallTemplate { get; init; }

    /// <summary>Marks where a car aims, in development builds.</summary>
    public required Template TargetMarker { get; init; }

    /// <summary>Shown where a ball appears and where one vanishes.</summary>
    public required Template RespawnEffectTemplate { get; init; }

    // TODO: public required LevelData DefaultLevel { get; init; }
}
