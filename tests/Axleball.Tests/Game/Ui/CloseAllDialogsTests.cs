/*
 * Queues several dialogs and checks when the button that closes them together is offered, and that
 * using it leaves no dialog on the stage, not even an inactive one. Both tests keep one dialog
 * showing while others wait, since what waits decides the outcome.
 */
namespace Axleball.Tests;

public sealed class CloseAllDialogsTests
{
    private static DialogManager Dialogs => DialogManager.Instance;

    /// <summary>
    /// The last column holds when development is true and questionWaits is false.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void A_development_build_offers_to_close_them_all_only_while_nothing_waiting_asks_a_question(
        bool development,
        bool questionWaits,
        bool offered
    )
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = development });
        Dialogs.GetDialog<OkDialog>()!.Show("first");
        Dialogs.GetDialog<OkDialog>()!.Show("second");
        if (questionWaits)
            Dialogs.GetDialog<UpdateAvailableDialog>()!.Show("3.0.0");
        else
            Dialogs.GetDialog<OkDialog>()!.Show("third");
        // Closing "first" brings up "second" while the third dialog still waits, so the check
        // below depends on that third one.
        game.Choose("OK");
        game.WaitFor("second");

        Assert.Equal(offered, Dialogs.CloseAllDialogsButton!.Active);
        if (!offered)
            return;
        game.Choose("CloseAllDialogs");
        game.RunUntil(() => !Dialogs.IsShowingDialog);
        Assert.Empty(Stage.FindAll<Dialog>(includeInactive: true));
    }

    [Fact]
    public void Closing_them_all_closes_a_waiting_points_dialog_as_its_own_close_would_so_the_tournament_screen_goes_on()
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = true });
        var closed = 0;
        SportsEventManager.AddObserver(
            static () => "PointsWatcher",
            _ => closed++,
            nameof(SportsTournamentEvents.PointPopupClosed)
        );
        // "first" holds the screen, so the points dialog is still waiting when the button is
        // pressed. Its closing event must nevertheless be raised, and exactly once.
        Dialogs.GetDialog<OkDialog>()!.Show("first");
        Dialogs.GetDialog<TournamentPointsGainedDialog>()!.Show("points", [KeyValuePair.Create("base", 10)], 5);
        game.WaitFor("first");

        game.Choose("CloseAllDialogs");
        game.RunUntil(() => !Dialogs.IsShowingDialog);
        Assert.Equal(1, closed);
        Assert.Empty(Stage.FindAll<Dialog>(includeInactive: true));
    }
}
