/*
 * Runs the dialog queue inside a live game: order, dimming, the back key, closing, the gate that
 * holds dialogs back, and notices kept in the save or the game state. A test typically queues
 * dialogs through DialogManager, waits for a text to appear, closes it with a button or the back
 * key, and waits until nothing is showing. Because closing takes several frames, much of what is
 * checked is input or callbacks that arrive in that interval.
 */
namespace Axleball.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly TestGame _game = new();

    private static DialogManager Dialogs => DialogManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Dialogs_come_in_order_over_one_dim_also_while_paused()
    {
        // Dialogs have to come and go while game time stands still.
        Time.Scale = 0;
        var told = 0;
        var dim = Dialogs.FadeScreen!.Background;
        Dialogs.GetDialog<OkWithDescDialog>()!.Show("One", "first", () => told++);
        Dialogs.GetDialog<OkDialog>()!.Show("second");

        _game.WaitFor("first");
        Assert.True(Dialogs.CloseDialogWithBackButton());
        // The second press meets a dialog that is already closing. It is still reported as
        // handled, yet the callback runs once and "second" is not skipped.
        Assert.True(Dialogs.CloseDialogWithBackButton());
        // Stops at whichever comes first, a dip in the dimming or the next dialog. If the dim
        // faded between the two, the alpha check below would fail.
        _game.RunUntil(() => dim.Alpha < 0.4f || Dialogs.ActiveDialog is OkDialog);
        Assert.Equal((1, 0.4f), (told, dim.Alpha));

        _game.Choose("OK");
        _game.RunUntil(() => !Dialogs.IsShowingDialog);
        Assert.False(dim.Node.Active);
        Assert.False(Dialogs.CloseDialogWithBackButton());
    }

    [Fact]
    public void A_closing_dialog_takes_no_second_click()
    {
        var paid = 0;
        var question = new Question();
        Dialogs.Node.AddChild(Kit.Dialog(question, 200, 100, Kit.YesButton()).Inactive());
        question.Show(() => paid++);
        _game.Seconds(1);

        _game.ClickAt(App.ScreenSize / 2);
        _game.ClickAt(App.ScreenSize / 2);
        // The dialog is still the active one after both clicks, which shows that the second click
        // fell on it while it was closing.
        Assert.Same(question, Dialogs.ActiveDialog);
        _game.RunUntil(() => !Dialogs.IsShowingDialog);

        Assert.Equal(1, paid);
    }

    [Fact]
    public void A_callback_that_throws_does_not_lock_the_screen()
    {
        Dialogs.GetDialog<OkWithDescDialog>()!.Show("One", "first", () => throw new InvalidOperationException());
        _game.Choose("OK");
        _game.RunUntil(() => !Dialogs.IsShowingDialog);

        // The exception has to be reported as one error, not lost, even though the dialog closes
        // normally.
        Assert.Single(_game.TakeErrors());
    }

    [Fact]
    public void A_dialog_queued_while_the_gate_is_shut_waits_and_comes_as_soon_as_it_opens()
    {
        Dialogs.CanShowDialog = false;
        Dialogs.GetDialog<OkDialog>()!.Show("held back");
        _game.Seconds(1);
        Assert.False(Dialogs.IsShowingDialog);

        Dialogs.CanShowDialog = true;
        // No frame runs after the gate opens, so setting the property must itself start the
        // waiting dialog.
        Assert.True(Dialogs.IsShowingDialog);
        _game.WaitFor("held back");
    }

    [Fact]
    public void The_loading_dialog_ignores_the_back_key_and_goes_with_the_stores_answer()
    {
        Dialogs.CanShowDialog = false;
        Dialogs.GetDialog<LoadingDialog>()!.TestDialog();
        Assert.False(Dialogs.IsShowingDialog);
        Dialogs.CanShowDialog = true;
        _game.WaitFor("test desc");

        // True means the key was consumed, not that the dialog closed: it is still showing a
        // second later, until the store's event arrives.
        Assert.True(Dialogs.CloseDialogWithBackButton());
        _game.Seconds(1);
        Assert.True(Dialogs.IsShowingDialog);

        SportsEventManager.AddSportsEvent(SportsEvents.Store_Answered);
        _game.RunUntil(() => !Dialogs.IsShowingDialog);
    }

    [Fact]
    public void The_ok_button_of_a_notice_swells_and_shrinks_within_its_bounds_and_rests_when_it_goes()
    {
        Dialogs.GetDialog<OkDialog>()!.Show("news");
        _game.WaitFor("news");
        var button = Dialogs.ActiveDialog!.Node.FindInChildren<OKButtonScript>()!.Node;
        var pulse = button.Get<PulseButton>();

        List<float> scales = [];
        for (var frame = 0; frame < 2 * Clock.FramesPerSecond; frame++)
        {
            // Called before each frame for two seconds' worth of frames, since the test drives the
            // pulse itself and records the scale that results.
            pulse.Pulse();
            _game.Frames();
            scales.Add(button.LocalScale.X);
        }
        Assert.InRange(scales.Max(), pulse.max - 0.01f, pulse.max + 0.01f);
        // The minimum is sought from the peak onward, so it measures the shrinking and not the
        // scale the button started from.
        Assert.InRange(scales.Skip(scales.IndexOf(scales.Max())).Min(), pulse.min - 0.01f, pulse.min + 0.01f);

        button.Active = false;
        Assert.Equal(1, button.LocalScale.X);
    }

    [Fact]
    public void A_dialog_button_on_a_screen_that_was_left_and_entered_again_opens_one_dialog_a_click()
    {
        _game.OpenSetUp();
        _game.Press(Key.Escape);
        _game.Seconds(1);
        // Entering the screen a second time must not attach the settings button's listener twice,
        // which would open two dialogs for one click.
        _game.OpenSetUp();

        _game.Choose("TopBar/Settings");
        _game.Seconds(1);
        Assert.Single(Stage.FindAll<GeneralSettingsDialog>(includeInactive: true));
    }

    [Fact]
    public void Pending_notices_are_each_shown_once()
    {
        _game.Save.pendingNotices = ["first news", "second news"];
        MessageManager.Instance.CheckNotices();
        // The stored list is emptied as soon as the notices are queued, before the player has seen
        // them.
        Assert.Empty(_game.Save.pendingNotices);

        _game.WaitFor("first news");
        _game.Choose("OK");
        _game.WaitFor("second news");
    }

    [Fact]
    public void A_stored_notice_of_the_tournament_closes_into_its_screen()
    {
        _game.Seconds(1);
        // CheckNotices is not called here; the running game has to pick up the stored notice by
        // itself.
        _game.Save.pendingNotices = ["powersoccer_tournament_info_2"];
        _game.Choose("OK");
        _game.Seconds(1);

        Assert.False(Dialogs.IsShowingDialog);
        Assert.Equal(Menus.PowerSoccer1PTournament, Stage.Get<MenuHandler>().CurrentMenu);
    }

    [Fact]
    public void Trouble_with_the_save_is_told_once_in_plain_words()
    {
        _game.State.SaveNotices.Enqueue(SaveNotice.StartedAnew);

        _game.WaitFor("Your saved game");
        Assert.Contains("could not be read", ((OkWithDescDialog)Dialogs.ActiveDialog!).Desc.Text);
        _game.Choose("OK");
        // Gives a repeated notice time to appear before the check that nothing is showing.
        _game.Seconds(2);
        Assert.False(Dialogs.IsShowingDialog);
    }

    /// <summary>
    /// A bare yes and no dialog whose callback the test supplies, so that it can count how often
    /// yes is taken.
    /// </summary>
    private sealed class Question : YesNoDialog<Question>
    {
        public void Show(Action onYes) => Ask(onYes, null);

        public override void TestDialog() => Ask(null, null);
    }
}
