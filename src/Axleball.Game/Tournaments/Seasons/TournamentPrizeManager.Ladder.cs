namespace Axleball.Game;

// What the prize bars ask about the current ladder. Without one, each number is -1.
public sealed partial class TournamentPrizeManager
{
    private const int None = -1;

    public enum TierState
    {
        Opened,

        /// <summary>Reached, and waiting to be opened.</summary>
        Pending,
        Unattained,
    }

    private static int SavedPoints => Save.seasonPrizePoints.GetValueOrDefault(SeasonName);

    public int GetMaxPrizePoints() => Season?.MaxmimumPrizePoints ?? None;

    public IReadOnlyList<TournamentPrizeTier>? GetPrizeTiers() => Season?.Tiers;

    /// <summary>The points of the next tier to reach, or of the last when all are reached.</summary>
    public int GetNextPrizePoints() =>
        Season?.Tiers.FirstOrDefault(static tier => tier.RequiredPoints > SavedPoints)?.RequiredPoints
        ?? GetMaxPrizePoints();

    /// <summary>Where the stretch of the bar that holds these points starts, so never at the ladder's end.</summary>
    /// <param name="points">Negative for the player's own.</param>
    public int GetLastPrizePoints(int points = None) =>
        Season is { } season
            ? Reached(season, points < 0 ? SavedPoints : points)
                .Select(tier => tier.RequiredPoints)
                .LastOrDefault(required => required < season.MaxmimumPrizePoints)
            : None;

    /// <summary>The index of the next tier to reach, or -1 when all are reached.</summary>
    public int GetCurrentTierNumber(int points) =>
        Season is { } season && points < season.MaxmimumPrizePoints ? Reached(season, points).Count() : None;

    /// <summary>The same, counted from 1.</summary>
    public int GetNextTierNumber(int points) =>
        GetCurrentTierNumber(points) is not None and var index ? index + 1 : None;

    public TierState GetTierState(int requiredPoints) =>
        Save.tiersOpened.ContainsKey(requiredPoints) ? TierState.Opened
        : SavedPoints < requiredPoints ? TierState.Unattained
        : TierState.Pending;
}
