/*
 * Plays the casino that comes with the end of a match through a running game, from its flight in
 * to the prize, the refusal for want of coins and a Retry in mid-spin. Tests bring the game to the
 * end panel, mainly through ReachTheEnd, then click or press keys and let game time run until the
 * menu has the state they wait for. What is checked is read from the live menu and from the saved
 * coins. The save already holds a prize while the reels still turn, so a price is checked with the
 * prize taken off first.
 */
namespace Axleball.Tests;

public sealed class CasinoDroneTests : HudTestBase
{
    /// <summary>
    /// Looked up afresh at each use, so it holds after a Retry as well, and inactive nodes are
    /// included so that the menu can be read while it is hidden.
    /// </summary>
    private static CasinoMenu Casino => Stage.Get<CasinoMenu>(includeInactive: true);

    /// <summary>
    /// The game phase is set before the match starts, and the half second at the end gives the
    /// casino time to come in before a test clicks it.
    /// </summary>
    private void ReachTheEnd()
    {
        Game.Save.gamePhase = 30;
        Play();
        Match.AwardGoals(1, 1, 1);
        Match.ReachEndPanel();
        Game.Seconds(0.5f);
    }

    [Fact]
    public void At_the_end_of_a_match_the_casino_flies_in_takes_100_stops_its_reels_and_shows_the_prize()
    {
        ReachTheEnd();
        // Read once the end has been reached, so that whatever the match itself does to the
        // balance stays out of the sum.
        var coins = Game.Save.coins;

        Game.Click("StartButton");
        // The prize is in the save as soon as the button is pressed. With 500 coins and a prize of
        // 50 the save reads 450, and 450 - 50 leaves the 400 that a price of 100 should leave.
        Assert.Equal(coins - 100, Game.Save.coins - Casino._cashAmount);
        Game.RunUntil(() => Casino.winPopup.IsActiveOnStage, awaited: "the win popup");

        Assert.All(
            new[] { Casino.slot1Anim, Casino.slot2Anim, Casino.slot3Anim },
            reel => Assert.False(reel.IsIn(CasinoMenu.SlotState))
        );
        Assert.EndsWith("!", Casino.winPopupText.Text);
        Game.RunUntil(() => !Casino.winPopup.Active, awaited: "the popup's close");
        Assert.True(Casino.isStartButtonInteractable());
        Assert.True(CountUpdater.UpdateCount);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void A_key_on_the_win_popup_sends_it_off_and_spins_nothing_and_a_fresh_press_spins_again(Key submit)
    {
        // Enough for several plays, so a lack of coins cannot be the reason why the key on the
        // popup spins nothing.
        Game.Save.coins = 1000;
        SpinTheCasinoFromTheEnd(submit);
        Game.RunUntil(() => Casino.winPopup.IsActiveOnStage, awaited: "the win popup");
        Game.Seconds(0.6f);
        var coins = Game.Save.coins;

        Game.Press(submit);
        // The popup also closes unaided, as the first test waits for it to do, so the key is given
        // just one second to send it off.
        Assert.True(Game.TryRunUntil(() => !Casino.winPopup.Active, 1), "The key left the popup up.");
        Game.Seconds(2);
        // Two further seconds give a spin set off by the same key time to show itself, either as
        // coins taken or as a play under way.
        Assert.Equal((coins, false), (Game.Save.coins, Casino.IsPlaying));

        PressSpins(submit);
    }

    [Fact]
    public void A_window_that_changes_shape_in_the_match_or_at_its_end_keeps_the_casino_whole_at_its_spot()
    {
        Game.Save.gamePhase = 30;
        App.ResizeWindow(new(1366, 768));
        Play();
        Match.AwardGoals(1, 1);
        // The shape changes between the second goal and the third, so the end panel opens in a
        // window unlike the one the match began in.
        App.ResizeWindow(new(1024, 700));
        Match.AwardGoals(1);
        Match.ReachEndPanel();

        foreach (var window in new Vector2[] { new(1024, 700), new(1366, 768), new(2560, 1080) })
        {
            App.ResizeWindow(window);
            Game.Seconds(1);
            var box = UiSystem.ScreenRect(Casino.Node)!.Value;
            // The spot is itself laid out again for each window, so it has to be measured inside
            // the loop together with the casino.
            var spot = UiSystem.ScreenRect(Stage.Get<DroneMenuHandler>().layouts[0].Children[0])!.Value.Center;
            var screen = new Rect(Vector2.Zero, App.ScreenSize);
            // Two opposite corners are enough, as both rectangles lie square to the axes.
            Assert.True(screen.Contains(box.Min) && screen.Contains(box.Max), $"{box} at {App.ScreenSize}");
            Assert.True(Vector2.Distance(spot, box.Center) < 1, $"{box.Center} off its spot {spot}");
        }
    }

    [Fact]
    public void Short_of_a_play_the_balance_and_the_spin_button_show_it_and_the_balance_shakes_at_a_press_that_takes_nothing()
    {
        ReachTheEnd();
        var balance = Casino.coinsTotalText;
        var box = balance.Node.Parent!;
        // Kept from before the coins are cut, to prove at the end that the balance gets its own
        // colour back.
        var tint = balance.Color;
        Game.Save.coins = 25;
        Game.Frames(2);
        Assert.Equal((Casino.shortOfCoinsTint, "25"), (balance.Color, balance.Text));
        Assert.Same(Casino.disabledSprite, Casino.startButtonImage.Sprite);

        Game.Click("StartButton");
        var turned = 0f;
        // The condition returns false each time, so this runs for the whole 0.7 seconds and serves
        // to sample the rotation on the way. The absolute value counts a swing to either side, and
        // the result of the wait is of no interest.
        Game.TryRunUntil(
            () =>
            {
                turned = MathF.Max(turned, MathF.Abs(box.LocalRotation));
                return false;
            },
            0.7f
        );

        Assert.True(turned > 2, $"turned {turned}");
        Assert.Equal((25, false, 0f), (Game.Save.coins, Casino.IsPlaying, box.LocalRotation));
        // The button looks disabled but must still take presses, or the balance could not shake in
        // answer to one.
        Assert.True(Casino.isStartButtonInteractable());
        Assert.Same(Casino.disabledSprite, Casino.startButtonImage.Sprite);
        // Exactly the price of one play, the smallest balance that must count as enough.
        Game.Save.coins = 100;
        Game.Frames(2);
        Assert.Equal(tint, balance.Color);
        Assert.Same(Casino.normalSprite, Casino.startButtonImage.Sprite);
    }

    [Fact]
    public void Retry_in_the_middle_of_a_spin_leaves_every_counter_working_and_the_casino_ready_for_the_next_end()
    {
        ReachTheEnd();
        Game.Click("StartButton");
        Game.Seconds(0.4f);
        // The flag is static and is down while the reels turn. If Retry left it down, the counters
        // would stand still in the next match.
        Assert.False(CountUpdater.UpdateCount);

        Game.Click("Retry");
        Game.Frames(2);

        Assert.True(CountUpdater.UpdateCount);
        Assert.False(Casino.IsPlaying);
        KickOff();
        Match.AwardGoals(1, 1, 1);
        Match.ReachEndPanel();
        Game.Seconds(0.5f);
        Game.Click("StartButton");
        Game.RunUntil(() => Casino.winPopup.IsActiveOnStage, awaited: "the second play's popup");
        var counter = Stage.Get<CoinCountUpdater>();
        Game.RunUntil(() => counter.CoinText.Text == $"{Game.Save.coins}", awaited: "the counter");
    }

    [Fact]
    public void The_stores_button_brings_the_casino_to_the_second_spot_and_a_finished_play_brings_the_end_panel_back_once()
    {
        ReachTheEnd();
        var hud = Stage.Get<GameUI>();
        var drone = Stage.Get<DroneMenuHandler>().GetDroneObject(DroneMenuHandler.DroneType.Casino)!;
        var first = drone.Position;

        Stage.Get<FootballModeUI>().OnIAP();
        Game.Seconds(1);
        Assert.NotEqual(first, drone.Position);

        hud.cm!.done += hud.CasinoWasPressed;
        // Both are hidden by hand, so that nothing but the finished play can account for their
        // coming back.
        hud.backButton.Active = hud.panelGameOverMenu.Active = false;
        Game.Click("StartButton");
        Game.RunUntil(() => hud.panelGameOverMenu.Active, awaited: "the end panel");
        Assert.True(hud.backButton.Active);

        // Hidden once more before the second play. The handler stays subscribed to the event, yet
        // the panel must stay away this time.
        hud.panelGameOverMenu.Active = false;
        Game.RunUntil(() => !Casino.winPopup.Active, awaited: "the popup's close");
        Game.Click("StartButton");
        Game.RunUntil(() => Casino.winPopup.IsActiveOnStage, awaited: "the second play's popup");
        Assert.False(hud.panelGameOverMenu.Active);
    }
}
