namespace Axleball.Game;

/// <summary>Pays a tournament match's points to the season's ranking and ladder, and shows them in the points dialog.</summary>
public static class SeasonPointsPayout
{
    public static void Pay(int rank, int prize, IEnumerable<(string Key, int Points)> rows)
    {
        TournamentRankManager.Instance.UpdateRankPoints(rank);
        TournamentPrizeManager.Instance.UpdatePoints(prize);
        var texts = LocalizationManager.Instance;
        DialogManager
            .Instance.GetDialog<TournamentPointsGainedDialog>()
            ?.Show(
                texts.GetString("star_points_gained"),
                rows.Select(row => KeyValuePair.Create(texts.GetString(row.Key), row.Points)),
                rank
            );
    }
}
