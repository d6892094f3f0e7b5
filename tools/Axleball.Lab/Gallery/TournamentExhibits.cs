namespace Axleball.Lab;

/// <summary>The bracket tournament: a new bracket, and one that the player has carried into the quarter-finals.</summary>
public static class TournamentExhibits
{
    public static IEnumerable<Exhibit> All =>
        [new("screens", "Tournament", Fresh), new("screens", "TournamentQuarterFinal", QuarterFinal)];

    private static void Fresh(GameSession game)
    {
        GameManager.Instance.PlayerData.energy = 40;
        game.OpenTournament();
    }

    /// <summary>Two rounds won, each counted on the visit after it, as the match would leave them.</summary>
    private static void QuarterFinal(GameSession game)
    {
        GameManager.Instance.PlayerData.energy = 40;
        game.OpenTournament();
        for (var round = 1; round <= 2; round++)
        {
            GameManager.Instance.PlayerData.pendingTournamentMatchResult = (int)TournamentMatchResult.P1Won;
            game.Press(Key.Escape);
            game.Seconds(1);
            game.Choose("Tournament");
            game.Seconds(1.5f);
            while (DialogManager.Instance.IsShowingDialog)
                DialogManager.Instance.CloseDialog();
        }
        game.Seconds(1);
    }
}
