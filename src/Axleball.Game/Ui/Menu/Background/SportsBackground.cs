namespace Axleball.Game;

/// <summary>The picture of an arena that stands behind the menus, for a sport or for a season.</summary>
public sealed class SportsBackground
{
    public SportsType sType { get; init; }

    public SpecialEventType eType { get; init; }

    public required Sprite Background { get; init; }

    // The floor: its two ends, and the piece that repeats between them.
    public required Sprite ArenaLeft { get; init; }
    public required Sprite ArenaRight { get; init; }
    public required Sprite ArenaRepeatable { get; init; }
}
