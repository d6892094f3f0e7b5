namespace Axleball.Game;

/// <summary>What a product or a season prize grants.</summary>
public sealed record IAPContent
{
    public IReadOnlyList<CarID> Cars { get; init; } = [];

    public IReadOnlyList<LevelID> Levels { get; init; } = [];

    /// <summary>Added to the ticket ceiling, which can be raised only once.</summary>
    public int MaxTickets { get; init; }

    /// <summary>Whole skin sets.</summary>
    public IReadOnlyList<string> SkinIDs { get; init; } = [];

    /// <summary>Fills the tickets up to their ceiling.</summary>
    public bool RefillTickets { get; init; }

    public int Coins { get; init; }

    public int Tickets { get; init; }

    public int FreeSpins { get; init; }

    public int Energy { get; init; }
}
