/*
 * Follows the day's free spin from its first appearance on the daily tab to the prize, the paid
 * play after it and the closing of its dialog. Each test sets up the save first, opens the tab and
 * waits for the dialog's casino, then clicks or presses a key and lets the game run. The dialog is
 * read through Spin and the coins through Save. A prize goes into the save at the press, before
 * the reels stop, so the checks on payment take it off again.
 */
namespace Axleball.Tests;

public sealed class DailySpinTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case and disposes of it afterwards, so
    /// each case has its own game and save.
    /// </summary>
    private readonly TestGame _game = new();

    private PlayerDataObject Save => _game.Save;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looks the dialog up on the stage each time, so it can be used just while the dialog is open.
    /// </summary>
    private static DailySpinScript Spin => Stage.Get<DailySpinScript>();

    [Fact]
    public void The_offer_grows_in_once_without_showing_whole_first()
    {
        Save.gamePhase = 30;
        _game.OpenTab(MainMenu.Slot);
        _game.RunUntil(() => Stage.Find<DailySpinScript>() is not null, awaited: "the free spin");

        var (largest, shrankTo) = (0f, float.MaxValue);
        // Sampling starts as soon as the dialog is found, and each size is read before the game
        // moves on, so text shown whole at the start is caught.
        for (var frame = 0; frame < 90; frame++)
        {
            var text = Spin.text1;
            var shown = text.IsActiveOnStage ? text.LocalScale.X : 0;
            largest = MathF.Max(largest, shown);
            // Keeps the deepest fall below the largest size so far. Sizes of 0, 1.1 and 1 give
            // about -0.1, which passes; a text shown whole and then started again from nothing
            // gives -1.
            shrankTo = MathF.Min(shrankTo, shown - largest);
            _game.Frames();
        }
        Assert.True(largest > 0.9f, $"The offer grew only to {largest}.");
        // Its curve overshoots a little and settles; it never starts again from nothing.
        Assert.True(shrankTo > -0.3f, $"The offer fell back by {-shrankTo} of its size.");
    }

    [Fact]
    public void The_days_first_visit_to_the_daily_tab_brings_a_free_spin_and_a_later_press_is_paid()
    {
        (Save.gamePhase, Save.coins) = (30, 1000);
        _game.OpenTab(MainMenu.Slot);
        _game.RunUntil(() => Stage.Find<DailySpinScript>()?.Casino is not null, awaited: "the casino drone");
        _game.Seconds(0.5f);
        // A free spin shows no price, so its word stands in the middle of the button.
        var start = Spin.Casino!.startButton.Node;
        var word = UiSystem.ScreenRect(start.GetChild("Face/Title"))!.Value;
        Assert.Equal(UiSystem.ScreenRect(start)!.Value.Center.X, word.Center.X, 0.5f);

        _game.Click("StartButton");
        var casino = Spin.Casino!;
        Assert.Equal(GameManager.GetServerTime().Date, Save.lastFreePrizeGiven);
        Assert.True(casino.IsPlaying);
        _game.RunUntil(() => !casino.IsPlaying, awaited: "the free spin");
        Assert.True(Spin.freeSpinDone);
        Assert.True(Spin.okButton.Interactable && Spin.okButton.Node.Active);
        // With a prize of 50 coins the save reads 1050, and taking the prize off must give back
        // the full 1000, as the spin was free.
        Assert.Equal(1000, Save.coins - casino._cashAmount);

        var before = Save.coins;
        _game.Click("StartButton");
        // The second play is paid: from 1000 coins, a bet of 100 and a prize of 50 leave 950 in
        // the save, or 900 without the prize.
        Assert.Equal(before - casino._bet, Save.coins - casino._cashAmount);
        _game.RunUntil(() => !casino.IsPlaying, awaited: "the paid play");
        _game.Click("Ok");
        _game.Frames(2);
        Assert.Null(Stage.Find<DailySpinScript>());

        _game.OpenTab(Menus.Settings);
        _game.OpenTab(MainMenu.Slot);
        _game.Seconds(1);
        // The date of the free spin is in the save, so coming back to the tab on the same day must
        // not bring the offer again.
        Assert.Null(Stage.Find<DailySpinScript>());
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void A_submit_key_spins_for_free_and_the_next_closes_without_paying(Key submit)
    {
        (Save.gamePhase, Save.coins) = (30, 1000);
        _game.OpenTab(MainMenu.Slot);
        _game.RunUntil(() => Stage.Find<DailySpinScript>()?.Casino is not null, awaited: "the casino drone");
        _game.Seconds(0.5f);

        _game.Press(submit);
        // Held in a variable because the prize is still needed after the dialog has closed, when
        // Spin would find nothing.
        var casino = Spin.Casino!;
        Assert.Equal(GameManager.GetServerTime().Date, Save.lastFreePrizeGiven);
        Assert.True(casino.IsPlaying, "The key did not spin.");
        // The end of the play alone is not enough: the next key is meant for the OK button, so
        // that has to be there as well.
        _game.RunUntil(() => !casino.IsPlaying && Spin.okButton.Node.Active, awaited: "the free spin");
        _game.Seconds(0.6f);

        // The balance without the prize. If the second key started a paid play instead of closing
        // the dialog, the bet would be missing from it afterwards.
        var paidIn = Save.coins - casino._cashAmount;
        _game.Press(submit);
        _game.Frames(2);
        Assert.Null(Stage.Find<DailySpinScript>());
        Assert.Equal(paidIn, Save.coins - casino._cashAmount);
    }

    /// <summary>A new save's first prize is three upgrade points; once they are won, a second car.</summary>
    [Theory]
    [InlineData(false, "You won Upgrade points ×3!")]
    [InlineData(true, "You won Marshal!")]
    public void Once_it_has_spun_the_free_spin_says_what_it_won(bool pointsWonBefore, string told)
    {
        (Save.gamePhase, Save.firstUpgradePointWon) = (30, pointsWonBefore);
        _game.OpenTab(MainMenu.Slot);
        _game.RunUntil(() => Stage.Find<DailySpinScript>()?.Casino is not null, awaited: "the casino drone");
        _game.Seconds(0.5f);

        _game.Click("StartButton");
        _game.RunUntil(() => Spin.freeSpinDone, awaited: "the free spin");
        // The message is read a second after the spin is done, which leaves the dialog time to
        // change over to its prize text.
        _game.Seconds(1);

        Assert.Contains(told, ScreenView.Texts);
        Assert.True(Spin.prizeText!.Node.IsActiveOnStage);
    }
}
