namespace Axleball.Lab;

/// <summary>The bracket screen's prize bar part of the way up its ladder, and its booster panel offering and running.</summary>
public static class TournamentPrizeExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            new("screens", "TournamentPrizes", Prizes),
            new("screens", "TournamentBoosterOffer", BoosterOffer),
            new("screens", "TournamentBoosterRunning", BoosterRunning),
        ];

    /// <summary>Two tiers reached, one of them opened before, the other opening as the screen comes.</summary>
    private static void Prizes(GameSession game)
    {
        var prizes = TournamentPrizeManager.Instance;
        prizes.UpdatePoints(5600);
        prizes.OpenTier(prizes.GetPrizeTiers()![0].RequiredPoints);
        Open(game);
        CloseDialogs(game);
    }

    private static void BoosterOffer(GameSession game)
    {
        TournamentRankManager.Instance.UpdateWins(1);
        Open(game);
        game.Seconds(1.5f);
    }

    private static void BoosterRunning(GameSession game)
    {
        TournamentRankManager.Instance.UpdateWins(1);
        BoosterManager.Instance.ActivateBoosterNow(Boosters.Points);
        game.Calendar.Advance(TimeSpan.FromMinutes(4));
        // The panel peeks in with the countdown and slides away three seconds after the screen has set it up.
        GameManager.Instance.PlayerData.energy = 40;
        game.OpenTournament();
    }

    private static void Open(GameSession game)
    {
        GameManager.Instance.PlayerData.energy = 40;
        game.OpenTournament();
        game.Seconds(1.5f);
    }

    private static void CloseDialogs(GameSession game)
    {
        while (game.TryRunUntil(() => DialogManager.Instance.ActiveDialog is not null, 1))
        {
            DialogManager.Instance.CloseDialog();
            game.Seconds(1);
        }
        game.Seconds(1);
    }
}
