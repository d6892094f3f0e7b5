/*
 * Checks in which order popups appear and close, alone, in a queue and over a dialog. The
 * constructor waits for the root screen, so each test starts with no popup of its own. Show takes
 * an info popup from the handler, sets it up and hands it to the queue; the tests then press
 * Escape and look at which popups are left on the stage.
 */
namespace Axleball.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly TestGame _game = new();

    public PopupTests()
    {
        _game.WaitFor("VS");
        _game.HushMascot();
    }

    private static MenuHandler Handler => Stage.Get<MenuHandler>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Escape_asks_before_quitting()
    {
        _game.Press(Key.Escape);
        _game.Choose("Stay");
        Assert.False(App.QuitRequested);

        _game.Press(Key.Escape);
        _game.Choose("Quit");
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void Escape_closes_the_newest_popup_first_and_the_queue_follows_in_order()
    {
        // The first popup runs, the second waits behind it, and the third skips the queue and
        // opens on top. Only the two running ones are found below, with sorting orders 1001 and
        // 1002.
        Popup[] popups = [Show(), Show(), Show(bypassQueue: true)];
        Assert.Equal([true, false, true], popups.Select(popup => popup.IsRunning));
        Assert.Equal([1001, 1002], Stage.FindAll<Popup>().Select(popup => popup.Node.Get<Canvas>().SortingOrder));

        _game.Press(Key.Escape);
        Assert.Equal([popups[0]], Stage.FindAll<Popup>());
        _game.Press(Key.Escape);
        Assert.Equal([popups[1]], Stage.FindAll<Popup>());
        _game.Press(Key.Escape);
        // Inactive popups are included, so closed ones must be gone from the stage and not merely
        // hidden.
        Assert.Empty(Stage.FindAll<Popup>(includeInactive: true));
    }

    [Fact]
    public void Escape_closes_a_popup_before_a_dialog_that_came_under_it()
    {
        _game.Press(Key.Escape);
        _game.WaitFor("Quit");
        DialogManager.Instance.GetDialog<OkDialog>()!.Show("A prize");
        _game.Seconds(1);
        // The dialog was shown later but has to wait unseen until the quit popup above it is
        // closed.
        Assert.False(ScreenView.Shows("A prize"));

        _game.Press(Key.Escape);
        _game.Seconds(1);
        Assert.False(ScreenView.Shows("Quit"));
        Assert.True(ScreenView.Shows("A prize"));

        _game.Press(Key.Escape);
        _game.RunUntil(() => !DialogManager.Instance.IsShowingDialog);
        Assert.False(ScreenView.Shows("Quit"));
    }

    [Fact]
    public void Only_its_time_closes_a_timed_popup()
    {
        var popup = Show(seconds: 1.5f);
        // The button is bound to the popup's own Hide, yet neither it nor Escape may close a popup
        // that has a time set.
        _game.Choose("OK");
        _game.Press(Key.Escape);
        Assert.Equal([popup], Stage.FindAll<Popup>());

        _game.Seconds(1.5f);
        Assert.Empty(Stage.FindAll<Popup>());
    }

    private static Popup Show(bool bypassQueue = false, float seconds = Popup.UntilClosed)
    {
        var popup = Handler.GetPopup(Popups.Info);
        popup.Init("Title", btn1Del: popup.Hide, timeToShow: seconds);
        Handler.ShowPopup(popup, bypassQueue);
        return popup;
    }
}
