namespace Axleball.Game;

/// <summary>One season's ladder of prizes.</summary>
/// <param name="Id">The season's name.</param>
/// <param name="Tiers">In ascending order.</param>
public sealed record SeasonTournamentPrizes(string Id, IReadOnlyList<TournamentPrizeTier> Tiers)
{
    /// <summary>The length of the prize bar, which ends at the last tier.</summary>
    public int MaxmimumPrizePoints => Tiers[^1].RequiredPoints;
}
