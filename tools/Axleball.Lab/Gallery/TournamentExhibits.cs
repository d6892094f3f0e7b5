namespace Axleball.Lab;

/// <summary>The bracket tournament: a new bracket, a won round's points over it, the quarter-finals, a free spin.</summary>
public static class TournamentExhibits
{
    public static IEnumerable<Exhibit> All =>
        [
            new("screens", "Tournament", Fresh),
            new("screens", "TournamentRoundWon", RoundWon),
            new("screens", "TournamentQuarterFinal", QuarterFinal),
            new("screens", "TournamentFreeSpin", FreeSpin),
        ];

    /// <summary>A free spin from the season's ladder brings the prize machine over the board.</summary>
    private static void FreeSpin(GameSession game)
    {
        Fresh(game);
        IAPManager.Instance.FreeSpins(1);
        game.Seconds(1);
    }

    private static void Fresh(GameSession game)
    {
        GameManager.Instance.PlayerData.energy = 40;
        game.OpenTournament();
    }

    private static void RoundWon(GameSession game)
    {
        Fresh(game);
        Return(game, TournamentMatchResult.P1Won);
        game.Seconds(1);
    }

    private static void QuarterFinal(GameSession game)
    {
        Fresh(game);
        for (var round = 1; round <= 2; round++)
        {
            Return(game, TournamentMatchResult.P1Won);
            game.RunUntil(() =>
            {
                DialogManager.Instance.CloseDialogWithBackButton();
                return !DialogManager.Instance.IsShowingDialog;
            });
        }
        game.Seconds(1.5f);
    }

    /// <summary>Comes back to the bracket as a tournament match does, with the result that it left.</summary>
    private static void Return(GameSession game, TournamentMatchResult result)
    {
        var state = GameManager.Instance;
        state.PlayerData.pendingTournamentMatchResult = (int)result;
        state.initialMenuOrder = [Menus.GameModesMenu, Menus.PowerSoccerMenu, Menus.PowerSoccer1PTournament];
        SceneController.Instance.LoadScene(SceneNames.Menu);
        game.RunUntil(() => Stage.Find<MenuHandler>()?.CurrentMenu == Menus.PowerSoccer1PTournament);
        game.Seconds(1.5f);
    }
}
