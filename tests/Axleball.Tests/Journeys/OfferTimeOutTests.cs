/*
 * Checks what a press does around the moment an end-of-match offer runs out. Both tests award
 * goals until the offer shows, note where its Watch button is, then cut the time left to 0.1. One
 * presses after the offer has gone, the other holds the button down through the end and lets go
 * later.
 */
namespace Axleball.Tests;

public sealed class OfferTimeOutTests
{
    [Fact]
    public void A_press_meant_for_an_offer_that_ran_out_does_not_reach_the_end_panel_beneath_it()
    {
        using var game = new TestGame();
        // Past the guided run, whose matches end without an offer.
        game.Save.gamePhase = 40;
        var match = LiveMatch.Start(game);
        match.AwardGoals(1, 1, 1);
        game.RunUntil(() => DialogManager.Instance.ActiveDialog is MegaMatchEndDialog, awaited: "the mega offer");
        var offer = (MegaMatchEndDialog)DialogManager.Instance.ActiveDialog!;
        game.WaitFor("Watch");
        // Kept as a point, because the button goes away with the offer and the later clicks must
        // land on the same spot.
        var watch = ScreenView.CenterOf(ScreenView.Find("Watch").First());

        // The player reaches for the button as its last second runs out, and presses a moment after it has gone.
        offer.timeinseconds = 0.1f;
        game.RunUntil(() => offer.IsDestroyed, awaited: "the offer's close");
        for (var press = 0; press < 3; press++)
        {
            game.ClickAt(watch);
            game.Seconds(0.1f);
        }
        Assert.True(match.IsOver);

        game.WaitFor("Retry");
        // Proves that Retry does lie under that point, so the three presses above could have hit
        // it; the next click shows that it works once the moment has passed.
        Assert.Equal("Retry", UiSystem.Current.PressTargetAt(watch)?.Node.Name);
        game.ClickAt(watch);
        game.RunUntil(() => !match.IsOver, awaited: "the new match");
    }

    [Fact]
    public void A_press_held_on_an_offer_as_it_runs_out_takes_the_offer_when_let_go_and_restarts_nothing()
    {
        using var game = new TestGame();
        game.Save.gamePhase = 40;
        var match = LiveMatch.Start(game);
        match.AwardGoals(2, 2, 2);
        game.RunUntil(() => DialogManager.Instance.ActiveDialog is BasicMatchEndDialog, awaited: "the offer");
        var offer = (BasicMatchEndDialog)DialogManager.Instance.ActiveDialog!;
        game.WaitFor("Watch");
        var watch = ScreenView.CenterOf(ScreenView.Find("Watch").First());

        Controls.Pointer.MoveTo(watch);
        // Must come before the time is cut, so that the hold is already under way when it runs
        // out.
        Controls.Pointer.Button.Press();
        offer.timeinseconds = 0.1f;
        // Ten times what the offer had left, so only the hold can explain that the same dialog is
        // still there.
        game.Seconds(1);
        Assert.Same(offer, DialogManager.Instance.ActiveDialog);
        Controls.Pointer.Button.Release();

        game.WaitFor("Skip");
        Assert.True(match.IsOver, "The release restarted the match.");
    }
}
