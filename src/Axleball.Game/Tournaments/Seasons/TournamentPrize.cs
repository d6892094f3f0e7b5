namespace Axleball.Game;

/// <summary>A prize on a season's ladder.</summary>
/// <param name="Id">Its key in the save record, unique over all seasons.</param>
/// <param name="Refundable">If it was reached, its lasting content is granted when the season is over.</param>
public sealed record TournamentPrize(string Id, bool Refundable, IReadOnlyList<IAPContent> ContentPackage);
