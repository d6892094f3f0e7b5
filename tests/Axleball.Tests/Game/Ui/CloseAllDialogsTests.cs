namespace Axleball.Tests;

public sealed class CloseAllDialogsTests
{
    private static DialogManager Dialogs => DialogManager.Instance;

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
        game.Choose("OK");
        game.WaitFor("second");

        Assert.Equal(offered, Dialogs.CloseAllDialogsButton!.Active);
        if (!offered)
            return;
        game.Choose("CloseAllDialogs");
        game.RunUntil(() => !Dialogs.IsShowingDialog);
        Assert.Empty(Stage.FindAll<Dialog>(includeInactive: true));
    }
}
