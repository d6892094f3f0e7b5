namespace Axleball.Game;

/// <summary>The root of an event-driven level: its goals, and where the cars and the balls come in.</summary>
public sealed class Level : Component
{
    public required LevelData LevelData { get; init; }

    /// <summary>The goal that player 1 defends.</summary>
    public required Node P1Goal { get; init; }

    /// <summary>The goal that player 2 defends.</summary>
    public required Node P2Goal { get; init; }

    /// <summary>Carried for the level's designer; the scenes start the cars at fixed places.</summary>
    public required Node P1SpawnLocation { get; init; }

    /// <inheritdoc cref="P1SpawnLocation"/>
    public required Node P2SpawnLocation { get; init; }

    /// <summary>Where every new ball appears.</summary>
    public required Node BallSpawnLocation { get; init; }
}
