namespace Axleball.Tests;

public sealed class CloseAllDialogsTests
{
    private static DialogManager Dialogs => DialogManager.Instance;

    [Fact]
    public void A_developer_may_close_all_dialogs_only_while_none_of_them_asks_anything()
    {
        using var game = new TestGame(new() { IsDevelopmentBuild = true });
        var answers = 0;
        Dialogs.GetDialog<SpecialRules2vs2Dialog>()!.Show("2vs2", () => answers++, () => answers++);
        Dialogs.GetDialog<OkDialog>()!.Show("news");
        game.Seconds(2);
        Assert.False(Dialogs.CloseAllDialogsButton!.Active);

        Assert.True(Dialogs.CloseDialogWithBackButton());
        game.WaitFor("news");
        Assert.Equal(1, answers);
        Assert.True(Dialogs.CloseAllDialogsButton.Active);
    }
}
