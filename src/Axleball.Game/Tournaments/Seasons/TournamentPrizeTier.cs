namespace Axleball.Game;

/// <summary>A rung of a season's ladder. Its points are also its key in the save record.</summary>
public sealed record TournamentPrizeTier(int RequiredPoints, PrizeIcon Icon, IReadOnlyList<TournamentPrize> Prizes)
{
    /// <summary>The sprite for <see cref="PrizeIcon.Custom"/>.</summary>
    public string CustomIconName { get; init; } = "";

    public IEnumerable<IAPContent> Contents => Prizes.SelectMany(prize => prize.ContentPackage);
}
