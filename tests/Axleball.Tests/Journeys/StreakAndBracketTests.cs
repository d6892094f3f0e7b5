/*
 * Plays one tournament through its two front ends, the bracket and the streak, and checks that
 * both read and clear the same saved round and pending result. No match is played here: a test
 * writes the pending result into the save and goes to one of the screens, which settles the result
 * as it opens. The helpers that go to a screen also close its dialogs, so the asserts after them
 * see a settled save.
 */
namespace Axleball.Tests;

/// <summary>The bracket and the streak keep one tournament round and one pending result between them.</summary>
public sealed class StreakAndBracketTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private static WinStreakUIManager Row => Stage.Get<WinStreakUIManager>();

    /// <summary>Comes back to the bracket's screen as a bracket match does, and closes what it tells.</summary>
    private void BackToBracket()
    {
        _game.State.initialMenuOrder = [Menus.GameModesMenu, Menus.PowerSoccerMenu, Menus.PowerSoccer1PTournament];
        SceneController.Instance.LoadScene(SceneNames.Menu);
        _game.RunUntil(() => Stage.Find<MenuHandler>()?.CurrentMenu == Menus.PowerSoccer1PTournament);
        _game.Seconds(1.5f);
        CloseDialogs();
    }

    /// <summary>
    /// Tries the back button on each poll until no dialog is showing, since closing one may bring
    /// up the next.
    /// </summary>
    private void CloseDialogs() =>
        _game.RunUntil(() =>
        {
            DialogManager.Instance.CloseDialogWithBackButton();
            return !DialogManager.Instance.IsShowingDialog;
        });

    /// <summary>Opens the streak, and waits until it has told whatever the last match left.</summary>
    private void Streak()
    {
        _game.OpenStreak();
        _game.RunUntil(() =>
        {
            DialogManager.Instance.CloseDialogWithBackButton();
            return !DialogManager.Instance.IsShowingDialog
                && Stage.Find<MenuController>()
                    is { IsSwitching: false, CurrentMenuScreen.MenuScreenID: SceneNames.TournamentMenu };
        });
    }

    /// <summary>
    /// A full bracket has 31 matches, 16 + 8 + 4 + 2 + 1 over five rounds, and its node has to be
    /// active as well as present.
    /// </summary>
    private static bool BracketIsDrawn =>
        Stage.Get<PowerSoccer1PTournamentMenu>().Controller is { Matches.Count: 31 }
        && Stage.Find<TournamentBracket>() is { Node.IsActiveOnStage: true };

    [Fact]
    public void A_bracket_round_and_then_a_streak_round_leave_both_screens_drawn_on_the_shared_round()
    {
        _game.Save.energy = 60;
        _game.OpenTournament();
        _game.Save.pendingTournamentMatchResult = (int)TournamentMatchResult.P1Won;
        BackToBracket();
        Assert.Equal(2, _game.Save.tournamentRound);

        Streak();
        // The streak comes up on the round that the win in the bracket led to, with as many gained
        // slots as that round's number.
        Assert.Equal((2, 2), (Row.currentStreak, Row.StreakContainer.Children.Count(slot => slot.Name == "Gained")));
        _game.Save.pendingTournamentMatchResult = (int)TournamentMatchResult.P1Won;
        Streak();
        Assert.Equal((3, 0), (_game.Save.tournamentRound, _game.Save.pendingTournamentMatchResult));

        BackToBracket();
        Assert.True(BracketIsDrawn);
        Assert.Equal(3, Stage.Get<PowerSoccer1PTournamentMenu>().Controller.RoundNumber);
    }

    [Fact]
    public void The_bracket_final_saved_and_won_in_the_streak_wins_its_tournament_on_the_last_slot()
    {
        // Round 5 is the last, so this win ends the tournament: one more trophy, and the round
        // goes back to 0.
        _game.Save.tournamentRound = 5;
        _game.Save.pendingTournamentMatchResult = (int)TournamentMatchResult.P1Won;
        var trophies = TournamentRankManager.Instance.GetLifetimeTrophies();
        Streak();
        Assert.Equal(trophies + 1, TournamentRankManager.Instance.GetLifetimeTrophies());
        Assert.Equal((0, 0), (_game.Save.tournamentRound, _game.Save.pendingTournamentMatchResult));
        Assert.Equal(
            ["Empty", "Empty", "Empty", "Empty", "FinalEmpty"],
            Row.StreakContainer.Children.Where(slot => slot.Name != "Highlight").Select(slot => slot.Name)
        );
    }

    /// <summary>
    /// Neither value is a win, a loss or the 0 of no result, so the screens have to clear it
    /// without giving points.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void A_pending_result_that_nothing_writes_counts_as_none_in_both_front_ends(int pending)
    {
        _game.Save.energy = 60;
        _game.OpenTournament();
        var points = TournamentPrizeManager.Instance.GetPrizePoints();
        _game.Save.pendingTournamentMatchResult = pending;
        Streak();
        Assert.Equal(
            (0, points),
            (_game.Save.pendingTournamentMatchResult, TournamentPrizeManager.Instance.GetPrizePoints())
        );

        // Written again, because the streak has already set it back to 0.
        _game.Save.pendingTournamentMatchResult = pending;
        BackToBracket();
        Assert.True(BracketIsDrawn);
        Assert.Equal(
            (0, points),
            (_game.Save.pendingTournamentMatchResult, TournamentPrizeManager.Instance.GetPrizePoints())
        );
    }
}
